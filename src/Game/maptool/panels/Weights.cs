using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>What the panels' rows of numbers have in common.</summary>
internal static class Weights
{
    public const float DimmedAlpha = 0.2f;

    private const int Whole = 100;

    /// <summary>A field that is being typed in keeps its text until the typing ends.</summary>
    public static void ShowNumber(this InputField field, int number)
    {
        if (!field.IsFocused)
            field.SetSilently(RecordText.Text(number));
    }

    /// <summary>Reads the name of a plus or minus button: the row's digit, then "L" for less.</summary>
    public static (int Row, int Step) ReadButton(string name) => (RecordText.Digit(name[0]), name[1] == 'L' ? -1 : 1);

    public static void Nudge(int[] weights, string buttonName)
    {
        var (row, step) = ReadButton(buttonName);
        weights[row] = (int)Math.Clamp((long)weights[row] + step, 0, Whole);
    }

    public static Color ColorOfTotal(long total) => total == Whole ? Color.White : Color.Red;

    public static void ShowRows(int[] weights, InputField[] fields, Image[] icons)
    {
        foreach (var (weight, field, icon) in weights.Zip(fields, icons))
        {
            field.ShowNumber(weight);
            icon.Alpha = weight == 0 ? DimmedAlpha : 1;
        }
    }

    /// <summary>Stacks the bars, the first in front. Weights that do not make 100 leave them as they were, dimmed.</summary>
    public static void ShowGraph(int[] weights, Image[] bars, Label totalLabel, Group graph)
    {
        var total = weights.Sum(weight => (long)weight);
        (totalLabel.Text, totalLabel.Color, graph.Alpha) = ($"{total}%", ColorOfTotal(total), total == Whole ? 1 : DimmedAlpha);
        if (total != Whole)
            return;
        var reached = 0f;
        foreach (var (weight, bar) in weights.Zip(bars))
        {
            bar.Owner.Active = weight != 0;
            bar.Box.AnchorBetween(Vector2.Zero, new Vector2((reached += weight) / Whole, 1));
        }
    }
}
