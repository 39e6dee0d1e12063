/*
 * Builds small boards from text and checks the structure that results: blockers, links between
 * cells, feeding lines, rails, yarn, figures and the board's position. Most tests make no move and
 * read the cells or the BoardManager straight after loading. Rows are written top first while y
 * counts up from the bottom, so the last row of the text is y 0.
 */
namespace FudgeLine.Tests;

public sealed class BuildingTests
{
    [Fact]
    public void Every_blocker_code_makes_its_own_kind()
    {
        // Kinds with an empty code cannot be written in a board, so they are left out. The order
        // of this list is kept, as the check below relies on it.
        var codes = Enum.GetValues<IBlockType>()
            .Where(kind => kind != IBlockType.NumberChocolate && MapData.GetBlockJsonFormat(kind) != "").ToList();
        // O1 is written on top of a piece, so it needs one in its cell, and a number chocolate
        // needs its number after the code.
        var cells = codes.Select(kind => MapData.GetBlockJsonFormat(kind) switch
        {
            "O1" => "R:O1",
            var code => MapData.IsNumberChocolate(kind) ? $"{code}:5" : code,
        });
        // Pads the list with N5 to 81 cells and cuts it into nine rows of nine.
        string[] rows = [.. cells.Concat(Enumerable.Repeat("N5", 81 - codes.Count)).Chunk(9).Select(row => string.Join(' ', row))];
        using var game = Play.Board(rows);

        // Turns a list index back into a cell. Index 10 is the second code of the second row from
        // the top, which gives x = 10 % 9 = 1 and y = 8 - 10 / 9 = 7.
        Assert.Equal(codes, codes.Select((_, i) => game.Cell(i % 9, 8 - i / 9).GetBlock()!.blockType));
        Assert.Equal(2, BoardManager.main.listCrowBlock.Count);
        Assert.DoesNotContain(game.Recorder.Warnings, warning => warning.Contains("Missing"));
    }

    [Fact]
    public void Walls_and_tunnels_cut_links_at_both_ends()
    {
        using var game = Play.Board("N5 N5 N1", "N1 N2:TN3 N3", "N2:WV N3 N1");

        // The middle cell keeps its links down and left. The tunnel takes the one up, and the
        // right side has none either.
        Assert.Equal([Side.Bottom, Side.Left], Utils.allSides.Where(side => game.Cell(1, 1)[side] != null));
        // The same cuts seen from the other side: the cell above the tunnel has no link down, and
        // the wall between 0,0 and 1,0 is missing from both cells.
        Assert.All([game.Cell(1, 2)[Side.Bottom], game.Cell(0, 0)[Side.Right], game.Cell(1, 0)[Side.Left]], Assert.Null);
    }

    [Fact]
    public void The_feeding_line_is_followed_even_into_a_loop()
    {
        // The four cells on the left feed each other in a ring: 0,1 to the right, 1,1 down, 1,0 to
        // the left and 0,0 up. A search along the line that did not notice the ring would not end.
        using var game = Play.Board("E:DR E . N5 . E", "E:DU E:DL . N5 . E");

        Assert.Same(game.Cell(0, 1), game.Cell(1, 1).GetNearSlotDropHead());
        // The diagonal turns with the direction of fall. For a cell that falls to the right, down
        // left means one right and one down, so 0,1 leads to 1,0.
        Assert.Same(game.Cell(1, 0), game.Cell(0, 1).GetNearSlotDropDownLeft());
        Assert.Equal([true, true, false], new[] { 0, 3, 5 }.Select(x => game.Cell(x, 0).GetChipShadow()));
    }

    [Fact]
    public void A_rail_that_runs_into_a_loop_ends_there()
    {
        using var game = Play.Board("N5:RAIL10 N5:RAIL20 N1:RAIL50 . . N2:RAIL10");

        Assert.Equal([game.Cell(0, 0)], BoardManager.main.listRailStartSlot);
        // The last rail cell leads back to 1,0, which is already on the path from 0,0. The ring
        // must not add a second start, so 0,0 stays the one entry in the list.
        Assert.Same(game.Cell(1, 0), game.Cell(5, 0).railNextSlot);
        Assert.Equal(4, BoardManager.main.slotGroup.GetAllInChildren<AnimationRailPortal>().Count);
    }

    [Theory]
    [InlineData("N1:YARN", 4)]
    [InlineData("O2.1:YARN", 0)]
    [InlineData("N1", 0)]
    public void Yarn_is_strung_only_along_an_unbroken_line(string middle, int yarns)
    {
        using var game = Play.Board($"N1:YARN.1 {middle} N1:YARN N1:YARN.2 . N5 N5");

        // One gap spoils the whole string: if the middle cell is blocked or has no yarn, the three
        // other yarn cells get none either.
        Assert.Equal(yarns, BoardManager.main.slotGroup.GetAllInChildren<Yarn>().Count);
    }

    [Fact]
    public void A_figure_spreads_right_and_down_and_is_left_out_if_it_does_not_fit()
    {
        // The first figure starts at 0,1 and takes the cell to its right. The second starts in the
        // bottom row and would need a cell below it, so it is dropped with a warning.
        using var game = Play.Level("goals RB:2\nboard\nN5:RB21 N5 N1\nN1 N2 N3:RB12\nadd 0-2,0-1 B1");
        var board = BoardManager.main;

        Assert.Equal(["0x1"], board.ObjRescueGingerMan.Keys);
        // The figure is centred between its two cells, 37.5 to the right of the first.
        Assert.True(board.ObjRescueGingerMan["0x1"].IsAt(game.Cell(0, 1).Position + new Vector2(37.5f, 0)));
        // The second cell, 1,1, also stores the figure's size, with 1 as its offset from the
        // start.
        Assert.Equal(RescueGingerManSize.Size2x1, board.boardData.rescueGinerManSize[1, 1]);
        Assert.Equal(1, board.boardData.rescueGingerManSubPosX[1, 1]);
        Assert.Contains(game.Recorder.Warnings, warning => warning.Contains("figure at 2,0"));
    }

    [Theory]
    [InlineData(". N5 N5 N1 N2 N1 N2 N1", 0)]
    [InlineData("N5 N5 N1 N2 N1 N2 N1 N2", 39)]
    public void A_board_whose_empty_columns_do_not_pair_up_stands_half_a_cell_aside(string row, float x)
    {
        using var game = Play.Board(row);

        // With nine columns, the first row leaves one empty on each side and stays centred. The
        // second leaves just the last one empty, so the board moves 39 to the right.
        Assert.Equal(x, BoardManager.main.slotGroup.Position.X);
    }

    [Theory]
    [InlineData(75, 72, -45)]
    [InlineData(75, -72, 45)]
    [InlineData(-75, 0, 90)]
    [InlineData(0, 72, 0)]
    public void A_drag_line_lies_along_its_drag(float x, float y, float turn)
    {
        using var game = Play.Board("N5 N5");

        // Zero points up and positive angles turn to the left. The diagonal gives exactly 45
        // although 75 by 72 is not a square.
        Assert.Equal(turn, BoardManager.main.GetNewFruitBoxDragLine(default, new Vector2(x, y)).Rotation);
    }
}
