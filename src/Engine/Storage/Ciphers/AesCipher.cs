using System.Buffers.Binary;
using System.Security.Cryptography;

namespace FudgeLine.Engine;

/// <summary>
/// AES with a key of 16, 24 or 32 bytes, in ECB or CBC mode with PKCS7 padding, byte for byte as the standard cipher. Damage
/// and a wrong key throw a <see cref="CryptographicException"/> wherever the platform's cipher would. The content build
/// compiles this file too.
/// </summary>
/// <remarks>
/// The platform's ciphers load the system's cryptography library at their first call, megabytes of code and heap for about a
/// hundred kilobytes of tables. Plain table lookups suffice: this guards a local save and packed tables, not secrets against
/// an attacker who can time it.
/// </remarks>
public sealed class AesCipher
{
    public const int BlockLength = 16;

    private const int ColumnsInBlock = 4;
    private const int WordsInLongestKey = 8;
    private const int RoundsOverKeyWords = 6;
    private const int SecondColumn = 1;
    private const int FourthColumn = 3;

    private static readonly AesTables Tables = new();

    private readonly uint[] encryptionKeys;
    private readonly uint[] decryptionKeys;
    private readonly int rounds;

    /// <exception cref="CryptographicException">The key is not of 16, 24 or 32 bytes.</exception>
    public AesCipher(ReadOnlySpan<byte> key)
    {
        if (key.Length is not (16 or 24 or 32))
            throw new CryptographicException($"A key of {key.Length} bytes is not one of 16, 24 or 32.");
        var keyWords = key.Length / sizeof(uint);
        rounds = keyWords + RoundsOverKeyWords;
        encryptionKeys = ExpandKey(key, keyWords, rounds);
        decryptionKeys = InvertKeys(encryptionKeys, rounds);
    }

    public byte[] EncryptEcb(ReadOnlySpan<byte> plain) => Encrypt(plain, iv: default, chained: false);

    /// <exception cref="CryptographicException">The length is not whole blocks, or the padding is not PKCS7's.</exception>
    public byte[] DecryptEcb(ReadOnlySpan<byte> ciphered) => Decrypt(ciphered, iv: default, chained: false);

    public byte[] EncryptCbc(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> iv) => Encrypt(plain, CheckedIv(iv), chained: true);

    /// <exception cref="CryptographicException">The length is not whole blocks, or the padding is not PKCS7's.</exception>
    public byte[] DecryptCbc(ReadOnlySpan<byte> ciphered, ReadOnlySpan<byte> iv) => Decrypt(ciphered, CheckedIv(iv), chained: true);

    public void EncryptBlock(ReadOnlySpan<byte> block, Span<byte> output) =>
        Transform(block, output, encryptionKeys, Tables.Encryption, Tables.Substitution, SecondColumn);

    public void DecryptBlock(ReadOnlySpan<byte> block, Span<byte> output) =>
        Transform(block, output, decryptionKeys, Tables.Decryption, Tables.InverseSubstitution, FourthColumn);

    // A round takes the bytes of a column's rows from the columns one, two and three to its right when enciphering, and to its
    // left when deciphering, as the rows shift the other way. So deciphering is the same pattern with the second and the fourth
    // columns trading places, in the block and in the round keys; the last round substitutes without mixing.
    private void Transform(ReadOnlySpan<byte> block, Span<byte> output, uint[] keys, uint[] table, byte[] box, int second)
    {
        var fourth = SecondColumn + FourthColumn - second;
        var s0 = Word(block, 0) ^ keys[0];
        var s1 = Word(block, second) ^ keys[1];
        var s2 = Word(block, 2) ^ keys[2];
        var s3 = Word(block, fourth) ^ keys[3];
        for (var k = ColumnsInBlock; k < rounds * ColumnsInBlock; k += ColumnsInBlock)
        {
            (s0, s1, s2, s3) = (Mixed(table, s0, s1, s2, s3) ^ keys[k], Mixed(table, s1, s2, s3, s0) ^ keys[k + 1],
                Mixed(table, s2, s3, s0, s1) ^ keys[k + 2], Mixed(table, s3, s0, s1, s2) ^ keys[k + 3]);
        }
        var last = rounds * ColumnsInBlock;
        SetWord(output, 0, Substituted(box, s0, s1, s2, s3) ^ keys[last]);
        SetWord(output, second, Substituted(box, s1, s2, s3, s0) ^ keys[last + 1]);
        SetWord(output, 2, Substituted(box, s2, s3, s0, s1) ^ keys[last + 2]);
        SetWord(output, fourth, Substituted(box, s3, s0, s1, s2) ^ keys[last + 3]);
    }

    /// <summary>A column after a round's substitution, shift and mix, its rows taken from a, b, c and d.</summary>
    private static uint Mixed(uint[] table, uint a, uint b, uint c, uint d) =>
        table[a >> 24] ^ Turn(table[(byte)(b >> 16)], 8) ^ Turn(table[(byte)(c >> 8)], 16) ^ Turn(table[(byte)d], 24);

    private byte[] Encrypt(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> iv, bool chained)
    {
        var padding = BlockLength - plain.Length % BlockLength;
        var blocks = new byte[plain.Length + padding];
        plain.CopyTo(blocks);
        blocks.AsSpan(plain.Length).Fill((byte)padding);
        for (var at = 0; at < blocks.Length; at += BlockLength)
        {
            var block = blocks.AsSpan(at, BlockLength);
            if (chained)
                Mix(block, at == 0 ? iv : blocks.AsSpan(at - BlockLength, BlockLength));
            EncryptBlock(block, block);
        }
        return blocks;
    }

    private byte[] Decrypt(ReadOnlySpan<byte> ciphered, ReadOnlySpan<byte> iv, bool chained)
    {
        if (ciphered.Length == 0 || ciphered.Length % BlockLength != 0)
            throw new CryptographicException($"{ciphered.Length} bytes are not whole blocks of {BlockLength}.");
        var plain = new byte[ciphered.Length];
        for (var at = 0; at < plain.Length; at += BlockLength)
        {
            var block = plain.AsSpan(at, BlockLength);
            DecryptBlock(ciphered.Slice(at, BlockLength), block);
            if (chained)
                Mix(block, at == 0 ? iv : ciphered.Slice(at - BlockLength, BlockLength));
        }
        return plain[..^PaddingOf(plain)];
    }

    private static int PaddingOf(byte[] plain)
    {
        int padding = plain[^1];
        if (padding is 0 or > BlockLength || plain.AsSpan(plain.Length - padding).ContainsAnyExcept((byte)padding))
            throw new CryptographicException("The padding is not PKCS7's: the data is damaged, or the key is another.");
        return padding;
    }

    private static ReadOnlySpan<byte> CheckedIv(ReadOnlySpan<byte> iv) => iv.Length == BlockLength
        ? iv
        : throw new ArgumentException($"The starting block has {iv.Length} bytes, not {BlockLength}.", nameof(iv));

    private static void Mix(Span<byte> block, ReadOnlySpan<byte> with)
    {
        for (var i = 0; i < BlockLength; i++)
            block[i] ^= with[i];
    }

    private static uint[] ExpandKey(ReadOnlySpan<byte> key, int keyWords, int rounds)
    {
        var words = new uint[ColumnsInBlock * (rounds + 1)];
        for (var i = 0; i < keyWords; i++)
            words[i] = Word(key, i);
        uint roundConstant = 1;
        for (var i = keyWords; i < words.Length; i++)
        {
            var word = words[i - 1];
            if (i % keyWords == 0)
            {
                word = SubstitutedWord(Turn(word, 24)) ^ roundConstant << 24;
                roundConstant = AesTables.Double((byte)roundConstant);
            }
            else if (keyWords == WordsInLongestKey && i % keyWords == WordsInLongestKey / 2)
                word = SubstitutedWord(word);
            words[i] = words[i - keyWords] ^ word;
        }
        return words;
    }

    // Deciphering runs the rounds backwards, the inner round keys passed through the inverse column mix, and with the second
    // and fourth columns trading places, as the block's do.
    private static uint[] InvertKeys(uint[] keys, int rounds)
    {
        var inverted = new uint[keys.Length];
        for (var round = 0; round <= rounds; round++)
        {
            for (var column = 0; column < ColumnsInBlock; column++)
            {
                var word = keys[(rounds - round) * ColumnsInBlock + column];
                var at = round * ColumnsInBlock + (column switch { SecondColumn => FourthColumn, FourthColumn => SecondColumn, _ => column });
                inverted[at] = round == 0 || round == rounds ? word : InverseMixed(word);
            }
        }
        return inverted;
    }

    // The decryption table substitutes inversely before it mixes, so it is given the substitutes.
    private static uint InverseMixed(uint word)
    {
        var substitutes = SubstitutedWord(word);
        return Mixed(Tables.Decryption, substitutes, substitutes, substitutes, substitutes);
    }

    private static uint SubstitutedWord(uint word) => Substituted(Tables.Substitution, word, word, word, word);

    /// <summary>The word whose bytes, from the highest, are the box's for the highest byte of a, the second of b, and so on.</summary>
    private static uint Substituted(byte[] box, uint a, uint b, uint c, uint d) =>
        (uint)box[a >> 24] << 24 | (uint)box[(byte)(b >> 16)] << 16 | (uint)box[(byte)(c >> 8)] << 8 | box[(byte)d];

    private static uint Turn(uint word, int bits) => BitOperations.RotateRight(word, bits);

    private static uint Word(ReadOnlySpan<byte> bytes, int index) => BinaryPrimitives.ReadUInt32BigEndian(bytes[(index * sizeof(uint))..]);

    private static void SetWord(Span<byte> bytes, int index, uint word) =>
        BinaryPrimitives.WriteUInt32BigEndian(bytes[(index * sizeof(uint))..], word);
}
