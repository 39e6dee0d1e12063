/*
 * Plays the star sequence of a cleared level, either from the first star or, for stars added
 * later, from the slot after beforeStarIndex. Both routines wait, run Reveal for the bursts, and
 * then hand over to Glow for the idle effects. Effects are children of their star and are tracked
 * in four lists, which RemoveStarEffect empties while it hides the stars. OnDisable relies on that
 * to leave nothing behind.
 */
using com.Qov.MobileThird;

namespace FudgeLine.Game;

// Each star arrives with a burst, which gives way to the star's own image and an idle glow.
public sealed partial class PopupGameStart
{
    private const float FirstStarDelay = 0.5f;
    private const float SecondsPerStar = 0.5f;
    private const float StarSoundDelay = 0.25f;
    private const float BurstTailSeconds = 0.667f;
    private const float IdleDelay = 0.1f;
    private const float RatingDelay = 0.2f;
    private const int RatingOdds = 10;

    private readonly List<SceneObject> objGetStarEffect = [];
    private readonly List<SceneObject> objStarIdleEffect = [];
    private readonly List<SceneObject> objGetStarEffectForAdd = [];
    private readonly List<SceneObject> objStarIdleEffectForAdd = [];

    public SceneObject starRoot { get; set; } = null!;

    /// <summary>One for each possible star, each with an image.</summary>
    public SceneObject[] ObjsStar { get; set; } = [];

    public Template PrefabGetStarEffect { get; set; } = null!;

    public Template PrefabStarIdleEffect { get; set; } = null!;

    /// <summary>The highest slot that showed before stars were added.</summary>
    public int beforeStarIndex { get; set; }

    /// <summary>Reveals further stars, beyond <see cref="beforeStarIndex"/>.</summary>
    public IEnumerator<Wait> waitGetStarEffectForAdd(float delay, int starCount)
    {
        yield return Wait.Seconds(delay);
        // With beforeStarIndex 0 and three stars, slots 1 and 2 burst. Nothing is removed first,
        // so stars that already show stay visible meanwhile.
        foreach (var wait in Reveal(beforeStarIndex + 1, starCount, objGetStarEffectForAdd))
            yield return wait;
        After(IdleDelay, () => CreateStarIdleEffectForAdd(starCount));
    }

    private static void DestroyAll(List<SceneObject> effects)
    {
        effects.ForEach(effect => effect.Destroy());
        // Without this, the next clean-up would destroy the same effects again.
        effects.Clear();
    }

    private IEnumerator<Wait> waitGetStarEffect(float delay, int starCount)
    {
        yield return Wait.Seconds(delay);
        RemoveStarEffect();
        foreach (var wait in Reveal(firstSlot: 0, starCount, objGetStarEffect))
            yield return wait;
        // Runs as a routine of its own, so the glow starts after 0.1 seconds while this one waits
        // 0.2 before the rating draw.
        Start(waitIdleStarEffect(IdleDelay, starCount));
        yield return Wait.Seconds(RatingDelay);
        if (Rng.Rules.Range(0, RatingOdds) == 0)
            SocialManager.Instance.OpenRateGame();
    }

    /// <summary>Takes as long for one star as for three.</summary>
    private IEnumerable<Wait> Reveal(int firstSlot, int starCount, List<SceneObject> bursts)
    {
        for (var slot = 0; slot < ObjsStar.Length; slot++)
        {
            // Slots outside the range still take their half second. With three slots and two
            // stars, bursts start at 0 and 0.5 seconds, and the whole reveal lasts 3 × 0.5 + 0.667
            // = 2.167 seconds.
            if (slot >= firstSlot && slot < starCount)
            {
                ObjsStar[slot].Active = true;
                // The star's own image stays off while the burst plays over it, and comes back
                // after the last burst.
                ObjsStar[slot].Require<Image>().Enabled = false;
                bursts.Add(PrefabGetStarEffect.Make(ObjsStar[slot]));
                // Adding the slot picks the sound, so the star sounds must stay consecutive and in
                // slot order in SFXIndex.
                SoundSFX.Play(SFXIndex.GameClearPopupStar1 + slot, delay: StarSoundDelay);
            }

            yield return Wait.Seconds(SecondsPerStar);
        }

        yield return Wait.Seconds(BurstTailSeconds);
        // Must come before DestroyAll, because the list of bursts is the only record here of which
        // images to turn on again.
        bursts.ForEach(burst => burst.Parent!.Require<Image>().Enabled = true);
        DestroyAll(bursts);
    }

    private IEnumerator<Wait> waitIdleStarEffect(float delay, int starCount)
    {
        yield return Wait.Seconds(delay);
        CreateStarIdleEffect(starCount);
    }

    private void CreateStarIdleEffect(int starCount)
    {
        // This also hides the stars, and Glow then shows the earned ones again.
        RemoveStarEffect();
        Glow(firstSlot: 0, starCount, objStarIdleEffect);
    }

    private void CreateStarIdleEffectForAdd(int starCount)
    {
        for (var slot = 0; slot < ObjsStar.Length; slot++)
            ObjsStar[slot].Active = slot == beforeStarIndex;
        Glow(beforeStarIndex + 1, starCount, objStarIdleEffectForAdd);
    }

    private void Glow(int firstSlot, int starCount, List<SceneObject> glows)
    {
        // Take comes first, so starCount is an end slot and not a number of glows: from slot 1
        // with three stars, slots 1 and 2 glow. A count at or below firstSlot gives none.
        foreach (var star in ObjsStar.Take(starCount).Skip(firstSlot))
        {
            star.Active = true;
            glows.Add(PrefabStarIdleEffect.Make(star));
        }
    }

    private void RemoveStarEffect()
    {
        Array.ForEach(ObjsStar, star => star.Active = false);
        Array.ForEach([objStarIdleEffect, objGetStarEffect, objStarIdleEffectForAdd, objGetStarEffectForAdd], DestroyAll);
    }
}
