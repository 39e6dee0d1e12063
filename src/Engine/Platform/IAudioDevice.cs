namespace FudgeLine.Engine;

/// <summary>Plays clips by name and mixes them.</summary>
public interface IAudioDevice
{
    /// <summary>The clip's length in seconds, or null when there is no such clip.</summary>
    float? LengthOf(string clip);

    /// <summary>Starts a clip and returns the number of its voice. Calls for a voice that has ended do nothing.</summary>
    int Start(string clip, float volume, float pitch, bool loop);

    void SetVolume(int voice, float volume);

    void SetPitch(int voice, float pitch);

    void Stop(int voice);
}
