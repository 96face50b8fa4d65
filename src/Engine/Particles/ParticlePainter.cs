/*
 * Works out each particle's size and colour from its age, and adds it to the draw list as a mesh
 * or a quad. ParticleEffect.Draw makes a painter for each call and passes it the live particles
 * one by one. Meshes reach the world through their matrix, while quads get their corners in world
 * space.
 */
namespace Engine;

/// <summary>Turns one effect's particles into quads or meshes for one camera.</summary>
internal readonly struct ParticlePainter(DrawList list, ParticleStyle style, Matrix4x4 toWorld)
{
    private const int DotPixels = 32;

    /// <summary>
    /// Alpha is 1 at 0.3 from the centre, 0.5 at 0.4 and 0 at 0.5, where the dot meets the
    /// texture's sides.
    /// </summary>
    private static readonly Sprite s_softDot = new(Texture.Painted(DotPixels, DotPixels, uv =>
        Color.White.WithAlpha(Maths.Ratio(0.5f, 0.3f, Vector2.Distance(uv, new Vector2(0.5f))))));

    private static readonly Quaternion s_level = Quaternion.Around(Vector3.UnitX, 90);

    /// <summary>
    /// Quads need the emitter's scale as a number. Only the X axis is measured, so the scale is
    /// taken to be uniform.
    /// </summary>
    private readonly float m_scale = toWorld.X.AsVector3().Length();

    public void Paint(in Particle particle)
    {
        float life = Maths.Ratio(0, particle.Lifetime, particle.Age);
        float size = particle.Size * (style.SizeOverLife?.Evaluate(life) ?? 1);
        Color color = particle.Color * (style.ColorOverLife?.Evaluate(life) ?? Color.White);
        if (size <= 0 || color.A <= 0)
            return;

        if (style.Mesh is { } mesh)
            PaintMesh(mesh, particle, size, color);
        else
            PaintSprite(style.Sprite ?? s_softDot, particle, size * m_scale, color);
    }

    private void PaintMesh(Mesh mesh, in Particle particle, float size, Color color)
    {
        // Setting the translation afterwards keeps the size from scaling the position. The
        // emitter's scale comes in with toWorld, so size arrives here without m_scale.
        Matrix4x4 pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Quaternion.Around(particle.SpinAxis, particle.Angle));
        pose.Translation = particle.Position;
        list.AddMesh(mesh, style.Material ?? Material.Toon, pose * toWorld, color);
    }

    private void PaintSprite(Sprite sprite, in Particle particle, float size, Color color)
    {
        Vector3 center = Vector3.Transform(particle.Position, toWorld);
        (Vector3 right, Vector3 up) = HalfSides(particle, size / 2);
        Rect uv = sprite.Uv;
        list.AddQuad(style.Material ?? Material.Unlit, sprite.Texture,
            new Vertex(center - right - up, uv.Min, color),
            new Vertex(center - right + up, new Vector2(uv.Min.X, uv.Max.Y), color),
            new Vertex(center + right + up, uv.Max, color),
            new Vertex(center + right - up, new Vector2(uv.Max.X, uv.Min.Y), color));
    }

    private (Vector3 Right, Vector3 Up) HalfSides(in Particle particle, float radius)
    {
        Quaternion plane = style.LiesFlat ? s_level : list.CameraRotation;
        Vector3 normal = plane * Vector3.UnitZ;
        Vector3 streak = Vector3.TransformNormal(particle.Velocity * style.Streak, toWorld).OnPlane(normal);
        // Without a streak, or with motion straight along the normal, the particle's angle turns
        // the quad instead. A size of 0.2 with a streak of 1 gives a half length of 0.1 + 0.5, so
        // 1.2 in all.
        if (streak.Normalized is var along && along != Vector3.Zero)
            return (Vector3.Cross(along, normal) * radius, along * radius + streak / 2);

        Quaternion turned = plane * Quaternion.Around(Vector3.UnitZ, particle.Angle);
        return (turned * Vector3.UnitX * radius, turned * Vector3.UnitY * radius);
    }
}
