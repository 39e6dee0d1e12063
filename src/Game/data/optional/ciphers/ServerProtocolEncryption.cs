/*
 * Turns text into Base64 cipher text and back. Both directions pass through UTF-8 and must use the
 * same padding and key; each call makes its cipher with CreateCipher and disposes of it.
 */
using System.Security.Cryptography;
using System.Text;

namespace FudgeLine.Game;

/// <summary>A spare cipher for requests: Base64 of three-key Triple-DES in ECB mode.</summary>
public static class ServerProtocolEncryption
{
    public static string EncryptString(string value)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(value), PaddingMode.PKCS7));
    }

    public static string DecryptString(string value)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(value), PaddingMode.PKCS7));
    }

    private static TripleDES CreateCipher()
    {
        var cipher = TripleDES.Create();
        // The setter throws unless the key comes to 16 or 24 bytes in UTF-8.
        cipher.Key = Encoding.UTF8.GetBytes(GameSettings.ProtocolKey);
        return cipher;
    }
}
