namespace FudgeLine.Game;

/// <summary>Knows whether it sits on a fruit box or a candy, and in which cell that stands.</summary>
public sealed class FruitsBoxDragEnable : Component
{
    public Slot? parentSlot;
    public PutType putType;

    public enum PutType
    {
        None,
        FruitsBox,
        Chip,
    }

    public void SetParentSlot() => parentSlot = putType switch
    {
        PutType.FruitsBox => Owner.Require<FruitsBox>().slot,
        PutType.Chip => Owner.Require<Chip>().parentSlot?.slot,
        _ => parentSlot,
    };

    protected override void OnStart() =>
        putType = Owner.Get<FruitsBox>() != null ? PutType.FruitsBox : Owner.Get<Chip>() != null ? PutType.Chip : PutType.None;
}
