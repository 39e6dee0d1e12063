/*
 * Moves a piece towards its slot frame by frame and ends the fall with a bounce. RunDrop calls
 * FallTowards while the piece is off its slot and Land once it has arrived. StartFalling and Land
 * raise and lower GameMain.gravity as a pair, and IsMatchable reads that count to tell whether
 * pieces are falling.
 */
namespace FudgeLine.Game;

// The fall towards its cell, and the landing.
public partial class Chip
{
    public const float velocityLimit = 3000;
    private const float StartVelocity = 2;
    private const float StartDistance = 0.1f;

    public static readonly Vector2 dropScale = new(1, 1.14f);

    public float acceleration = 3000;
    public float velocity;

    /// <summary>It is falling, and counted in <see cref="GameMain.gravity"/>.</summary>
    public bool move;

    /// <summary>A generator has made it and it has not landed yet.</summary>
    public bool justGenerated;

    public bool isBouncePlaying;

    private bool IsFree => canMove && !destroing && !isCombineBomb;

    /// <summary>One frame of its fall.</summary>
    public void RunDrop()
    {
        if (!IsFree || GameMain.main is not { doingStartCameraTween: false } game)
            return;
        if (!(game.isPlaying || game.isGameResult) || !game.CanIGravity())
            return;
        // A falling piece whose slot is gone lands too, which takes it out of the gravity count.
        if (parentSlot != null && !Owner.IsAt(parentSlot.Position))
            FallTowards(parentSlot.Position);
        else if (move)
            Land();
    }

    /// <summary>Whether it may join a tapped group now: while pieces fall, only if none is about to land beside it.</summary>
    public bool IsMatchable()
    {
        if (id < 0 || !IsFree || GameMain.main is not { } game)
            return false;
        // Nothing falls, so the position checks below are not needed.
        if (game.gravity == 0)
            return true;
        if (Cell is not { } cell || move || velocity != 0 || !Owner.IsAt(cell.Position))
            return false;
        foreach (var side in Utils.straightSides)
        {
            // An empty neighbour that takes gravity and has no shadow may still receive a piece.
            if (cell[side] is { gravity: true } near && !near.GetShadow() && near.GetChip() == null)
                return false;
        }

        return true;
    }

    public void SetBoundEffect()
    {
        if (aniController != null && !isBouncePlaying && Owner.ActiveInHierarchy)
        {
            // A BombMixEffect gets no trigger but still counts as bouncing for BounceTweenTime.
            if (this is not BombMixEffect)
                aniController.SetTrigger("setBounce");
            Scheduler.Start(waitBounceEnd(), Owner);
            isBouncePlaying = true;
        }

        SoundSFX.PlayCap(SFXIndex.BlockDrop);
    }

    /// <summary>Returns whether it was bouncing.</summary>
    public bool StopBounceEffect()
    {
        if (aniController == null || !isBouncePlaying)
            return false;
        Scheduler.Start(waitBounceEnd(), Owner);
        isBouncePlaying = false;
        return true;
    }

    private IEnumerator<Wait> waitBounceEnd()
    {
        yield return Wait.Seconds(GameMain.BounceTweenTime);
        isBouncePlaying = false;
    }

    private void FallTowards(Vector2 target)
    {
        var position = Position;
        // An offset of up to 0.1 is closed without counting as a fall.
        if (!move && Vector2.Distance(position, target) > StartDistance)
            StartFalling();
        // In a frame of 0.02 s, a fall starts with a velocity of 2 + 3000 * 0.02 = 62 and a stride
        // of 62 * 0.02 = 1.24.
        velocity = Math.Min(velocity + acceleration * Time.Delta, velocityLimit);
        var stride = velocity * Time.Delta;
        position = new Vector2(Snap(position.X, target.X), Snap(position.Y, target.Y));
        var heading = new Vector2(Math.Sign(target.X - position.X), Math.Sign(target.Y - position.Y));
        Position = heading == Vector2.Zero ? position : position + Vector2.Normalize(heading) * stride;

        // Each axis snaps by itself when less than a stride away, which prevents overshooting.
        // With a stride of 1.24 and offsets of 10 and 0.5, the second snaps and the first moves
        // 1.24.
        float Snap(float value, float goal) => Math.Abs(value - goal) < stride ? goal : value;
    }

    private void StartFalling()
    {
        (move, velocity, Owner.LocalScale) = (true, StartVelocity, dropScale);
        SetBaseSprite();
        GameMain.main.gravity++;
    }

    private void Land()
    {
        (move, justGenerated, velocity, Owner.LocalScale) = (false, false, 0, baseScale);
        GameMain.main.gravity--;
        SetBoundEffect();
        parentSlot?.SetSolution(ref solution, this);
    }
}
