/*
 * Plays short sounds by name and fades between two pieces of music through the current
 * SoundPlayer. Creation builds the table from names to clips, restores the mute setting and starts
 * a routine that keeps emptying the buffer of recent names. Shot consults both the table and the
 * buffer, while PlayMusic and MuteButton share one fade routine and the remembered track.
 */
namespace FudgeLine.Game;

/// <summary>A self-contained player of named sounds and two pieces of music. Its fields hold clip names.</summary>
public sealed class AudioAssistant : Component
{
    private const float mixBufferClearDelay = 0.05f;
    private const string MuteKey = "Mute";

    public static AudioAssistant? main;

    public string[] chipHit = [], chipCrush = [], bombCrush = [], crossBombCrush = [], colorBombCrush = [];
    public string[] swapSuccess = [], swapFailed = [], createBomb = [], createCrossBomb = [], createColorBomb = [];
    public string[] timeWarrning = [], youWin = [], youLose = [], buy = [];
    public string? menuMusic;
    public string? fieldMusic;
    public float musicVolume = 1;

    /// <summary>The names played just now, so that a burst of events makes one sound.</summary>
    private readonly HashSet<string> mixBuffer = [];

    private Dictionary<string, string[]> data = [];
    /// <summary>
    /// The last track asked for by name. It outlives muting, so that MuteButton can bring it back.
    /// </summary>
    private string currentTrack = "";
    /// <summary>
    /// The clip chosen by the last fade to get that far; null means there is nothing to fade out.
    /// </summary>
    private string? music;
    private Routine? fade;

    public bool mute { get; private set; }

    /// <summary>Plays one of the clips of a name, drawn at random.</summary>
    public void Shot(string clip)
    {
        // A name without clips never enters the buffer. Two "ChipHit" calls between two clearings
        // make one sound, while "ChipHit" and "ChipCrush" both play.
        if (data.GetValueOrDefault(clip) is [_, ..] clips && mixBuffer.Add(clip))
            SoundPlayer.Current.Play(Rng.Looks.Pick(clips));
    }

    /// <summary>Fades over to "Menu" or "Field"; anything else fades to silence.</summary>
    public void PlayMusic(string track)
    {
        // The empty name asks for silence without forgetting the track.
        if (track != "")
            currentTrack = track;
        // Two fades running at once would both write the music volume.
        fade?.Stop();
        fade = Start(CrossFade(track switch { "Menu" => menuMusic, "Field" => fieldMusic, _ => null }));
    }

    public void MuteButton()
    {
        mute = !mute;
        Stores.Plain.SetBool(MuteKey, mute);
        Stores.Plain.Save();
        PlayMusic(mute ? "" : currentTrack);
    }

    internal static void ResetStatics() => main = null;

    protected override void OnCreate()
    {
        main = this;
        // The table takes the arrays as they are now, so a field given another array after
        // creation has no effect on Shot.
        data = new()
        {
            ["ChipHit"] = chipHit,
            ["ChipCrush"] = chipCrush,
            ["BombCrush"] = bombCrush,
            ["CrossBombCrush"] = crossBombCrush,
            ["ColorBombCrush"] = colorBombCrush,
            ["SwapSuccess"] = swapSuccess,
            ["SwapFailed"] = swapFailed,
            ["CreateBomb"] = createBomb,
            ["CreateCrossBomb"] = createCrossBomb,
            ["CreateColorBomb"] = createColorBomb,
            ["TimeWarrning"] = timeWarrning,
            ["YouWin"] = youWin,
            ["YouLose"] = youLose,
            ["Buy"] = buy,
        };
        Start(ClearMixBuffer());
        mute = Stores.Plain.GetInt(MuteKey) == 1;
    }

    private IEnumerator<Wait> ClearMixBuffer()
    {
        while (true)
        {
            // Counted in real time, so the buffer empties independently of the game's time scale.
            yield return Wait.RealSeconds(mixBufferClearDelay);
            mixBuffer.Clear();
        }
    }

    private IEnumerator<Wait> CrossFade(string? clip)
    {
        var player = SoundPlayer.Current;
        // Falls from 1 to 0 in about a second of unscaled time, and is skipped when no music is
        // set. With a musicVolume of 0.8, halfway gives 0.4.
        for (var t = 1f; music != null && t > 0; t -= Time.UnscaledDelta)
        {
            player.MusicVolume = t * musicVolume;
            yield return Wait.Frame;
        }

        music = clip;
        player.StopMusic();
        // Checked only after the old music has stopped, so a track requested while muted still
        // ends the previous one.
        if (clip == null || mute)
            yield break;

        player.PlayMusic(clip);
        for (var t = 0f; t < 1; t += Time.UnscaledDelta)
        {
            player.MusicVolume = t * musicVolume;
            yield return Wait.Frame;
        }

        // The loop ends before it writes a full step, perhaps after 0.98, so the exact volume is
        // set here.
        player.MusicVolume = musicVolume;
    }
}
