namespace FudgeLine.Game;

/// <summary>Restarts the first clip of its owner's <see cref="Animator"/> at a fixed interval.</summary>
public sealed class TweenLoopAnimation : Component
{
    public float delay { get; set; }

    protected override void OnStart()
    {
        if (Owner.Get<Animator>() is { First: { } clip } animator)
            Start(Repeat(animator, clip));
    }

    private IEnumerator<Wait> Repeat(Animator animator, string clip)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            animator.Play(clip);
        }
    }
}
