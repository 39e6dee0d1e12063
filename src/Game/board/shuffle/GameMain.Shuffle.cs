namespace FudgeLine.Game;

// Gathers the plain candies of a board without a move, and deals them out again so that it has one.
public sealed partial class GameMain
{
    private const float ShuffleCheckDelay = 0.2f;
    private const float ShuffleFlightsPerSecond = 3;
    private const int ShufflePassLimit = 1000;

    /// <summary>Without <paramref name="f"/>, the force flag, it only waits.</summary>
    public IEnumerator<Wait> Shuffle(bool f)
    {
        if (PutOffShuffleIfBusy())
            yield break;
        yield return Wait.Seconds(ShuffleCheckDelay);

        // A board whose goals are met, if only by items still in flight, is won: a shuffle there could only lose it.
        if (!f || isGameResult || PutOffShuffleIfBusy() || IsGameSuccess(isPreValueCheck: true) || IsCanMixMoves())
            yield break;
        var cells = BoardManager.main.Cells.ToList();
        if (cells.Exists(OffersMove))
            yield break;

        isPlaying = false;
        yield return Wait.For(Start(ShowTextEffect(SpawnStringEffectType.TextEffectShuffle)));
        yield return Wait.For(Start(FlyCandies(cells, toCentre: true)));

        // Yarn that snapped meanwhile has set candies falling. They form no group until they land, so the board is not dead yet.
        if (!TryDealGroup(cells) && gravity == 0)
        {
            ResultGameLose(GameFailResultReason.ShuffleLimit);
            yield break;
        }
        yield return Wait.For(Start(FlyCandies(cells, toCentre: false)));
        isPlaying = true;
        shuffleOccurredCount++;
        if (gravity != 0)
            PutOffShuffleIfBusy();
    }

    public IEnumerator<Wait> ShuffleBooster()
    {
        yield return Wait.Frame;
    }

    /// <summary>Whether a tap on the cell would spend a move. A special that a tap reaches fires, with a partner or alone.</summary>
    public static bool OffersMove(Slot cell) =>
        cell.GetChip() is { IsSpecial: true } special ? AnimationAssistant.IsTappable(special) : StartsGroup(cell);

    /// <summary>Whether a tap on the cell would remove a group. It looks afresh: the group that a candy remembers may be stale.</summary>
    public static bool StartsGroup(Slot cell) =>
        cell is { canBeCrush: true } && cell.GetChip() is { } candy && AnimationAssistant.IsTappable(candy) && candy.IsMatchable()
        && Utils.straightSides.Any(side => SlotForChip.JoinerOn(side, candy) != null);

    private static Chip? LooseCandyIn(Slot cell) =>
        cell.GetBlock() == null && cell.GetChip() is { chipType: ChipType.SimpleChip } candy ? candy : null;

    private static IEnumerator<Wait> FlyCandies(List<Slot> cells, bool toCentre)
    {
        var centre = BoardManager.main.slotGroup.Position;
        for (var t = 0f; t < 1;)
        {
            t = Math.Min(1, t + ShuffleFlightsPerSecond * Time.UnscaledDelta);
            foreach (var cell in cells)
                LooseCandyIn(cell)?.Position = Vector2.Lerp(cell.Position, centre, toCentre ? t : 1 - t);
            yield return Wait.Frame;
        }
    }

    /// <summary>What moves now may come to rest without another board event, so the level's loop has to ask again.</summary>
    private bool PutOffShuffleIfBusy()
    {
        if (isPlaying && CanIShuffle())
            return false;
        shuffleOrder = eventCount - 1;
        return true;
    }

    private bool TryDealGroup(List<Slot> cells)
    {
        for (var pass = 0; pass <= ShufflePassLimit; pass++)
        {
            EventCounter();
            for (var i = 0; i < cells.Count; i++)
                AnimationAssistant.main.SwapTwoItemNow(LooseCandyIn(cells[i]), LooseCandyIn(cells[Rng.Rules.Range(0, i - 1)]));
            if (!cells.Exists(StartsGroup))
                continue;

            // These candies will not land, which is when they would learn their groups for the preview.
            foreach (var candy in cells.Select(LooseCandyIn).OfType<Chip>())
                candy.parentSlot!.SetSolution(ref candy.solution, candy);
            return true;
        }
        return false;
    }
}
