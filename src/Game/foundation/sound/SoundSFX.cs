namespace FudgeLine.Game;

/// <summary>Plays the game's short sounds. An index without a clip plays nothing, so rules may name any sound.</summary>
public static partial class SoundSFX
{
    public static Voice? Play(SFXIndex index, bool loop = false, float delay = 0, Action? ended = null) =>
        PlayPitch(index, loop, delay, pitch: 1, ended);

    public static Voice? Play(string clipName, bool loop = false, float delay = 0, Action? ended = null) =>
        SoundPlayer.Current.Play(clipName, loop, delay, ended: ended);

    public static Voice? PlayPitch(SFXIndex index, bool loop = false, float delay = 0, float pitch = 1, Action? ended = null) =>
        dicString.TryGetValue((int)index, out var clip) ? SoundPlayer.Current.Play(clip, loop, delay, pitch, ended) : null;

    /// <summary>Plays unless too many sounds of that cap id, by default of the same clip, are playing already.</summary>
    public static Voice? PlayCap(SFXIndex index, string? cappedId = null) =>
        dicString.TryGetValue((int)index, out var clip) ? SoundPlayer.Current.PlayCapped(clip, cappedId) : null;

    /// <summary>Plays after some game time, unless the component's routines have ended by then.</summary>
    public static void PlayCapDelay(Component component, float delay, SFXIndex index, string? cappedId = null) =>
        component.Start(ProcessPlayCapDelay(delay, index, cappedId));

    /// <summary>Nothing to do: the sound player reports a missing clip when it is asked for.</summary>
    public static void CheckMissingAudioFile()
    {
    }

    private static IEnumerator<Wait> ProcessPlayCapDelay(float delay, SFXIndex index, string? cappedId)
    {
        yield return Wait.Seconds(delay);
        PlayCap(index, cappedId);
    }
}
