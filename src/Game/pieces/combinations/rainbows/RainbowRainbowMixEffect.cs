/*
 * Crushes the board in a disc that widens from its own cell, up to a radius of 17. Three entries
 * share GrowDisc and differ in what surrounds it: StartMixEffect adds a charge of 2.5 seconds,
 * StartMixEffectRoundCrush skips that and ends with a hit on its own floor, and
 * BoosterKingCandyEffect hands its routine to the caller to run. Each routine calls HoldBoard
 * first and Finish last, while GrowDisc itself releases what HoldBoard took.
 */
namespace FudgeLine.Game;

/// <summary>Two rainbow bombs, or the candy pack: a disc that grows until it has crushed the whole board.</summary>
public sealed class RainbowRainbowMixEffect : BombMixEffect
{
    public const float ChargeSeconds = 2.5f;
    public const float WindUpSeconds = 0.12f;
    public const float StepSeconds = 0.1f;
    private const int LastRadius = 17;
    private const float MakePictureSeconds = 3.45f;
    private const float RemovePictureSeconds = 1.9f;
    private const float ShakeSeconds = 1.3f;
    private const float ShakeStrength = 20;

    public Sprite? changeSpriteByColor;

    /// <summary>Makes a jam bottle in the cell spread its jam.</summary>
    public static void ProcessWorkingBlock(Slot targetSlot)
    {
        if (targetSlot.GetBlock() is CandyFactory bottle)
            bottle.Start(bottle.SpreadJam(isExplode: true, beInterval: false));
    }

    public override void StartMixEffect()
    {
        var make = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.RainbowRainbowMixMake);
        Pools.PoolGameBlocks.Show(make, Position, MakePictureSeconds);
        Start(InCell(MixEffect()));
    }

    /// <summary>The disc without its long build-up.</summary>
    public void StartMixEffectRoundCrush() => Start(InCell(RoundCrushMixEffect()));

    /// <summary>The disc of the candy pack, for the booster to run and wait for.</summary>
    public IEnumerator<Wait> BoosterKingCandyEffect() => InCell(CandyPackDisc());

    private IEnumerator<Wait> MixEffect()
    {
        HoldBoard();
        SoundSFX.Play(SFXIndex.RainbowRainbowBombMix);
        yield return Wait.Seconds(ChargeSeconds);
        ShowBurst();
        foreach (var wait in GrowDisc(cell => (cell.GetBlock() as SpriteDrink)?.CrushByForce()))
            yield return wait;
        Finish();
    }

    private IEnumerator<Wait> RoundCrushMixEffect()
    {
        HoldBoard();
        ShowBurst();
        foreach (var wait in GrowDisc(afterHit: null))
            yield return wait;
        HitOwnFloor(ScoreType.ChipCrushByItemBlock);
        Finish();
    }

    private IEnumerator<Wait> CandyPackDisc()
    {
        HoldBoard();
        Camera.Main?.Owner.Shake(ShakeSeconds, ShakeStrength);
        foreach (var wait in GrowDisc(ProcessWorkingBlock))
            yield return wait;
        Finish();
    }

    private void HoldBoard()
    {
        OpenEvent();
        HoldsDrops = true;
    }

    private void ShowBurst() => SpawnStringEffect.Show(SpawnStringEffectType.RainbowRainbowMixRemove, Position, RemovePictureSeconds);

    /// <summary>Crushes ring after ring, then lets go of the board.</summary>
    private IEnumerable<Wait> GrowDisc(Action<Slot>? afterHit)
    {
        yield return Wait.Seconds(WindUpSeconds);
        var alreadyHit = new HashSet<Slot>();
        for (var radius = 1; radius <= LastRadius; radius++)
        {
            var countBefore = alreadyHit.Count;
            // CellsWithin yields the whole disc each time, and Add returns false for a cell seen
            // before, so only the new ring is hit. On a full board radius 1 gives 5 cells, the
            // centre among them; radius 2 covers 13 and so hits 8 more.
            foreach (var cell in CellsWithin(radius).Where(alreadyHit.Add))
            {
                Hit(cell.x, cell.y, Side.Null);
                afterHit?.Invoke(cell);
            }

            // A radius that adds no cell takes no time, so a small board does not wait out all 17
            // steps.
            if (alreadyHit.Count > countBefore)
                yield return Wait.Seconds(StepSeconds);
        }

        // Undoes HoldBoard. It is reached only when the caller takes the waits to the end, so a
        // routine must not break out of its loop.
        IsMatching = false;
        HoldsDrops = false;
    }

    private IEnumerable<Slot> CellsWithin(int radius)
    {
        for (var dx = -radius; dx <= radius; dx++)
        {
            for (var dy = -radius; dy <= radius; dy++)
            {
                // The distance test rounds the square: at radius 2 the offset (2, 1) gives 5, more
                // than 4, and has to wait for radius 3. Places without a slot are left out.
                if (dx * dx + dy * dy <= radius * radius && BoardManager.main.GetSlot(sx + dx, sy + dy) is { } cell)
                    yield return cell;
            }
        }
    }
}
