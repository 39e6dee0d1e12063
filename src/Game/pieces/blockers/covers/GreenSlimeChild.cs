namespace FudgeLine.Game;

/// <summary>Slime that a <see cref="GreenSlimeParent"/> has spread over a candy. One hit, direct or near, pops it.</summary>
public sealed class GreenSlimeChild() : CandyCover(takesNearHits: true)
{
    private const float PopSeconds = 0.333f;
    private const float SplashSeconds = 1;

    public GreenSlimeParent? parentSlime;

    /// <summary>Only its parent can set it up.</summary>
    public override void Initialize()
    {
    }

    public void Initialize(GreenSlimeParent? parent)
    {
        if (!slot.IsAlive())
            return;
        parentSlime = parent;
        HoldCandy();
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (!TakeLastHit())
            return;
        Start(delayCrush());
        parentSlime?.CanBreeding = false;
    }

    public IEnumerator<Wait> delayCrush()
    {
        SoundSFX.PlayCap(SFXIndex.GreenSlimeRemove);
        SpawnStringEffect.Show(SpawnStringEffectType.GreenSlimePop, Position, SplashSeconds);
        ShowHit();
        yield return Wait.Seconds(PopSeconds);
        ReleaseCandy();
    }
}
