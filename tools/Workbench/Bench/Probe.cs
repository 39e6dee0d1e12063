using System.Diagnostics;
using System.Text.Json;
using FudgeLine.Driver;

namespace FudgeLine.Workbench;

/// <summary>One measurement in a process of its own, so that it starts cold and its memory is nobody else's.</summary>
public static class Probe
{
    public const string Verb = "probe";

    public static string Program => Path.Combine(AppContext.BaseDirectory, "workbench");

    public static string[] Arguments<T>(params int[] numbers) => [Verb, typeof(T).Name, .. numbers.Select(number => $"{number}")];

    /// <summary>Has a child process measure a <typeparamref name="T"/>.</summary>
    public static T Take<T>(params int[] numbers)
    {
        using var child = Process.Start(new ProcessStartInfo(Program, Arguments<T>(numbers))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var (output, errors) = (child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEnd());
        child.WaitForExit();
        return child.ExitCode == 0 ? JsonSerializer.Deserialize<T>(output.Result)! : throw new InvalidOperationException(errors);
    }

    /// <summary>
    /// Has a program measure a <typeparamref name="T"/> as the game's executable is measured: on an X server of its own, of the
    /// given size, with an empty home and the rest of <see cref="ChildProcess"/>'s environment. It prints the figures last.
    /// </summary>
    public static T TakeOnOwnDisplay<T>((int Width, int Height) screen, string program, string[] arguments)
    {
        using var display = new VirtualDisplay(screen.Width, screen.Height);
        using var child = new ChildProcess(program, arguments, display.Name);
        return child.WaitForExit() == 0
            ? JsonSerializer.Deserialize<T>(child.Lines.Last(line => line.StartsWith('{')))!
            : throw new InvalidOperationException(child.Output);
    }

    /// <summary>Milliseconds from starting a program until it writes the text to standard error. It is then ended.</summary>
    public static double TimeUntil(string text, string program, string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var lastLine = "";
        while (!lastLine.Contains(text))
            lastLine = child.StandardError.ReadLine() ?? throw new InvalidOperationException($"{program} ended early. {lastLine}");
        watch.Stop();
        child.Kill();
        child.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The child's side.</summary>
    public static int Serve(string[] arguments) => Print(arguments switch
    {
        [nameof(BareRun), var width, var height] => BareRun.Measure(int.Parse(width), int.Parse(height), GlobalSetting.FPS),
        [nameof(LevelRun)] => LevelRun.Measure(),
        [nameof(HeadlessRun), var levels] => HeadlessRun.Measure(int.Parse(levels)),
        _ => throw new ArgumentException($"There is no probe '{string.Join(' ', arguments)}'."),
    });

    private static int Print(object figures)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return 0;
    }
}
