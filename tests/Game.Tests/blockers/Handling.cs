namespace FudgeLine.Tests;

/// <summary>Ways to hit a cell other than by a tap.</summary>
internal static class Handling
{
    extension(HeadlessGame game)
    {
        /// <summary>Blasts a cell within one new board event, and lets the board settle.</summary>
        public void BlastCell(int x, int y, int times = 1, int color = -1)
        {
            game.Level.EventCounter();
            for (var i = 0; i < times; i++)
                Blast.Hit(x, y, color, Side.Null, paintJelly: false);
            game.Run(1);
            game.Settle();
        }

        /// <summary>Stocks a booster and presses its button.</summary>
        public Booster TakeOut(Booster.BoosterType kind, int stock = 1)
        {
            game.Player.BoosterCount[(int)kind] = stock;
            var booster = SceneObject.FindAll<Booster>().Single(booster => booster.boosterType == kind);
            game.Click(booster.Owner);
            game.Run(0.3f);
            return booster;
        }

        public void Use(Booster.BoosterType kind, int x, int y)
        {
            game.TakeOut(kind);
            game.Tap(x, y);
        }

        public string CodeAt(int x, int y) => game.Rows()[^(y + 1)].Split(' ')[x];
    }
}
