namespace FudgeLine.Tests;

public sealed class LayerTests
{
    // The whole game runs headless on the engine, so the engine may know no window, no painter and no game.
    [Fact]
    public void The_engine_stands_on_the_platforms_own_libraries_alone()
    {
        var references = typeof(World).Assembly.GetReferencedAssemblies().Select(reference => reference.Name ?? "");

        Assert.All(references, name => Assert.Matches(@"^(System|Microsoft)(\.|$)|^netstandard$", name));
    }
}
