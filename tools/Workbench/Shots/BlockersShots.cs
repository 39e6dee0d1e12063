/*
 * Builds small levels from text, brings each to a telling moment without a player's turn, and has
 * the Studio take stills and strips of it. Take runs the scenes in order, and each scene opens its
 * own games and disposes of them when it ends. Board writes the text of a plain board with extras,
 * and BlastRows stands in for play by hitting whole rows. Within a scene the order of steps
 * matters, because each picture shows the state that the steps before it left.
 */
namespace FudgeLine.Workbench;

/// <summary>Every blocker and floor at rest and under a hit, the exit path, and the boosters.</summary>
public sealed class BlockersShots : IShotSet
{
    /// <summary>
    /// Lines run from the top, so the first is row 8 and the last row 0. TakeGallery's hit on rows
    /// 6 to 8 therefore lands on the first three lines.
    /// </summary>
    private const string Gallery = """
        goals O2:9 O11:9 KEY:9 O8:9
        board
        O2.1     O2.2     O2.3     N1:O1    N5:O1    O10      O12      O14      O13.1:1
        O11.1.H1 O11.2.H2 O11.3.H3 O11.4.H1 O11.5.H2 O11.6.H3 O13.2:2  O13.4:3  O13.6:4
        O8.H1    O8.H2    O8.H3    O8.H1.C1 O8.H2.B1 O8.H3.B2 O8.H2.B3 O8.G1.T1 O8.S2.T1
        R:B1     R:B2     R:B1:RB12 R:B1    R:WV     R:WH     R        R        O8.B3.T1
        R        R        R:B1     R:B1     R        R        R:B1:RB21 R:B1    R
        R        R        R        R        R        R        R        R        R
        R        R        R        R        R        R        R        R        R
        R        R        R        R        R        R        R        R        R
        R        R        R        R        R        R        R        R        R
        """;

    private const string Open = "R R R R R R R R R";

    public void Take(Studio studio)
    {
        TakeGallery(studio);
        TakeJelly(studio);
        TakeMilk(studio);
        TakeExitPath(studio);
        TakeBoosters(studio);
        TakeRefusal(studio);
        TakeDigging(studio);
    }

    /// <summary>
    /// Eight open rows come first, then the bottom row, which is row 0, then the layers. The
    /// closing newline lets two boards be joined end to end, as TakeExitPath and TakeDigging do.
    /// </summary>
    private static string Board(string layers = "", string bottomRow = Open) =>
        $"board\n{string.Join('\n', Enumerable.Repeat(Open, 8))}\n{bottomRow}\n{layers}\n";

    /// <summary>
    /// The cells come from the live board, not from the game passed in, so that game must be the
    /// one on show. No frame runs between the hits; the caller runs the game afterwards to let them
    /// play out.
    /// </summary>
    private static void BlastRows(HeadlessGame game, params int[] rows)
    {
        game.Level.EventCounter();
        foreach (var cell in LiveBoard.Cells.Where(cell => rows.Contains(cell.y)))
            Blast.Hit(cell.x, cell.y, fromCrushId: 0, Side.Null, paintJelly: true);
    }

    private static void TakeGallery(Studio studio)
    {
        using var game = Play.Level(Gallery);
        studio.Shot("gallery");
        BlastRows(game, 6, 7, 8);
        studio.Strip("hits", game, seconds: 1.2f);

        // The B1 layer covers 18 cells, nine columns of rows 4 and 5, which are the rows blasted
        // below to free the figures.
        using var figures = Play.Level("goals RB:3\n" + Board("add 0-8,4-5 B1\nadd 1,5 RB42\nadd 7,5 RB12"));
        studio.Shot("figures");
        // The glimpse takes no hit, only time, so the game runs untouched up to it.
        figures.Run(6.2f);
        studio.Strip("figures-glimpse", figures, seconds: 1.2f, frames: 6);
        BlastRows(figures, 4, 5);
        studio.Strip("figures-freed", figures, seconds: 2.2f, area: Display.Bounds);
    }

    private static void TakeJelly(Studio studio)
    {
        using var game = Play.Level("mode Jelly\ngoals J:60\n" + Board("add 3-5,3 J"));
        // Opening the level anew replays its start, which is when the jelly arrives.
        game.Open(Play.LevelNumber);
        game.RunUntil(() => !Slot.isFirstJellyComplete && game.Cell(3, 3).IsPaintedJelly);
        game.Run(0.9f);
        studio.Strip("jelly-arrives", game, seconds: 2, area: Display.Bounds);
        // Rows 1 and 2 lie just below the jelly added in row 3, and the hits are told to paint.
        BlastRows(game, 1, 2);
        game.Run(2);
        studio.Shot("jelly");
    }

    private static void TakeMilk(Studio studio)
    {
        var board = Board("add 0-8,0-8 DU\nadd 0-8,0-3 MK\nadd 0-8,8 BDE\nadd 2,0 BDS", "R R R R O10 R R R R");
        using var game = Play.Level($"mode CollectCracker\ngoals N0O:2\n{board}");
        // Row 0 holds both the O10 at column 4 and the BDS at column 2, so one blast reaches both.
        BlastRows(game, 0);
        game.Run(2);
        studio.Shot("milk");
    }

    private static void TakeExitPath(Studio studio)
    {
        var board = Board("add 0-8,4-5 B1\nenter 4,8\nexit 4,0", "R R O5 R R R R R R");
        var nextBoard = Board("add 0-8,3-5 B2\nenter 4,8", "R R O5 R R R O5 R R");
        // The goal of three O5 spans both boards: one lies on the first and two on the second.
        using var game = Play.Level($"mode Fudgeline\ngoals O5:3\n{board}{nextBoard}");
        game.Run(2);
        studio.Shot("exit-path");
        BlastRows(game, 4, 5);
        studio.Strip("milk-flows", game, seconds: 3);
        // The strip has to begin as the move does, so the game runs just until the level reports
        // it.
        game.RunUntil(() => game.Level.IsMovingNextMap);
        studio.Strip("next-board", game, seconds: 2.2f, area: Display.Bounds);
        game.Settle();
        studio.Shot("second-board");
    }

    private static void TakeBoosters(Studio studio)
    {
        using var game = Play.Level("goals N6:99\n" + Board());
        Array.Fill(game.Player.BoosterCount, 3);
        // The counts were filled directly in the array, so the panel's text is refreshed by hand
        // before the pictures.
        CPanelGameUI.Instance.UpdateTextBoosterCount();
        foreach (var booster in SceneObject.FindAll<Booster>())
        {
            game.Click(booster.Owner);
            game.Run(0.5f);
            studio.Shot($"{booster.boosterType}-aim");
            game.ClickCell(4, 4);
            studio.Strip($"{booster.boosterType}", game, seconds: booster is BoosterCandyPack ? 3.6f : 0.9f);
            // The boosters share one game, so the board must rest before the next one is aimed.
            game.Settle();
        }
    }

    private static void TakeRefusal(Studio studio)
    {
        using var game = Play.Level("goals N6:99\n" + Board());
        // The refusal effect is started directly on the middle cell, so no booster has to be
        // selected or refused first.
        game.Level.Start(SceneObject.FindAll<Booster>()[0].EffectSelectFail(game.Cell(4, 4).Owner));
        studio.Strip("refusal", game, seconds: 0.48f, frames: 6);
    }

    private static void TakeDigging(Studio studio)
    {
        // Replace is case-sensitive, so it turns the 81 R cells of the second board into O8.H2 and
        // leaves the word "board" alone.
        using var game = Play.Level($"mode Digging\nscroll 1\ngoals O8:9\n{Board()}{Board().Replace("R", "O8.H2")}");
        // The scroll is started directly, so nothing has to be dug out first.
        game.Level.Start(BoardManager.main.ProcessDigMoveNextLine());
        studio.Strip("digging-scroll", game, seconds: 1.2f, area: Display.Bounds);
        game.Run(5);
        studio.Shot("digging-scrolled");
    }
}
