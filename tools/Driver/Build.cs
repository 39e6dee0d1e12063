namespace FudgeLine.Driver;

/// <summary>The builds of the game that this machine can run.</summary>
public enum Build
{
    /// <summary>The published native executable, or the one built beside the tests; see <see cref="Launcher.LinuxExecutable"/>.</summary>
    Linux,

    /// <summary>The published Windows folder, under Wine.</summary>
    Windows,
}
