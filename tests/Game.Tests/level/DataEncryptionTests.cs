/*
 * Holds the text encryption to one fixed pair of plain and encrypted text in both directions, and
 * separates input that is passed over from input that throws.
 */
using System.Security.Cryptography;

namespace FudgeLine.Tests;

public sealed class DataEncryptionTests
{
    private const string Plain = """[{"lang_key":"a","lang_value":"Crème"}]""";

    // Made with: openssl enc -aes-256-ecb -a -A -K <the default key in hex>
    private const string FromOpenSsl = "RGdGhwkma2l8B+tsvkhfO+8chj13hJH/u+RMGDywVvKfL1U0WDBAwkTeAofmgTs9";

    [Fact]
    public void The_format_is_that_of_openssl()
    {
        Assert.Equal(Plain, DataEncryption.DecryptString(FromOpenSsl));
        Assert.Equal(FromOpenSsl, DataEncryption.EncryptString(Plain));
    }

    [Fact]
    public void A_bad_length_is_passed_over_but_other_damage_throws()
    {
        Assert.Equal("", DataEncryption.DecryptString(null));
        // The line break makes 65 characters, no multiple of four. The cases below keep a valid
        // length but fail in Base64 or, at 45 bytes, in the cipher's blocks.
        Assert.Null(DataEncryption.DecryptString(FromOpenSsl + "\n"));
        Assert.Throws<FormatException>(() => DataEncryption.DecryptString("????"));
        Assert.ThrowsAny<CryptographicException>(() => DataEncryption.DecryptString(FromOpenSsl[..^4]));
    }
}
