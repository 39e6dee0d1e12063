namespace FudgeLine.Game;

/// <summary>Runs the check for missing clips when its scene starts.</summary>
public sealed class CheckMissingAudio : Component
{
    protected override void OnStart() => SoundSFX.CheckMissingAudioFile();
}
