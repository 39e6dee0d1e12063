namespace FudgeLine.Game;

/// <summary>A rainbow bomb on its own: throws a bolt at every piece of one colour.</summary>
public sealed class RainbowChipMixEffect : RainbowMixEffect
{
    private const float WindUpSeconds = 0.1f;
    private const float AftermathSeconds = 1;

    // A bolt flies longer and swells more the further it goes, up to this many cells.
    private const float FarCells = 11;
    private const float NearFlightSeconds = 0.6f;
    private const float FarFlightSeconds = 1.3f;
    private const float SmallBolt = 0.6f;
    private const float LargeBolt = 1.8f;

    public override void StartMixEffect() => StartIfHeld(MixEffect());

    public void StartMixEffectWithoutRainbowEffect() => StartIfHeld(MixEffectWithoutRainbowEffect());

    private void StartIfHeld(IEnumerator<Wait> routine)
    {
        if (parentSlot != null)
            Start(InCell(routine));
    }

    private IEnumerator<Wait> MixEffect() => ThrowBolts(showsRainbow: true, ScoreType.CrushItem5x1);

    private IEnumerator<Wait> MixEffectWithoutRainbowEffect() => ThrowBolts(showsRainbow: false, ScoreType.Match3);

    private IEnumerator<Wait> ThrowBolts(bool showsRainbow, ScoreType finalScore)
    {
        if (showsRainbow)
            ShowUsePicture();
        GameMain.main.EventCounter();
        HoldsDrops = true;
        yield return Wait.Seconds(WindUpSeconds);

        var pieces = targetId == -1 ? OfCommonestColor(EligiblePieces()) : EligiblePieces().Where(chip => chip.id == targetId);
        var targets = ShuffledTargets(pieces);
        GameMain.main.EventCounter();
        StartSounds();
        List<Routine> landings = [];
        foreach (var target in targets)
        {
            // What a generator has put in the place of a target that is gone is no target.
            if (target.IsHeld)
                landings.Add(ThrowBolt(target));
            yield return Wait.Seconds(TargetStepSeconds);
        }

        yield return Wait.Seconds(AftermathSeconds);
        EndSounds();

        // A bolt strikes the cell it was aimed at, so nothing may fall into or out of that cell before it lands.
        // The longest flights outlast the aftermath.
        if (landings.Exists(InFlight))
            yield return Wait.Until(() => !landings.Exists(InFlight));
        HoldsDrops = false;
        LeaveCellUnlessCandyMix();
        HitOwnFloor(finalScore);
        ReturnUsePicture();
        Finish();
    }

    private static bool InFlight(Routine landing) => landing.IsRunning;

    /// <summary>Sends a bolt at the target and returns the crush that it delivers when it lands.</summary>
    private Routine ThrowBolt(AimedPiece target)
    {
        var cell = target.Holder.slot;
        var farness = Math.Min(new Vector2(cell.x - sx, cell.y - sy).Length() / FarCells, 1);
        var seconds = float.Lerp(NearFlightSeconds, FarFlightSeconds, farness);
        var bolt = SpawnStringEffect.Show(SpawnStringEffectType.RainbowThrow, Position, seconds);
        SoundSFX.PlayCap(SFXIndex.RainbowBombThrowEffect);
        bolt.Move(target.Piece.Position, seconds, Ease.InOutCubic);
        Swell(bolt, float.Lerp(SmallBolt, LargeBolt, farness), seconds / 2);
        SoundSFX.Play(SFXIndex.RainbowBombDamagedBlock, delay: seconds);
        return BoardManager.main.DelaySlotCrush(
            seconds, cell.x, cell.y, radius: true, ScoreType.ChipCrushByItemBlock, fromCrushId: targetId, doPaintJelly: StartedOnJelly,
            aimedAt: target);
    }

    private static void Swell(SceneObject part, float peak, float halfSeconds)
    {
        part.LocalScale = baseScale;
        Tween.Sequence(part.ScaleTo(peak, halfSeconds, Ease.InCubic), part.ScaleTo(SmallBolt, halfSeconds));
        foreach (var child in part.Children)
            Swell(child, peak, halfSeconds);
    }
}
