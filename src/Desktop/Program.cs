/*
 * Turns the command line into launch options, runs the desktop app until its loop ends and returns
 * the exit code. Main builds the command and invokes it; a line that fails to parse gets its
 * errors printed and never reaches Run. A DesktopException from startup or play ends in a message
 * and exit code 1.
 */
using System.CommandLine;
using FudgeLine.Game;

namespace FudgeLine.Desktop;

internal static class Program
{
    private static readonly Option<bool> Editor = new("--editor") { Description = "Open the level editor." };
    private static readonly Option<bool> LevelTest = new("--level-test") { Description = "Open the level tester." };

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Keep progress in this folder.",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = OptionValues.Folder,
    };

    private static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Start the random numbers from this seed.",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = OptionValues.WholeNumber,
    };

    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Write debug lines to standard error." };

    private static int Main(string[] args)
    {
        // Comes first, since both the parser and Run may write to standard error.
        ErrorStreamEncoding.KeepEveryLetter();
        var command = new RootCommand("Fudge Line, a tap-to-blast candy puzzle.") { Editor, LevelTest, DataDir, Seed, Verbose };
        command.Validators.Add(line =>
        {
            // Presence counts, not value: "--editor false --level-test" is refused too.
            if (line.GetResult(Editor) is { Implicit: false } && line.GetResult(LevelTest) is { Implicit: false })
                line.AddError($"{Editor.Name} and {LevelTest.Name} cannot be combined.");
        });
        command.SetAction(line => Run(OptionsFrom(line)));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// Only null falls back, so a seed of 0 is kept.
    /// </summary>
    private static LaunchOptions OptionsFrom(ParseResult line) => new(
        line.GetValue(Editor) ? StartMode.Editor : line.GetValue(LevelTest) ? StartMode.LevelTest : StartMode.Game,
        line.GetValue(DataDir) ?? DiskDataFolder.Default,
        line.GetValue(Seed) ?? Random.Shared.Next(),
        line.GetValue(Verbose));

    private static int Run(LaunchOptions options)
    {
        try
        {
            // Once constructed, the app is disposed before the catch body runs, so its window is
            // gone while the box waits.
            using var app = new DesktopApp(options);
            app.Loop.Run();
            return 0;
        }
        catch (DesktopException fault)
        {
            Console.Error.WriteLine(fault.Message);
            RefusalBox.Show(fault.Message);
            return 1;
        }
    }
}
