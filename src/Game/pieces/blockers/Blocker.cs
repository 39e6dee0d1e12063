namespace FudgeLine.Game;

/// <summary>A blocker that sits in one cell and keeps candies from falling into it.</summary>
/// <param name="takesHammer">The hammer and the rockets may be aimed at it.</param>
/// <param name="takesCandyPack">The candy pack breaks it.</param>
/// <param name="takesNearHits">The crush of a neighbouring candy reaches it.</param>
public abstract class Blocker(bool takesHammer = false, bool takesCandyPack = false, bool takesNearHits = false) : BlockInterface
{
    /// <summary>Asks the look to answer a hit.</summary>
    public const string HitTrigger = "SetLevelDown";

    /// <summary>How long after it has set off for its goal icon a freed thing begins to swell.</summary>
    protected const float ThrowDelay = 0.1f;

    private const float LobSeconds = 1;
    private const float DropLingerSeconds = 0.5f;

    private static readonly Vector2 Spout = new(0, 30);

    /// <summary>The board event in which it was made or last hit.</summary>
    public int eventCountBorn;

    public override bool EnableBoosterHammer => takesHammer;
    public sealed override bool EnableBoosterCandyCrane => false;
    public sealed override bool EnableBoosterCandyPack => takesCandyPack;

    protected static GameMain Game => GameMain.main;

    public override bool CanBeCrushedByNearSlot() => takesNearHits;

    public override void Initialize()
    {
        slot.gravity = false;
        eventCountBorn = Game.eventCount;
    }

    /// <summary>Unless its kind says otherwise, a blocker shrugs hits off.</summary>
    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
    }

    /// <summary>True for the first hit of a board event only.</summary>
    protected bool TakeHit()
    {
        if (destroying || eventCountBorn == Game.eventCount)
            return false;
        eventCountBorn = Game.eventCount;
        return true;
    }

    /// <summary><see cref="TakeHit"/> for a blocker that one hit breaks.</summary>
    protected bool TakeLastHit()
    {
        if (!TakeHit())
            return false;
        destroying = true;
        return true;
    }

    protected void ShowHit() => Owner.Get<Animator>()?.SetTrigger(HitTrigger);

    /// <summary>Frees the cell for falling candies. The object itself is the caller's to remove.</summary>
    protected void LeaveCell()
    {
        Crush();
        slot.gravity = true;
        slot.SetBlock(null);
        SlotGravity.Reshading();
    }

    protected void LeaveCellAndVanish()
    {
        LeaveCell();
        Owner.Destroy();
    }

    /// <summary>Throws a spawned effect in a high arc, and returns it to its pool a little after it has landed.</summary>
    protected IEnumerator<Wait> Lob(SceneObject drop, Vector2 target)
    {
        var start = Position + Spout;
        for (var elapsed = 0f; elapsed < LobSeconds; elapsed += Time.Delta)
        {
            drop.Position = Utils.Lob(elapsed / LobSeconds, start, target, thrower: Position);
            yield return Wait.Frame;
        }

        Pools.PoolGameEffect.Return(drop, DropLingerSeconds);
    }
}
