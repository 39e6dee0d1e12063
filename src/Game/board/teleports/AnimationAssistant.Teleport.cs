/*
 * Moves a candy from one slot to another: shrinks it to nothing, draws a bolt between the two
 * slots and regrows it on arrival. TeleportChip starts an outer routine, which runs the two inner
 * ones on the candy's own object and waits for the first. They share fullScale, the size to return
 * to, and outlivedJump, which stays false if the candy's object ends midway, so that nothing
 * regrows.
 */
namespace FudgeLine.Game;

// A candy's jump from a teleport to its target.
public sealed partial class AnimationAssistant
{
    private const float TeleportScalePerSecond = 10;
    private const float TeleportArrivalScale = 0.2f;
    private const int TeleportBoltBends = 5;

    public void TeleportChip(Chip chip, Slot target) => Start(TeleportChipRoutine(chip, target));

    private static IEnumerator<Wait> TeleportChipRoutine(Chip chip, Slot target)
    {
        if (chip.parentSlot == null)
            yield break;

        // A trail would draw a streak along the jump.
        var trail = chip.Owner.GetAllInChildren<Particles>().Find(particles => particles is { Enabled: true, Look.Trails: true });
        trail?.Enabled = false;

        // The candy's own steps end with its life: one taken from the pool again meanwhile is another candy, elsewhere.
        var fullScale = chip.Owner.LocalScale.X;
        var outlivedJump = false;
        yield return Wait.For(Scheduler.Start(ShrinkAndJump(), chip.Owner));
        trail?.Enabled = true;
        if (outlivedJump)
            Scheduler.Start(Regrow(), chip.Owner);

        IEnumerator<Wait> ShrinkAndJump()
        {
            for (var scale = fullScale; scale > 0;)
            {
                scale = Math.Max(0, scale - Time.Delta * TeleportScalePerSecond);
                chip.Owner.LocalScale = new Vector2(scale);
                yield return Wait.Frame;
            }

            // The target may have filled or gone during the shrinking, so it is tested again. If
            // it fails, the candy regrows where it was.
            if (target.IsAlive() && target.GetChip() == null && chip.Cell is { } from)
            {
                var color = chip.id >= 0 && chip.id < Chip.colors.Length ? Chip.colors[chip.id] : Color.White;
                var bolt = Lightning.CreateLightning(TeleportBoltBends, from.Owner, target.Owner, color);
                target.SetChip(chip);
                chip.Position = target.Position;
                yield return Wait.Frame;
                bolt.end = null;
            }

            yield return Wait.Frame;
            outlivedJump = true;
        }

        IEnumerator<Wait> Regrow()
        {
            for (var scale = TeleportArrivalScale; scale < fullScale;)
            {
                scale += Time.Delta * TeleportScalePerSecond;
                chip.Owner.LocalScale = new Vector2(scale);
                yield return Wait.Frame;
            }

            // The last step can overshoot: with a full size of 1, a 0.016 s frame takes 0.95 to
            // 1.11, so the exact size is set.
            chip.Owner.LocalScale = new Vector2(fullScale);
        }
    }
}
