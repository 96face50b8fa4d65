namespace Orvalis.Tests;

public sealed class ObstacleTests : IDisposable
{
    private const float PostX = 10;
    private const float BarrelX = -13;
    private const float BarrelZ = -2.5f;

    // A wall from x = -4 to 4, and a post as thin as a lamp's, both with their north faces at z = -3.5. Further west, a barrel
    // stands by another such wall, with a gap to it half as wide as the body.
    private readonly Arena m_arena = new(() =>
        [Arena.Wall(0, -4, 8, 1), Arena.Wall(PostX, -3.65f, 0.3f, 0.3f), Arena.Wall(-15, -4, 8, 1), Barrel(BarrelX, BarrelZ)]);

    public void Dispose() => m_arena.Dispose();

    /// <summary>Walking south with one key, from where the body meets a face square on.</summary>
    [IsolatedTheory]
    [InlineData(PostX, true)]
    [InlineData(PostX + 0.1f, true)]
    [InlineData(3.6f, true)]
    [InlineData(-3.7f, true)]
    [InlineData(0.3f, false)]
    [InlineData(3, false)]
    public void AStepAtAPostOrNearACornerSlipsRoundItButAWallHolds(float x, bool getsPast)
    {
        var movement = m_arena.Player.Require<PlayerMovementEM>();
        movement.TeleportTo(new Vector3(x, 0, 0), wrapCamera: true);
        m_arena.Host.Step(2);
        m_arena.Host.SetKey(Key.S, true);
        m_arena.Host.Run(2.5f);

        Transform player = m_arena.Player.transform;
        Assert.Equal(getsPast, player.Position.Z < -6);
        if (!getsPast)
        {
            Assert.Equal(x, player.Position.X, 0.05f);
            Assert.Equal(-3, player.Position.Z, 0.05f);
        }
    }

    /// <summary>
    /// Keys steering at a point beyond a barrel, as one would steer a stick held a little north of east: east alone while
    /// north of the line, east and north while south of it. The barrel stands a little north of the body's middle.
    /// </summary>
    [IsolatedFact]
    public void AStepAtABarrelByAWallGoesRoundItsOpenSide()
    {
        var goal = new Vector3(BarrelX + 2, 0, BarrelZ + 1);
        var movement = m_arena.Player.Require<PlayerMovementEM>();
        movement.TeleportTo(new Vector3(BarrelX - 1.02f, 0, BarrelZ - 0.25f), wrapCamera: true);
        m_arena.Host.Step(2);
        m_arena.Host.SetKey(Key.D, true);
        for (int frame = 0; frame < 150; frame++)
        {
            Vector3 heading = (goal - m_arena.Player.transform.Position).Flat.Normalized;
            m_arena.Host.SetKey(Key.W, heading.Z > 0.383f);
            m_arena.Host.Step();
        }

        Assert.True(m_arena.Player.transform.Position.X > BarrelX, $"Held at {m_arena.Player.transform.Position}.");
    }

    private static SceneObject Barrel(float x, float z) =>
        new SceneObject("Barrel") { Layer = Layers.Wall }.Add(new CapsuleCollider { Center = new Vector3(x, 1.2f, z), Height = 2.4f }).Owner;
}
