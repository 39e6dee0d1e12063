namespace FudgeLine.Game;

// Strings yarn between the cloth buttons of a row or column.
public sealed partial class BoardManager
{
    private const int NoYarnPath = -1;

    private void SetYarnBlocks()
    {
        var buttons = Cells.Where(slot => HasButton(slot.x, slot.y) && boardData.yarn[slot.x, slot.y]).ToList();
        foreach (var button in buttons)
        {
            foreach (var side in Utils.straightSides)
            {
                var (x, y) = side.StepFrom(button.x, button.y);
                CreateYarnAndClothButton(side, button.x, button.y, FindYarnPath(side, x, y, distance: 1));
            }
        }
        foreach (var button in buttons)
        {
            if (button.block is Yarn yarn)
                Array.ForEach(Utils.straightSides, side => LinkYarns(yarn, side, button.x, button.y));
        }
    }

    /// <summary>Counts on from <paramref name="distance"/> along the yarn to the next button.</summary>
    private int FindYarnPath(Side side, int x, int y, int distance)
    {
        for (; IsInvalidCoordi(x, y) && boardData.yarn[x, y]; distance++)
        {
            if (HasButton(x, y))
                return distance;
            (x, y) = side.StepFrom(x, y);
        }
        return NoYarnPath;
    }

    /// <summary>Draws the halves that point away from this button. The button at the far end draws the others.</summary>
    private void CreateYarnAndClothButton(Side side, int x, int y, int distance)
    {
        if (distance <= 0)
            return;
        var line = Enumerable.Range(0, distance + 1).Select(i => side.StepFrom(x, y, i)).Select(GetSlot).ToList();
        if (line.Any(slot => slot is not { block: null or Yarn }))
        {
            Log.Warning($"The yarn from {x},{y} crosses a hole or a blocker and is left out.");
            return;
        }
        foreach (var slot in line.SkipLast(1))
            (slot!.block as Yarn ?? PlaceYarn(slot)).CreateYarn(side);
    }

    private Yarn PlaceYarn(Slot slot)
    {
        var yarn = MakeBlock<Yarn>(slot, "Yarn", "Yarn_");
        slot.SetBlock(yarn);
        yarn.Initialize();
        if (HasButton(slot.x, slot.y))
            yarn.CreateClothButton(boardData.clothButton[slot.x, slot.y]);
        return yarn;
    }

    /// <summary>Links each yarn to the next on that side, as far as the next button.</summary>
    private void LinkYarns(Yarn yarn, Side side, int x, int y)
    {
        if (GetNearSlot(x, y, side) is not { block: Yarn next } slot)
            return;
        yarn.SetSideYarn(side, next);
        if (next.clothButtonLevel <= 0)
            LinkYarns(next, side, slot.x, slot.y);
    }

    private bool HasButton(int x, int y) => boardData.clothButton[x, y] > 0;
}
