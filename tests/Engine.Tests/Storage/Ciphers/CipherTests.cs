using System.Security.Cryptography;
using System.Text;

namespace FudgeLine.Tests;

/// <summary>The game's own ciphers give the standard's bytes, and fail where the platform's fail, with the same exception.</summary>
public sealed class CipherTests
{
    private const int Cases = 300;
    private const int LongestText = 200;

    private static readonly int[] KeyLengths = [16, 24, 32];

    /// <summary>The worked examples of the cipher's standard: key, plain block, enciphered block, all in hex.</summary>
    public static TheoryData<string, string, string> BlockExamples => new()
    {
        { "2b7e151628aed2a6abf7158809cf4f3c", "3243f6a8885a308d313198a2e0370734", "3925841d02dc09fbdc118597196a0b32" },
        { "000102030405060708090a0b0c0d0e0f", "00112233445566778899aabbccddeeff", "69c4e0d86a7b0430d8cdb78070b4c55a" },
        { "000102030405060708090a0b0c0d0e0f1011121314151617", "00112233445566778899aabbccddeeff", "dda97ca4864cdfe06eaf70a0ec0d7191" },
        {
            "000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f", "00112233445566778899aabbccddeeff",
            "8ea2b7ca516745bfeafc49904b496089"
        },
    };

    /// <summary>The examples of the hash's standard, and a million "a", which takes many blocks.</summary>
    public static TheoryData<string, string> HashExamples => new()
    {
        { "", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855" },
        { "abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad" },
        { "abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq", "248d6a61d20638b8e5c026930c3e6039a33ce45964ff2167f6ecedd419db06c1" },
        { new string('a', 1_000_000), "cdc76e5c9914fb9281a1c7e284d73e67f1809a48a497200e046d39ccc7112cd0" },
    };

    [Theory]
    [MemberData(nameof(BlockExamples))]
    public void A_block_enciphers_and_deciphers_as_in_the_standard(string key, string plain, string enciphered)
    {
        var cipher = new AesCipher(Convert.FromHexString(key));
        var block = new byte[AesCipher.BlockLength];

        cipher.EncryptBlock(Convert.FromHexString(plain), block);
        Assert.Equal(enciphered, Convert.ToHexStringLower(block));
        cipher.DecryptBlock(Convert.FromHexString(enciphered), block);
        Assert.Equal(plain, Convert.ToHexStringLower(block));
    }

    [Theory]
    [MemberData(nameof(HashExamples))]
    public void A_text_hashes_as_in_the_standard(string text, string hash) =>
        Assert.Equal(hash, Convert.ToHexStringLower(Sha256.Hash(Encoding.ASCII.GetBytes(text))));

    /// <summary>Every length up to a few blocks, so that each way the padding and the hash's last blocks fall is met.</summary>
    [Fact]
    public void Random_texts_and_keys_give_the_platforms_bytes_in_both_modes_and_read_back()
    {
        var random = new Random(42);
        for (var i = 0; i < Cases; i++)
        {
            var text = Bytes(random, i % LongestText);
            var key = Bytes(random, KeyLengths[i % KeyLengths.Length]);
            var iv = Bytes(random, AesCipher.BlockLength);
            using var platform = Aes.Create();
            platform.Key = key;
            var ours = new AesCipher(key);

            Assert.Equal(SHA256.HashData(text), Sha256.Hash(text));
            Assert.Equal(platform.EncryptEcb(text, PaddingMode.PKCS7), ours.EncryptEcb(text));
            Assert.Equal(platform.EncryptCbc(text, iv, PaddingMode.PKCS7), ours.EncryptCbc(text, iv));
            Assert.Equal(text, ours.DecryptEcb(platform.EncryptEcb(text, PaddingMode.PKCS7)));
            Assert.Equal(text, ours.DecryptCbc(platform.EncryptCbc(text, iv, PaddingMode.PKCS7), iv));
        }
    }

    /// <summary>
    /// A wrong key, a changed byte in the last block and a cut all mostly leave padding that is no PKCS7's, and then the
    /// exception must be the one that the stores and tables catch; now and then one reads as padding, and then the bytes agree.
    /// </summary>
    [Fact]
    public void Damage_and_a_wrong_key_throw_where_the_platform_throws()
    {
        var random = new Random(7);
        var thrown = 0;
        for (var i = 0; i < Cases; i++)
        {
            var key = Bytes(random, KeyLengths[i % KeyLengths.Length]);
            var iv = Bytes(random, AesCipher.BlockLength);
            var enciphered = new AesCipher(key).EncryptCbc(Bytes(random, i % LongestText), iv);
            var damaged = (i % 3) switch
            {
                0 => enciphered,
                1 => WithByteChanged(enciphered, enciphered.Length - 1 - random.Next(AesCipher.BlockLength), random),
                _ => enciphered[..random.Next(enciphered.Length)],
            };
            var readKey = i % 3 == 0 ? Bytes(random, key.Length) : key;
            using var platform = Aes.Create();
            platform.Key = readKey;

            var expected = Record.Exception(() => platform.DecryptCbc(damaged, iv, PaddingMode.PKCS7));
            byte[]? read = null;
            var actual = Record.Exception(() => read = new AesCipher(readKey).DecryptCbc(damaged, iv));
            Assert.Equal(expected?.GetType(), actual?.GetType());
            if (expected == null)
                Assert.Equal(platform.DecryptCbc(damaged, iv, PaddingMode.PKCS7), read);
            else
                thrown++;
        }
        Assert.InRange(thrown, Cases * 9 / 10, Cases);
    }

    [Fact]
    public void A_key_of_another_length_is_refused_as_the_platform_refuses_it() =>
        Assert.Throws<CryptographicException>(() => new AesCipher(new byte[20]));

    private static byte[] Bytes(Random random, int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    private static byte[] WithByteChanged(byte[] bytes, int at, Random random)
    {
        var changed = bytes.ToArray();
        changed[at] ^= (byte)random.Next(1, 256);
        return changed;
    }
}
