namespace Engine;

/// <summary>One live particle, in the world's space or, when it follows its emitter, in the emitter's.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
