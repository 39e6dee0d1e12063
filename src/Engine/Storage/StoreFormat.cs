using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace FudgeLine.Engine;

/// <summary>
/// A store on disk: a line with a checksum, then a JSON object of texts. The checksum catches damage that is still valid JSON.
/// With a password the whole is enciphered, behind a random starting block.
/// </summary>
internal sealed class StoreFormat(string? password)
{
    private const int BlockLength = 16;
    private const int ChecksumLineLength = 17;

    public byte[] Encode(SortedDictionary<string, string> values)
    {
        using var body = new MemoryStream();
        using (var writer = new Utf8JsonWriter(body, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        byte[] plain = [.. ChecksumLine(body.ToArray()), .. body.ToArray()];
        if (password == null)
            return plain;
        using var cipher = Cipher(password);
        return [.. cipher.IV, .. cipher.EncryptCbc(plain, cipher.IV)];
    }

    /// <summary>Null when the bytes are damaged.</summary>
    public Dictionary<string, string>? Decode(byte[] bytes)
    {
        var plain = password == null ? bytes : Decipher(bytes, password);
        if (plain.Length < ChecksumLineLength || !plain.AsSpan().StartsWith(ChecksumLine(plain[ChecksumLineLength..])))
            return null;
        using var document = JsonDocument.Parse(plain.AsMemory(ChecksumLineLength));
        return document.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => member.Value.ToString());
    }

    private static byte[] ChecksumLine(byte[] body) => Encoding.ASCII.GetBytes(Convert.ToHexString(SHA256.HashData(body), 0, 8) + "\n");

    private static Aes Cipher(string password)
    {
        var cipher = Aes.Create();
        cipher.Key = SHA256.HashData(Encoding.UTF8.GetBytes(password));
        return cipher;
    }

    private static byte[] Decipher(byte[] bytes, string password)
    {
        try
        {
            using var cipher = Cipher(password);
            return bytes.Length > BlockLength ? cipher.DecryptCbc(bytes.AsSpan(BlockLength), bytes.AsSpan(0, BlockLength)) : [];
        }
        catch (CryptographicException)
        {
            return [];
        }
    }
}
