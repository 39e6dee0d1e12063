/*
 * Builds the lobby from one template. The components that run it go on the root first, because the
 * list, the counter and the offers bind their buttons to methods of those components and store the
 * objects they make in the fields of SceneLobby. The screen canvas is then filled from back to
 * front: backdrop, trains and logo, episode list, counter, offers. The order of those calls
 * therefore decides what covers what.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The lobby: the title over the viaduct, the list of episodes, and the counter with the start button.</summary>
public static class LobbyScene
{
    private const float ViaductY = 279;
    private const float ListTop = 246;
    private const float ListBottom = -560;

    public static Template Template { get; } = new("Lobby", root =>
    {
        var promotion = root.Add<VqCrossPromotion>();
        var lobby = root.Add<SceneLobby>();
        var screen = root.AddCanvas("Screen", Depths.Screen).Owner;
        screen.AddBackdrop();
        AddTitle(screen);
        AddList(screen, lobby, promotion);
        AddCounter(screen, lobby, root.Add<LobbyManager>());
        AddOffers(screen, lobby);
    });

    private static void AddTitle(SceneObject screen)
    {
        AddTrains(screen);
        var logo = screen.AddImage("ui/logo", 527, 272).At(0, 432).Bobbing(height: 4, seconds: 4);
        logo.Owner.AddTwinkles(new Vector2(480, 200));
    }

    /// <summary>One train to each lap, so that the line runs on without a jump in the margins of a wide window.</summary>
    private static void AddTrains(SceneObject screen)
    {
        // Four trains stand one lap apart, at -2470, -1170, 130 and 1430. The loop moves their
        // common parent by one lap, so at its end each train stands where its right-hand neighbour
        // began and the restart cannot be seen. The spacing and the travel must both stay equal to
        // lap.
        const float height = 85;
        const float lap = 1300;
        var line = screen.AddBox("Trains");
        for (var i = -2; i <= 1; i++)
            line.Owner.AddImage("ui/train", 225, height).At(130 + i * lap, ViaductY + height / 2).Bleeds = true;
        line.Looping(seconds: 24, t => line.At(t * lap, Math.Abs(Motion.Wave(t * 40))));
    }

    private static void AddList(SceneObject screen, SceneLobby lobby, VqCrossPromotion promotion)
    {
        // The area is scaled by ListScale, so its width and height are divided by it first. On
        // screen it comes out as wide as the portrait display and 246 + 560 = 806 high.
        var width = Display.Portrait.X / EpisodeRow.ListScale;
        var area = screen.AddBox("Episodes", width, (ListTop - ListBottom) / EpisodeRow.ListScale).At(0, (ListTop + ListBottom) / 2).Owner;
        area.LocalScale = new Vector2(EpisodeRow.ListScale);
        var list = area.AddScrollList("List", width, height: 0);

        // Rows stay in view until they pass under the railway, whose dark line hides the cut.
        var halfWidth = Display.Portrait.X / 2;
        // The mask is given in world units, so ListScale plays no part here. Its top is 279 - 5 =
        // 274, which is 28 above the top of the list itself.
        list.Owner.Require<Mask>().WorldArea = new Rect(new Vector2(-halfWidth, ListBottom), new Vector2(halfWidth, ViaductY - 5));
        lobby.LevelBallScrollRect = list;
        lobby.RTLevelBallScrollPanel = list.Owner.Box!.Stretch();
        lobby.EpisodeListItemTemplate = EpisodeRow.Template;
        lobby.BaseEpisodeListItem = EpisodeRow.Template.Make(list.Content.Owner);
        lobby.VqCPBannerListItem = EpisodeRow.AddBanner(list.Content.Owner, promotion.OnPressBanner);
    }

    private static void AddCounter(SceneObject screen, SceneLobby lobby, LobbyManager manager)
    {
        screen.AddFrieze("ui/counter").At(0, -560);
        // This box has no picture. It takes the clicks that miss the buttons, so that they do not
        // reach the rows running beneath it. It must come before the buttons, or it would lie over
        // them.
        screen.AddBox("Counter", Display.Portrait.X, 140).At(0, -570).Owner.Add<Control>();
        var start = screen.AddButton("Start", "Start", Tone.Go, manager.OnPressStartLevel, width: 372, height: 124);
        start.At(0, -554).Pulsing(0.02f, 1.6f).Caption.Style = Tone.Go.Lettering(80);
        screen.AddPictureButton("Roulette", "ui/button-roulette", 116, lobby.OnPressDailySpin).At(-272, -553).Swaying(4, 3);

        var options = screen.Add(new UIOptionButton { optionMenuType = UIOptionButton.OptionMenuType.Lobby });
        screen.AddPictureButton("Settings", "ui/button-settings", 104, options.OnPressMainButton).At(272, -557);
    }

    private static void AddOffers(SceneObject screen, SceneLobby lobby)
    {
        var noAds = screen.AddRoundButton("NoAds", "ui/icon-no-ads", Tone.Mint, lobby.OnPressNoAds, size: 80).At(308, 590);
        lobby.ObjNoAdsButton = noAds.Owner;
        var promotion = screen.AddBareButton("Promotion", 80, 80, lobby.OnPressBrimvalePromotion).At(308, 500);
        lobby.ImageBrimvaleCrossPromotionButtonIcon = promotion.Owner.AddIcon("shop/promo-icon", 80);
    }
}
