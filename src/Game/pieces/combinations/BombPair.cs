namespace FudgeLine.Game;

/// <summary>Two kinds of piece, in no particular order: the key of the combination table.</summary>
public sealed class BombPair(ChipType a, ChipType b)
{
    public ChipType a = a;
    public ChipType b = b;

    public bool CompareTo(ChipType pa, ChipType pb) => (a == pa && b == pb) || (a == pb && b == pa);

    public bool CompareTo(BombPair pair) => CompareTo(pair.a, pair.b);

    public override bool Equals(object? obj) => obj is BombPair pair && CompareTo(pair);

    public override int GetHashCode() => (int)a + (int)b;
}
