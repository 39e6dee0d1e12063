namespace FudgeLine.Game;

/// <summary>A table keyed by the integer of an enum value.</summary>
public sealed class DictEnumKeyGenericVal<T>() : Dictionary<int, T>(IntKeyComparer.Instance)
{
    public T Get(int keyValue) => this[keyValue];
}
