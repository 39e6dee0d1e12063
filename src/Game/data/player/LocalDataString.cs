namespace FudgeLine.Game;

/// <summary>The names of further values in the plain store.</summary>
public static class LocalDataString
{
    private const string ChallengePrefix = "OCC";

    /// <summary>The key of each <see cref="StringIndex"/>.</summary>
    public static readonly DictEnumKeyGenericVal<string> dicString = ListKeys();

    public static string GetString(StringIndex index) => dicString.Get((int)index);

    // A key is the name of its index, with an underscore behind the prefix of the one-coin challenge.
    private static DictEnumKeyGenericVal<string> ListKeys()
    {
        var keys = new DictEnumKeyGenericVal<string>();
        foreach (var index in Enum.GetValues<StringIndex>())
            keys[(int)index] = index.ToString().Replace(ChallengePrefix, ChallengePrefix + "_");
        return keys;
    }
}
