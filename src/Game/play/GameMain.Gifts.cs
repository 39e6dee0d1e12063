/*
 * Grants a buff on the running board, either a special candy or extra moves. The routine waits for
 * the board to come to rest, then has the HUD throw the moves or swaps one randomly picked plain
 * candy for the special that belongs to the buff id. firstDyanmicBoard runs it with RainbowBuff
 * when the fail streak equals GiftFailStreak.
 */
namespace FudgeLine.Game;

// What a player is given at the start of a level.
public sealed partial class GameMain
{
    private const int GiftFailStreak = 10;
    private const int RainbowBuff = 6;
    private const int MovesBuff = 12;
    private const float GiftEffectSeconds = 2;
    private const float GiftPauseSeconds = 1;

    /// <summary>Turns a plain candy into the buff's special, or flies in extra moves.</summary>
    public IEnumerator<Wait> playWithBuffItems(int buffID, int rewardCount)
    {
        yield return this.UntilHeld(CanIWait);

        var candies = BoardManager.main.slotGroup.GetAllInChildren<SimpleChip>();
        // With no plain candy on the board the routine ends here, before the moves are thrown as
        // well.
        if (candies.Count == 0)
            yield break;
        if (buffID == MovesBuff)
            Hud.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, rewardCount);

        var cells = candies.Select(candy => candy.Cell).OfType<Slot>().Where(HoldsFreeCandy).ToList();
        // MovesBuff has no entry in SpecialOfBuff, so a gift of moves ends here and leaves the
        // candies alone.
        if (SpecialOfBuff(buffID) is not { } special || cells.Count == 0)
            yield break;

        PlaceGift(Rng.Rules.Pick(cells), special);
        // The caller waits for this routine, so the pause holds back the end of the opening by a
        // second.
        yield return Wait.Seconds(GiftPauseSeconds);
    }

    /// <summary>
    /// A cell qualifies when it has no living block, or when its block's type is not among those
    /// that include a chip.
    /// </summary>
    private static bool HoldsFreeCandy(Slot cell) => !cell.block.IsAlive() || !MapData.IsBlockTypeIncludingChip(cell.block.blockType);

    private static Powerup? SpecialOfBuff(int buffID) => buffID switch
    {
        2 => Powerup.CandyChip,
        3 => Powerup.ColorHBomb,
        4 => Powerup.ColorVBomb,
        5 => Powerup.SimpleBomb,
        RainbowBuff => Powerup.RainbowBomb,
        _ => null,
    };

    private static void PlaceGift(Slot cell, Powerup special)
    {
        BoardManager.main.AddPowerup(cell.x, cell.y, special);
        SoundSFX.Play(SFXIndex.MakeDailyRewardBuffItem);
        ShowEffect("Eff_DB_booster", cell.Position, GiftEffectSeconds);
    }

    private static void ShowEffect(string template, Vector2 position, float seconds) =>
        ContentAssistant.main.GetItem(template, position).DestroyAfter(seconds);
}
