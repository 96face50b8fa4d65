/*
 * Holds an effect's particles in one list, from which the dead are squeezed out as it advances.
 * ParticleEffect calls Advance before Emit in a frame, so a newborn is first aged and moved in the
 * next one. Random values are drawn once, at birth, and Advance then needs only the style's drag,
 * gravity and floor.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The live particles of one effect: their birth, flight and death.</summary>
internal sealed class ParticleSwarm
{
    private const float Bounciness = 0.35f;
    private const float FloorGrip = 0.6f;
    /// <summary>
    /// Measure sees only the size at birth, so this leaves room for a SizeOverLife curve that
    /// enlarges particles.
    /// </summary>
    private const float RoomToGrow = 3;

    private readonly List<Particle> m_particles = [];

    /// <summary>
    /// The span looks straight into the list's storage, so don't hold it across an Emit, which may
    /// move that storage.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(m_particles);

    public void Clear() => m_particles.Clear();

    /// <summary>A box around the live particles, of which there must be one.</summary>
    public Bounds Measure()
    {
        var bounds = new Bounds(Particles[0].Position, Particles[0].Position);
        foreach (ref readonly Particle particle in Particles)
            bounds = bounds.Including(Bounds.Around(particle.Position, new Vector3(particle.Size * RoomToGrow)));
        return bounds;
    }

    public void Emit(ParticleStyle style, Color color, Vector3 origin, Quaternion rotation, float scale)
    {
        // A full swarm drops the newcomer; it neither waits nor replaces an older particle.
        if (m_particles.Count >= style.MostParticles)
            return;

        Vector3 way = rotation * DrawWay(style);
        float spin = style.Spin.Draw();
        m_particles.Add(new Particle
        {
            Position = origin + way * (style.Radius.Draw() * scale),
            Velocity = way * (style.Speed.Draw() * scale),
            Color = style.RandomTint is { } tint ? color * tint.Evaluate(Rng.Value) : color,
            Size = style.Size.Draw() * scale,
            Lifetime = style.Lifetime.Draw(),
            Spin = spin,
            SpinAxis = spin == 0 ? Vector3.UnitY : Rng.OnUnitSphere,
            Angle = spin == 0 ? 0 : Rng.Range(0f, 360f),
        });
    }

    public void Advance(ParticleStyle style, float seconds)
    {
        Span<Particle> particles = CollectionsMarshal.AsSpan(m_particles);
        // Exponential decay makes the loss from drag independent of the frame rate: a drag of 2
        // over 0.5 seconds keeps exp(-1), about 0.37, in one step or in ten.
        float speedKept = MathF.Exp(-style.Drag * seconds);
        int living = 0;
        foreach (ref Particle particle in particles)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = particle.Velocity * speedKept - Vector3.UnitY * (style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (style.Floor is { } floor)
                Bounce(ref particle, floor + particle.Size / 2);
            // Survivors move down over the dead in their old order. With the second of three dead,
            // the third goes to slot 1, living ends at 2 and one slot is cut off. The write never
            // passes the read, so no unvisited particle is overwritten.
            particles[living++] = particle;
        }

        m_particles.RemoveRange(living, m_particles.Count - living);
    }

    /// <summary>A direction spread evenly over the cone's part of the sphere.</summary>
    private static Vector3 DrawWay(ParticleStyle style)
    {
        // Equal steps along the axis cut equal areas from a sphere, so the cosine is drawn evenly;
        // drawing the angle evenly would crowd particles around the axis.
        float along = Rng.Range(MathF.Cos(style.Cone.Min * Maths.DegreesToRadians), MathF.Cos(style.Cone.Max * Maths.DegreesToRadians));
        (float sin, float cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        // Rounding could take the difference just below zero, and the root would then be NaN.
        float aside = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Quaternion.Facing(style.Direction) * new Vector3(cos * aside, sin * aside, along);
    }

    private static void Bounce(ref Particle particle, float height)
    {
        // A rising particle is left alone even below the floor, since the negative factor would
        // send it down again.
        if (particle.Position.Y >= height || particle.Velocity.Y >= 0)
            return;

        particle.Position.Y = height;
        particle.Velocity *= new Vector3(FloorGrip, -Bounciness, FloorGrip);
        particle.Spin *= FloorGrip;
    }
}
