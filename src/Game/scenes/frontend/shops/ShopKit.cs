namespace FudgeLine.Game.Scenes;

/// <summary>The parts that shops and offers share.</summary>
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
    }
}
