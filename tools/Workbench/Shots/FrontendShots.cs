/*
 * Walks one game through the lobby, its popups and effects, and then the popups of a level. The
 * order in Take matters: the first three methods need the lobby, and the last needs the level that
 * is entered just before it. Most popups go through TakePopup, which waits, shoots and closes all
 * popups, so that the next one opens over a clear screen.
 */
namespace FudgeLine.Workbench;

/// <summary>The lobby, the front end's popups and their celebrations.</summary>
public sealed class FrontendShots : IShotSet
{
    /// <summary>
    /// The tutorials are opened by index, from 0 to 9.
    /// </summary>
    private const int Tutorials = 10;

    private static PopupManager Popups => PopupManager.Instance;

    public void Take(Studio studio)
    {
        using var game = new HeadlessGame().InLobby();
        TakeLobby(studio, game);
        TakeMessages(studio, game);
        TakeCelebrations(studio, game);
        game.Enter(1);
        TakeLevelPopups(studio, game);
    }

    private static void TakeLobby(Studio studio, HeadlessGame game)
    {
        game.Run(1);
        studio.Shot("lobby-new");
        // The smaller number comes last, so the wide, small and folding pictures after the loop
        // show the lobby at level 12.
        foreach (var current in new[] { 100, 12 })
        {
            game.Player.CurrentLevelNo = current;
            // The operators work from left to right: level 2 gives 4 % 5 * 2 / 3 = 2 and so 3
            // stars, while level 4 gives 16 % 5 * 2 / 3 = 0 and so 1. The stars repeat as 1, 3, 3,
            // 1, 1.
            for (var level = 1; level < current; level++)
                GameDataController.Snapshot.AddStarLevel(level, 1 + level * level % 5 * 2 / 3);
            // The lobby is removed and loaded again so that it is built from the new level and
            // stars. InLobby then waits for it before the shot.
            SceneControlManager.Instance.RemoveCurrentScene();
            SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.None);
            game.InLobby().Run(1);
            studio.Shot($"lobby-{current}");
        }

        studio.Shot("lobby-wide", Studio.WideWindow);
        studio.Shot("lobby-small", Studio.SmallWindow);
        game.Click("Episode");
        // Six frames fill one row of the strip, and the area is the whole screen instead of the
        // board.
        studio.Strip("lobby-folding", game, seconds: 0.7f, frames: 6, Display.Bounds);
    }

    private static void TakeMessages(Studio studio, HeadlessGame game)
    {
        game.Click("Settings");
        TakePopup(studio, game, "settings");
        Popups.OpenCommonPopup(PopupType.PopupCommonYesNo, "Rating", "show your love by giving us 5 stars!");
        TakePopup(studio, game, "question");
        Popups.OpenCommonPopup(PopupType.PopupCommonInfo, "New Levels", "New levels have arrived!");
        TakePopup(studio, game, "notice");
        Popups.OpenCommonPopup(PopupType.PopupCommonAlarm, "Error", "Sorry, Map board data is lost");
        TakePopup(studio, game, "alarm");

        (CM_main.instance.isCrossPromotionSuceess, CM_main.instance.CM_LageBanner) = (true, "shop/promo-icon");
        // These popups need no text or data, so opening them by type is enough.
        PopupType[] plain =
        [
            PopupType.PopupConnectionLost, PopupType.PopupInAppPurchaseFailed, PopupType.PopupAppQuit,
            PopupType.PopupBrimvaleCrossPromotion,
        ];
        foreach (var type in plain)
        {
            Popups.Open(type);
            TakePopup(studio, game, type.ToString());
        }
    }

    private static void TakeCelebrations(Studio studio, HeadlessGame game)
    {
        var popup = Popups.Open(PopupType.PopupCommonInfo)!;
        game.Run(1);
        // The effect needs an owner and a callback, so a popup is opened to lend its own object
        // and its close handler.
        UIManager.Instance.ShowGetCoinEffect(popup.Owner, Vector2.Zero, popup.OnEventClose, getCoin: 100);
        studio.Strip("coin-flight", game, seconds: 3.6f, area: Display.Bounds);
        UIOverlayEffectManager.Instance.ShowEffectRibbonFireworks();
        studio.Strip("fireworks", game, seconds: 3, area: Display.Bounds);
    }

    private static void TakeLevelPopups(Studio studio, HeadlessGame game)
    {
        for (var index = 0; index < Tutorials; index++)
        {
            ((PopupLiteTutorial)Popups.Open(PopupType.PopupLiteTutorial)!).SetData(index);
            TakePopup(studio, game, $"tutorial-{index}");
        }

        // TakePopup is not used here, because it would close the settings, and the QuitLevel
        // button in them is clicked next.
        game.Click("Settings");
        game.WaitForPopup(PopupType.PopupSetting);
        game.Run(1.2f);
        studio.Shot("settings-in-level");
        game.Click("QuitLevel");
        TakePopup(studio, game, "quit");

        // The popup that starts a level also shows its result. The success data is given to it
        // directly, so no level has to be won.
        var result = (PopupGameStart)Popups.Open(PopupType.PopupGameStart)!;
        result.SetPopupLevelSuccess(score: 28650, level: 12, GoalTarget.Score, starCount: 2, isLogined: false);
        studio.Strip("result-opening", game, seconds: 1.8f, area: Display.Bounds);
        // The strip has already run 1.8 seconds, so the still shows the popup 3.3 seconds after it
        // opened.
        game.Run(1.5f);
        studio.Shot("result");
        studio.Shot("result-wide", Studio.WideWindow);
        studio.Shot("result-small", Studio.SmallWindow);
    }

    /// <summary>
    /// The 1.2 seconds give the popup time to finish opening. Everything is closed afterwards, so a
    /// popup that a later step needs must not be taken this way.
    /// </summary>
    private static void TakePopup(Studio studio, HeadlessGame game, string name)
    {
        game.Run(1.2f);
        studio.Shot(name);
        Popups.CloseAllPopup();
    }
}
