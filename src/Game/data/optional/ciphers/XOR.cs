namespace FudgeLine.Game;

/// <summary>A spare scrambler for requests. It hides nothing from anyone who looks.</summary>
public static class XOR
{
    public static string base64Encode(byte[] bytes) => Explained(() => Convert.ToBase64String(bytes), "Error in base64Encode");

    public static byte[] base64Decode(string text) => Explained(() => Convert.FromBase64String(text), "Error in base64Decode");

    /// <summary>Combines every byte with each byte of the key, in place, and returns a copy.</summary>
    public static byte[] Encrypt(byte[] data, byte[] key)
    {
        var mask = (byte)key.Aggregate(0, (all, next) => all ^ next);
        foreach (ref var value in data.AsSpan())
            value ^= mask;
        return [.. data];
    }

    public static byte[] Decrypt(byte[] data, byte[] key) => Encrypt(data, key);

    private static T Explained<T>(Func<T> convert, string failure)
    {
        try
        {
            return convert();
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException)
        {
            throw new FormatException(failure + fault.Message, fault);
        }
    }
}
