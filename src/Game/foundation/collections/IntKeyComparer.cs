namespace FudgeLine.Game;

/// <summary>Compares and hashes integer keys by their values.</summary>
public sealed class IntKeyComparer : Singleton<IntKeyComparer>, IEqualityComparer<int>
{
    public bool Equals(int x, int y) => x == y;

    public int GetHashCode(int v) => v;
}
