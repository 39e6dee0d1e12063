/*
 * Carries a plain candy through its removal, its time as a chameleon and its return to the pool.
 * SetPowerupChameleon marks the piece and hangs a pooled idle effect on it; from then on DoDynamic
 * starts a colour change, which puts a new chameleon on the cell through AddPowerup instead of
 * recolouring this one. OnDespawn undoes the chameleon state, because the piece is used again.
 */
using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>A plain candy, also in its chameleon and plus-move forms.</summary>
public class SimpleChip : Chip
{
    /// <summary>The scale at which a chameleon carries its idle effect.</summary>
    public const float ChameleonIdleScale = 35;
    private const int BonusMoves = 5;
    private const float CrushEffectSeconds = 1;
    private const float ChameleonFadeSeconds = 0.4f;

    private static readonly Vector2 ChameleonActionOffset = new(0, -22);

    public float chameleonChangeDelay = 1;
    public bool increaseMoveCount;
    public SceneObject? ObjChameleonIdle;
    public SimpleChipSubType subType;

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) =>
        ObjChameleonIdle?.Get<Animator>()?.SetTrigger(IdleAnimationName);

    /// <summary>It has no make effect that would show it again, so it is not hidden.</summary>
    public override void ShowCreateEffect() => Owner.LocalScale = baseScale;

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        // The piece cannot move and counts as matching until the drop delay is over; only then
        // does it give up its cell.
        canMove = false;
        IsMatching = true;
        if (increaseMoveCount)
            GameMain.main.IncreaseMoveCount(BonusMoves);
        StopBounceEffect();
        Utils.DisableAllSpriteRenderer(Owner);
        // The crush effects are numbered by colour id from red, so id 0 gives the red one.
        SpawnStringEffect.Show(SpawnStringEffectType.SimpleChipCrushRed + id, Position, CrushEffectSeconds);
        yield return Wait.Seconds(GameMain.BlockDropDelayTime);

        ParentRemove();
        IsMatching = false;
        ReturnToPool();
    }

    public void SetPowerupChameleon()
    {
        (aniType, subType) = (IdleAnimationType.Chameleon, SimpleChipSubType.Chameleon);
        var idle = ObjChameleonIdle = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.ChameleonChipIdle);
        idle.SetParent(Owner);
        (idle.LocalPosition, idle.LocalScale) = (Vector2.Zero, new Vector2(ChameleonIdleScale));

        // The removal of its last candy has hidden it.
        Utils.EnableAllSpriteRenderer(idle);
        if (!AnimationController.Instance.IsRegistedLoopAnimation(IdleAnimationType.Chameleon))
            idle.Get<Animator>()?.Stop();
    }

    /// <summary>Its move between two turns.</summary>
    public virtual void DoDynamic()
    {
        if (subType == SimpleChipSubType.Chameleon)
            Start(ChameleonChangeRandomColor());
    }

    /// <summary>Replaces it by a chameleon of another colour.</summary>
    public IEnumerator<Wait> ChameleonChangeRandomColor()
    {
        GameMain.main.chameleonColorChanged++;
        SpawnStringEffect.Show(SpawnStringEffectType.ChameleonChipAction, Position + ChameleonActionOffset, chameleonChangeDelay);
        SoundSFX.PlayCap(SFXIndex.ChameleonChangeColor);
        // With the default delay of 1 the new colour comes after 0.6 seconds, while the action
        // effect still has 0.4 to run.
        yield return Wait.Seconds(chameleonChangeDelay - ChameleonFadeSeconds);

        var color = BoardManager.main.boardData.GetRandomChipExceptOneColor(id);
        // A chameleon removed during the wait has no cell, and then nothing is placed.
        if (Cell is { } cell)
            BoardManager.main.AddPowerup(cell.x, cell.y, Powerup.Chameleon, color);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (chipType, subType) = (ChipType.SimpleChip, SimpleChipSubType.None);
    }

    protected override void OnDespawn()
    {
        base.OnDespawn();
        subType = SimpleChipSubType.None;
        if (ObjChameleonIdle != null)
            Pools.PoolGameEffect.Return(ObjChameleonIdle);
        // Forgotten so that the next life neither triggers nor returns an effect that is back in
        // its pool.
        ObjChameleonIdle = null;
    }
}
