namespace Korvex.UI;

/// <summary>Lets particles in the scene start over as those on a canvas do.</summary>
public static class ParticleReplay
{
    public static void Restart(this ParticleEffect particles)
    {
        particles.Stop();
        particles.Play();
    }
}
