namespace FudgeLine.Game.Scenes;

/// <summary>The panels, stacks and lines that the editor and the level tester are laid out with.</summary>
public static class ToolKit
{
    public const float BarHeight = 72;

    /// <summary>The width of the side menu's pages.</summary>
    public const float PageWidth = 456;

    private const float TitlePlaceWidth = 330;
    private const float EmptyPlaceAlpha = 0.4f;

    private static readonly TextStyle HintStyle =
        new(17, Palette.Cream.Faded(0.7f)) { Weight = 110, Align = TextAlign.TopLeft, Wrap = true };

    /// <summary>The left end of the title bar, with the logo and the screen's title: the one place without anything to work with.</summary>
    public static Rect TitlePlace { get; } =
        new(BarPlace.Min, new Vector2(BarPlace.Min.X + TitlePlaceWidth, BarPlace.Max.Y));

    public static Color Ground { get; } = Color.Hex(0x24120F);
    public static Color Card { get; } = Color.Hex(0x45251B);
    public static Color Hollow { get; } = Color.Hex(0x311913);

    private static Rect BarPlace => Rect.Around(
        new Vector2(0, (Display.Landscape.Y - BarHeight) / 2 - 4), new Vector2(Display.Landscape.X - 20, BarHeight - 8));

    extension(SceneObject parent)
    {
        /// <summary>A canvas with the tools' ground and title bar.</summary>
        public (SceneObject Screen, SceneObject Bar) AddToolScreen(string title)
        {
            var screen = parent.AddCanvas("Screen", Depths.Screen).Owner;
            screen.AddVeil(Ground);
            var bar = screen.AddPlate(Card, BarPlace.Size.X, BarPlace.Size.Y).At(BarPlace.Center.X, BarPlace.Center.Y).Owner;
            bar.AddIcon("ui/logo", 104).At(-724, 0);
            bar.AddLabel(title, Lettering.Display(28) with { Align = TextAlign.Left }, 190, 40).At(-566, 0);
            return (screen, bar);
        }

        /// <summary>A box that stacks its children from its top.</summary>
        public SceneObject AddStack(string name, float width, float height = 0, float spacing = 8) =>
            parent.AddBox(name, width, height).Owner
                .Add(new Layout { Columns = 1, Spacing = new Vector2(spacing), Alignment = Anchor.Top, FitsHeight = height == 0 }).Owner;

        /// <summary>A card with a stack on it.</summary>
        public SceneObject AddCard(string name, float width, float height, float x, float y) =>
            parent.AddPlate(Card, width, height).At(x, y).Owner.AddStack(name, width - 24, height - 20);

        /// <summary>A box of a fixed size that lays out so many equal children from its top left.</summary>
        public SceneObject AddGrid(string name, int count, int columns, Vector2 each, float gap = 6)
        {
            var size = (each + new Vector2(gap)) * new Vector2(columns, (count - 1) / columns + 1) - new Vector2(gap);
            return parent.AddBox(name, size.X, size.Y).Owner
                .Add(new Layout { Columns = columns, Spacing = new Vector2(gap), Alignment = Anchor.TopLeft }).Owner;
        }

        /// <summary>Returns the parent of the list's rows.</summary>
        public SceneObject AddToolList(string name, float width, float height)
        {
            var list = parent.AddScrollList(name, width, height, spacing: 4);
            var thumb = list.Owner.AddImage(Picture.Solid, 5, 0);
            thumb.Color = Palette.Caramel;
            list.Owner.Add(new ScrollThumb(list, thumb));
            return list.Content.Owner;
        }

        public Label AddHeading(string text) => parent.AddLabel(
            text, new TextStyle(21, Palette.Gold) { Align = TextAlign.Left }, parent.Box!.Size.X, 28);

        /// <summary>The faint name of a place for a goal, which shows while the place holds none. Ink suits a light place.</summary>
        public Label AddGoalPlaceName(int number, float width, float size, Color? ink = null)
        {
            var name = parent.AddNote($"Goal {number}", width, TextAlign.Center, size);
            (name.Alpha, name.Color) = (EmptyPlaceAlpha, ink ?? name.Color);
            return name;
        }

        public Label AddHint(string text, int lines = 1) => parent.AddLabel(text, HintStyle, parent.Box!.Size.X, lines * 24);

        /// <summary>A line of a form with its caption at the left. Returns the caption; add the controls to its parent.</summary>
        public Label AddCaptionedLine(string caption, float captionWidth = 130) =>
            parent.AddBox("Line", parent.Box!.Size.X, Kit.FormHeight).Owner
                .Add(new Layout { Spacing = new Vector2(8), Alignment = Anchor.Left }).Owner.AddNote(caption, captionWidth);

        public SceneObject AddLine(string caption, float captionWidth = 130) =>
            parent.AddCaptionedLine(caption, captionWidth).Owner.Parent!;

        public Button AddStepButton(string name, bool forward, Action clicked) =>
            parent.AddFlatButton(name, "", clicked, Kit.FormHeight, forward ? "editor/arrow-right" : "editor/arrow-left");

        /// <summary>A field that reports both while it is typed in and when the typing ends.</summary>
        public InputField AddNumberField(string name, float width, Action edited)
        {
            var field = parent.AddField(name, width, _ => edited(), maxLength: 4);
            field.EditEnded += _ => edited();
            return field;
        }

        /// <summary>A field between a minus and a plus button, which pass on their names.</summary>
        public InputField AddStepper(string name, int row, Action<int> edited, Action<string> stepped)
        {
            parent.AddFlatButton($"{row}L", "", () => stepped($"{row}L"), Kit.FormHeight, "editor/minus");
            var field = parent.AddNumberField($"{name}{row}", 84, () => edited(row));
            parent.AddFlatButton($"{row}R", "", () => stepped($"{row}R"), Kit.FormHeight, "editor/plus");
            return field;
        }
    }
}
