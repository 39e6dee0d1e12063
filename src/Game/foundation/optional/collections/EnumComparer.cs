using System.Runtime.CompilerServices;

namespace FudgeLine.Game;

/// <summary>Compares and hashes the values of an enum by their integers, without boxing them.</summary>
public sealed class EnumComparer<T> : IEqualityComparer<T> where T : struct, Enum
{
    private static readonly Func<T, int> casterFunc = Unsafe.SizeOf<T>() == sizeof(int)
        ? Unsafe.BitCast<T, int>
        : value => Convert.ToInt32(value);

    private static readonly Func<T, T, bool> comparerFunc = (x, y) => casterFunc(x) == casterFunc(y);

    public static EnumComparer<T> Instance { get; } = new();

    public bool Equals(T x, T y) => comparerFunc(x, y);

    public int GetHashCode(T v) => casterFunc(v);
}
