namespace FudgeLine.Game;

/// <summary>Builds the tables that name the template of each pooled kind.</summary>
internal static class SpawnNames
{
    /// <summary>A template name for every kind: the one listed, or else the name of the kind itself.</summary>
    public static DictEnumKeyGenericVal<string> Table<TKind>(params (TKind Kind, string Name)[] listed) where TKind : struct, Enum
    {
        var table = new DictEnumKeyGenericVal<string>();
        foreach (var (kind, name) in Enum.GetValues<TKind>().Select(kind => (kind, kind.ToString())).Concat(listed))
            table[(int)(object)kind] = name;
        return table;
    }
}
