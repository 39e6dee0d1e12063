using System.Globalization;

namespace FudgeLine.Tests;

/// <summary>
/// Steps are a button (L or R), + for down or - for up, and milliseconds, with "@x" where the pointer is not at 0; "|" is
/// the pointer moving on, and "~ms" the end of a read of SDL's events at that time.
/// </summary>
public sealed class ClickEchoesTests
{
    [Theory]
    [InlineData("L+0 L-0.1 L+0.4 L-0.45", "L+0 L-0.1")]
    [InlineData("R+0 R-0.1 R+0.4 R-0.45", "R+0 R-0.1")]
    [InlineData("L+0 L-0.1 L+1.5 ~2 L-2.9", "L+0 L-0.1")]
    [InlineData("L+0 L-0.1 ~0.2 L+19.968 L-20.111", "L+0 L-0.1")]
    [InlineData("L+0 L-0.1 ~0.2 L+33.4 L-33.5 ~33.6", "L+0 L-0.1")]
    [InlineData("L+0 L-0.1 ~0.2 L+55 L-55.1", "L+0 L-0.1")]
    public void A_click_that_comes_again_at_once_is_passed_once(string steps, string passed) =>
        Assert.Equal(passed, Run(steps));

    [Theory]
    [InlineData("L+0 L-60 L+160 L-220")]
    [InlineData("L+0 L-100 L+100 ~116 L-280")]
    [InlineData("L+0 L-100 L+100 | L-280")]
    [InlineData("L+0 L-100 L+100 L-110")]
    [InlineData("L+0 L-0.1 L+0.4@5 L-0.45@5")]
    [InlineData("L+0 L-0.1 R+0.4 R-0.45")]
    [InlineData("L+0 | | L-500")]
    [InlineData("L+0 L-0.1 ~0.2 ~20 L+39.9 L-40")]
    [InlineData("L+0 L-0.1 ~0.2 L+100 L-100.1")]
    [InlineData("L+0 L-0.1 ~0.2 L+20 | L-300")]
    public void Slow_clicks_taps_that_release_late_and_drags_pass_whole_and_in_order(string steps) =>
        Assert.Equal(string.Join(' ', steps.Split(' ').Where(step => step[0] != '~')), Run(steps));

    private static string Run(string steps)
    {
        var passed = new List<string>();
        var echoes = new ClickEchoes(change => passed.Add(Describe(change)));
        foreach (var step in steps.Split(' '))
        {
            switch (step[0])
            {
                case '|':
                    echoes.Flush();
                    passed.Add(step);
                    break;
                case '~':
                    echoes.EndRead(Nanoseconds(step[1..]));
                    break;
                default:
                    var (time, x) = step[2..].Split('@') is [var t, var at]
                        ? (t, float.Parse(at, CultureInfo.InvariantCulture))
                        : (step[2..], 0);
                    var button = step[0] == 'L' ? MouseButton.Left : MouseButton.Right;
                    echoes.Take(new ButtonChange(button, step[1] == '+', new Vector2(x, 0), Nanoseconds(time)));
                    break;
            }
        }
        return string.Join(' ', passed);
    }

    private static string Describe(ButtonChange change)
    {
        var milliseconds = (change.Nanoseconds / 1e6).ToString(CultureInfo.InvariantCulture);
        var place = change.Point.X == 0 ? "" : $"@{change.Point.X.ToString(CultureInfo.InvariantCulture)}";
        return $"{(change.Button == MouseButton.Left ? 'L' : 'R')}{(change.Down ? '+' : '-')}{milliseconds}{place}";
    }

    private static ulong Nanoseconds(string milliseconds) =>
        (ulong)Math.Round(double.Parse(milliseconds, CultureInfo.InvariantCulture) * 1e6);
}
