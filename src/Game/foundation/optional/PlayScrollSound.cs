namespace FudgeLine.Game;

/// <summary>Ticks while its list scrolls, faster as the list goes faster.</summary>
public sealed class PlayScrollSound : Component
{
    /// <summary>The distance that the list travels between two ticks.</summary>
    public int speed = 100;

    private Routine? curCoroutine;
    private ScrollList scrollRect = null!;

    protected override void OnStart()
    {
        scrollRect = Owner.Require<ScrollList>();
        scrollRect.DragBegan += () =>
        {
            curCoroutine?.Stop();
            curCoroutine = Start(Tick());
        };
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            while (scrollRect.Velocity == 0)
                yield return Wait.Frame;
            SoundSFX.Play(SFXIndex.Scroll);
            yield return Wait.Seconds(speed / Math.Abs(scrollRect.Velocity));
        }
    }
}
