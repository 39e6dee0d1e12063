namespace FudgeLine.Game.Scenes;

/// <summary>The small motions that keep a screen alive, and the curves that clips are posed with.</summary>
public static class Motion
{
    extension<T>(T part) where T : Component
    {
        public T Spinning(float secondsPerTurn, bool clockwise = true) =>
            part.Looping(secondsPerTurn, t => part.Owner.LocalRotation = (clockwise ? -360 : 360) * t);

        public T Pulsing(float amount = 0.05f, float seconds = 1.2f) =>
            part.Looping(seconds, t => part.Owner.LocalScale = new Vector2(1 + amount * Wave(t)));

        public T Swaying(float degrees = 5, float seconds = 2) => part.Looping(seconds, t => part.Owner.LocalRotation = degrees * Wave(t));

        /// <summary>Floats up and down about the place that it has now.</summary>
        public T Bobbing(float height = 5, float seconds = 2)
        {
            var rest = part.Owner.LocalPosition;
            return part.Looping(seconds, t => part.Owner.LocalPosition = rest + new Vector2(0, height * Wave(t)));
        }

        /// <summary>Springs up to its size each time that the object becomes active.</summary>
        public T PoppingIn(float seconds = 0.3f, float from = 0, float to = 1, Ease ease = Ease.OutBack) =>
            part.Once(seconds, t => part.Owner.LocalScale = new Vector2(float.Lerp(from, to, ease.At(t))));

        public T Looping(float seconds, Action<float> pose) => part.Playing(new Clip("Loop", seconds, pose) { Loop = true });

        /// <summary>Plays once each time that the object becomes active, and stays in its last pose.</summary>
        public T Once(float seconds, Action<float> pose) => part.Playing(new Clip("Once", seconds, pose));

        private T Playing(Clip clip)
        {
            part.Owner.Add(new Animator(clip) { First = clip.Name });
            return part;
        }
    }

    /// <summary>Plays a pose by the seconds since the object became active.</summary>
    public static void AddTimeline(this SceneObject owner, float seconds, Action<float> pose) =>
        owner.Add(new Animator(new Clip("Timeline", seconds, t => pose(t * seconds))) { First = "Timeline" });

    /// <summary>One full sine wave as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>Rises from 0 to 1 and falls back as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float Hump(float t) => MathF.Sin(Math.Clamp(t, 0, 1) * MathF.PI);

    /// <summary>So many waves that die away as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float Shudder(float t, int waves) => Wave(waves * t) * (1 - t);

    /// <summary>How far <paramref name="t"/> is through a stretch of a clip, from 0 before it to 1 after it.</summary>
    public static float Span(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
