using System.Text.RegularExpressions;

namespace FudgeLine.Tests;

/// <summary>Runs what the board does by itself.</summary>
internal static class Motions
{
    extension(HeadlessGame game)
    {
        /// <summary>Runs a phase, and checks that it leaves the board at rest and the level's grids in step with it.</summary>
        public void RunPhase(IEnumerator<Wait> phase)
        {
            game.Finish(phase, seconds: 60);
            game.AssertComesToRest();
        }

        public void MoveBoard(bool force = false) => game.RunPhase(game.Level.waitDynamicBoardCommon(force));

        /// <summary>A blast's hit on one cell, in a board event of its own.</summary>
        public void Strike(int x, int y)
        {
            game.Level.EventCounter();
            Blast.Hit(x, y, fromCrushId: -1, Side.Null, paintJelly: false);
        }

        public void AssertComesToRest()
        {
            game.Settle();
            Assert.Empty(game.Leftovers());
            Assert.All(LiveBoard.Cells, cell =>
            {
                Assert.Same(cell, cell.GetBlock()?.slot ?? cell);
                Assert.True(cell.GetChip()?.Owner.IsAt(cell.Position) ?? true);
                if (cell.GetBlock() is not { destroying: true })
                    Assert.Equal(cell.GetBlock()?.blockType ?? IBlockType.None, BoardManager.main.boardData.blocks[cell.x, cell.y]);
                if (cell.GetChip() is SimpleChip candy)
                    Assert.Equal(candy.id, BoardManager.main.boardData.chips[cell.x, cell.y]);
            });
        }

        /// <summary>Compares the board with rows set apart by slashes. A jailed candy, whose colour is random, reads "R".</summary>
        public void AssertBoard(string rows) => Assert.Equal(rows, Regex.Replace(string.Join(" / ", game.Rows()), @"N\d:O1", "R:O1"));
    }

    /// <summary>A board without refill, whose rows and further lines are set apart by slashes.</summary>
    public static HeadlessGame Draw(string lines) => Play.Board(lines.Split(" / "));
}
