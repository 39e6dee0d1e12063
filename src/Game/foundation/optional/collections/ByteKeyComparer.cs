namespace FudgeLine.Game;

/// <summary>Compares and hashes byte keys by their values.</summary>
public sealed class ByteKeyComparer : Singleton<ByteKeyComparer>, IEqualityComparer<byte>
{
    public bool Equals(byte x, byte y) => x == y;

    public int GetHashCode(byte v) => v;
}
