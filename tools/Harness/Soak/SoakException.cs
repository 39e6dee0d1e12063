namespace FudgeLine.Harness;

/// <summary>A long run has found the game in a state that it should never reach.</summary>
public sealed class SoakException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void Unless(bool sound, string fault)
    {
        if (!sound)
            throw new SoakException(fault);
    }
}
