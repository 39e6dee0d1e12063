namespace FudgeLine.Game.Scenes;

/// <summary>
/// The parts that every screen is built from. Each adds one centred child and returns its main component,
/// so that a screen reads as a list: <c>panel.AddLabel("Score", style, 200, 40).At(0, 80)</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>Moves a part to an offset from its anchor, which is its parent's centre unless it was given another.</summary>
    public static T At<T>(this T part, float x, float y) where T : Component
    {
        if (part.Owner.Box is { } box)
            box.AnchoredPosition = new Vector2(x, y);
        else
            part.Owner.LocalPosition = new Vector2(x, y);
        return part;
    }

    public static T Named<T>(this T part, string name) where T : Component
    {
        part.Owner.Name = name;
        return part;
    }

    /// <summary>Leaves a part inactive until the rules show it.</summary>
    public static T Hidden<T>(this T part) where T : Component
    {
        part.Owner.Active = false;
        return part;
    }

    extension(SceneObject parent)
    {
        public Canvas AddCanvas(string name, int depth) => parent.AddChild(name).Add(new Canvas { Depth = depth });

        public Box AddBox(string name, float width = 0, float height = 0) => parent.AddChild(name).Add(new Box(new Vector2(width, height)));

        /// <summary>A picture stretched to a size.</summary>
        public Image AddImage(Picture picture, float width, float height) =>
            parent.AddBox(picture.Name, width, height).Owner.Add(new Image(picture));

        /// <summary>A picture fitted into a square without distortion. The rules may set it later.</summary>
        public Image AddIcon(Picture? picture, float size) =>
            parent.AddBox("Icon", size, size).Owner.Add(new Image(picture) { Fit = PictureFit.Contain });

        /// <summary>A picture at its natural size, on the board or in the UI.</summary>
        public Sprite AddSprite(Picture picture, int order = 0) => parent.AddChild(picture.Name).Add(new Sprite(picture) { Order = order });

        public Label AddLabel(string text, TextStyle style, float width, float height) =>
            parent.AddBox("Label", width, height).Owner.Add(new Label(text, style));

        /// <summary>A cream panel with a caramel rim.</summary>
        public Image AddPanel(float width, float height) => parent.AddImage("ui/panel", width, height);

        /// <summary>A sunken field inside a panel.</summary>
        public Image AddWell(float width, float height) => parent.AddImage("ui/well", width, height);

        /// <summary>A small cocoa pill with a caption, to sit on the edge of a panel.</summary>
        public Image AddTag(string caption, float width = 120)
        {
            var tag = parent.AddImage("ui/tag", width, 38);
            tag.Owner.AddLabel(caption, new TextStyle(26, Palette.Cream), width - 20, 34).At(0, 1);
            return tag;
        }

        /// <summary>A plain colour over the screen and the margins of the window.</summary>
        public Image AddVeil(Color color) => parent.AddBox("Veil", Display.BoundsWithMargins.Size.X, Display.BoundsWithMargins.Size.Y).Owner
            .Add(new Image(Picture.Solid) { Color = color, Bleeds = true });

        /// <summary>The landscape behind the lobby and the board.</summary>
        public Backdrop AddBackdrop() => parent.AddBox("Backdrop").Owner.Add(new Backdrop { Bleeds = true });

        /// <summary>A screen-wide picture that repeats into the margins of a wide window.</summary>
        public Frieze AddFrieze(Picture picture) => parent.AddBox(picture.Name).Owner.Add(new Frieze(picture) { Bleeds = true });

        /// <summary>Rays and falling sprinkles across the whole screen, behind something to celebrate.</summary>
        public void AddSunburst(float y)
        {
            var rays = parent.AddIcon("ui/rays", 1400).At(0, y).Spinning(secondsPerTurn: 40);
            (rays.Alpha, rays.Bleeds) = (0.6f, true);
            parent.AddSprinkleRain();
        }
    }
}
