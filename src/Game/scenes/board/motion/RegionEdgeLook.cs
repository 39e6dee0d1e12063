namespace FudgeLine.Game.Scenes;

/// <summary>Colours a piece of a region's border by how that region moves, once the piece hangs on its cell.</summary>
public sealed class RegionEdgeLook(Sprite bar) : Component
{
    private bool isNew;

    protected override void OnEnable() => isNew = true;

    protected override void LateStep()
    {
        if (isNew)
            bar.Picture = Turns() ? "board/rotating-edge" : "board/moving-edge";
        isNew = false;
    }

    private bool Turns() => BoardManager.main.boardData.listRotationSlot.Exists(region => region.listEffects.Contains(Owner));
}
