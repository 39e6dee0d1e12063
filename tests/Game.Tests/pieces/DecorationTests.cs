/*
 * Checks how visual extras are drawn and when they end: lightning bolts, the colour gradient and
 * self-destroying particle effects. The lightning tests need a board for the bolt's two ends, the
 * particle test needs just a bare host to advance time, and the gradient is called directly on an
 * array of corners.
 */
using FudgeLine.Game.Scenes;

namespace FudgeLine.Tests;

public sealed class DecorationTests
{
    [Fact]
    public void Lightning_follows_its_ends_and_fades_when_one_goes()
    {
        using var game = Play.Board("N2 N2 N2");
        var bolt = Lightning.CreateLightning(5, game.Cell(0, 0).Owner, game.Cell(2, 0).Owner, Color.White);
        game.Step(2);
        var points = bolt.Owner.Require<Line>().Points;
        // Five inner points and the two ends make 7.
        Assert.Equal((7, game.Cell(0, 0).Position, game.Cell(2, 0).Position), (points.Count, points[0], points[^1]));
        bolt.end = null;
        game.Step(2);
        // Losing an end starts a fade, so the bolt outlives it by some steps and is gone half a
        // second later.
        Assert.True(bolt.IsAlive());
        game.Run(0.5f);
        Assert.False(bolt.IsAlive());
    }

    [Fact]
    public void A_candys_bolt_is_drawn_in_the_shade_of_that_candy()
    {
        using var game = Play.Board("N2 N2 N2");
        var yellow = CandyColors.Names.IndexOf("Yellow");
        var bolt = Lightning.CreateLightning(5, game.Cell(0, 0).Owner, game.Cell(2, 0).Owner, Chip.colors[yellow]);
        game.Step(2);
        Assert.Equal(Palette.Candies[yellow], bolt.Owner.Require<Line>().Color);
    }

    [Theory]
    [InlineData(0.5f, 1, 0)]
    [InlineData(1, 1, 0.5f)]
    [InlineData(0, 0.5f, 0)]
    public void Gradient_offset_shifts_the_blend(float offset, float upper, float lower)
    {
        var corners = new Color[6];
        new Gradient { Offset = offset }.ModifyVertices(corners);
        // Corners 0, 1 and 5 form the upper edge, and 2, 3 and 4 the lower.
        Assert.Equal([upper, upper, lower, lower, lower, upper], corners.Select(corner => corner.R));
    }

    [Fact]
    public void A_particle_effect_destroys_itself_when_it_has_played()
    {
        using var host = new HeadlessHost();
        var effect = new SceneObject();
        effect.Add(new Particles(new("fx/dot") { Duration = 1, Life = 0.5f }));
        effect.Add<ParticleEffect>();
        // Emission for 1 second plus a particle life of 0.5 ends at 1.5, between the checks at 1.4
        // and 1.7.
        host.Run(1.4f);
        Assert.True(effect.IsAlive());
        host.Run(0.3f);
        Assert.False(effect.IsAlive());
    }
}
