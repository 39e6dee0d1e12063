/*
 * Builds the daily spin popup without a PopupFrame: background layers first, then the wheel, the
 * title ribbon with its close button, and the spin button. Each helper stores its parts in the
 * popup component, whose rules turn the wheel, fill in the prizes and choose which spin button
 * shows. The spin button in turn reads the popup's IsSpinning to fade itself.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The roulette as a fairground wheel, with chasing lights under falling sprinkles.</summary>
public static class RouletteLook
{
    private const float WheelY = 20;
    private const float WheelScale = 1.2f;
    private const float TitleY = 470;
    private const float BulbDegrees = 22.5f;
    private const float FadeSeconds = 0.25f;

    /// <summary>With no panel to stand on, the wheel needs the lobby dimmed further than the blocker does.</summary>
    private static readonly Color Dusk = Color.Hex(0x4A0F45).WithAlpha(0.8f);

    public static void Build(SceneObject root)
    {
        root.Add(new Box(default)).Stretch();
        var roulette = root.Add<PopupDailySpinReward>();
        root.AddVeil(Dusk);
        var glow = root.AddImage("fx/glow", 0, 0);
        (glow.Color, glow.Bleeds) = (Palette.Berry.WithAlpha(0.7f), true);
        roulette.BGRectTransform = glow.Owner.Box!.Stretch();
        root.AddSunburst(WheelY);

        // A click that narrowly misses the button, or lands on the wheel, must not close the popup.
        root.AddBox("Stand", 660, 1080).Owner.Add<Control>();
        AddWheel(roulette, root.AddChild("Roulette wheel", 0, WheelY));
        AddTitle(roulette, root);
        AddSpinButton(roulette, root.AddChild("SpinButton", 0, -400));
        root.AddIcon("pieces/jelly-bear-large", 170).At(-268, -290).Swaying(6, 1.8f);
        root.AddIcon("shop/coins-4", 170).At(262, -300).Owner.AddTwinkles(new Vector2(120, 90));
    }

    private static void AddTitle(PopupDailySpinReward roulette, SceneObject root)
    {
        var ribbon = root.AddImage("ui/ribbon", 540, 160).At(0, TitleY).Owner;
        ribbon.AddLabel("Daily Spin", Tone.Berry.Lettering(64), 380, 80).At(0, 12);
        roulette.tweeningObjects.Add(new TweeningPopupObject(ribbon, delay: 0.05f));
        // With no PopupFrame to do it, the close button is made and listed for its tween by hand.
        roulette.objCloseButton = root.AddPictureButton("Close", "ui/button-close", 88, roulette.OnEventClose).At(300, TitleY + 76).Owner;
        roulette.CloseTweeningButtons.Add(roulette.objCloseButton);
    }

    private static void AddWheel(PopupDailySpinReward roulette, SceneObject stand)
    {
        stand.LocalScale = new Vector2(WheelScale);
        roulette.rouletteBody = stand.AddIcon("shop/wheel", 460).Owner;
        // Icons and values are added in slot order, so index n in both lists belongs to the wedge
        // turned by n times SlotDegrees.
        for (var slot = 0; slot < PopupDailySpinReward.MaxItem; slot++)
        {
            // The wheel turns counter-clockwise, which brings the slots to the needle in clockwise order.
            var wedge = roulette.rouletteBody.AddChild("Slot");
            wedge.LocalRotation = -slot * PopupDailySpinReward.SlotDegrees;
            // The offset is measured along the turned wedge, so each icon lands 168 units from the
            // hub in its own direction and turns with the wheel.
            roulette.ImageRewardItems.Add(wedge.AddIcon(null, 72).At(0, 168));
            roulette.TextRewardItemValues.Add(wedge.AddLabel("", Lettering.Display(32), 72, 40).At(0, 110));
        }

        // From here on the parts are children of the stand, not of rouletteBody, so they share the
        // wheel's scale but stay put while it turns.
        stand.AddIcon("shop/wheel-rim", 540);
        var lights = stand.AddIcon("shop/wheel-lights", 540);
        // The lights jump between two poses instead of gliding, which makes the bulbs seem to
        // chase each other.
        lights.Looping(seconds: 0.7f, t => lights.Owner.LocalRotation = t < 0.5f ? 0 : BulbDegrees);
        stand.AddIcon("shop/wheel-hub", 110).Pulsing(0.04f);
        roulette.selectBar = stand.AddImage("shop/wheel-pointer", 72, 140).At(0, 262).Owner;
        stand.AddTwinkles(new Vector2(520), rate: 5);
    }

    private static void AddSpinButton(PopupDailySpinReward roulette, SceneObject place)
    {
        // The three looks lie on the same spot and all start hidden, so the rules must activate
        // the one that applies.
        var free = AddLook("SpinFree", "Free Spin!", Tone.Go).Pulsing(0.035f, 1.1f);
        var forCoins = AddLook("SpinForCoins", "Spin", Tone.Go);
        // Makes room to the right of the word: the coin spans x -3 to 63 and the count 66 to 162.
        forCoins.Caption.Owner.Box!.X = -88;
        forCoins.Face.AddIcon("ui/coin", 66).At(30, 6);
        roulette.TextRetryCoinCount = forCoins.Face.AddLabel("", Tone.Go.Lettering(52), 96, 70).At(114, 6);
        var forAd = AddLook("SpinForAd", "Spin Again", Tone.Mint).WithIcon("ui/icon-video");

        // The order is free, coins, ad, and code that picks a look by index depends on it.
        roulette.ObjsSpinButton = [free.Owner, forCoins.Owner, forAd.Owner];
        // The tween gets the shared parent, so it works whichever look is active.
        roulette.DefaultTweeningButtons.Add(place);
        place.AddLabel("One free spin every day", Lettering.Display(32), 520, 44).At(0, -100);

        // The button does nothing while the wheel turns, so it fades out of the way.
        var group = place.Add<Group>();
        // Alpha moves by the frame's share of FadeSeconds, so a full fade takes a quarter of a
        // second at any frame rate. The clamp holds it at 0 or 1 once there.
        group.Looping(1, _ => group.Alpha = Math.Clamp(group.Alpha + (roulette.IsSpinning ? -1 : 1) * Time.Delta / FadeSeconds, 0, 1));

        Button AddLook(string name, string caption, Tone tone) =>
            place.AddButton(name, caption, tone, roulette.OnPressSpin, width: 400, height: 124).Hidden();
    }
}
