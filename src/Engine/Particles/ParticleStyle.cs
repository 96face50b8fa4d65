namespace Engine;

/// <summary>How a <see cref="ParticleEffect"/> emits, moves and looks. Lengths follow the emitter's scale.</summary>
public sealed class ParticleStyle : DataAsset
{
    /// <summary>Particles emitted at once when the effect plays, and again at each loop.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Particles emitted for each unit that the emitter travels: trails and footsteps.</summary>
    public float PerUnit { get; init; }

    /// <summary>The seconds for which it emits, or the length of one loop.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public int MostParticles { get; init; } = 100;

    /// <summary>The axis of the cone that particles leave in, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The cone's half angle in degrees: 0 is a jet, 90 a dome and 180 a ball.</summary>
    public Varying Cone { get; init; } = (0, 180);

    /// <summary>How far from the emitter, along its way, a particle begins.</summary>
    public Varying Radius { get; init; }

    public Varying Lifetime { get; init; } = 0.5f;

    public Varying Speed { get; init; }

    public Varying Size { get; init; } = 0.2f;

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public Varying Spin { get; init; }

    /// <summary>The downward acceleration; a negative one makes smoke rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The world height that particles bounce on, if any.</summary>
    public float? Floor { get; init; }

    /// <summary>Live particles move with the emitter instead of staying behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    public bool UsesRealTime { get; init; }

    /// <summary>A factor on the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>A factor on the colour, over a life from 0 to 1.</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Each particle's colour is multiplied by a random one of this gradient.</summary>
    public Gradient? RandomTint { get; init; }

    /// <summary>The picture on each particle; without one or a mesh, a soft dot.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Draws each particle as this mesh, scaled by its size, in place of a sprite.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>By default unlit for sprites and toon for meshes. <see cref="Material.Additive"/> makes sparks glow.</summary>
    public Material? Material { get; init; }

    /// <summary>Sprites lie level, as a ring on the ground does, instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Draws a sprite as a streak over the way that it travels in this many seconds.</summary>
    public float Streak { get; init; }
}
