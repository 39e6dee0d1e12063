using System.Runtime.InteropServices;
using FudgeLine.Game;

namespace FudgeLine.Tests;

/// <summary>What a player hears, as the real executable sends it to a device that writes it into a file.</summary>
[Collection(InProcessWorld.Name)]
public sealed class RecordedSoundTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly TemporaryFolder recording = new();

    public void Dispose()
    {
        data.Dispose();
        recording.Dispose();
    }

    [Fact]
    public void A_played_level_is_heard_and_stays_below_full_scale()
    {
        var file = Path.Combine(recording.Path, "sound.raw");
        Today.Launch(data.Path);
        using var display = new VirtualDisplay(width: 480, height: 480);
        using (var visitor = new Visitor(display, data.Path, file))
        {
            // The lobby, level 1 from its start to its win, and the offer of the next.
            visitor.PlayUntil(new Showing(SceneType.Game, PopupType.PopupGameStart));
            Assert.Equal(0, visitor.Game.Terminate());
            Assert.DoesNotContain(visitor.Game.Log, line => line.Contains("without sound"));
        }

        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).ToArray();
        var (peak, rms) = (samples.Max(Math.Abs), Math.Sqrt(samples.Average(sample => (double)sample * sample)));
        Assert.True(peak is > 0.1f and < 0.99f && rms > 0.01, $"Peak {peak:0.000}, RMS {rms:0.000} over {samples.Length} samples.");
    }
}
