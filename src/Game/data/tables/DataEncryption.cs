using System.Security.Cryptography;
using System.Text;

namespace FudgeLine.Game;

/// <summary>The cipher of the table files: Base64 of AES-256 in ECB mode. The content build compiles this file too.</summary>
internal static class DataEncryption
{
    public const string DefaultKey = "FudgeLine-tables-default-key-001";

    private const int KeyBytes = 32;

    /// <summary>Must be the key that the built-in tables were packed with.</summary>
    public static string key = DefaultKey;

    public static bool IsValidKey(string candidate) => Encoding.UTF8.GetByteCount(candidate) == KeyBytes;

    public static string EncryptString(string text) => Convert.ToBase64String(EncryptBytes(Encoding.UTF8.GetBytes(text)));

    /// <summary>The plain text; null when the length alone shows that this is no Base64.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged, or was enciphered with another key.</exception>
    public static string? DecryptString(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        return text.Length % 4 == 0 ? Encoding.UTF8.GetString(DecryptBytes(Convert.FromBase64String(text))) : null;
    }

    public static byte[] EncryptBytes(byte[] bytes) => CreateCipher().EncryptEcb(bytes);

    public static byte[] DecryptBytes(byte[] bytes) => CreateCipher().DecryptEcb(bytes);

    internal static void ResetStatics() => key = DefaultKey;

    private static AesCipher CreateCipher() => new(Encoding.UTF8.GetBytes(key));
}
