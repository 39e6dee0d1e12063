namespace FudgeLine.Game;

/// <summary>What tells the two kinds of crow apart when they fly and when they are hit.</summary>
/// <param name="Goal">What it counts as.</param>
/// <param name="BodyScale">The size of its perched body.</param>
/// <param name="TakeOffSeconds">How much of a move passes before it leaves its cell.</param>
/// <param name="Flight">Stands in for it during a move.</param>
/// <param name="Startled">Stands in for it once it is hit.</param>
/// <param name="Escape">Flies off the board at the end.</param>
public sealed record CrowBreed(
    CollectBlockType Goal,
    float BodyScale,
    float TakeOffSeconds,
    SpawnStringGamePlayingType Flight,
    SpawnStringGamePlayingType Startled,
    SpawnStringGamePlayingType Escape)
{
    public static readonly CrowBreed Plain = new(
        CollectBlockType.Crow, BodyScale: 0.9f, TakeOffSeconds: 0.0833f,
        SpawnStringGamePlayingType.CrowMove, SpawnStringGamePlayingType.CrowBeAttacked, SpawnStringGamePlayingType.CrowRemove);

    public static readonly CrowBreed Magical = new(
        CollectBlockType.MagicalCrow, BodyScale: 0.8f, TakeOffSeconds: 0, SpawnStringGamePlayingType.MagicalCrowMove,
        SpawnStringGamePlayingType.MagicalCrowBeAttacked, SpawnStringGamePlayingType.MagicalCrowRemove);
}
