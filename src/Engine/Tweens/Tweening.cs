/*
 * Builds tweens from a getter and a setter on the target. The Tween constructor puts each one into
 * the running world's list, so calling a method is enough to start it. The getter is first read
 * when the tween first plays, after any delay, and the setter then runs on every advance until the
 * end.
 */
namespace FudgeLine.Engine;

/// <summary>The usual tweens. Each belongs to the object that it changes.</summary>
public static class Tweening
{
    private const Ease Usual = Ease.OutQuad;

    extension(SceneObject target)
    {
        public Tween Move(Vector2 position, float seconds, Ease ease = Usual) =>
            Tween.To(target, () => target.Position, value => target.Position = value, position, seconds, ease);

        // Replaces X in the position as it is at that moment, so a MoveY can run beside it; a Move
        // would overwrite both axes.
        public Tween MoveX(float x, float seconds, Ease ease = Usual) =>
            Tween.To(target, () => target.Position.X, value => target.Position = target.Position with { X = value }, x, seconds, ease);

        public Tween MoveY(float y, float seconds, Ease ease = Usual) =>
            Tween.To(target, () => target.Position.Y, value => target.Position = target.Position with { Y = value }, y, seconds, ease);

        public Tween MoveLocal(Vector2 position, float seconds, Ease ease = Usual) =>
            Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, position, seconds, ease);

        public Tween MoveLocalX(float x, float seconds, Ease ease = Usual) => Tween.To(
            target, () => target.LocalPosition.X, value => target.LocalPosition = target.LocalPosition with { X = value },
            x, seconds, ease);

        public Tween MoveLocalY(float y, float seconds, Ease ease = Usual) => Tween.To(
            target, () => target.LocalPosition.Y, value => target.LocalPosition = target.LocalPosition with { Y = value },
            y, seconds, ease);

        public Tween ScaleTo(Vector2 localScale, float seconds, Ease ease = Usual) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, localScale, seconds, ease);

        public Tween ScaleTo(float localScale, float seconds, Ease ease = Usual) => target.ScaleTo(new Vector2(localScale), seconds, ease);

        /// <summary>Turns to a local angle the short way.</summary>
        public Tween RotateTo(float degrees, float seconds, Ease ease = Usual) => new ValueTween<float>(
            target, () => target.LocalRotation, value => target.LocalRotation = value, degrees,
            (from, to, t) => from + MathF.IEEERemainder(to - from, 360) * t, seconds, ease);

        /// <summary>Turns by an angle, which may be more than a full turn.</summary>
        public Tween RotateBy(float degrees, float seconds, Ease ease = Usual)
        {
            // Read on the first step, after any delay, and kept through loops, so each lap turns
            // from the same angle. From 30 by 720 degrees, the last value set is 750.
            float? start = null;
            return Tween.Run(target, seconds, t => target.LocalRotation = (start ??= target.LocalRotation) + degrees * t, ease);
        }

        /// <summary>Jitters with fading strength. It only adds to the position, so other motion and shakes are not disturbed.</summary>
        public Tween Shake(float seconds, float strength, int shakesPerSecond = 10)
        {
            // The offset is the part of the present position that this shake has added.
            var (offset, phase) = (Vector2.Zero, Rng.Looks.Range(0, MathF.Tau));
            return Tween.Run(target, seconds, t =>
            {
                // Half a turn of the sine per shake: 10 a second for 0.5 s give 5π, which is five
                // swings.
                var angle = phase + t * seconds * shakesPerSecond * MathF.PI;
                // The factor 1.3 keeps Y out of step with X. At t = 1 the strength is 0, so the
                // last step takes the remaining offset out again.
                var next = new Vector2(MathF.Sin(angle), MathF.Cos(angle * 1.3f)) * strength * (1 - t);
                // Adds only the change: with 3 applied and 5 due, it moves by 2.
                target.LocalPosition += next - offset;
                offset = next;
            });
        }

        // A sequence counts only for the owner of its first step; an object moved by a later step
        // of another's sequence is not found.
        public bool IsTweening() => World.Current.Tweens.Of(target).Count > 0;

        // The values stay where they are, and no completion runs.
        public void KillTweens() => World.Current.Tweens.Of(target).ForEach(tween => tween.Kill());
    }

    extension(Box box)
    {
        // X counts from the anchors, but setting it writes the owner's LocalPosition, so a
        // MoveLocalX running at the same time would compete with it.
        public Tween SlideX(float x, float seconds, Ease ease = Usual) =>
            Tween.To(box.Owner, () => box.X, value => box.X = value, x, seconds, ease);

        // The target is the size beyond the anchors' span, not the full size. Each change also
        // realigns the child boxes.
        public Tween Resize(Vector2 sizeDelta, float seconds, Ease ease = Usual) =>
            Tween.To(box.Owner, () => box.SizeDelta, value => box.SizeDelta = value, sizeDelta, seconds, ease);
    }

    extension(Visual visual)
    {
        public Tween Fade(float alpha, float seconds, Ease ease = Usual) =>
            Tween.To(visual.Owner, () => visual.Alpha, value => visual.Alpha = value, alpha, seconds, ease);
    }

    public static Tween Fade(this Group group, float alpha, float seconds, Ease ease = Usual) =>
        Tween.To(group.Owner, () => group.Alpha, value => group.Alpha = value, alpha, seconds, ease);
}
