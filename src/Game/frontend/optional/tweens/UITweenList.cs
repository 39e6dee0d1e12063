namespace FudgeLine.Game;

/// <summary>The tweens that play when a popup opens, and those for when it closes.</summary>
public sealed class UITweenList : Component
{
    public List<UITweener> m_listTweenOpen { get; init; } = [];

    public List<UITweener> m_listTweenClose { get; init; } = [];

    public IReadOnlyList<UITweener> listTweenOpen => m_listTweenOpen;

    public void PlayTweenListOpen() => m_listTweenOpen.ForEach(tween => tween.Play());

    public void PlayTweenListClose() => m_listTweenClose.ForEach(tween => tween.Play());

    protected override void OnCreate()
    {
        Rewind(m_listTweenClose);
        Rewind(m_listTweenOpen);
    }

    /// <summary>The latest goes first, so that of several tweens of one value the earliest decides how it starts.</summary>
    private static void Rewind(List<UITweener> tweens)
    {
        tweens.Sort((a, b) => b.delay.CompareTo(a.delay));
        foreach (var tween in tweens)
        {
            tween.Enabled = false;
            tween.ResetToBeginning();
        }
    }
}
