/*
 * Plays one fixed board through its opening, its boosters, a loss and a win. Open builds a new
 * level each time and varies only the moves and the goals, so each method picks numbers that bring
 * its ending about with a single tap at 0,0. The methods share no game, but the shots inside each
 * follow on from one another.
 */
namespace FudgeLine.Workbench;

/// <summary>A level from its start message to its result: the display, its popups and its effects.</summary>
public sealed class PlayShots : IShotSet
{
    /// <summary>
    /// Two lines repeated four times make eight rows. No colour lies above itself, so matches are
    /// sideways pairs, and the bottom left corner is the pair N4 N4 that the methods below tap.
    /// </summary>
    private static readonly string Board =
        string.Join('\n', Enumerable.Repeat("N1 N1 N2 N2 N3 N3 N4 N5 N5\nN4 N4 N5 N5 N1 N1 N2 N2 N3", 4));

    public void Take(Studio studio)
    {
        TakeStart(studio);
        TakeBoosters(studio);
        TakeLoss(studio);
        TakeWin(studio);
    }

    /// <summary>
    /// The coins are set in the callback, so they are there before the level opens.
    /// </summary>
    private static HeadlessGame Open(int moves, string goals) =>
        Play.Open($"moves {moves}\ngoals {goals}\nstars 2000 12000 30000\nboard\n{Board}", before: game => game.Player.SetCoin(120));

    private static void TakeStart(Studio studio)
    {
        using var game = Open(6, "N1:124 N4:2 O2:13 N0D:2");
        game.Run(1);
        studio.Strip("opening", game, 2, area: Display.Bounds);
        game.Run(1);
        studio.Shot("start-message");
        studio.Shot("start-message-wide", Studio.WideWindow);
        // The start message must be over before the tap, which clears two N4 and sends them to
        // their goal.
        game.Settle();
        game.ClickCell(0, 0);
        studio.Strip("goal-flight", game, 1.2f, area: Display.Bounds);
        // The score lies between the first star at 2000 and the second at 12000, so the display
        // shows a bar that is partly filled.
        game.Level.Score = 7_470;
        game.Run(1);
        studio.Shot("display");
        studio.Shot("display-wide", Studio.WideWindow);
        studio.Shot("display-small", Studio.SmallWindow);
        studio.Shot("display-tall", new Vector2(540, 1280));

        // Comes last because it leaves the board out of place: it is moved by 300 so that the
        // picture shows what the mask does to it.
        BoardManager.main.slotGroup.Position += new Vector2(0, 300);
        CPanelGameUI.Instance.EnableGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Fudgeline);
        studio.Shot("board-mask");
    }

    private static void TakeBoosters(Studio studio)
    {
        using var game = Open(18, "N1:24 O2:13 N0D:2");
        game.Player.UpdateBoosterData(Booster.BoosterType.Hammer, 3);
        game.Player.UpdateBoosterData(Booster.BoosterType.HBomb, 12);
        game.Settle();
        game.Click("Hammer");
        game.Run(0.6f);
        studio.Shot("booster-guide");
        game.Click("Hammer");

        // With no candy packs left and the purchase flag stored, the click leads to the item store
        // instead of the booster.
        game.Player.UpdateBoosterData(Booster.BoosterType.CandyPack, 0);
        Stores.Plain.SetInt("BuyBoosterCandyPack", 1);
        game.Click("CandyPack");
        game.WaitForPopup(PopupType.PopupInGameItemStore);
        studio.Shot("item-store");
        game.Click("Buy");
        studio.Strip("booster-fly-in", game, 2.6f, area: Display.Bounds);
    }

    private static void TakeLoss(Studio studio)
    {
        // The only move goes on the tap at 0,0, which leaves most goals open, so the level is
        // lost.
        using var game = Open(1, "N1:124 N4:2 O2:13 N0D:2");
        game.Settle();
        game.Tap(0, 0);
        game.Run(2.2f);
        studio.Shot("game-over");
        game.Click("Continue");
        studio.Strip("moves-fly-in", game, 2.6f, area: Display.Bounds);

        // The second ending is called directly with another reason, after the continued level has
        // its moves back.
        game.Level.ResultGameLose(GameFailResultReason.ShuffleLimit);
        game.Run(2.2f);
        studio.Shot("game-over-without-offer");
    }

    private static void TakeWin(Studio studio)
    {
        // The goal is two N4, exactly the pair at 0,0, so one tap wins and the unused moves remain
        // for the end bonus.
        using var game = Open(8, "N4:2");
        game.Settle();
        game.ClickCell(0, 0);
        game.RunUntil(() => game.Level.isBonusTime);
        game.Run(0.4f);
        studio.Shot("sweet-party");
        studio.Strip("end-bonus", game, 3, area: Display.Bounds);
    }
}
