namespace Orvalis.Tests;

public sealed class ObstacleTests : IDisposable
{
    private const float PostX = 10;

    // A wall from x = -4 to 4, and a post as thin as a lamp's, both with their north faces at z = -3.5.
    private readonly Arena m_arena = new(() => [Arena.Wall(0, -4, 8, 1), Arena.Wall(PostX, -3.65f, 0.3f, 0.3f)]);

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
}
