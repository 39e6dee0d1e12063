using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace FudgeLine.Tests;

/// <summary>
/// Writes the stores as earlier versions of the game left them in a player's folder: a file for each store and a spare copy,
/// each a line with a checksum and then a JSON object of texts, the encrypted store enciphered behind a random block.
/// </summary>
internal static class EarlierStoreFiles
{
    public const string Key = "FudgeLine-store-default-key";

    public static readonly string[] Names = ["plain.store", "progress.store", "encrypted.store"];

    public static void Write(IFileSystem files, string name, Dictionary<string, string> values)
    {
        var bytes = Encode(values, name.StartsWith("encrypted", StringComparison.Ordinal) ? Key : null);
        files.Write(name, bytes);
        files.Write(name + ".spare", bytes);
    }

    private static byte[] Encode(Dictionary<string, string> values, string? password)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(values, EarlierStoreJsonContext.Default.DictionaryStringString);
        byte[] plain = [.. Encoding.ASCII.GetBytes(Convert.ToHexString(SHA256.HashData(body), 0, 8) + "\n"), .. body];
        if (password == null)
            return plain;
        using var cipher = Aes.Create();
        cipher.Key = SHA256.HashData(Encoding.UTF8.GetBytes(password));
        return [.. cipher.IV, .. cipher.EncryptCbc(plain, cipher.IV)];
    }
}
