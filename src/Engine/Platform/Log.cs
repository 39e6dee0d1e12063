using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace FudgeLine.Engine;

/// <summary>The game's log. The host decides where the lines go.</summary>
public static class Log
{
    private static readonly HashSet<string> Reported = [];
    private static ILogger sink = NullLogger.Instance;

    /// <summary>Raised for each exception that escapes a component, routine or callback.</summary>
    public static event Action<Exception>? ExceptionLogged;

    /// <summary>Switches debug lines on or off. Warnings and errors are always written.</summary>
    public static bool DebugEnabled { get; set; } = true;

    public static void Debug(string line)
    {
        if (DebugEnabled)
            sink.LogDebug("{Line}", line);
    }

    public static void Warning(string line) => sink.LogWarning("{Line}", line);

    /// <summary>For faults that would otherwise be reported on every frame, such as a missing picture.</summary>
    public static void WarningOnce(string line)
    {
        if (Reported.Add(line))
            Warning(line);
    }

    public static void Error(string line) => sink.LogError("{Line}", line);

    public static void Exception(Exception exception)
    {
        sink.LogError(exception, "{Line}", exception.Message);
        ExceptionLogged?.Invoke(exception);
    }

    internal static void Reset(ILogger logger)
    {
        sink = logger;
        Reported.Clear();
        ExceptionLogged = null;
        DebugEnabled = true;
    }
}
