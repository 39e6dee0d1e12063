/*
 * Builds the scene objects for the demo store, the ad placeholders and the share notice, each as a
 * template whose callback fills a given root. The store card and the two full-screen ads go
 * through AddCard, which lays a canvas, a blocker, a veil and a panel and returns a StandInCard;
 * their buttons call its Dismiss or Accept. The banner and the notice have a canvas and a panel
 * but no card, so nothing on them can be pressed. Tweens are marked InRealTime, so they run on
 * while Time.Scale is zero.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The cards that stand in for the store, ads and sharing. They move on real time, as the game's clock may be stopped.</summary>
public static class StandInLooks
{
    private const float CardWidth = 560;
    private const float PopInSeconds = 0.25f;
    private const float NoticeSeconds = 2;
    private const float BannerHeight = 100;

    public static Template Confirmation { get; } = new("StoreConfirmation", root =>
    {
        var (card, panel) = AddCard(root, "Demo store", 620);
        panel.AddIcon("shop/gift", 170).At(0, 175);
        // Title and price start empty and are handed to the card, which is the way to their text
        // once the template is built.
        card.title = panel.AddLabel("", Lettering.Heading(46), 480, 60).At(0, 55);
        card.price = panel.AddLabel("", Lettering.Heading(54) with { Fill = Palette.Berry }, 480, 64).At(0, -8);
        panel.AddWell(480, 110).At(0, -110).Owner.AddLabel("This is a demonstration.\nNo money is charged.", Lettering.Body(30), 440, 90);
        panel.AddButton("StoreCancel", "Cancel", Tone.Cocoa, card.Dismiss, 230, 92).At(-125, -228);
        panel.AddButton("StoreBuy", "Buy", Tone.Go, card.Accept, 230, 92).At(125, -228);
    });

    public static Template Interstitial { get; } = new("InterstitialAd", root =>
    {
        var (card, panel) = AddAdCard(root);
        // AddCard made the veil, and it is found here by its name, so this line breaks if AddVeil
        // names it otherwise. A press on it ends the ad just as Close does.
        root.Child("Veil")!.Add(new Button(card.Dismiss));
        panel.AddButton("AdClose", "Close", Tone.Mint, card.Dismiss, 280, 92).At(0, -198);
    });

    public static Template Rewarded { get; } = new("RewardedAd", root =>
    {
        var (card, panel) = AddAdCard(root);
        card.countdown = panel.AddLabel("", Lettering.Heading(52) with { Fill = Palette.Berry }, 50, 70).At(-44, -194);
        // A child of the countdown, so it moves and hides with it. Its place is relative: -44 -
        // 110 puts it at x -154 in the panel.
        card.countdown.Owner.AddLabel("Reward in", Lettering.Heading(34), 170, 50).At(-110, -2);
        card.skipButton = panel.AddButton("AdSkip", "Skip", Tone.Cocoa, card.Dismiss, 220, 92).At(128, -198).Owner;
        // Finish spans x -150 to 150 and Skip 18 to 238, so they overlap if both are visible. The
        // card receives both objects and can switch them.
        card.acceptButton = panel.AddButton("AdFinish", "Finish", Tone.Go, card.Accept, 300, 92).At(0, -198).Owner;
    });

    public static Template Banner { get; } = new("BannerAd", root =>
    {
        root.Add(new Canvas { Depth = Depths.OutsideServices });
        var panel = root.AddPanel(Display.Portrait.X, BannerHeight).Owner;
        panel.AddTag("Ad", 70).At(-Display.Portrait.X / 2 + 60, BannerHeight / 2 - 4);
        AddTrain(panel, new Vector2(176, 66), new Vector2(-210, -6));
        panel.AddLabel("An ad would show here.", Lettering.Heading(32), 380, 60).At(120, 0);
    });

    public static Template ShareNotice { get; } = new("ShareNotice", root =>
    {
        root.Add(new Canvas { Depth = Depths.OutsideServices });
        var panel = root.AddPanel(CardWidth, 110).At(0, -540).Owner;
        panel.AddLabel("Invitation copied to the clipboard", Lettering.Heading(30), CardWidth - 70, 60).At(0, 3);
        PopIn(panel);
        // The empty group serves as a timer: it fades after 2 seconds, for 0.25 more, and then
        // takes the whole notice with it. No caller has to close it.
        root.Add<Group>().Fade(0, PopInSeconds).Delayed(NoticeSeconds).InRealTime().Then(root.Destroy);
    });

    private static (StandInCard Card, SceneObject Panel) AddAdCard(SceneObject root)
    {
        var (card, panel) = AddCard(root, "Ad placeholder", 560);
        AddTrain(panel.AddWell(480, 270).At(0, 95).Owner, new Vector2(360, 136), Vector2.Zero);
        panel.AddLabel("An ad would play here.", Lettering.Body(), 480, 80).At(0, -92);
        return (card, panel);
    }

    /// <summary>The train puffs on the spot, bobbing by a twentieth of its height.</summary>
    private static void AddTrain(SceneObject parent, Vector2 size, Vector2 rest)
    {
        var train = parent.AddImage("ui/train", size.X, size.Y).At(rest.X, rest.Y).Owner;
        // Yoyo plays the move back again, so the train returns to its rest. At the banner's height
        // of 66 it rises 3 units, from -6 to -3, in 0.3 seconds each way.
        train.MoveLocalY(rest.Y + size.Y / 22, 0.3f, Ease.InOutSine).Loop(Tween.Forever, yoyo: true).InRealTime();
    }

    private static (StandInCard Card, SceneObject Panel) AddCard(SceneObject root, string heading, float height)
    {
        root.Add(new Canvas { Depth = Depths.OutsideServices, HasOwnInput = true });
        root.AddBox("Blocker", Display.BoundsWithMargins.Size.X, Display.BoundsWithMargins.Size.Y).Owner.Add<Control>();
        root.AddVeil(Palette.Dimming);
        var panel = root.AddPanel(CardWidth, height).Owner;
        // Centres the tag 4 units below the panel's top edge, so that it straddles the edge: a
        // height of 620 gives y 306.
        panel.AddTag(heading, 260).At(0, height / 2 - 4);
        PopIn(panel);
        return (root.Add<StandInCard>(), panel);
    }

    /// <summary>
    /// From makes 0.8 the starting scale, so the panel grows to the scale it already has, with
    /// OutBack carrying it slightly past before it settles.
    /// </summary>
    private static void PopIn(SceneObject panel) => panel.ScaleTo(0.8f, PopInSeconds, Ease.OutBack).From().InRealTime();
}
