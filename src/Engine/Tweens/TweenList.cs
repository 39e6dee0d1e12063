/*
 * Holds the tweens made so far and moves each on once per Advance; one that throws is killed and
 * logged, and the rest go on.
 */
namespace FudgeLine.Engine;

internal sealed class TweenList
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        // A tween made by a completion begins in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            // Counted before the tween runs, so that the filter marks only scopes opened by its
            // own callbacks.
            var open = Stores.OpenScopes;
            try
            {
                if (tween.IsPlaying && !tween.InSequence)
                    tween.Advance(tween.UsesRealTime ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception) when (Stores.LeftByFault(open))
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        // Steps leave the list here, as their sequence advances them.
        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.InSequence);
    }

    public List<Tween> Of(SceneObject owner) => tweens.FindAll(tween => tween.Owner == owner && tween.IsPlaying && !tween.InSequence);
}
