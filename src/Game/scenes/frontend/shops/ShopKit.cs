namespace FudgeLine.Game.Scenes;

/// <summary>The parts that shops, offers and prizes share.</summary>
public static class ShopKit
{
    extension(SceneObject parent)
    {
        /// <summary>A small coloured pill that praises an offer.</summary>
        public Box AddFlag(string caption, Tone tone)
        {
            var flag = parent.AddBox("Flag");
            flag.Owner.AddImage($"ui/button-{tone.Name}", 460, 100).Owner.LocalScale = new Vector2(0.36f);
            flag.Owner.AddLabel(caption, tone.Lettering(22), 144, 28).At(0, 2);
            return flag;
        }

        /// <summary>Crosses out the label that it is added to.</summary>
        public void AddStrikeThrough(float width)
        {
            var line = parent.AddImage(Picture.Solid, width, 4);
            (line.Color, line.Owner.LocalRotation) = (Palette.Berry, 7);
        }

        /// <summary>Rays and falling sprinkles across the whole screen, behind something to celebrate.</summary>
        public void AddSunburst(float y)
        {
            var rays = parent.AddIcon("ui/rays", 1400).At(0, y).Spinning(secondsPerTurn: 40);
            (rays.Alpha, rays.Bleeds) = (0.6f, true);
            parent.AddSprinkleRain();
        }
    }

    /// <summary>Moves a pill's caption aside for an icon.</summary>
    public static Button WithIcon(this Button button, Picture icon)
    {
        var (size, caption) = (button.Owner.Box!.Size, button.Caption.Owner.Box!);
        var side = size.Y * 0.6f;
        button.Face.AddIcon(icon, side).At((size.Y - size.X) / 2 + 4, caption.Y);
        caption.SizeDelta -= new Vector2(side + 10, 0);
        caption.X = side / 2;
        return button;
    }
}
