/*
 * Photographs all the pieces together, then films single taps and a few effects that need their
 * own boards. Every picture gets a new game, so no tap is affected by the one before. The taps
 * come from a table: BoardAround writes a board with the listed pieces starting at the middle
 * cell, and Take clicks that cell and films for the time given.
 */
namespace FudgeLine.Workbench;

/// <summary>A sheet of all pieces, and a film strip of each group size, special and combination.</summary>
public sealed class PiecesShots : IShotSet
{
    // The cells from the middle of the board to the right, and how long the tap on the first of them plays.
    private static readonly (string Name, string Cells, float Seconds)[] Taps =
    [
        ("burst", "N5 N5 N5", 0.72f),
        ("make-rocket", "N5 N5 N5 N5 N5", 0.72f),
        ("bomb", "N1B", 0.72f),
        ("row-rocket", "N1H", 0.72f),
        ("column-rocket", "N1V", 0.72f),
        ("lollipop", "N1W", 3.6f),
        ("bomb-bomb", "N1B N1B", 0.96f),
        ("rocket-rocket", "N1H N1V", 0.72f),
        ("rocket-bomb", "N1H N1B", 0.96f),
        ("lollipop-bomb", "N4W N1B", 5.4f),
        ("lollipop-rocket", "N2W N1H", 5.4f),
        ("lollipop-lollipop", "N1W N2W", 3.6f),
    ];

    public void Take(Studio studio)
    {
        TakeSheet(studio);
        TakeSpares(studio);
        TakeCollection(studio);
        TakeChameleonAndLightning(studio);
        foreach (var (name, cells, seconds) in Taps)
        {
            using var game = Play.Level(BoardAround(cells.Split(' ')));
            game.Run(1);
            // The middle cell holds the first piece listed, so in a pair such as N1H N1B the
            // rocket is the one tapped.
            game.ClickCell(4, 4);
            studio.Strip(name, game, seconds);
        }
    }

    private static void TakeSheet(Studio studio)
    {
        using var game = Play.Board(
            "N1 N2 N3 N4 N5 N6 N0R N0D N0O",
            "N1 N2 N3 N4 N5 N6 N1C N2C N3C",
            "N1W N2W N3W N4W N5W N6W N1H N1V N1B",
            "N1 N2 N3 N4 N5 N6 N2 N0DL N0DLE",
            "O13.1:1 O13.2:1 O13.3:1 O13.4:1 O13.5:1 O13.6:1 N1 N0DLE N0DLE",
            "N1 N1 N1 N2 N2 N2 N3 N3 N3",
            "N1 N1 N2 N2 N2 N2 N3 N3 N3",
            "N4 N5 N6 N4 N5 N6 N3 N3 N3",
            "N1B:O1 N1H:O1 N4W:O1 N6:O1 N4 N5 N6 N4 N5");
        // Row 7 is the second line of the text and begins with N1 to N6, so the powerups land on a
        // run of different colours.
        for (var x = 0; x < Chip.colors.Length; x++)
            BoardManager.main.AddPowerup(x, 7, Powerup.Plus5Move);
        // Text has placed an N2 here. It is hidden first so that the candy chip does not share the
        // cell with a visible piece.
        game.Cell(6, 5).GetChip()!.HideChip();
        BoardManager.main.GetNewCandyChip(6, 5, game.Cell(6, 5).Position);
        game.Run(1);
        studio.Shot("sheet");
    }

    private static void TakeSpares(Studio studio)
    {
        using var game = Play.Board([.. Enumerable.Repeat("E E E E E E E E E", 8), "E E E E E E E N5 N5"]);
        var spares = new Game.Scenes.TemplateSet();
        Game.Scenes.SpareTemplates.Register(spares);
        // The templates are laid out five to a row on every second cell, from the top down: index
        // 7 goes to x = 4, y = 6. Index 24 reaches y = 0, so 25 of them fit on the board.
        foreach (var (index, template) in spares.Blocks.Concat(spares.Effects).Concat(spares.Playing).Index())
            template.Make().Position = game.Cell(index % 5 * 2, 8 - index / 5 * 2).Position;
        game.Run(0.15f);
        studio.Shot("spares");
    }

    private static void TakeCollection(Studio studio)
    {
        using var game = Play.Level("""
            mode BringDown
            goals N0D:2 N0DL:2
            generators drawn
            board
            . N2 N0DL N0DLE N3 N3 N2 N2 .
            . N0D N0DLE N0DLE N0O N1C N2C N3 .
            . N1 N1 N1 N1 N2 N3 N3 .
            add 1-4,0 BDE
            """);
        // Taps the last of the four N1 in the bottom row. They lie on the BDE cells under the N0D
        // pieces, so clearing them lets those pieces drop to where they are collected.
        game.ClickCell(4, 0);
        studio.Strip("collect", game, seconds: 1.2f, area: Display.Bounds);
    }

    private static void TakeChameleonAndLightning(Studio studio)
    {
        // The N0R is the only piece passed, so it stands in the middle cell, where the next line
        // looks for it.
        using var game = Play.Level(BoardAround(["N0R"]));
        ((SimpleChip)game.Cell(4, 4).GetChip()!).DoDynamic();
        // Both effects are started before the strip, so one film shows them together.
        Lightning.CreateLightning(bend: 5, game.Cell(1, 7).Owner, game.Cell(7, 6).Owner, Chip.colors[0]);
        studio.Strip("chameleon-lightning", game, seconds: 0.96f);
    }

    private static string BoardAround(string[] cells)
    {
        // The filler is 1 + (x / 2 + 3y) % 4 with whole division: row 0 reads N1 N1 N2 N2 N3 N3 N4
        // N4 N1, and row 1 begins N4 N4 N1 N1. Equal colours come in pairs, never above each
        // other, and N5 and N6 do not occur, so an N5 group keeps its exact size. The listed
        // pieces go into row 4 from x = 4, which leaves room for five.
        var rows = Enumerable.Range(0, 9).Select(y => string.Join(' ', Enumerable.Range(0, 9)
            .Select(x => y == 4 && x >= 4 && x - 4 < cells.Length ? cells[x - 4] : $"N{1 + (x / 2 + y * 3) % 4}")));
        return $"goals N6:99\nboard\n{string.Join('\n', rows)}";
    }
}
