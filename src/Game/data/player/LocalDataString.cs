namespace FudgeLine.Game;

/// <summary>The names of further values in the plain store.</summary>
public static class LocalDataString
{
    private const string ChallengePrefix = "OCC";

    /// <summary>The name of the index, with an underscore behind the prefix of the one-coin challenge.</summary>
    public static string GetString(StringIndex index) => index.ToString().Replace(ChallengePrefix, ChallengePrefix + "_");
}
