namespace FudgeLine.Game;

/// <summary>Taps the given cells, counted from the bottom left.</summary>
public sealed class ScriptedPlayer(IEnumerable<(int X, int Y)> cells) : IPlayer
{
    private readonly Queue<(int X, int Y)> cells = new(cells);

    public bool HasTurns => cells.Count > 0;

    public IEnumerator<Wait> TakeTurn(IReadOnlyList<Tap> taps)
    {
        var (x, y) = cells.Dequeue();
        LiveBoard.Click(LiveBoard.ScreenPointOf(x, y));
        yield break;
    }
}
