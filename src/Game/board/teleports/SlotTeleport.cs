namespace FudgeLine.Game;

/// <summary>Sends each candy that comes to rest here to <see cref="target"/>, as soon as that is empty.</summary>
public sealed class SlotTeleport : Component
{
    /// <summary>Levels number their cells in rows of twelve, although a board has nine.</summary>
    private const int IdsPerRow = 12;

    /// <summary>The shortest time between two sends.</summary>
    public float delay = 0.15f;

    public float lastTime = -10;
    public Slot slot = null!;
    public Slot? target;
    public int targetID;

    public static int2 ConvertIDtoPosition(int teleportID)
    {
        var y = (int)MathF.Floor((teleportID - 1f) / IdsPerRow);
        return new int2(teleportID - 1 - IdsPerRow * y, y);
    }

    public void Initialize()
    {
        var (x, y) = ConvertIDtoPosition(targetID);
        target = BoardManager.main.GetSlot(x, y);
        target?.teleportTarget = true;
    }

    protected override void OnStart()
    {
        slot = Owner.Require<Slot>();
        Initialize();
    }

    protected override void Step()
    {
        if (!target.IsAlive() || target.GetChip() != null || !GameMain.main.CanIGravity() || slot.GetBlock() != null)
            return;
        if (slot.GetChip() is not { canMove: true } candy || !candy.Owner.IsAt(slot.Position) || Time.Elapsed < lastTime + delay)
            return;
        lastTime = (float)Time.Elapsed;
        AnimationAssistant.main.TeleportChip(candy, target);
    }
}
