namespace Korvex.UI;

/// <summary>Starts optional particles over, in the scene or on a canvas.</summary>
public static class ParticleReplay
{
    public static void Replay(this ParticleEffect? particles)
    {
        particles?.Stop();
        particles?.Play();
    }

    public static void Replay(this ImageParticles? particles)
    {
        particles?.Stop();
        particles?.Play();
    }
}
