/*
 * Films the parts of the board that move, by starting each phase or action directly instead of
 * playing until it happens. Each method opens its own board, written as text whose last row is y =
 * 0. The pattern is the same throughout: begin the motion, let the strip run the game while it
 * films, and settle the board before the next motion starts.
 */
namespace FudgeLine.Workbench;

/// <summary>Rails, regions, teleports, the actors, the threads and the rolling candies, each at work.</summary>
public sealed class MovingShots : IShotSet
{
    /// <summary>
    /// The first rail is a loop, whose last cell 4,6 lies next to its first, 4,7. The second runs
    /// from 0,4 to 3,4 and its ends do not meet.
    /// </summary>
    private const string Motions = """
        R R R R R R    R  R R
        R R R R R R:O1 R  R R
        R R R R R R    R  R R
        R R R R R R    R  R R
        R R R R R R    O4 R R
        R R R R R R    R  R R
        R R R R R R    O7 N1B R
        R R . . . R    R  R R
        R R . . . R    R  R R
        rail 4,7 5,7 6,7 7,7 7,6 6,6 5,6 4,6
        rail 0,4 1,4 2,4 3,4
        rotating 1,7 3 clockwise
        rotating 8,1 2 anticlockwise
        moving 0,1 3,1 2x2
        """;

    private const string Actors = """
        R        R      R        R      R        R R     R   R
        R        O6     R        O9     R        R O3.2  R   R
        R        R      R        R      R        R R     R   R
        E:YARN.1 E:YARN E:YARN.3 R      O4       R O7    R   R
        R        R      E:YARN   R      R        R R     R   R
        R        R      E:YARN.2 R      R        R R     R   R
        R        R      R        R      R        R R     R   R
        R        R      R        R      R        R R     R   R
        R        R      R        R      R        R R     R   R
        """;

    public void Take(Studio studio)
    {
        TakeMotions(studio);
        TakeActors(studio);
        TakeRibbon(studio);
        TakeTeleport(studio);
        TakePocket(studio);
    }

    /// <summary>
    /// Adds the goals and the board heading that Motions and Actors leave out, so both must begin
    /// with their rows.
    /// </summary>
    private static HeadlessGame Open(string board) => Play.Level($"goals O4:9 N1:999\nboard\n{board}");

    private static void TakeMotions(Studio studio)
    {
        using var game = Open(Motions);
        studio.Shot("board");
        Film("rails", game.Level.DoMoveRailBoard(), 0.6f);
        Film("moving-region", game.Level.DoMoveBoard(firstMove: true), 1.2f);
        Film("rotating-region", game.Level.DoRotationBoard(firstMove: true), 1.4f);
        Film("crows", game.Level.DoMoveCrow(), 1.2f);
        // All four phases have left their mark by now, so this picture is the counterpart of the
        // first one.
        studio.Shot("board-moved");

        // The phase does its work only once the level starts it. Settling afterwards finishes what
        // the strip cut off, so the next phase finds the board at rest.
        void Film(string name, IEnumerator<Wait> phase, float seconds)
        {
            game.Level.Start(phase);
            studio.Strip(name, game, seconds);
            game.Settle();
        }
    }

    // No level code places ribbons or teleports.
    private static void TakeRibbon(Studio studio)
    {
        using var game = Play.Board("E E E E N5", "E E E E N5", "E E E E N5");
        // The pieces are given in order along the ribbon, each next to the one before: down from
        // 0,2 to 0,0, right to 3,0, up to 3,1 and back to 2,1.
        var chain = game.LayRibbon(
            (0, 2, "SB"), (0, 1, "V"), (0, 0, "TR"), (1, 0, "H"), (2, 0, "H"), (3, 0, "TL"), (3, 1, "BL"), (2, 1, "SR"));
        // Index 3 is the piece at 1,0. It gets the knot and is hit twice: the first hit plays out
        // unfilmed for a second, and the strip shows the second.
        chain[3].CreateKnot(2, "H");
        chain[3].BlockCrush();
        game.Run(1);
        chain[3].BlockCrush();
        studio.Strip("ribbon", game, 2.4f, frames: 18);
    }

    private static void TakeTeleport(Studio studio)
    {
        using var game = Play.Board("N2 . . E N5", "N3 . . E N5", "N1 . . E N5");
        // The teleport is added to the slot by hand, and the component that Add returns is then
        // marked, before the strip runs the game.
        Game.Scenes.MotionMarks.MarkTeleport(game.Cell(0, 0).Owner.Add(new SlotTeleport { targetID = 2 * 12 + 3 + 1 }));
        studio.Strip("teleport", game, 0.8f);
    }

    private static void TakeActors(Studio studio)
    {
        using var game = Open(Actors);
        var (level, board) = (game.Level, BoardManager.main);
        board.listPastryBag[0].makeTurnCount = 0;
        studio.Shot("actors");
        Film("bag-shot", () => level.Start(board.listPastryBag[0].ShotChocolate()), 2.8f);
        Film("slime-growth", board.listSlime[0].Breeding, 1.4f);
        Film("hits", () => Hit((1, 7), (3, 7), (6, 7), (4, 5), (6, 5), (0, 5), (2, 3)), 1.5f);
        studio.Shot("actors-hit");
        Film("hammered", Hammer, 2.4f);
        studio.Shot("actors-hammered");
        Film("rolling", Roll, 2.6f);

        // Takes an action and not a phase, because hits and boosters are plain calls. Begin must
        // only start things, since the strip films what follows.
        void Film(string name, Action begin, float seconds)
        {
            begin();
            studio.Strip(name, game, seconds);
            game.Settle();
        }

        // Each cell listed must hold a block. With y counted from the bottom, 1,7 is the O6, 3,7
        // the O9, 4,5 the O4, and 0,5 and 2,3 are ends of the yarn.
        void Hit(params (int X, int Y)[] cells)
        {
            level.EventCounter();
            foreach (var (x, y) in cells)
                game.Cell(x, y).GetBlock()!.BlockCrush();
        }

        // Relies on the first bag, slime and factory still being in the board's lists after the
        // hits. The factory is told to spew before the level phase that handles it is started.
        void Hammer()
        {
            board.listPastryBag[0].CrushByBooster(Booster.BoosterType.Hammer);
            board.listSlime[0].CrushByBooster(Booster.BoosterType.Hammer);
            board.listCandyFactory[0].SpewCandyByBooster(Booster.BoosterType.CandyPack);
            level.Start(level.DoBombCandyFactory());
        }

        // The chip at 3,1 is hidden before a candy chip takes its place, and a second passes
        // before the ball is placed. The ball starts at 0,1 and rolls along the same row towards
        // it.
        void Roll()
        {
            game.Cell(3, 1).GetChip()!.HideChip();
            board.GetNewCandyChip(3, 1, game.Cell(3, 1).Position);
            game.Run(1);
            game.PlaceBall(0, 1).Rolling(Side.Right);
        }
    }

    /// <summary>
    /// Four plain rows lie above and below the special one, so the O12 stands at 7,4. The ball
    /// starts at 1,4 and rolls right, straight at it.
    /// </summary>
    private static void TakePocket(Studio studio)
    {
        var rest = string.Join('\n', Enumerable.Repeat("R R R R R R R R R", 4));
        using var game = Play.Level($"goals N0P:3\nboard\n{rest}\nR R R R R R R O12 R\n{rest}");
        game.PlaceBall(1, 4, SpawnStringBlockType.SmallCandyRainbowBombMixEffect).Rolling(Side.Right);
        studio.Strip("rainbow-ball-pocket", game, 1.8f);
    }
}
