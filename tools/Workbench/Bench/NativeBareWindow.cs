using System.Reflection;
using FudgeLine.Driver;

namespace FudgeLine.Workbench;

/// <summary>The bare window compiled ahead of time, as the game's executable is, which the bench publishes as it starts.</summary>
public static class NativeBareWindow
{
    private static readonly Dictionary<string, string> Built = typeof(NativeBareWindow).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().ToDictionary(entry => entry.Key, entry => entry.Value ?? "");

    public static string Program => Path.Combine(Built["NativeBareWindowFolder"], "barewindow");

    public static string[] Arguments(int width, int height) => [$"{width}", $"{height}", $"{GlobalSetting.FPS}"];

    /// <summary>Publishes it anew, which takes a moment when nothing has changed since the last time.</summary>
    public static void Publish()
    {
        using var publish = new ChildProcess(
            "dotnet", ["publish", Built["BareWindowProject"], "--use-current-runtime", "-o", Built["NativeBareWindowFolder"]]);
        if (publish.WaitForExit() != 0)
            throw new InvalidOperationException($"The bare window could not be published.\n{publish.Output}");
    }
}
