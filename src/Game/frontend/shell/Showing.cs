namespace FudgeLine.Game;

/// <summary>What is on the screen. Each change is a debug line, so a run can be followed from outside the process.</summary>
/// <param name="Scene">It is <see cref="SceneType.None"/> during a switch.</param>
/// <param name="Popup">The popup on top.</param>
public readonly record struct Showing(SceneType Scene, PopupType Popup = PopupType.PopupNone)
{
    public static Showing Now => new(
        SceneControlManager.Instance is { IsLoadingScene: false } scenes ? scenes.CurrentSceneType : SceneType.None,
        PopupManager.Instance.CurrentPopupType);

    /// <summary>Null for a line about something else.</summary>
    public static Showing? FromLogLine(string line) => line.Split(' ') is [.., nameof(Showing), var scene, var popup]
        ? new(Enum.Parse<SceneType>(scene), Enum.Parse<PopupType>(popup))
        : null;

    public string ToLogLine() => $"{nameof(Showing)} {Scene} {Popup}";
}
