/*
 * Builds the form controls of the tools as children of any scene object, by extension methods. The
 * pictures of a control come first; then the component that reacts to input is added to the same
 * object and given the pictures it has to drive. Handlers are attached last, mostly through
 * OnChange, which returns the control so that the calls chain. A drop-down carries AddOptions as
 * its BuildList callback, which lays out the list from the options held at that moment.
 */
namespace FudgeLine.Game.Scenes;

// The compact controls of the tools, for a mouse and a dark panel.
public static partial class Kit
{
    public const float FormHeight = 38;

    /// <summary>
    /// The most rows a column may have before another is added: 15 options make one column of 15,
    /// while 16 make two of 8.
    /// </summary>
    private const int OptionsPerColumn = 15;
    private const float OptionHeight = 34;
    private const float ListPadding = 8;

    extension(SceneObject parent)
    {
        /// <summary>A flat rectangle with round corners.</summary>
        public Image AddPlate(Color color, float width, float height)
        {
            var plate = parent.AddImage("ui/rounded", width, height);
            plate.Color = color;
            return plate;
        }

        /// <summary>A line of light text.</summary>
        public Label AddNote(string text, float width, TextAlign align = TextAlign.Left, float size = 19) =>
            parent.AddLabel(text, new TextStyle(size, Color.White) { Weight = 125, Align = align }, width, size + 9);

        // The icon, if there is one, takes a square at the left and the caption is centred in what
        // remains; with an empty caption the icon moves to the middle.
        public Button AddFlatButton(
            string name, string caption, Action? clicked, float width, Picture? icon = null, Color? color = null, float height = FormHeight)
        {
            var button = parent.AddBareButton(name, width, height, clicked);
            button.Owner.Add(new DisabledLook(button));
            button.Face.AddPlate(color ?? Palette.Toffee, width, height);
            var iconRoom = icon == null ? 0 : height - 8;
            // Keeps the icon 8 from the left edge. At width 176 and height 38 the icon is 30 wide
            // and centred at -65, so it starts at -80 while the button starts at -88.
            if (icon != null)
                button.Face.AddIcon(icon, iconRoom).At(caption == "" ? 0 : (iconRoom - width) / 2 + 8, 0);
            if (caption != "")
                button.Face.AddLabel(caption, Lettering.Display(height * 0.52f), width - iconRoom - 20, height - 6).At(iconRoom / 2, 0);
            return button;
        }

        public Toggle AddCheckbox(string name, string caption, float width, Action<bool>? changed, bool on = false)
        {
            // The 28 wide box is flush with the left edge, and the caption fills the rest after a
            // gap of 6.
            var row = parent.AddBox(name, width, 32).Owner;
            var box = row.AddIcon("ui/checkbox", 28).At(14 - width / 2, 0).Owner;
            row.AddNote(caption, width - 34, size: 18).At(17, 0);
            // The starting state goes in through the constructor, before the handler is attached,
            // so setting it there does not call the handler.
            return row.Add(new Toggle(on) { OnMark = box.AddIcon("ui/tick", 24).Owner }).OnChange(changed);
        }

        /// <summary>A row of tabs, of which one at most is on. The handler gets the index of the one switched on.</summary>
        public Toggle[] AddChoices(string[] captions, float width, Action<int> chosen, float height = FormHeight)
        {
            const float gap = 4;
            var row = parent.AddRow("Choices", width, height, gap).Owner;
            // Shares out the width less the gaps. Three tabs in 296 get 300 / 3 - 4 = 96 each, and
            // 3 * 96 + 2 * 4 is 296 again.
            var each = (width + gap) / captions.Length - gap;
            var toggles = new Toggle[captions.Length];
            foreach (var (index, caption) in captions.Index())
            {
                var tab = row.AddPlate(Palette.Toffee, each, height).Named(caption).Owner;
                // All tabs get the same array while it is still being filled, so its later entries
                // are null until the loop ends.
                toggles[index] = tab.Add(new Toggle { OnMark = tab.AddPlate(Palette.Berry, each, height).Owner, Exclusive = toggles });
                tab.AddLabel(caption, Lettering.Display(18), each - 6, height - 6);
                // Changed also reports a tab going off; only the one going on is passed to the
                // handler.
                toggles[index].Changed += on =>
                {
                    if (on)
                        chosen(index);
                };
            }
            return toggles;
        }

        /// <summary>A slider over whole numbers.</summary>
        public Slider AddSlider(string name, float width, int min, int max, Action<float> changed)
        {
            var area = parent.AddBox(name, width, FormHeight).Owner;
            var track = area.AddImage("ui/gauge-track", width + 20, 18);
            track.Color = Palette.Cream;
            var knob = area.AddIcon("ui/knob", 32);
            return area.Add(new Slider { Min = min, Max = max, WholeNumbers = true, Handle = knob.Box }).OnChange(changed);
        }

        public InputField AddField(string name, float width, Action<string>? changed = null, float height = FormHeight, int maxLength = 7)
        {
            var frame = parent.AddImage("ui/field", width, height).Named(name).Owner;
            // Added before the label, so that the selection lies behind the text.
            var selection = frame.AddPlate(Palette.Sky.WithAlpha(0.45f), width - 10, height - 10).Owner;
            var label = frame.AddLabel("", Lettering.Heading(height * 0.54f), width - 10, height - 6);
            return frame.Add(new InputField { Label = label, SelectionMark = selection, MaxLength = maxLength }).OnChange(changed);
        }

        public Dropdown AddDropdown(string name, float width, Action<int> changed, IEnumerable<string>? options = null)
        {
            var frame = parent.AddImage("ui/field", width, FormHeight).Named(name).Owner;
            // Leaves 12 free at the left and 34 at the right, where the arrow goes. At width 180
            // the caption ends at 56 and the arrow starts at 61.
            var caption = frame.AddLabel("", Lettering.Heading(20) with { Align = TextAlign.Left }, width - 46, FormHeight - 6).At(-11, 0);
            frame.AddIcon("editor/drop-down", 20).At(width / 2 - 19, 0);
            return frame.Add(new Dropdown { Caption = caption, BuildList = AddOptions, Options = [.. options ?? []] }).OnChange(changed);
        }
    }

    /// <summary>
    /// A null handler is allowed, as adding null to a delegate changes nothing.
    /// </summary>
    private static T OnChange<T, TValue>(this T control, Action<TValue>? changed) where T : ValueControl<TValue>
    {
        control.Changed += changed;
        return control;
    }

    /// <summary>All options at once, in columns, below the drop-down and inside the screen.</summary>
    private static void AddOptions(Dropdown dropdown, SceneObject root)
    {
        // Counts an empty list as one option, so that the panel still has the height of a row.
        var count = Math.Max(1, dropdown.Options.Count);
        var columns = (count - 1) / OptionsPerColumn + 1;
        // Spreads the options evenly instead of filling the first columns to the limit: 40 options
        // give 3 columns of 14 rows, not 15, 15 and 10.
        var rows = (count - 1) / columns + 1;
        var cell = new Vector2(columns == 1 ? dropdown.Owner.Box!.Size.X - 2 * ListPadding : 150, OptionHeight);
        var size = cell * new Vector2(columns, rows) + new Vector2(2 * ListPadding);
        // Lines up the left edges of list and drop-down, with the top of the list 3 below the
        // drop-down. This takes the root's position as the drop-down's centre, measured from the
        // middle of the screen.
        var wanted = root.LocalPosition + new Vector2(size.X - dropdown.Owner.Box!.Size.X, -size.Y - FormHeight - 6) / 2;
        var reach = (Display.Size - size) / 2;
        // The clamping is done in screen terms, so the root's position is taken off again for
        // children placed relative to it.
        var place = Vector2.Clamp(wanted, -reach, reach) - root.LocalPosition;

        root.AddPlate(Color.Black.WithAlpha(0.45f), size.X + 8, size.Y + 8).At(place.X, place.Y - 3);
        var list = root.AddPlate(Palette.Cream, size.X, size.Y).At(place.X, place.Y).Owner;
        foreach (var (index, option) in dropdown.Options.Index())
        {
            // Options run down a column before the next one starts. With 16 options in 2 columns
            // of 8, index 9 is column 1, row 1, at x = 0.5 * 150 = 75 and y = 2.5 * 34 = 85.
            // Choosing goes by index, so options with equal text stay distinct.
            var row = list.AddBareButton(option, cell.X, cell.Y, () => dropdown.Choose(index))
                .At((index / rows - (columns - 1) / 2f) * cell.X, ((rows - 1) / 2f - index % rows) * cell.Y);
            if (index == dropdown.Value)
                row.Face.AddPlate(Palette.Gold, cell.X, cell.Y);
            row.Face.AddLabel(option, Lettering.Heading(19) with { Align = TextAlign.Left }, cell.X - 16, cell.Y - 4);
        }
    }
}
