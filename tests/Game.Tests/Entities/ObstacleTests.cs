namespace Orvalis.Tests;

public sealed class ObstacleTests : IDisposable
{
    private const float PostX = 10;
    private const float PostWidth = 0.3f;
    private const float BarrelX = -13;
    private const float BarrelZ = -2.5f;

    // A wall from x = -4 to 4, and a lamp's post, both with their north faces at z = -3.5. Further west, a barrel stands by
    // another such wall, with a gap to it half as wide as the body.
    private readonly Arena m_arena = new(() =>
        [Arena.Wall(0, -4, 8, 1), Lamp(PostX, -3.5f - PostWidth / 2), Arena.Wall(-15, -4, 8, 1), Barrel(BarrelX, BarrelZ)]);

    public void Dispose() => m_arena.Dispose();

    private Transform Player => m_arena.Player.transform;

    /// <summary>
    /// Walking south with one key. The body slides off a round post, and off a corner that its middle has passed, but what
    /// it meets square on holds it: the middle of a post, or a flat face.
    /// </summary>
    [IsolatedTheory]
    [InlineData(PostX + 0.1f, true)]
    [InlineData(PostX - 0.1f, true)]
    [InlineData(4.2f, true)]
    [InlineData(PostX, false)]
    [InlineData(3.6f, false)]
    [InlineData(-3.7f, false)]
    [InlineData(0.3f, false)]
    public void AStepOffThePostsMiddleOrPastACornerGoesRoundItButWhatItMeetsSquareOnHoldsIt(float x, bool getsPast)
    {
        StartAt(new Vector3(x, 0, 0));
        m_arena.Host.SetKey(Key.S, true);
        m_arena.Host.Run(2.5f);

        Assert.Equal(getsPast, Player.Position.Z < -6);
        if (!getsPast)
        {
            Assert.Equal(x, Player.Position.X, 0.05f);
            Assert.Equal(-3, Player.Position.Z, 0.05f);
        }
    }

    /// <summary>
    /// The barrel stands a little north of the body's middle. A stick held toward a point beyond it and to the north takes the
    /// player round its open side; east alone takes him to the side of his middle, into the gap, which is too narrow for him.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStepAtABarrelByAWallGoesRoundTheSideItLeansToAndANarrowGapHoldsIt(bool leansToTheOpenSide)
    {
        var start = new Vector3(BarrelX - 1.02f, 0, BarrelZ - 0.25f);
        Vector3 heading = leansToTheOpenSide ? (new Vector3(BarrelX + 2, 0, BarrelZ + 1) - start).Normalized : Vector3.UnitX;
        StartAt(start);
        Vector2 press = Screen.Size / 2;
        m_arena.Host.Press(press);
        m_arena.Host.MovePointer(press + heading.XZ * 150);
        m_arena.Host.Run(2.5f);

        Assert.True(leansToTheOpenSide == Player.Position.X > BarrelX, $"At {Player.Position}.");
        if (!leansToTheOpenSide)
            Assert.Equal(-3, Player.Position.Z, 0.05f);
    }

    private static SceneObject Lamp(float x, float z)
    {
        var lamp = new SceneObject("Lamp");
        lamp.AddRoundSolid(Layers.LowWall, new Vector3(x, 0, z), PostWidth);
        return lamp;
    }

    private static SceneObject Barrel(float x, float z) =>
        new SceneObject("Barrel") { Layer = Layers.Wall }.Add(new CapsuleCollider { Center = new Vector3(x, 1.2f, z), Height = 2.4f }).Owner;

    private void StartAt(Vector3 position)
    {
        m_arena.Player.Require<PlayerMovementEM>().TeleportTo(position, wrapCamera: true);
        m_arena.Host.Step(2);
    }
}
