namespace FudgeLine.Harness;

/// <summary>Puts on the live board what no level code can place.</summary>
public static class Staging
{
    extension(HeadlessGame game)
    {
        /// <summary>Lays the pieces of one ribbon, linked in this order.</summary>
        public Ribbon[] LayRibbon(params (int X, int Y, string Shape)[] pieces)
        {
            var chain = Array.ConvertAll(pieces, piece => Lay(game.Cell(piece.X, piece.Y), piece.Shape));
            foreach (var (back, front) in chain.Zip(chain.Skip(1)))
                (back.nextRibbon, front.prevRibbon) = (front, back);
            return chain;
        }

        /// <summary>Replaces a cell's piece with a candy ball that is ready to roll.</summary>
        public SmallCandyMixEffect PlaceBall(int x, int y, SpawnStringBlockType kind = SpawnStringBlockType.SmallCandyMixEffect)
        {
            var ball = SpawnStringBlock.GetSpawnBlockObject(kind).Require<SmallCandyMixEffect>();
            game.Cell(x, y).GetChip()?.HideChip();
            game.Cell(x, y).SetChip(ball);
            ball.Owner.LocalPosition = Vector2.Zero;
            return ball;
        }
    }

    private static Ribbon Lay(Slot cell, string shape)
    {
        var ribbon = cell.Attach($"Ribbon_{shape}").Require<Ribbon>();
        cell.SetBlock(ribbon);
        ribbon.slot = cell;
        ribbon.Initialize(shape);
        return ribbon;
    }
}
