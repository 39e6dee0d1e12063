using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace FudgeLine.Engine;

/// <summary>
/// One store's texts: on their own, a line with a checksum and then a JSON object of texts, where the checksum catches damage
/// that is still valid JSON. With a password the whole is enciphered, behind a random starting block. Inside the stores' one
/// file a store is a part: its object of texts, or with a password its enciphered form in Base64, which the key still guards.
/// </summary>
internal sealed class StoreFormat(string? password)
{
    private const int BlockLength = AesCipher.BlockLength;
    private const int ChecksumLineLength = 17;

    public byte[] Encode(IReadOnlyDictionary<string, string> values)
    {
        using var body = new MemoryStream();
        using (var writer = new Utf8JsonWriter(body, new JsonWriterOptions { Indented = true }))
            WriteTexts(writer, values);

        var plain = WithChecksum(body.ToArray());
        if (password == null)
            return plain;
        // A starting block has only to differ from one write to the next; it is no secret.
        var iv = new byte[BlockLength];
        Random.Shared.NextBytes(iv);
        return [.. iv, .. Cipher(password).EncryptCbc(plain, iv)];
    }

    /// <summary>Null when the bytes are damaged.</summary>
    public Dictionary<string, string>? Decode(byte[] bytes) =>
        WithoutChecksum(password == null ? bytes : Decipher(bytes, password)) is { } body ? ReadTexts(body) : null;

    public void WritePart(Utf8JsonWriter writer, IReadOnlyDictionary<string, string> values)
    {
        if (password == null)
            WriteTexts(writer, values);
        else
            writer.WriteBase64StringValue(Encode(values));
    }

    /// <summary>Null when the part cannot be read, as when it was enciphered with another key.</summary>
    public Dictionary<string, string>? ReadPart(JsonElement part) => password == null
        ? part.ValueKind == JsonValueKind.Object ? Texts(part) : null
        : part.ValueKind == JsonValueKind.String && part.TryGetBytesFromBase64(out var bytes) ? Decode(bytes) : null;

    public static byte[] WithChecksum(byte[] body) => [.. ChecksumLine(body), .. body];

    /// <summary>What follows the checksum line, or null when the checksum does not match it.</summary>
    public static byte[]? WithoutChecksum(byte[] bytes) =>
        bytes.Length >= ChecksumLineLength && bytes.AsSpan().StartsWith(ChecksumLine(bytes[ChecksumLineLength..]))
            ? bytes[ChecksumLineLength..]
            : null;

    /// <summary>The JSON object in the bytes, or null when they hold none.</summary>
    public static JsonElement? ReadObject(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement.Clone() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void WriteTexts(Utf8JsonWriter writer, IReadOnlyDictionary<string, string> values)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in values)
            writer.WriteString(key, value);
        writer.WriteEndObject();
    }

    private static Dictionary<string, string>? ReadTexts(byte[] json) => ReadObject(json) is { } texts ? Texts(texts) : null;

    private static Dictionary<string, string> Texts(JsonElement texts) =>
        texts.EnumerateObject().ToDictionary(member => member.Name, member => member.Value.ToString());

    /// <summary>The first 8 bytes of the SHA-256 of the bytes, in hex.</summary>
    public static string Checksum(byte[] bytes) => Convert.ToHexString(Sha256.Hash(bytes), 0, 8);

    private static byte[] ChecksumLine(byte[] body) => Encoding.ASCII.GetBytes(Checksum(body) + "\n");

    private static AesCipher Cipher(string password) => new(Sha256.Hash(Encoding.UTF8.GetBytes(password)));

    private static byte[] Decipher(byte[] bytes, string password)
    {
        try
        {
            return bytes.Length > BlockLength ? Cipher(password).DecryptCbc(bytes.AsSpan(BlockLength), bytes.AsSpan(0, BlockLength)) : [];
        }
        catch (CryptographicException)
        {
            return [];
        }
    }
}
