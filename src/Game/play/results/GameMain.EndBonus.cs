/*
 * Plays the bonus between a win and its result popup. ProcessSweetFestival runs the passes, waits
 * for the board to rest and calls FinishBonus, which opens the popup and so records the win. A
 * skip gets there sooner, and isBonusTime tells the routine still running that this has happened.
 */
namespace FudgeLine.Game;

// After a win, the moves left turn into specials, which go off until none is left.
public sealed partial class GameMain
{
    private const int SkipPointsPerMove = 10_000;
    private const float BonusPlaceSeconds = 0.16f;
    private const float BonusFireSeconds = 0.1f;
    private const float BonusPauseSeconds = 0.4f;

    private static readonly Powerup[] BonusSpecials = [Powerup.ColorHBomb, Powerup.ColorVBomb, Powerup.SimpleBomb];

    private Voice? bonusLoopSound;
    private Voice? endSound;
    private int bonusSpecialsPlaced;

    public void DoStartSweetFestival()
    {
        SoundSFX.Play(SFXIndex.SweetFestivalFireworks);
        Start(ProcessSweetFestival());
    }

    /// <summary>Goes straight to the result. The blasts play on behind it, but no longer count.</summary>
    public void SkipGameEndBonus()
    {
        // isBonusTime stays true after a bonus that ran to its end, so outOfGame is what turns
        // away a late skip.
        if (!isBonusTime || outOfGame)
            return;

        // Cleared first, so that the running routine starts no new pass and does not finish the
        // bonus a second time.
        isBonusTime = false;
        // Pays for the moves held when the bonus began: 7 moves add 70,000. It must precede
        // FinishBonus, which records the score.
        Score += remainMoveCount * SkipPointsPerMove;
        FinishBonus();
    }

    protected override void OnDisable() => bonusLoopSound?.Stop();

    private static bool IsBonusSpecial(Chip chip) => chip.IsSpecial || chip.chipType == ChipType.CandyChip;

    /// <summary>
    /// Builds a finished list, so the blasts can change the board while a pass walks through it.
    /// </summary>
    private static List<Slot> CrushableCellsWith(Func<Chip, bool> wanted) =>
    [
        .. BoardManager.main.slotGroup.GetAllInChildren<Chip>()
            .Where(chip => !chip.destroing && wanted(chip))
            .Select(chip => chip.Cell)
            .OfType<Slot>()
            .Where(cell => cell.canBeCrush),
    ];

    private IEnumerator<Wait> ProcessSweetFestival()
    {
        Display.TargetFrameRate = GlobalSetting.FPS;
        (isBonusTime, remainMoveCount, bonusSpecialsPlaced) = (true, moveCount, 0);
        PopupManager.Instance.CloseAllPopup();
        if (BoardManager.main.slotGroup.GetInChildren<Chip>() == null)
        {
            FinishBonus();
            yield break;
        }

        if (moveCount > 0 || CrushableCellsWith(IsBonusSpecial).Count > 0)
        {
            yield return Wait.For(Start(ShowTextEffect(SpawnStringEffectType.TextEffectSweetParty)));
            bonusLoopSound = SoundSFX.Play(SFXIndex.SweetFestivalLoop, loop: true);
        }

        // One more colour keeps the blasts from refilling the board with large groups.
        MapData.main.CurrentMapBoardData.AddChipTypeInRandomList();
        yield return Wait.For(Start(RunBonusPasses()));
        EndBonusSound();

        while (!CanIWait())
            yield return Wait.Frame;
        yield return Wait.Seconds(BonusPauseSeconds);
        // A skip during the waits above has already recorded the win.
        if (isBonusTime)
            FinishBonus();
    }

    private IEnumerator<Wait> RunBonusPasses()
    {
        for (var pass = 0; isBonusTime; pass++)
        {
            while (!CanIWait())
                yield return Wait.Frame;

            var specials = CrushableCellsWith(IsBonusSpecial);
            var targets = CrushableCellsWith(static chip => chip.chipType == ChipType.SimpleChip);
            Utils.Shuffle(targets);
            // The condition is tested anew for each target, after the last one has spent its move.
            // With 12 moves and 9 plain candies, 9 are placed now and the other 3 wait for the
            // next pass.
            foreach (var target in targets.TakeWhile(_ => moveCount > 0))
            {
                TurnMoveIntoSpecial(target);
                specials.Add(target);
                yield return Wait.Seconds(BonusPlaceSeconds);
            }

            if (specials.Count == 0)
                yield break;

            foreach (var cell in specials)
            {
                // An earlier blast may have emptied this cell or dropped a plain candy into it, so
                // its chip is looked up again.
                if (cell.GetChip() is not { chipType: not ChipType.SimpleChip, destroing: false } special)
                    continue;

                special.DestroyChip();
                if (pass == 0)
                    yield return Wait.Seconds(BonusFireSeconds);
            }

            yield return Wait.Seconds(BonusPauseSeconds);
        }
    }

    private void TurnMoveIntoSpecial(Slot cell)
    {
        MoveCount--;
        Earn(ScoreType.RemainMove);
        SoundSFX.PlayCap(SFXIndex.Fusion);
        // The counter runs on across passes, so the kinds keep rotating: the fourth special is a
        // ColorHBomb again.
        if (BoardManager.main.AddPowerup(cell.x, cell.y, BonusSpecials[bonusSpecialsPlaced++ % BonusSpecials.Length]) is { } special)
            cell.SetChip(special);
    }

    private void EndBonusSound()
    {
        // No loop means that no bonus was announced, so no closing sound is due either.
        if (bonusLoopSound == null)
            return;

        bonusLoopSound.Stop();
        bonusLoopSound = null;
        endSound = SoundSFX.Play(MapData.IsHardLevel(MapData.main.gid) ? SFXIndex.HardLevelEnd : SFXIndex.SweetFestivalEnd);
    }

    private void FinishBonus()
    {
        Display.TargetFrameRate = GlobalSetting.LOW_FPS;
        Hud.ObjTouchToSkipEndBonusTime.Active = false;

        // Stars follow the score that shows, which is still counting after a skip or on an emptied board.
        Hud.varPortrait.UpdateStarPoint(score);
        PopupOpenWin();
    }
}
