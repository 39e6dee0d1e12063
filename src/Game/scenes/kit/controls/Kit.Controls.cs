namespace FudgeLine.Game.Scenes;

// The buttons and lists of the game's own screens.
public static partial class Kit
{
    // A pill's face lies a little above its middle, over its shaded foot.
    private const float FaceLift = 0.05f;

    extension(SceneObject parent)
    {
        /// <summary>
        /// A button without a look. Build that on its <c>Face</c>, which answers hover and press,
        /// leaving the button's own scale to the rules' tweens.
        /// </summary>
        public Button AddBareButton(string name, float width, float height, Action? clicked)
        {
            var button = parent.AddBox(name, width, height).Owner.Add(new Button(clicked));
            button.Owner.AddBox("Face", width, height).Stretch().Owner.Add(new ControlFeel(button));
            return button;
        }

        /// <summary>A pill with a caption.</summary>
        public Button AddButton(string name, string caption, Tone tone, Action? clicked, float width = 320, float height = 100)
        {
            var button = parent.AddBareButton(name, width, height, clicked);
            button.Face.AddImage($"ui/button-{tone.Name}", width, height);
            button.Face.AddLabel(caption, tone.Lettering(height * 0.5f), width - height * 0.45f, height * 0.8f).At(0, height * FaceLift);
            return button;
        }

        /// <summary>A button that is one picture.</summary>
        public Button AddPictureButton(string name, Picture picture, float size, Action? clicked)
        {
            var button = parent.AddBareButton(name, size, size, clicked);
            button.Face.AddIcon(picture, size);
            return button;
        }

        /// <summary>A round button with an icon.</summary>
        public Button AddRoundButton(string name, Picture icon, Tone tone, Action? clicked, float size = 88)
        {
            var button = parent.AddPictureButton(name, $"ui/round-{tone.Name}", size, clicked);
            button.Face.AddIcon(icon, size * 0.58f).At(0, size * 0.03f);
            return button;
        }

        /// <summary>A masked list. Add its rows to <c>Content.Owner</c>, which lays them out from the top.</summary>
        public ScrollList AddScrollList(string name, float width, float height, float spacing = 0, int columns = 1)
        {
            var frame = parent.AddBox(name, width, height).Owner;
            frame.Add<Mask>();
            var content = frame.AddBox("Content", width).AnchorTo(Anchor.Top, pivot: Anchor.Top);
            content.Owner.Add(new Layout { Columns = columns, Spacing = new Vector2(spacing), Alignment = Anchor.Top, FitsHeight = true });
            return frame.Add(new ScrollList { Content = content });
        }

        /// <summary>A box that keeps its children side by side around its middle.</summary>
        public Layout AddRow(string name, float width, float height, float spacing = 0) =>
            parent.AddBox(name, width, height).Owner.Add(new Layout { Spacing = new Vector2(spacing) });
    }

    extension(Button button)
    {
        public SceneObject Face => button.Owner.Child("Face")!;

        public Label Caption => button.Face.GetInChildren<Label>()!;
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
