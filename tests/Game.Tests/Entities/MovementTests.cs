/*
 * Checks movement by pointer, keys and direct input for the player and bare objects, and by
 * navigation for robots. Tests feed input through the host, run time forward, and compare
 * positions, velocities or facing. The player starts at the origin with a wall behind, which the
 * runner test uses as its obstacle. Drag is the shared gesture, and Round provides the anchor that
 * robots spawn on.
 */
namespace Orvalis.Tests;

public sealed class MovementTests : IDisposable
{
    /// <summary>
    /// The wall covers x from -4 to 4 and z from -4.5 to -3.5.
    /// </summary>
    private readonly Arena m_arena = new(() => [Arena.Wall(0, -4, 8, 1)]);

    private GameHost Host => m_arena.Host;

    private Transform Player => m_arena.Player.transform;

    public void Dispose() => m_arena.Dispose();

    [IsolatedFact]
    public void APressAloneDoesNothingAndADragWalksThePlayerTheWayOfTheScreenUntilItIsLetGo()
    {
        Vector2 start = Screen.Size * new Vector2(0.5f, 0.4f);
        Host.Press(start);
        Host.Run(0.3f);
        Assert.Equal(Vector2.Zero, Player.Position.XZ);

        Host.MovePointer(start + new Vector2(150, 150));
        Host.Run(1.5f);
        Vector3 velocity = m_arena.Player.Require<PlayerMovementEM>().GetVelocity();
        Assert.Equal(Blueprints.Player.speed, velocity.Length(), 0.05f);
        // Equal offsets to the right and up on the screen have to become a heading of 45 degrees
        // in the world.
        Assert.Equal(45, Player.Euler.Y, 0.5f);

        Host.Release(start);
        Host.Run(0.5f);
        Assert.False(m_arena.Player.Require<PlayerMovementEM>().IsMoving());
    }

    [IsolatedTheory]
    [InlineData(PlayerMovementEM.PositionResolver.Grid, PlayerMovementEM.PositionCheckType.SingleRaycast, 0)]
    [InlineData(PlayerMovementEM.PositionResolver.Circle, PlayerMovementEM.PositionCheckType.CircularRaycasts, 0.4f)]
    public void ThePlayerSlidesAlongTheEdgeOfTheGround(
        PlayerMovementEM.PositionResolver resolver, PlayerMovementEM.PositionCheckType check, float margin)
    {
        var movement = m_arena.Player.Require<PlayerMovementEM>();
        (movement.m_positionResolver, movement.m_positionCheckType) = (resolver, check);
        // Starts 2 units from the edge and walks diagonally, so x is soon blocked while z can go
        // on.
        movement.TeleportTo(new Vector3(Arena.HalfWidth - 2, 0, 0), wrapCamera: true);
        Host.SetKey(Key.D, true);
        Host.SetKey(Key.W, true);
        Host.Run(3);

        // With a margin of 0.4 the player must stop between x = 29.4 and 29.61, without one
        // between 29.8 and 30.01. The range for z then shows that the player slid along the edge
        // instead of sticking to it.
        Assert.InRange(Arena.HalfWidth - margin - Player.Position.X, -0.01f, 0.2f);
        Assert.InRange(Player.Position.Z, 8, 16);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void HandPlacedMoversStartAtHalfSpeedGainAFifthAndReverseSharply(bool hasBody)
    {
        SceneObject thing = SceneObject.Create("thing");
        AMovementEM movement = hasBody
            ? thing.Add(new RigidbodyMovementEM { m_rigidbody = thing.Add(new Body { UsesGravity = false }) })
            : thing.Add<TransformMovementEM>();
        Assert.Same(movement, thing.Require<Entity>().GetModule<AMovementEM>());

        // An input of 3 has no more effect than 1. The figures fit a top speed of 5: half of it is
        // 2.5, a fifth of the remaining gap makes 3, and a fifth of the next gap makes 3.4. On
        // reversal the direction flips at once and the speed keeps growing.
        Assert.Equal(2.5f, SpeedAfterAStep(3), 0.001f);
        Assert.Equal(3, SpeedAfterAStep(1), 0.001f);
        Assert.Equal(-3.4f, SpeedAfterAStep(-1), 0.001f);
        movement.AllowMovement(false);
        Assert.Equal(0, SpeedAfterAStep(1));

        float SpeedAfterAStep(float input)
        {
            movement.SetInput(Vector3.UnitX * input);
            // A single frame exactly one physics step long, so the body and the plain transform
            // can be held to the same figures.
            Host.Step(1, Time.PhysicsStep);
            return movement.GetVelocity().X;
        }
    }

    [IsolatedFact]
    public void TheArrowMoverFollowsTheKeysAndTheSwerveMoverOnlyTheSidewaysDrag()
    {
        Transform arrowed = SceneObject.Create("arrowed").Add<TransformMovementEM>().Owner.Add<ArrowMoverEC>().transform;
        Transform swerved = SceneObject.Create("swerved").Add<TransformMovementEM>().Owner.Add<SwerveMoverEC>().transform;
        // The drag goes left and up: the swerve mover must keep only the sideways part, and the
        // arrow mover must ignore the pointer altogether.
        Drag(new Vector2(-150, 150));
        Assert.Equal(Vector3.Zero, arrowed.Position);
        Assert.Equal(-1, swerved.Position.Normalized.X, 0.001f);

        Host.Release(Vector2.Zero);
        Host.SetKey(Key.S, true);
        Host.Run(1);
        Assert.Equal(-Vector3.UnitZ, arrowed.Position.Normalized);
        Assert.False(swerved.Require<TransformMovementEM>().IsMoving());
    }

    [IsolatedFact]
    public void StoppingTheInputReleasesAndHidesTheStickUntilItIsStartedAgain()
    {
        JoystickInput stick = InputManager.joystick;
        UiImage handle = stick.m_joystick.Handle.Require<UiImage>();
        Drag(new Vector2(150, 0));
        Assert.True(stick.isMoving && handle.Enabled);

        // The pointer is still down here, so it is the call and not a release that has to stop the
        // player and hide the handle.
        stick.StopInput();
        Host.Run(0.5f);
        Assert.False(handle.Enabled || m_arena.Player.Require<PlayerMovementEM>().IsMoving());

        // Drag leaves the pointer pressed, so it has to be let go before the next one can press
        // again.
        Host.Release(Vector2.Zero);
        stick.StartInput();
        Drag(new Vector2(150, 0));
        Assert.True(stick.isMoving && handle.Enabled);
    }

    /// <summary>
    /// Blending straight between two opposite directions passes through zero, where there is no
    /// heading. The test therefore first waits for a clear sideways facing, and then for the turn
    /// to settle.
    /// </summary>
    [IsolatedTheory]
    [InlineData(ForwardAlignerEM.SmoothMethod.Lerp)]
    [InlineData(ForwardAlignerEM.SmoothMethod.SmoothDamp)]
    public void AnAboutTurnGoesRoundBySideAndSettles(ForwardAlignerEM.SmoothMethod method)
    {
        m_arena.Player.Require<ForwardAlignerEM>().m_smoothMethod = method;
        Host.SetKey(Key.S, true);
        Host.RunUntil(() => MathF.Abs(Player.Forward.X) > 0.5f, 2);
        Host.Run(2);
        Assert.Equal(-1, Player.Forward.Z, 0.01f);
    }

    [IsolatedFact]
    public void ARobotThatSeesAnotherHitFleesRoundItsAnchorForAWhile()
    {
        var settings = GameConfig.current.entity;
        var anchor = SceneObject.Create("anchor").Add(new Round([]));
        anchor.transform.Position = new Vector3(20, 0, 20);
        var robot = m_arena.Spawn(Blueprints.Shooter, 20, 20, anchor.transform).Require<AIDisplacementEM>();
        float? calmedAfter = null;
        float start = Time.Now;
        robot.onStopFleeing += () => calmedAfter = Time.Now - start;

        robot.StartFleeing(new DestructibleEM.DamageInfos { entityTargeted = m_arena.Player });
        // Proves that the robot really ran; otherwise one that stood still until it calmed down
        // would pass.
        Host.RunUntil(() => robot.GetVelocity().Length() > 0.99f * settings.fleeingSpeed);
        Host.RunUntil(() => calmedAfter is not null);
        Assert.True(calmedAfter > settings.fleeingStateDuration);
        // Read when fleeing ends: the robot must then be within the permitted range of its anchor.
        Assert.True(Vector3.Distance(robot.transform.Position, anchor.transform.Position) <= settings.fleeingRange);
    }

    [IsolatedFact]
    public void ARunnerGoesRoundAWallAndReachesAPlayerWhoLastMovedDuringItsCooldown()
    {
        m_arena.Disarm();
        GameConfig.current.entity.goToCooldown = 1;
        Entity runner = m_arena.Spawn(Blueprints.Runner, 0, -6);
        // The player is moved only once the runner is under way to the old place, so the move
        // falls into the cooldown of 1 second. The player then stays put, so the runner has to
        // correct its path without another move to prompt it.
        Host.RunUntil(() => runner.Require<NavAgent>().Velocity != Vector3.Zero);
        Player.Position = new Vector3(0, 0, 2.8f);
        runner.Require<AttackingEM>().Sensor.SetRange(20);

        List<DestructibleEM.DamageInfos> hits = Arena.HitsOn(m_arena.Player);
        Host.RunUntil(() => hits.Count > 0);
    }

    [IsolatedFact]
    public void APatrolWalksItsPointsInTurnAndTakesThemUpAgainAfterItsChunkWasAway()
    {
        Vector3[] points = [new(18, 0, 20), new(22, 0, 20), new(22, 0, 24)];
        var anchor = SceneObject.Create("anchor").Add(new Round(points));
        Entity patrol = m_arena.Spawn(Blueprints.PatrollingShooter, 20, 22, anchor.transform);
        // Going through the points twice also covers the return from the last to the first. After
        // each one the patrol is switched off and on again within one statement, as the
        // assignments run from left to right, and it must still head for the next point.
        foreach (Vector3 point in points.Concat(points))
        {
            Host.RunUntil(() => Vector3.Distance(patrol.transform.Position, point) < 0.2f, 6);
            Host.Run(0.5f);
            (patrol.Owner.Active, patrol.Owner.Active) = (false, true);
        }
    }

    private void Drag(Vector2 by)
    {
        Vector2 start = Screen.Size * new Vector2(0.5f, 0.4f);
        Host.Press(start);
        // A step between press and move lets the press register as the starting point. The pointer
        // stays down when this returns, so the caller has to release it.
        Host.Step();
        Host.MovePointer(start + by);
        Host.Run(0.5f);
    }

    /// <summary>
    /// An anchor whose patrol is the given list of points, taken as absolute positions without
    /// pauses; an empty list gives no instructions.
    /// </summary>
    private sealed class Round(Vector3[] points) : EntityAnchor
    {
        public override DisplacementInstructions[] GetASetOfDisplacementInstructions() =>
            Array.ConvertAll(points, point => new DisplacementInstructions(DisplacementInstructionsType.Absolute, point, pause: false));
    }
}
