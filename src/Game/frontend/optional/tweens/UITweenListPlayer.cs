/*
 * Passes each call to every list in array order, without waiting for one list's tweens to end
 * before starting the next.
 */
namespace FudgeLine.Game;

/// <summary>Plays several <see cref="UITweenList"/>s together.</summary>
public sealed class UITweenListPlayer : Component
{
    public UITweenList[] arrUITweenList { get; init; } = [];

    public void PlayTweenListOpen() => Array.ForEach(arrUITweenList, list => list.PlayTweenListOpen());

    public void PlayTweenListClose() => Array.ForEach(arrUITweenList, list => list.PlayTweenListClose());
}
