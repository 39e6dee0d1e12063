using Microsoft.Extensions.Logging;

namespace FudgeLine.Desktop;

/// <summary>Writes each log line to standard error at once, so that none is lost in a crash.</summary>
internal sealed class ErrorStreamLogger(LogLevel lowest) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel level) => level >= lowest;

    public void Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format)
    {
        if (ForcedFault.Watches)
            ForcedFault.Note(format(state, exception));
        if (IsEnabled(level))
            Console.Error.WriteLine($"{level}: {exception?.ToString() ?? format(state, exception)}");
    }
}
