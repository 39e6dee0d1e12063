namespace FudgeLine.Game;

/// <summary>Particles as an idle animation.</summary>
public static class ParticlePlayback
{
    /// <summary>Plays the particles of the object and of everything beneath it.</summary>
    public static void PlayAllParticles(this SceneObject target) =>
        target.GetAllInChildren<Particles>().ForEach(particles => particles.Play());
}
