namespace FudgeLine.Game;

/// <summary>Takes the tap that does most for the goals right now. It looks no move ahead and uses no booster.</summary>
public sealed class GreedyPlayer(int seed) : IPlayer
{
    // In units of one goal item.
    private const float SpecialKept = 0.8f;
    private const float SpecialAsked = 6;
    private const float Whim = 0.05f;

    private readonly Rng rng = new(seed);

    public IEnumerator<Wait> TakeTurn(IReadOnlyList<Tap> taps)
    {
        var worth = new Worth();
        var best = taps.MaxBy(tap => Value(tap, worth) + rng.Range(0, Whim))!;

        // The special that a group makes appears on the tapped cell. A chocolate only joins a group when it is the one tapped.
        var anyMember = best.Cell.GetChip() is { chipType: ChipType.SimpleChip };
        var members = best.Hits.Where(cell => cell.GetChip() is { } member && AnimationAssistant.IsTappable(member));
        LiveBoard.Click(anyMember ? members.MaxBy(worth.OfSpecialAt)! : best.Cell);
        yield break;
    }

    private static float Value(Tap tap, Worth worth)
    {
        var value = worth.OfHits(tap);
        if (GameMain.main.moveCount == 1)
            return value;
        return value + (tap.IsGroup ? ValueOfMaking(tap.Hits.Count) : -SpecialKept * tap.Specials);
    }

    private static float ValueOfMaking(int groupSize) => GameMain.RewardFor(groupSize) switch
    {
        GroupReward.RainbowBomb => 4 + Asked(CollectBlockType.MakeRainbowChip),
        GroupReward.Bomb => 3 + Asked(CollectBlockType.MakeSimpleBomb),
        GroupReward.LineBomb => 2 + Math.Max(Asked(CollectBlockType.MakeHBomb), Asked(CollectBlockType.MakeVBomb)),

        // Spending the smallest groups first lets the larger ones grow.
        _ => -0.1f * groupSize,
    };

    private static float Asked(CollectBlockType goal) => GameMain.main.IsWanted(goal) ? SpecialAsked : 0;
}
