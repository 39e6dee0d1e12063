/*
 * Builds what outlives a single scene: the fader and the scene manager, the popups and banners,
 * the coin bar, the overlay effects and the notice of a failed save. Each has a canvas at its own
 * depth, and it is that depth which sets what covers what. The managers receive their templates
 * and objects here. Click handlers look a manager up through Instance when it is not yet at hand
 * while the objects are built.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The layers that lie over every scene, with the managers that run them.</summary>
public static class ShellLook
{
    public static void Add(SceneObject root)
    {
        AddSceneSwitcher(root);
        AddPopupLayer(root);
        AddUIManager(root);
        var overlay = root.AddCanvas("Overlay", Depths.Overlay).Owner;
        overlay.Add(new UIOverlayEffectManager { posParent = overlay, PrefabEffectRibbonFireworks = Celebrations.RibbonFireworks });
        AddSaveNotice(root);
    }

    private static void AddSceneSwitcher(SceneObject root)
    {
        var stage = root.AddCanvas("EmptyStage", Depths.Backdrop - 1).Owner;
        // The canvas lies one step behind the scenes' backdrop depth. EmptyStage turns the
        // landscape on only while a scene is loading.
        stage.Add(new EmptyStage(stage.AddBackdrop()));

        var canvas = root.AddCanvas("SceneFader", Depths.SceneFader).Owner;
        var veil = canvas.AddVeil(Color.Black);
        // The fader is made before the scene manager, which needs it as sceneChangeLoading.
        var fader = canvas.Add(new UISceneLoading { ImageColorFade = veil, PanelsGroupChangeEffect = [veil.Owner.Add<Group>()] });
        root.AddChild("Scenes").Add(new SceneControlManager { sceneChangeLoading = fader });
    }

    private static void AddPopupLayer(SceneObject root)
    {
        const float dimSeconds = 0.2f;
        var canvas = root.AddCanvas("Popups", Depths.Popups);
        var veil = canvas.Owner.AddVeil(Palette.Dimming).Named("Blocker").Hidden();
        // The blocker starts hidden and takes 0.2 seconds to reach its full dimming.
        veil.Once(dimSeconds, t => veil.Color = Palette.Dimming.Faded(t));
        canvas.Owner.Add(new BannerManager { PrefabBannerList = BannerLooks.List, ParentPopupGroup = canvas.Owner });
        // The blocker's button is made inside the initializer of this very manager, so there is no
        // variable for it to call yet. It asks for PopupManager.Instance at the click instead.
        canvas.Owner.Add(new PopupManager
        {
            PrefabPopupList = PopupTemplates.List,
            PrefabCombinationBG = PromotionPopups.SharedFrame,
            PopupCamera = canvas,
            ParentPopupGroup = canvas.Owner,
            ObjBackBlocking = veil.Owner,
            EventTriggerBackBlocking = veil.Owner.Add(new Button(() => PopupManager.Instance.OnPressBlocker())),
        });
    }

    private static void AddUIManager(SceneObject root)
    {
        var coinBar = root.AddChild("CoinBar");
        var canvas = coinBar.AddCanvas("Canvas", Depths.CoinBar);
        // The bar starts switched off. UIManager sits on a child of its own, "Shell", so that this
        // does not switch it off too.
        coinBar.Active = false;
        // The reward icons start with item 1, so the icon of an item is at its number minus one.
        // Max itself gets none: if it were 6, the list would hold items 1 to 5.
        root.AddChild("Shell").Add(new UIManager
        {
            CoinCurrencyCamera = canvas,
            ObjDoubleShopCoinAlarm = AddCoinBar(canvas.Owner),
            PrefabGetCoinEffect1 = Celebrations.CoinBurst,
            PrefabGetCoinEffect2 = Celebrations.FlyingCoin,
            PrefabGetCoinEffect3 = Celebrations.CoinArrival,
            SpriteRewardItemType =
                [.. Enumerable.Range(1, (int)ServerItemIndex.Max - 1).Select(item => Icons.OfReward((ServerItemIndex)item))],
            FontDefault = Lettering.Heading() with { Wrap = true },
            sprLock = "ui/padlock",
        });
    }

    // It takes the clicks on it, so that none reaches what it hides, such as the veil that would close a popup.
    private static void AddSaveNotice(SceneObject root)
    {
        const float width = 680, height = 88, margin = 8, bear = 84, line = 34;
        var canvas = root.AddCanvas("SaveNotice", Depths.SaveNotice).Owner;
        var notice = canvas.AddImage("ui/tag", width, height).Named("Notice").Hidden().Owner;
        // NoticeEdge changes the notice's width and scale as it moves, so the parts inside are
        // anchored to its edges and not placed by fixed positions from its centre.
        notice.Add(new NoticeEdge(margin));
        notice.Add<Control>();
        notice.AddIcon("ui/bear-sad", bear).Box.AnchorTo(Anchor.Left).At(bear / 2 + margin, 4);

        // The two lines reach from the bear to the right edge, so that they follow the notice's width wherever it stands.
        var words = notice.AddBox("Words")
            .Stretch(left: bear + 2 * margin, top: height / 2 - line - 2, right: margin, bottom: height / 2 - line + 2);
        var heading = new TextStyle(28, Palette.Gold) { Weight = 160, Align = TextAlign.Left };
        words.Owner.AddLabel("Progress cannot be saved", heading, 0, 0).Owner.Box!.Stretch(bottom: line);
        var reason = words.Owner.AddLabel("", heading with { Fill = Palette.Cream, Size = 26, Weight = 120 }, 0, 0).Named("Reason");
        reason.Owner.Box!.Stretch(top: line);
        // The component sits on the canvas and not on the notice, which is hidden at first.
        canvas.Add(new SaveNotice { View = notice, Reason = reason });
    }

    /// <summary>Returns the marker of the double coin shop.</summary>
    private static SceneObject AddCoinBar(SceneObject canvas)
    {
        // Narrow enough that its plus stays clear of the level's plate, which it passes over in play.
        var bar = canvas.AddImage("ui/coin-bar", 224, 60).Box.AnchorTo(Anchor.TopLeft).At(138, -48).Owner;
        bar.AddIcon("ui/coin", 68).At(-94, 0);
        bar.AddLabel("", Lettering.Heading(34), 120, 46).At(0, 1).Named("Coins").Owner.Add<UpdateCoin>();
        // The handler passes the button itself, so it can only be attached once the button exists.
        // UIManager is looked up at the click, because this method runs while that manager is
        // still being set up.
        var add = bar.AddPictureButton("AddCoin", "ui/button-plus", 60, clicked: null).At(94, 0);
        add.Clicked += () => UIManager.Instance.OnPopupShopCoin(add);

        var marker = bar.AddImage("shop/rosette", 54, 63).At(138, 6).Pulsing(0.08f).Owner;
        marker.AddLabel("x2", Lettering.Display(24), 40, 30).At(0, 6);
        return marker;
    }
}
