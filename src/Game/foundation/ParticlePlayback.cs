namespace FudgeLine.Game;

/// <summary>Particles as an idle animation.</summary>
public static class ParticlePlayback
{
    /// <summary>Plays the particles of the object and of everything beneath it.</summary>
    public static void PlayAllParticles(this SceneObject target) =>
        target.GetAllInChildren<Particles>().ForEach(particles => particles.Play());

    /// <summary>Stops those same particles, which from then on play once, and only when asked.</summary>
    public static void HoldAllParticles(this SceneObject target)
    {
        foreach (var particles in target.GetAllInChildren<Particles>())
        {
            particles.PlayOnEnable = particles.Loop = false;
            particles.Stop();
        }
    }
}
