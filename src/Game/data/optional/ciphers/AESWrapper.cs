/*
 * Encrypts text or bytes under a text key and decrypts hexadecimal back to bytes, which the caller
 * turns into text if need be. The encrypting methods all end in Encrypt and the decrypting ones in
 * AESDecryptByte128; both get a new cipher from CreateCipher, so calls share no state.
 */
using System.Text;

namespace FudgeLine.Game;

/// <summary>A spare cipher for requests: AES-128 in ECB mode, written in hexadecimal. The key is cut or zero-filled to 16 bytes.</summary>
public static class AESWrapper
{
    private const int KeyBytes = 16;

    public static string AESEncrypt128(string text, string key) => AESEncrypt128(Encoding.UTF8.GetBytes(text), key);

    public static string AESEncrypt128(byte[] bytes, string key) => Convert.ToHexStringLower(Encrypt(bytes, key));

    public static byte[] AESEncryptByte128(string text, string key) => Encrypt(Encoding.UTF8.GetBytes(text), key);

    public static byte[] AESDecrypt128(string hex, string key) => AESDecryptByte128(hex, key);

    public static byte[] AESDecryptByte128(string hex, string key) => CreateCipher(key).DecryptEcb(toByteArray(hex));

    /// <summary>
    /// An odd number of digits or a character that is no hexadecimal digit throws a
    /// FormatException.
    /// </summary>
    public static byte[] toByteArray(string hex) => Convert.FromHexString(hex.Trim());

    /// <summary>
    /// The leading zero completes the byte: 'c' becomes "0c", which gives 12.
    /// </summary>
    public static int GetHexVal(char character) => toByteArray($"0{character}")[0];

    private static byte[] Encrypt(byte[] bytes, string key) => CreateCipher(key).EncryptEcb(bytes);

    private static AesCipher CreateCipher(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        // Counts bytes, not characters: "abc" gains 13 zero bytes.
        Array.Resize(ref bytes, KeyBytes);
        return new AesCipher(bytes);
    }
}
