using com.Qov.MobileThird;

namespace FudgeLine.Tests;

/// <summary>Collects the analytics events that are sent from the moment it is made.</summary>
internal sealed class SentEvents : List<(string Name, IReadOnlyDictionary<string, string> Values, float? Sum)>
{
    public SentEvents() => EventsManager.OnEventSent += (name, values, sum) => Add((name, values, sum));

    public IEnumerable<string> Names => this.Select(sent => sent.Name);

    /// <summary>Checks values of the last event of a name, each given as "KEY=value".</summary>
    public void AssertLast(string name, params string[] pairs)
    {
        var values = this.Last(sent => sent.Name == name).Values;
        Assert.Equal(pairs, pairs.Select(pair => pair.Split('=')[0]).Select(key => $"{key}={values.GetValueOrDefault(key, "(absent)")}"));
    }
}
