/*
 * Offers the generator operations for both kinds and forwards each call to the numbering of that
 * kind, which keeps the cells and the menu rows in step. A number is a place in a list and not a
 * lasting identity: removing a generator moves the later ones down by one.
 */
namespace brimvale.qz.maptool;

// The two kinds of generator are numbered alike, each with its own menu.
public sealed partial class MapToolManager
{
    public MapToolGeneratorMenu generatorMenu = null!;
    public MapToolGeneratorSpecialMenu generatorSpecialMenu = null!;

    public IReadOnlyList<MapToolSlot> listGeneratorSlot => Generators.Cells;
    public IReadOnlyList<MapToolSlot> listGeneratorSpecialSlot => SpecialGenerators.Cells;
    public int selectedDropListGeneratorNo => Generators.Highlighted;
    public int selectedDropListGeneratorSpecialNo => SpecialGenerators.Highlighted;

    /// <summary>
    /// Made on first use and then kept, together with the menu it was given. The menu field has to
    /// be set before that, and a menu assigned later would not reach the numbering.
    /// </summary>
    private GeneratorNumbering Generators => field ??= new(generatorMenu);
    private GeneratorNumbering SpecialGenerators => field ??= new(generatorSpecialMenu);

    public int AddGeneratorList(MapToolSlot slot) => Generators.Add(slot);

    public void RemoveGeneratorList(int number) => Generators.Remove(number);

    public void RefreshGeneratorList() => Generators.Renumber();

    public MapToolSlot? GetSlotFromGeneratorNo(int number) => Generators.Find(number);

    /// <summary>
    /// A number without a cell, such as 0, leaves no cell in red.
    /// </summary>
    public void OnSelectGeneratorDropListToHighlight(int number) => Generators.Highlight(number);

    public int AddGeneratorSpecialList(MapToolSlot slot) => SpecialGenerators.Add(slot);

    public void RemoveGeneratorSpecialList(int number) => SpecialGenerators.Remove(number);

    public void RefreshGeneratorSpecialList() => SpecialGenerators.Renumber();

    public MapToolSlot? GetSlotFromGeneratorSpecialNo(int number) => SpecialGenerators.Find(number);

    public void OnSelectGeneratorSpecialDropListToHighlight(int number) => SpecialGenerators.Highlight(number);
}
