namespace FudgeLine.Driver;

/// <summary>The builds of the game that this machine can run.</summary>
public enum Build
{
    /// <summary>The one built beside the tests, for the system that runs them.</summary>
    Linux,

    /// <summary>The published Windows folder, under Wine.</summary>
    Windows,
}
