/*
 * Drives the pieces that act by themselves between turns: pastry bags, slimes, candy factories and
 * chameleons. A test calls the level's phase for that piece through RunPhase, then counts jails,
 * slime children or reds, or compares the whole board. Strikes between phases show how a hit
 * delays or stops the piece. The counts read the live board, so they are valid just while the
 * test's game exists.
 */
namespace FudgeLine.Tests;

public sealed class ActorTests
{
    /// <summary>
    /// Holds a single N1, so Reds() starts at 1. The jailed candy and the two marked SAFE are there
    /// to be passed over by the drops.
    /// </summary>
    private const string Jar = "O3.1 N1 N2 N2 N2 N2 N2 N2 N2 / N5 R:O1 N5:SAFE N5:SAFE . . . . .";

    [Fact]
    public void A_pastry_bag_jails_a_candy_every_second_turn_and_a_stun_costs_it_one()
    {
        using var game = Play.Board("O6:O6.1.1 N1 N2 N3 N5:G N5:G");
        // Select is lazy, so the phases run one by one while the assertion reads the numbers.
        Assert.Equal([0, 0, 1, 1], Enumerable.Range(0, 4).Select(_ => JailsAfterPhase()));
        game.Strike(0, 0);
        game.Run(1);
        // Without the strike the fifth phase would bring the second jail; the stun moves it to the
        // sixth. The count stops at 3 because N1, N2 and N3 are then all jailed.
        Assert.Equal([1, 2, 2, 3, 3, 3], Enumerable.Range(0, 6).Select(_ => JailsAfterPhase()));
        game.AssertBoard("O6 R:O1 R:O1 R:O1 N5 N5");

        int JailsAfterPhase()
        {
            game.RunPhase(game.Level.DoShotPastryBag());
            return Count<ChocolateJail>();
        }
    }

    [Fact]
    public void A_bag_never_jails_a_candy_on_a_rail_a_tunnel_a_generator_or_under_a_cover()
    {
        using var game = Play.Board("O6:O6.0.1 N1 N2 N3:TN1 N4:G R:O1 N6 N5:G N5:G / rail 1,0 2,0");
        foreach (var _ in Enumerable.Range(0, 3))
            game.RunPhase(game.Level.DoShotPastryBag());
        // N6 is the one candy the bag may take, so three phases still add a single jail.
        game.AssertBoard("O6 N1 N2 N3 N4 R:O1 R:O1 N5 N5");
    }

    [Fact]
    public void A_bag_that_is_hammered_during_a_shot_finishes_it_and_never_shoots_again()
    {
        using var game = Play.Board("O6:O6.0.1 N1 N2 N5:G N5:G");
        var bag = BoardManager.main.listPastryBag[0];
        game.Level.Start(bag.ShotChocolate());
        game.Run(0.5f);
        bag.CrushByBooster(Booster.BoosterType.Hammer);
        game.Run(4);
        // This further shot must add nothing, so the count stays at the one jail from the shot
        // that was under way.
        game.RunPhase(bag.ShotChocolate());
        Assert.Equal(1, Count<ChocolateJail>());
        Assert.NotNull(bag.objCrushedEffect);
        Assert.False(bag.EnableBoosterHammer);
    }

    [Fact]
    public void A_slime_grows_through_its_children_unless_it_or_one_of_them_was_hit()
    {
        using var game = Play.Board("O9 N1 N2 N3 N4 . N5 N5");
        Assert.Equal([1, 2], [Breed(), Breed()]);
        game.Strike(0, 0);
        Assert.Equal([2, 3], [Breed(), Breed()]);
        game.Strike(3, 0);
        game.Run(1);
        // The strike removes a child, leaving 2, and costs one phase of growth. Then the slime
        // grows to 4 and stops, as the gap after N4 bounds it.
        Assert.Equal([2, 3, 4, 4], [Breed(), Breed(), Breed(), Breed()]);

        game.Strike(4, 0);
        BoardManager.main.listSlime[0].CrushByBooster(Booster.BoosterType.Hammer);
        game.Run(1);
        Assert.Equal([3, 3], [Breed(), Breed()]);

        // Children are made in play and have no code of their own. The candy that lost its child is free again.
        game.AssertBoard("O9 N1: N2: N3: N4 . N5 N5");

        int Breed()
        {
            game.RunPhase(game.Level.DoBreedingSlime());
            return Count<GreenSlimeChild>();
        }
    }

    [Fact]
    public void A_factory_fills_in_three_board_events_and_spews_three_drops_in_its_phase()
    {
        using var game = Play.Board(Jar);
        var factory = BoardManager.main.listCandyFactory[0];
        game.Strike(0, 1);
        factory.BlockCrush();
        game.Strike(0, 1);
        game.RunPhase(game.Level.DoMatchEndProcess());
        // The direct crush falls in the same event as the strike before it, so the factory has
        // counted two events of three and the phase spews nothing.
        Assert.Equal(1, Reds());

        game.Strike(0, 1);
        game.Run(3);
        // A full factory waits: time alone adds no reds, and the phase then brings 1 to 4.
        Assert.Equal(1, Reds());
        game.RunPhase(game.Level.DoMatchEndProcess());
        Assert.Equal(4, Reds());
        Assert.Equal(3, factory.needCreateCandyCount);
    }

    [Fact]
    public void Forced_factories_throw_six_drops_each_one_after_the_other_and_spare_covered_and_safe_candies()
    {
        using var game = Play.Board(Jar.Replace(". . . . .", "O3.1 . . . ."));
        BoardManager.main.listCandyFactory.ForEach(factory => factory.SpewCandyByBooster(Booster.BoosterType.Hammer));
        game.Level.Start(game.Level.DoBombCandyFactory());
        // The first factory's six drops take the reds from 1 to 7, and by then just the second may
        // still be spewing.
        game.RunUntil(() => Reds() == 7);
        Assert.Equal(1, game.Level.SpewingCandyFactoryCount);
        game.RunUntil(() => game.Level.completeBombCandyFactory);
        game.AssertComesToRest();
        game.AssertBoard("O3.1 N1 N1 N1 N1 N1 N1 N1 N1 / N1 R:O1 N5 N5 O3.1 . . . .");
    }

    [Fact]
    public void Chameleons_change_colour_in_their_phase()
    {
        using var game = Play.Board("N0R N5 N5");
        var color = game.Cell(0, 0).GetChip()!.id;
        game.RunPhase(game.Level.DoChameleonChangeColor());
        Assert.NotEqual(color, game.Cell(0, 0).GetChip()!.id);
    }

    private static int Count<T>() => LiveBoard.Cells.Count(cell => cell.GetBlock() is T);

    private static int Reds() => LiveBoard.Cells.Count(cell => cell.GetChip()?.id == 0);
}
