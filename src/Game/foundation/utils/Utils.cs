namespace FudgeLine.Game;

/// <summary>Small services that the whole game shares.</summary>
public static partial class Utils
{
    /// <summary>Ends once the condition has held without a break for more than <paramref name="delay"/> real seconds.</summary>
    public static IEnumerator<Wait> WaitFor(Func<bool> Action, float delay)
    {
        var held = 0f;
        while (held <= delay)
        {
            held = Action() ? held + Time.UnscaledDelta : 0;
            yield return Wait.Frame;
        }
    }

    public static void Shuffle<T>(IList<T>? list)
    {
        for (var last = (list?.Count ?? 0) - 1; last > 0; last--)
        {
            var drawn = Rng.Rules.Range(0, last + 1);
            (list![drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
