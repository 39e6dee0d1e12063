using System.Globalization;

namespace FudgeLine.Tests;

/// <summary>
/// Steps are + for down or - for up, the server's milliseconds, and the device that made the change: m a mouse, t a touchpad.
/// A ' marks the change as it comes again through the pointer that the device drives.
/// </summary>
public sealed class ClickEchoesTests
{
    private const int Pointer = 2, Mouse = 6, Touchpad = 7;

    [Theory]
    [InlineData("+0m -0m +0m' -0m'", "+0m -0m")]
    [InlineData("+0m +0m' -5m -5m'", "+0m -5m")]
    [InlineData("+0m' +0m -5m' -5m", "+0m' -5m'")]
    [InlineData("+3m +3m +3m' +3m'", "+3m +3m")]
    public void A_change_that_comes_again_through_the_pointer_is_passed_once(string steps, string passed) =>
        Assert.Equal(passed, Run(steps));

    [Theory]
    [InlineData("+0m -0m +0m -0m +0m' -0m' +0m' -0m'", "+0m -0m +0m -0m")]
    [InlineData("+0m -0m +0m' -0m' +80m -80m +80m' -80m'", "+0m -0m +80m -80m")]
    [InlineData("+0m +0t +0m' +0t' -9m -9t", "+0m +0t -9m -9t")]
    [InlineData("+0m -0m +0m -0m", "+0m -0m +0m -0m")]
    public void Real_clicks_pass_whole_and_in_order(string steps, string passed) => Assert.Equal(passed, Run(steps));

    private static string Run(string steps)
    {
        var echoes = new ClickEchoes();
        return string.Join(' ', steps.Split(' ').Where(step => !echoes.IsCopy(ChangeOf(step))));
    }

    private static ButtonChange ChangeOf(string step)
    {
        var throughPointer = step.EndsWith('\'');
        var source = step.TrimEnd('\'')[^1] == 'm' ? Mouse : Touchpad;
        var milliseconds = ulong.Parse(step[1..step.IndexOfAny(['m', 't'])], CultureInfo.InvariantCulture);
        return new ButtonChange(step[0] == '+', throughPointer ? Pointer : source, source, milliseconds);
    }
}
