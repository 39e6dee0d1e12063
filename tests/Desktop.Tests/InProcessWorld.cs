namespace FudgeLine.Tests;

/// <summary>
/// The checks that run a game in this process, headless or as the rehearsal of a visit, or write to its log. Its world and
/// log are static, so they take turns, while the checks that only drive programs of their own run beside them.
/// </summary>
[CollectionDefinition(Name)]
public sealed class InProcessWorld
{
    public const string Name = "The game in this process";
}
