/*
 * Draws small boards as text, sets off a special candy and compares what is left with a second
 * picture. StillBoard turns a picture into cell codes, builds the board and switches gravity off,
 * so emptied cells stay where the blast made them. The other tests write codes directly to check
 * color choice, goal counts and the spread of jelly.
 */
namespace FudgeLine.Tests;

/// <summary>Which cells each special and combination clears. Nothing falls on these boards, so the gaps show the pattern.</summary>
public sealed class BlastPatternTests
{
    // '#' is a candy, and the specials are drawn by their letters. In the second picture '-' is an emptied cell.
    public static TheoryData<string, int, int, string> Patterns => new()
    {
        { "##### ##### ##B## ##### #####", 2, 2, "##### #---# #---# #---# #####" },
        { "### ### B##", 0, 0, "### --# --#" },
        { "##### H#### #####", 0, 1, "##### ----- #####" },
        { "### ### #V# ###", 1, 1, "#-# #-# #-# #-#" },

        // A line bomb that is hit along its own line fires across it.
        { "##### H##H# #####", 0, 1, "###-# ----- ###-#" },
        { "###### V###B# ###### ###### B#####", 0, 0, "###### V###B# ###### --#### --####" },
        { "###### ###### H###B# ###### ######", 0, 2, "###### ###--- ------ ###--- ######" },

        { "####### ####### ####### ###BB## ####### ####### #######", 3, 3, "####### #-----# #-----# #-----# #-----# #-----# #######" },
        { "##### ##### ##HH# ##### #####", 2, 2, "##-## ##-## ----- ##-## ##-##" },
        { "##### ##V## ##H## ##### #####", 2, 2, "##-## ##-## ----- ##-## ##-##" },
        { "####### ####### ###HB## ####### #######", 3, 2, "##---## ------- ------- ------- ##---##" },
        { "##### ##### ##### ##### BV###", 0, 0, "--### --### --### ----- -----" },
        { "######### ######### ######### WW#######", 0, 0, "--------- --------- --------- ---------" },
    };

    /// <summary>
    /// Rows are listed from the top down and split at spaces, while y counts from the bottom: in
    /// "### ### B##" the bomb is at 0, 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Patterns))]
    public void A_blast_clears_its_pattern(string before, int x, int y, string after)
    {
        using var game = StillBoard(before);
        game.Tap(x, y);
        // CodeOf gives every special the color N1, so codes read back with N0 are brought to N1
        // before the comparison.
        Assert.Equal(Rows(after), game.Rows().Select(row => row.Replace("N0", "N1")));
        Assert.Empty(game.Leftovers());
    }

    [Fact]
    public void Rainbow_bomb_clears_its_own_color_and_counts_only_the_candies()
    {
        using var game = Play.Level("goals N1:10\ngenerators drawn\nboard\nN1 N2 N2 N1\nN2 N1W N2 N1");
        Freeze();
        game.Tap(1, 0);
        Assert.Equal(["E N2 N2 E", "N2 E N2 E"], game.Rows());
        // Three N1 candies go, two above and one beside the bomb, and 10 - 3 = 7. Counting the
        // bomb as well would give 6.
        Assert.Equal(7, game.Goal(CollectBlockType.NormalRed));
        Assert.Empty(game.Leftovers());
    }

    [Fact]
    public void Rainbow_and_bomb_turn_the_commonest_color_into_bombs()
    {
        using var game = Play.Board("N1W N1B N4 N3 N2 N2 N5 N3 N3", "N5 N5 . . . . . N4 N4");
        Freeze();

        // Green, blue and yellow are level at three: the lowest id wins.
        game.Tap(0, 1);
        // The N3 at columns 3, 7 and 8 become bombs. They clear columns 2 to 4 and 6 to 8, with
        // the two N4 below, so just the N2 at column 5 and the N5 pair are left.
        Assert.Equal(["E E E E E N2 E E E", "N5 N5 . . . . . E E"], game.Rows());
        Assert.Empty(game.Leftovers());
    }

    /// <summary>
    /// Jelly spreads from the first jellied cell along the blast: a line from column 0 picks it up
    /// at column 2 and paints 2 to 4. A single bomb reaches only column 1, while two bombs together
    /// reach column 2.
    /// </summary>
    [Theory]
    [InlineData("N1H:J N2 N2 N2 N2", "JJJJJ")]
    [InlineData("N1H N2 N2:J N2 N2", "--JJJ")]
    [InlineData("N1B N2 N2:J N2 N2", "--J--")]
    [InlineData("N1B N1B:J N2 N2 N2", "JJJ--")]
    public void Blasts_carry_jelly(string row, string painted)
    {
        using var game = Play.Level($"mode Jelly\ngoals J:99\ngenerators drawn\nboard\nN3 N3 N3 N3 N3\n{row}");
        game.Tap(0, 0);
        Assert.Equal(painted, string.Concat(Enumerable.Range(0, 5).Select(x => game.Cell(x, 0).IsPaintedJelly ? 'J' : '-')));
    }

    private static HeadlessGame StillBoard(string picture)
    {
        var game = Play.Board(Rows(picture));
        Freeze();
        return game;
    }

    /// <summary>
    /// Gravity belongs to the live cells, so this comes after the board is built and before the
    /// tap.
    /// </summary>
    private static void Freeze()
    {
        foreach (var cell in LiveBoard.Cells)
            cell.gravity = false;
    }

    private static string[] Rows(string picture) =>
        [.. picture.Split(' ').Select(row => string.Join(' ', row.Select(CodeOf)))];

    /// <summary>
    /// The picture "#B-" becomes "N2 N1B E": a candy, a bomb of the other color and an empty cell.
    /// </summary>
    private static string CodeOf(char cell) => cell switch { '#' => "N2", '-' => "E", _ => $"N1{cell}" };
}
