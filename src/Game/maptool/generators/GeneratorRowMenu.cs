/*
 * Holds the rows of a generator menu in the order of their numbers, and makes and destroys their
 * objects. Removing a row leaves old numbers on those after it until RefreshGenerator runs, which
 * GeneratorNumbering sees to right after the removal.
 */
namespace brimvale.qz.maptool;

/// <summary>A menu with one row for each generator of its kind.</summary>
public abstract class GeneratorRowMenu : Component
{
    public SceneObject ObjGeneratorListContent = null!;
    public Template PrefabGeneratorList = null!;

    protected List<GeneratorRow> Rows { get; } = [];

    public virtual void Reset()
    {
        Rows.ForEach(row => row.Owner.DestroyNow());
        Rows.Clear();
    }

    public void AddGenerator()
    {
        Rows.Add(PrefabGeneratorList.Make(ObjGeneratorListContent).Require<GeneratorRow>());
        Rows[^1].GeneratorNo = Rows.Count;
    }

    public void RemoveGenerator(int number)
    {
        Rows[number - 1].Owner.DestroyNow();
        Rows.RemoveAt(number - 1);
    }

    public void RefreshGenerator()
    {
        foreach (var (index, row) in Rows.Index())
            row.GeneratorNo = index + 1;
    }
}
