/*
 * Checks how bodies move under a steady drive, impulses and joints. Walker sets the velocity of
 * its body in the physics step, so a driven body keeps pushing whatever the contacts did to it.
 * The tests look at transforms after whole frames, which are drawn between physics steps. The
 * ragdoll is built from Limb calls that hang one jointed body below another.
 */
namespace Orvalis.Tests;

public sealed class BodyTests
{
    [IsolatedFact]
    public void ADrivenCapsuleSlidesAlongAWallAtFullSidewaysSpeedAndThenRestsWithoutCreeping()
    {
        using var host = new HeadlessHost();
        Yard.Ground(200, 200);
        // The near face is at 2.1 - 0.1 = 2, so a capsule of radius 0.5 stops at Z = 1.5; the
        // limit of 1.56 leaves a little for penetration.
        Yard.Wall(0, 2.1f, 60, 0.2f);
        Walker walker = Yard.Figure(0, 0, new Body { FreezesRotation = true, Friction = 0 }, new Walker { Drive = new(4, 0, 5) }).Require<Walker>();

        for (int frame = 0; frame < 180; frame++)
        {
            host.Step();
            Assert.InRange(walker.transform.Position.Z, 0, 1.56f);
            Assert.InRange(walker.transform.Position.Y, -0.05f, 0.05f);
        }

        // 180 frames are 3 seconds, and 3 * 4 = 12: the push into the wall must not slow the
        // sideways motion.
        Assert.Equal(12, walker.transform.Position.X, 0.3f);
        Assert.Equal(0, host.AllocatedOver(60));
        walker.Drive = Vector3.Zero;
        host.Run(0.3f);
        Assert.InRange(walker.Require<Body>().Velocity.Length(), 0, 0.05f);
    }

    [IsolatedFact]
    public void ABodyIsDrawnEvenlyBetweenStepsAndADirectWriteWinsOverIt()
    {
        using var host = new HeadlessHost();
        Yard.Ground();
        Transform figure = Yard.Figure(0, 0, new Body { FreezesRotation = true, Friction = 0 }, new Walker { Drive = new(6, 0, 0) }).transform;
        host.Run(0.5f);
        for (int frame = 0; frame < 4; frame++)
        {
            float before = figure.Position.X;
            host.Step();
            // At 6 units a second and 60 frames a second a frame is worth 0.1. Uneven differences
            // would mean that the drawn position jumps with the physics steps.
            Assert.Equal(0.1f, figure.Position.X - before, 0.005f);
        }

        // A pose written from outside must replace the one being blended. Four frames of driving
        // then add at most about 0.4, and the frozen rotation keeps the 90 degrees.
        figure.SetPose(new(-20, 0, 5), Quaternion.FromEuler(0, 90, 0));
        host.Step(4);
        Assert.InRange(figure.Position.X, -19.9f, -19.5f);
        Assert.Equal(90, figure.Euler.Y, 0.01f);
    }

    [IsolatedFact]
    public void AKinematicBodyIgnoresImpulsesUntilItIsLetGo()
    {
        using var host = new HeadlessHost();
        Body lid = Yard.Put(new(0, 5, 0), 0, new BoxCollider(), new Body { IsKinematic = true, Mass = 2 }).Require<Body>();
        lid.AddImpulse(new(10, 0, 0));
        host.Run(0.5f);
        Assert.Equal(new Vector3(0, 5, 0), lid.transform.Position);

        lid.IsKinematic = false;
        lid.AddImpulse(new(10, 0, 0));
        lid.AddTorqueImpulse(new(0, 1, 0));
        host.Run(0.5f);
        // An impulse of 10 on a mass of 2 gives 5. A result of 10 would mean that the impulse
        // given while kinematic had been saved up.
        Assert.Equal(5, lid.Velocity.X, 0.01f);
        Assert.InRange(lid.transform.Euler.Y, 30, 90);
    }

    /// <summary>
    /// A plain Fact, because the test itself starts two isolated runs and compares the text they
    /// return.
    /// </summary>
    [Fact]
    public void ARagdollFallsHoldsTogetherAndComesToRestTheSameWayEachTime()
    {
        Assert.Equal(Isolation.Run(DropRagdoll), Isolation.Run(DropRagdoll));

        static string DropRagdoll()
        {
            using var host = new HeadlessHost();
            Yard.Ground();
            Body trunk = Yard.Put(new(0, 1.6f, 0), 0, new BoxCollider { Size = new(0.7f, 0.8f, 0.4f) }, new Body { Mass = 4 }).Require<Body>();
            // The inner call makes the thigh and the outer one hangs the shin at its lower end,
            // half a unit down.
            Body shin = Limb(Limb(trunk, new(0.2f, -0.4f, 0)), new(0, -0.5f, 0));
            Limb(trunk, new(-0.55f, 0.3f, 0));
            trunk.AddImpulse(new(3, 0, -8));
            host.Run(5);

            Vector3 restingPlace = shin.transform.Position;
            host.Run(1);
            Assert.InRange(Vector3.Distance(restingPlace, shin.transform.Position), 0, 0.01f);
            Assert.InRange(trunk.transform.Position.Y, 0.1f, 0.6f);
            // The shin is a child of the thigh, so its local position shows how far the joint has
            // been pulled apart.
            Assert.InRange(Vector3.Distance(shin.transform.LocalPosition, new(0, -0.5f, 0)), 0, 0.03f);
            return $"{trunk.transform.Position} {shin.transform.Position}";
        }
    }

    /// <summary>
    /// Builds a limb whose origin is the joint and whose capsule reaches 0.5 down from it. The limb
    /// gets its components before it is added below the parent, and its body is returned so that
    /// another limb can hang from it.
    /// </summary>
    private static Body Limb(Body parent, Vector3 joint)
    {
        var limb = new SceneObject("limb");
        limb.transform.LocalPosition = joint;
        limb.Add(new CapsuleCollider { Center = new(0, -0.25f, 0), Radius = 0.12f, Height = 0.5f });
        limb.Add(new Joint { ConnectedBody = parent, Axis = -Vector3.UnitY });
        limb.Add<Body>();
        return parent.Owner.AddChild(limb).Require<Body>();
    }

    private sealed class Walker : Component
    {
        public Vector3 Drive { get; set; }

        /// <summary>
        /// Y is kept from the body so that gravity and the ground still decide the vertical motion.
        /// </summary>
        protected override void OnPhysicsStep() => Require<Body>().Velocity = Drive with { Y = Require<Body>().Velocity.Y };
    }
}
