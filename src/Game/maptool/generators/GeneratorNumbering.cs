/*
 * Keeps the cells of one kind of generator in a list where number n sits at index n - 1, and has
 * the menu add and remove its rows at the same places. Removing a generator closes the gap and
 * renumbers cells and rows alike.
 */
namespace brimvale.qz.maptool;

/// <summary>Numbers the generator cells of one kind from 1, in step with the rows of their menu.</summary>
public sealed class GeneratorNumbering(GeneratorRowMenu menu)
{
    private readonly List<MapToolSlot> cells = [];

    public static Color LabelColor { get; } = Color.Bytes(252, 186, 90);

    public IReadOnlyList<MapToolSlot> Cells => cells;

    /// <summary>The generator whose number shows in red; 0 for none.</summary>
    public int Highlighted { get; private set; }

    /// <summary>
    /// Number 0 gives index -1, which yields null, as does a number past the end.
    /// </summary>
    public MapToolSlot? Find(int number) => cells.ElementAtOrDefault(number - 1);

    public int Add(MapToolSlot cell)
    {
        cells.Add(cell);
        menu.AddGenerator();
        return cells.Count;
    }

    public void Remove(int number)
    {
        // With 3 highlighted, removing 1 makes it 2, removing 3 makes it 0, and removing 4 leaves
        // it.
        if (Highlighted >= number)
            Highlighted = Highlighted == number ? 0 : Highlighted - 1;
        cells.RemoveAt(number - 1);
        menu.RemoveGenerator(number);
        Renumber();
    }

    public void Renumber()
    {
        foreach (var (index, cell) in cells.Index())
            cell.GeneratorIndex = index + 1;
        menu.RefreshGenerator();
    }

    public void Highlight(int number)
    {
        Find(Highlighted)?.TintGeneratorIndex(LabelColor);
        Find(Highlighted = number)?.TintGeneratorIndex(Color.Red);
    }

    public void Clear()
    {
        Highlighted = 0;
        cells.Clear();
        menu.Reset();
    }
}
