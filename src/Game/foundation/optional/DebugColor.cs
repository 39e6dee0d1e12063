namespace FudgeLine.Game;

/// <summary>Debug lines in colour. A context object is named behind the message.</summary>
public static class DebugColor
{
    public static void LogGreen(object message, object? context = null) => Write("green", message, context);

    public static void LogBlue(object message, object? context = null) => Write("blue", message, context);

    public static void LogPurple(object message, object? context = null) => Write("purple", message, context);

    private static void Write(string color, object message, object? context) =>
        Log.Debug($"<color={color}>{message}</color>{(context == null ? "" : $" ({context})")}");
}
