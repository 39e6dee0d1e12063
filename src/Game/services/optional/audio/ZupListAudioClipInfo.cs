namespace com.Qov.MobileThird;

/// <summary>A named list of clips.</summary>
public sealed record ZupListAudioClipInfo(string _nameListAudio, List<string> _listAudioClip);
