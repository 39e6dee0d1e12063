namespace FudgeLine.Game;

// The pictures by which a large group tells its reward. The pass runs in every frame, after the falling.
public sealed partial class GameMain
{
    /// <summary>Shows on each group what a tap would make of it. Only candies that last saw a large group search again.</summary>
    private void PreviewGroups()
    {
        foreach (var cell in cellsInFallOrder)
        {
            if (cell.GetChip() is not { chipType: ChipType.SimpleChip, move: false } candy || PreviewFor(candy) == null)
                continue;
            cell.slotForChip.SetSolution(ref candy.solution, candy);
            if (PreviewFor(candy) is not { } preview)
                continue;
            foreach (var member in candy.solution)
            {
                if (!member.move)
                    member.SetSprite(preview);
            }
        }
    }

    private Picture? PreviewFor(Chip candy) => RewardFor(candy.solution.Count) switch
    {
        GroupReward.RainbowBomb => SpritesSimpleChipCombineRainbowBomb[candy.id],
        GroupReward.Bomb => SpritesSimpleChipCombineSimpleBomb[candy.id],
        GroupReward.LineBomb => SpritesSimpleChipCombineHVBomb[candy.id],
        _ => default(Picture?),
    };
}
