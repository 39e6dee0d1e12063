/*
 * Launches the game on the headless host, with settings written to its files beforehand, and by
 * default runs three seconds so that the services are ready. A test can pass the files of an
 * earlier game to act out a restart.
 */
using System.Text.Json;

namespace FudgeLine.Tests;

/// <summary>The whole game, launched with some settings and run until its services are up.</summary>
internal sealed class ServicesGame : HeadlessHost
{
    public ServicesGame(IFileSystem? data = null, object? settings = null, bool waitForServices = true) : base(data: With(data, settings))
    {
        // Events are collected only after the launch call, so those sent during it are missed,
        // while those of the three seconds are kept.
        GameApp.Launch(StartMode.Game);
        Events = new SentEvents();
        if (waitForServices)
            Run(3);
    }

    public SentEvents Events { get; }

    public static bool Shows(string name) => SceneObject.FindNamed(name) != null;

    /// <summary>
    /// Runs as an argument of the base constructor, so the settings are in place before the host
    /// exists. Without settings, a file already in the data stays as it was.
    /// </summary>
    private static IFileSystem With(IFileSystem? data, object? settings)
    {
        data ??= new MemoryFileSystem();
        if (settings != null)
            data.Replace(SettingsFile.FileName, JsonSerializer.Serialize(settings));
        return data;
    }
}
