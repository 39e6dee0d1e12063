/*
 * Plays effects and music through two AudioChannel children and keeps three stored switches for
 * effects, music and vibration. SetupAudioSource makes the channels and RefreshAudio then loads
 * the switches; the channels must exist first, because the switch setters write to them. Setting a
 * switch updates its field, the store and the listeners, and for sound also mutes the channel.
 * Clips are known by name and play only if they are listed. The base class keeps the first manager
 * alive across scenes.
 */
namespace com.Qov.MobileThird;

/// <summary>Effects and music by clip name, with stored switches. The game itself plays its sounds through its own table.</summary>
public sealed class AudioManager : SingletonMonoDontDestroy<AudioManager>
{
    public List<string> listSfx = [];
    public List<string> listMusic = [];
    public List<ZupListAudioClipInfo> _listAudioSoundInfo = [];
    public AudioChannel sfxSource = null!;
    public AudioChannel musicSource = null!;
    public AudioReachedEventArgs sfxReachedEventArgs = new();
    public AudioReachedEventArgs musicReachedEventArgs = new();

    /// <summary>Lets the effects switch drive the music too.</summary>
    public bool isOneButtonSelect;

    private bool isEnableSfx = true;
    private bool isEnableMusic = true;
    private bool _isEnableVibrate = true;

    public static event Action<AudioReachedEventArgs>? OnChangeSfxValue;
    public static event Action<AudioReachedEventArgs>? OnChangeMusicValue;
    public static event Action? OnChangeVibrate;

    public bool IsEnableSfx
    {
        get => isEnableSfx;
        // Each assignment mutes or unmutes, stores and raises the event, even when the value stays
        // the same.
        set
        {
            (isEnableSfx, sfxSource.Muted) = (value, !value);
            Stores.Encrypted.SetBool(ZupMobileUtils.KeySfx, value);
            OnChangeSfxValue?.Invoke(sfxReachedEventArgs);
            // Goes through the music property rather than its field, so the music is also muted,
            // stored and announced.
            if (isOneButtonSelect)
                IsEnableMusic = value;
        }
    }

    public bool IsEnableMusic
    {
        get => isEnableMusic;
        set
        {
            (isEnableMusic, musicSource.Muted) = (value, !value);
            Stores.Encrypted.SetBool(ZupMobileUtils.KeyMusic, value);
            OnChangeMusicValue?.Invoke(musicReachedEventArgs);
        }
    }

    public bool IsEnableVibrate
    {
        get => _isEnableVibrate;
        set
        {
            _isEnableVibrate = value;
            Stores.Encrypted.SetBool(ZupMobileUtils.KeyVibrate, value);
            OnChangeVibrate?.Invoke();
        }
    }

    public void SetupAudioSource()
    {
        // On a repeated call the old channels go first. The new ones start unmuted at volume 1, so
        // RefreshAudio has to follow for the stored switches to take hold.
        sfxSource?.Owner.Destroy();
        musicSource?.Owner.Destroy();
        sfxSource = Owner.AddChild("sfx").Add<AudioChannel>();
        musicSource = Owner.AddChild("music").Add<AudioChannel>();
    }

    public void RefreshAudio()
    {
        // With isOneButtonSelect on, this line also overwrites the stored music switch before the
        // next line reads it. If effects are stored as off and music as on, both end up off.
        IsEnableSfx = Stores.Encrypted.GetBool(ZupMobileUtils.KeySfx, fallback: true);
        IsEnableMusic = Stores.Encrypted.GetBool(ZupMobileUtils.KeyMusic, fallback: true);
        IsEnableVibrate = Stores.Encrypted.GetBool(ZupMobileUtils.KeyVibrate, fallback: true);
    }

    /// <summary>
    /// The assignment yields the new value, so the switch is flipped, stored and announced before
    /// Show picks the picture. Going from on to off gives the images spriteOff.
    /// </summary>
    public void SwitchSfxVolume(params Image[] images) => Show(images, IsEnableSfx = !IsEnableSfx, sfxReachedEventArgs);

    public void SwitchMusicVolume(params Image[] images) => Show(images, IsEnableMusic = !IsEnableMusic, musicReachedEventArgs);

    public void PlaySfx(string sfxName, bool isOneShot = true) => PlaySfx(sfxName, volume: 1, isOneShot);

    /// <summary>Plays a listed clip once over whatever plays, or else as the looping effect.</summary>
    public void PlaySfx(string sfxName, float volume, bool isOneShot)
    {
        // A name counts when it is in listSfx or in any of the clip lists; others are ignored
        // without a sound or an error.
        if (!listSfx.Contains(sfxName) && !_listAudioSoundInfo.Exists(list => list._listAudioClip.Contains(sfxName)))
            return;
        (sfxSource.Volume, sfxSource.Loop) = (volume, !isOneShot);
        if (isOneShot)
        {
            // The shot takes its loudness from the channel volume set above, so a shot at 0.5 also
            // brings a looping effect that is still playing to 0.5.
            sfxSource.PlayOneShot(sfxName);
            return;
        }

        sfxSource.Clip = sfxName;
        sfxSource.Play();
    }

    public void PlayMusic(string musicName, bool isLoop = true, bool isContinue = false)
    {
        // Asking again for the same clip leaves the channel untouched, so music carried from one
        // screen to the next does not start over.
        if (isContinue && musicSource.Clip == musicName)
            return;
        musicSource.Stop();
        // The former music has stopped by now, so an unlisted name leaves silence.
        if (!IsReadyMusic(musicName))
            return;
        (musicSource.Clip, musicSource.Loop) = (musicName, isLoop);
        musicSource.Play();
    }

    public void PlayVibrate()
    {
        if (IsEnableVibrate)
            Device.Vibrate();
    }

    /// <summary>
    /// Returns the name itself when it is listed, or null. IsReadyMusic rests on that null, and
    /// GetLenghtMusic turns it into a length of 0.
    /// </summary>
    public string? GetAudioMusic(string name) => listMusic.Find(clip => clip == name);
    public bool IsReadyMusic(string name) => GetAudioMusic(name) != null;
    public float GetLenghtMusic(string name) => AudioChannel.LengthOf(GetAudioMusic(name));
    public void AddAudioClipMusic(string clip) => listMusic.Add(clip);
    public void PauseMusic() => musicSource.Pause();
    public void StopMusic() => musicSource.Stop();
    public void SetPitchMusic(float pitch) => musicSource.Pitch = pitch;
    public void SetVolumeMusic(float volume) => musicSource.Volume = volume;
    public float GetVolumeMusic() => musicSource.Volume;
    public bool IsPlayMusic() => musicSource.IsPlaying;
    public float GetTimeMusicCurrent() => musicSource.Seconds;

    internal static void ResetStatics() => (OnChangeSfxValue, OnChangeMusicValue, OnChangeVibrate) = (null, null, null);

    private static void Show(Image[] images, bool on, AudioReachedEventArgs pictures)
    {
        foreach (var image in images)
            image.Picture = on ? pictures.spriteOn : pictures.spriteOff;
    }
}
