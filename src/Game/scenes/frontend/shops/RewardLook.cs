/*
 * Builds the prize popup: a dimmed, sunlit background, a framed panel with a row of prize slots, a
 * claim button and a button that doubles the prize for watching an ad. Build makes the popup
 * component first and AddSlot then fills its lists, one entry per slot.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The popup that presents a prize.</summary>
public static class RewardLook
{
    private const float Height = 600;
    private const float IconY = 50;

    public static void Build(SceneObject root)
    {
        var popup = root.Add<PopupRewardItems>();

        // It opens over the roulette, whose title and button would show through the blocker alone.
        root.AddVeil(Palette.Dimming);
        root.AddSunburst(PopupRewardItems.CoinSource.Y);
        var frame = new PopupFrame(popup, "You Won!", Height);

        // So that coins fly out of their own icon.
        frame.Body.Box!.At(0, PopupRewardItems.CoinSource.Y - IconY);
        // The panel was moved down by IconY and the grid goes up by it again, which puts the icons
        // exactly at CoinSource.Y.
        popup.gridRoot = frame.Body.AddChild("Prizes", 0, IconY);
        for (var slot = 0; slot < PopupRewardItems.Slots; slot++)
            AddSlot(popup, popup.gridRoot.AddChild("Prize", slot * PopupRewardItems.SlotPitch));

        frame.AddFootButton("Claim", "Claim", Tone.Go, popup.OnPressClaim);
        popup.ObjDoubleRewardButton = frame.Body
            .AddButton("DoubleReward", "Double it", Tone.Mint, popup.OnPressDoubleRewardForWatchAD, width: 300, height: 84)
            .At(0, -Height / 2 - 90).WithIcon("ui/icon-video").Owner;
    }

    /// <summary>
    /// Appends to four lists of the popup in step, so one index finds the icon, value, object and
    /// tween of the same slot.
    /// </summary>
    private static void AddSlot(PopupRewardItems popup, SceneObject slot)
    {
        slot.AddIcon("ui/rays", 300).Spinning(secondsPerTurn: 10).Color = Palette.Gold;
        popup.ImageRewardItem.Add(slot.AddIcon(null, 170).Pulsing(0.05f).Swaying(5, 2.4f));
        slot.AddTwinkles(new Vector2(200), rate: 4);
        popup.TextRewardValue.Add(slot.AddWell(156, 88).At(0, -175).Owner.AddLabel("", Lettering.Heading(58), 130, 70).At(0, -2));
        popup.items.Add(slot);
        popup.tweeningObjects.Add(new TweeningPopupObject(slot, delay: 0));
    }
}
