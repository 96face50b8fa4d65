/*
 * Checks how effects emit, move, end and reach the draw list, without a window. The Effect helper
 * creates an object with the given style, optionally below another effect. Nothing is emitted
 * until Play is called, and playing a parent also plays the effects below it. The tests then step
 * the host and compare particle counts and bounds with what the style's rates and lifetimes allow.
 */
namespace Orvalis.Tests;

public class ParticleEffectTests
{
    [IsolatedFact]
    public void PlayingBurstsInTheWholeBranchAndEndsWhenTheParticlesHaveDied()
    {
        using var host = new HeadlessHost();
        ParticleEffect sparks = Effect(new ParticleStyle { Burst = 8, Duration = 0, Lifetime = 0.5f, MostParticles = 12 });
        ParticleEffect smoke = Effect(new ParticleStyle { PerSecond = 20, Duration = 1, Lifetime = 5 }, sparks.transform);
        int starts = 0;
        sparks.Started += () => starts++;

        sparks.Play();
        host.Step();
        Assert.Equal(8, sparks.ParticleCount);
        // A second Play adds to the living particles: 8 + 8 would be 16, but the limit holds it at
        // 12. The event is raised again.
        sparks.Play();
        host.Step();
        Assert.Equal((12, 2), (sparks.ParticleCount, starts));

        host.Run(2);
        Assert.False(sparks.IsPlaying);
        // 20 per second for one second gives 20, with one to spare for frame rounding. They live 5
        // seconds, so the smoke still plays after the sparks are over, until the parent is
        // switched off.
        Assert.InRange(smoke.ParticleCount, 19, 21);

        sparks.Owner.Active = false;
        Assert.False(smoke.IsPlaying);
    }

    [IsolatedFact]
    public void ATrailEmitsByDistanceButNotOverATeleportAndDiesOutAfterAStop()
    {
        using var host = new HeadlessHost();
        ParticleEffect trail = Effect(new ParticleStyle { PerUnit = 2, Loops = true, Lifetime = 1 });
        trail.Play();
        // The moves of 1 and 2 units give 2 + 4 = 6 particles at 2 per unit. The jump from 3 to
        // 100 counts as a teleport and gives none.
        foreach (float x in (float[])[0, 1, 3, 100])
        {
            trail.transform.Position = new Vector3(x, 0, 0);
            host.Step();
        }

        trail.Stop();
        // Stop ends the emission but leaves the living particles, so the effect is over only after
        // their lifetime of 1.
        Assert.Equal(6, trail.ParticleCount);
        Assert.True(trail.Bounds.Max.X < 4);
        host.Run(1.1f);
        Assert.False(trail.IsPlaying);
    }

    [IsolatedFact]
    public void ParticlesFlyAlongTheConeRestOnTheFloorAndStandStillInFrozenTime()
    {
        using var host = new HeadlessHost();
        ParticleEffect bolts = Effect(new ParticleStyle
        {
            Burst = 20, Duration = 0, Direction = Vector3.UnitZ, Cone = (0, 20), Speed = (4, 6), Gravity = 20, Floor = 0, Size = 0.01f, Lifetime = 9,
        });
        ParticleEffect glitter = Effect(new ParticleStyle { Burst = 1, Duration = 0, Lifetime = 0.5f, UsesRealTime = true });
        // The turn of 90 degrees points the style's Z direction along world X. A level shot from
        // height 1 falls for sqrt(2 / 20), about 0.32 s, and gets some 1.3 units far at speed 4,
        // hence the lower bound on X.
        bolts.transform.SetPose(Vector3.UnitY, Quaternion.FromEuler(0, 90, 0));
        bolts.Play();
        host.Run(3);
        Assert.True(bolts.Bounds is { Min.X: > 0.5f, Min.Y: > -0.05f, Max.Y: < 0.1f }, $"{bolts.Bounds}");

        // At scale 0 the bolts outlast their lifetime of 9, while the glitter runs on real time
        // and dies.
        Time.Scale = 0;
        glitter.Play();
        host.Run(10);
        Assert.Equal((20, 0), (bolts.ParticleCount, glitter.ParticleCount));
    }

    [IsolatedFact]
    public void SpritesAndMeshesReachTheDrawListInTheirColourWithoutAllocating()
    {
        using var host = new HeadlessHost();
        var triangle = new Mesh(new MeshData([Vector3.Zero, Vector3.UnitY, Vector3.UnitX], new Vector3[3], new Color[3], [0, 1, 2]));
        // A lifetime just below the loop's duration means that one burst is gone before the next
        // comes, so exactly 3 are alive at 1.2 s.
        ParticleEffect dots = Effect(new ParticleStyle { Burst = 3, Loops = true, Duration = 0.5f, Lifetime = 0.49f, Speed = 1, Streak = 0.1f });
        Effect(new ParticleStyle { Burst = 2, Lifetime = 99, Mesh = triangle }, dots.transform);
        Camera camera = SceneObject.Create("Camera").Add<Camera>();
        camera.transform.Position = new Vector3(0, 0, -10);
        var list = new DrawList();

        dots.Play();
        // Set after Play; the burst that is drawn began later and must carry the new colour.
        dots.StartColor = Color.Hex(0xFF0000);
        host.Run(1.2f);
        list.Gather(camera);
        Assert.Equal((3 * DrawList.VerticesPerQuad, 2), (list.QuadVertices.Length, list.Opaque.Count));
        Assert.Equal(dots.StartColor.Packed, list.QuadVertices[0].PackedColor);
        // The measured frames include further bursts, so emitting must not allocate either.
        Assert.Equal(0, host.AllocatedOver(120));
    }

    private static ParticleEffect Effect(ParticleStyle style, Transform? parent = null) =>
        SceneObject.Create("Effect", parent).Add(new ParticleEffect { Style = style });
}
