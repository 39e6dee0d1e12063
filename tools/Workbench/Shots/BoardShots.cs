/*
 * Opens four games one after another, three on boards written as text and one on a numbered level,
 * and hands each to the studio as stills or strips. A strip runs the game on by itself, so each
 * block first sets something going and then films it. The games are disposed in turn, because
 * helpers such as LiveBoard reach the current board without being told which game it belongs to.
 */
namespace FudgeLine.Workbench;

/// <summary>The frame, the markers, the guides, and pieces that fall and are shuffled.</summary>
public sealed class BoardShots : IShotSet
{
    private const int SidewaysLevel = 24;

    private const string Shaped = """
        goals N2:99
        board
        .  R  R  R  .  R  R  R  .
        R  R  R  N1 N1 N1 R  R  R
        R  R  R  N1 N1 N1 R  R  R
        R  R  R  .  .  .  R  R  R
        R  R  R  N1 .  N1 R  R  R
        N1 N1 N1 N1 N1 N1 N1 N1 N1
        R  R  .  R  R  R  .  R  R
        .  .  R  R  R  R  R  .  .
        R  R  .  R  R  R  .  R  R
        tutorial 3,6 4,6
        """;

    private const string Fittings = """
        mode BringDown
        goals N0D:9 RB:1
        board
        R:BDS R R R R R R R R:DU:BDE
        R R R R R R R R R:DU
        R R:RB24 R R R R:TN1 R:TN3 R R:DU
        R R R R R R R:TN2 R R:DU
        R R R R R:WV R:WH R R R:DU:BDS
        R R R R R R R R .
        R R R R R R R R .
        R:BDE R R R R R R R .
        . R:DR:BDS R:DR R:DR R:DR R:DR:BDE . R:BDE .
        add 1-2,4-6 B1
        add 3,5-6 B2
        rail 1,2 2,2 3,2 4,2
        rotating 6,2 3 clockwise
        """;

    public void Take(Studio studio)
    {
        using (var game = Play.Level(Shaped))
        {
            studio.Shot("frame-and-tutorial");
            game.ClickCell(4, 3);
            studio.Strip("refill", game, seconds: 1);
        }

        using (var game = new HeadlessGame().InLobby().Enter(SidewaysLevel))
        {
            game.Level.EventCounter();
            // ToList takes a copy of the cells first, so the loop does not walk the live
            // collection while the hits change the board.
            foreach (var cell in LiveBoard.Cells.ToList())
                Blast.Hit(cell.x, cell.y, fromCrushId: 0, Side.Null, paintJelly: false);
            game.Run(0.3f);
            studio.Strip("refill-sideways", game, seconds: 0.9f);
        }

        using (Play.Level(Fittings))
            studio.Shot("fittings");

        // The colour is 1 + (x + 2y) % 4, so row 0 would read N1 N2 N3 N4 and row 1 reads N3 N4 N1
        // N2. Neighbours differ by one sideways and by two up and down, so no two of them match.
        var chequered = Enumerable.Range(0, 9).Select(y => string.Join(' ', Enumerable.Range(0, 9).Select(x => $"N{1 + (x + 2 * y) % 4}")));
        using (var game = Play.Board(["N5 N5 . . . . . . .", .. chequered.Skip(1)]))
        {
            // The first line of text is y = 8, so this taps the N5 pair, the one match on the
            // board.
            game.ClickCell(0, 8);
            game.RunUntil(() => !game.Level.isPlaying);
            studio.Strip("shuffle", game, seconds: 1.8f);
        }
    }
}
