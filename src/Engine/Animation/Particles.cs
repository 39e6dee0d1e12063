/*
 * Paints short-lived pictures around its owner as a ParticleLook describes. Play notes the start,
 * and each Paint then bears the particles that fell due since the last one, removes those past
 * their life and places the rest by age alone. The fields emittedUntil and lastPosition carry the
 * point reached from one paint to the next, so Play resets both.
 */
namespace FudgeLine.Engine;

/// <summary>
/// Gives off particles. Their motion is a function of their age and they are born only when drawn,
/// so a game without a window pays nothing for them.
/// </summary>
public sealed class Particles(ParticleLook look) : Visual
{
    private readonly List<Particle> particles = [];
    private double? startedAt;
    /// <summary>
    /// The run's age up to which births are done. Play sets it just below zero, as from exactly
    /// zero the burst at age 0 would count as done.
    /// </summary>
    private float emittedUntil;
    private Vector2? lastPosition;

    public ParticleLook Look => look;
    public bool PlayOnEnable { get; set; } = true;
    public bool Loop { get; set; }

    /// <summary>
    /// Without Loop this lasts until the last particle can have died: a Duration of 1 and a longest
    /// life of 0.5 give 1.5 seconds after the delay.
    /// </summary>
    public bool IsPlaying => startedAt != null && (Loop || Age < look.Duration + look.Life.Max);

    /// <summary>
    /// Negative during the delay. Callers must first check that startedAt is set.
    /// </summary>
    private float Age => (float)(Time.Elapsed - startedAt!.Value) - look.Delay;

    /// <summary>Starts a run from the beginning.</summary>
    public void Play() => (startedAt, emittedUntil, lastPosition) = (Time.Elapsed, -1e-4f, null);

    /// <summary>Gives off no more. Those in the air live on.</summary>
    public void Stop() => startedAt = null;

    public void Clear() => particles.Clear();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override void Paint(in Brush brush)
    {
        if (startedAt != null && Age >= 0)
            Emit(Age);
        // Removed before painting, so a life of zero never reaches the division by Life.
        particles.RemoveAll(static particle => Time.Elapsed - particle.Born >= particle.Life);
        foreach (var particle in particles)
            Paint(brush, particle);
    }

    private void Emit(float age)
    {
        // Births older than the longest life are skipped after a gap: with emittedUntil 2, age 10
        // and a longest life of 0.5, from is 9.5.
        var from = Math.Max(emittedUntil, age - look.Life.Max);
        for (var run = Math.Max(0, MathF.Floor(from / look.Duration) + 1); run * look.Duration <= age && (Loop || run == 0); run++)
        {
            for (var i = 0; i < look.Burst; i++)
                Bear(age - run * look.Duration, Position);
        }

        var until = Loop ? age : Math.Min(age, look.Duration);
        // Births sit on a fixed grid of n / Rate, so the frame rate does not change their number:
        // at Rate 10, from 0.25 until 0.52 bears n = 3, 4 and 5.
        for (var n = MathF.Floor(from * look.Rate) + 1; look.Rate > 0 && n / look.Rate <= until; n++)
        {
            // Spread along the way that the owner came, so that a fast trail has no gaps.
            var share = (n / look.Rate - from) / (age - from);
            Bear(age - n / look.Rate, Vector2.Lerp(lastPosition ?? Position, Position, share));
        }

        (emittedUntil, lastPosition) = (age, Position);
    }

    /// <summary>
    /// Born is set back by secondsAgo, so a particle due between two paints first shows already on
    /// its way.
    /// </summary>
    private void Bear(float secondsAgo, Vector2 origin)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(look.Direction.Draw()));
        var heading = new Vector2(cos, sin);
        var scatter = look.Area * new Vector2(Rng.Looks.Range(-0.5f, 0.5f), Rng.Looks.Range(-0.5f, 0.5f));
        particles.Add(new Particle(
            Rng.Looks.Pick(look.Pictures), Rng.Looks.Pick(look.Colors), Time.Elapsed - secondsAgo, look.Life.Draw(), origin,
            scatter + heading * look.Radius.Draw(), heading * look.Speed.Draw(), look.Size.Draw(),
            look.Angle.Draw(), look.Spin.Draw()));
    }

    private void Paint(in Brush brush, in Particle particle)
    {
        var age = (float)(Time.Elapsed - particle.Born);
        var t = age / particle.Life;
        // Velocity summed over an exponential decay: at Drag 1 and age 1 this is about 0.63
        // instead of 1. Zero drag needs its own case, as the formula would divide by zero.
        var travel = look.Drag > 0 ? (1 - MathF.Exp(-look.Drag * age)) / look.Drag : age;
        var place = particle.Start + particle.Velocity * travel - new Vector2(0, look.Gravity * age * age / 2);
        if (look.Trails)
            place += Owner.WorldToLocal(particle.Origin);

        // The smaller ramp wins. With Fade (0, 0.4), t = 0.8 gives 0.2 / 0.4 = 0.5, and a share of
        // zero is never divided by.
        var alpha = Math.Min(look.Fade.In > t ? t / look.Fade.In : 1, look.Fade.Out > 1 - t ? (1 - t) / look.Fade.Out : 1);
        var pose = Matrix3x2.CreateScale(float.Lerp(look.Scale.From, look.Scale.To, t))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * age));
        pose.Translation = place;
        brush.Draw(particle.Picture, pose, new Vector2(particle.Size), particle.Color.Faded(alpha), PictureFit.Contain, look.Blend);
    }

    private readonly record struct Particle(
        Picture Picture, Color Color, double Born, float Life,
        Vector2 Origin, Vector2 Start, Vector2 Velocity, float Size, float Angle, float Spin);
}
