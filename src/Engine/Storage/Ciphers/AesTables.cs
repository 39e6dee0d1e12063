namespace FudgeLine.Engine;

/// <summary>
/// The substitution boxes of <see cref="AesCipher"/> and its round tables, worked out from the field's arithmetic once, which
/// takes microseconds and keeps pages of constants out of the code. The content build compiles this file too.
/// </summary>
internal sealed class AesTables
{
    private const int Size = 256;
    private const byte Reduction = 0x1B;
    private const byte Affine = 0x63;

    /// <summary>The substitution box, and its inverse.</summary>
    public byte[] Substitution { get; } = new byte[Size];
    public byte[] InverseSubstitution { get; } = new byte[Size];

    /// <summary>For each byte, its substitute's column after the mix, highest byte first: 2, 1, 1 and 3 times it.</summary>
    public uint[] Encryption { get; } = new uint[Size];

    /// <summary>For each byte, its inverse substitute's column after the inverse mix: 14, 9, 13 and 11 times it.</summary>
    public uint[] Decryption { get; } = new uint[Size];

    public AesTables()
    {
        FillBoxes();
        for (var x = 0; x < Size; x++)
        {
            Encryption[x] = Column(Substitution[x], 2, 1, 1, 3);
            Decryption[x] = Column(InverseSubstitution[x], 14, 9, 13, 11);
        }
    }

    /// <summary>Times two in the field.</summary>
    public static byte Double(byte value) => (byte)(value << 1 ^ ((value & 0x80) != 0 ? Reduction : 0));

    // Walks the field's 255 nonzero elements by powers of 3, whose inverses are the powers of its inverse, and applies the
    // affine map to each inverse.
    private void FillBoxes()
    {
        byte power = 1, inverse = 1;
        do
        {
            power ^= Double(power);
            inverse ^= (byte)(inverse << 1);
            inverse ^= (byte)(inverse << 2);
            inverse ^= (byte)(inverse << 4);
            if ((inverse & 0x80) != 0)
                inverse ^= 0x09;
            var substitute = (byte)(inverse ^ Turn(inverse, 1) ^ Turn(inverse, 2) ^ Turn(inverse, 3) ^ Turn(inverse, 4) ^ Affine);
            Substitution[power] = substitute;
        }
        while (power != 1);
        Substitution[0] = Affine;
        for (var x = 0; x < Size; x++)
            InverseSubstitution[Substitution[x]] = (byte)x;
    }

    private static uint Column(byte value, byte a, byte b, byte c, byte d) =>
        (uint)Times(value, a) << 24 | (uint)Times(value, b) << 16 | (uint)Times(value, c) << 8 | Times(value, d);

    private static byte Times(byte value, byte factor)
    {
        byte product = 0;
        for (; factor != 0; factor >>= 1, value = Double(value))
        {
            if ((factor & 1) != 0)
                product ^= value;
        }
        return product;
    }

    private static byte Turn(byte value, int bits) => (byte)(value << bits | value >> (8 - bits));
}
