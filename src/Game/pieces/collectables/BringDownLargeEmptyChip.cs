namespace FudgeLine.Game;

/// <summary>Holds one of the three other cells of a <see cref="BringDownLargeChip"/>. A new one is not counted as falling.</summary>
public sealed class BringDownLargeEmptyChip : Chip
{
    protected override void OnCreate() { }

    protected override void OnStart() => chipType = ChipType.BringDownLargeEmpty;

    protected override void OnSpawn()
    {
        ForgetFormerLife();
        (velocity, destroyable) = (0, false);
    }

    protected override void Step() { }
}
