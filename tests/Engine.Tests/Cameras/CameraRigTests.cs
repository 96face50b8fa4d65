/*
 * Steps a scene of virtual cameras and checks where they, and the CameraBrain that shows one of
 * them, end up. The brain picks the camera of highest priority and blends its own transform and
 * its output's field of view towards it, so tests change a priority, run the host and read the
 * brain. Following, damping and warps act on the virtual camera's own transform and are read
 * there. Noise is added only to the brain's picture.
 */
namespace Orvalis.Tests;

public class CameraRigTests
{
    [IsolatedFact]
    public void TheHighestPriorityIsShownAndAnnouncedFromTheFirstOn()
    {
        using var host = new HeadlessHost();
        CameraBrain brain = AddBrain();
        List<string> activated = [];
        // The handler is attached before the first step, so that the first activation is heard as
        // well.
        brain.CameraActivated += camera => activated.Add(camera.Name);
        AddCamera("High", priority: 5, x: 10).FieldOfView = 30;
        VirtualCamera low = AddCamera("Low", priority: 1, x: 20);

        host.Step();
        // The first camera is taken at once, with no blend from the brain's starting place.
        Assert.Equal((10f, 30f), (brain.transform.Position.X, brain.Output.FieldOfView));

        low.Priority = 9;
        host.Run(0.5f);
        // Half a second in, the default blend is about midway between 10 and 20; after 1.1 s it
        // has arrived exactly.
        Assert.InRange(brain.transform.Position.X, 14, 16);
        host.Run(0.6f);
        Assert.Equal((20f, 60f), (brain.transform.Position.X, brain.Output.FieldOfView));
        Assert.Equal(["High", "Low"], activated);
    }

    [IsolatedFact]
    public void ACustomBlendWinsRunsInRealTimeAndCanBeInterruptedWithoutAJump()
    {
        using var host = new HeadlessHost();
        CameraBrain brain = AddBrain();
        brain.CustomBlends = new BlendSettings { Blends = [new CustomBlend("A", CustomBlend.AnyCamera, new CameraBlend(Ease.Linear, 4))] };
        (VirtualCamera a, VirtualCamera b) = (AddCamera("A", priority: 1, x: 0), AddCamera("B", priority: 0, x: 40));
        host.Step();
        Time.Scale = 0;

        b.Priority = 2;
        host.Run(1);
        // The custom blend from A is linear over 4 s: a quarter of the way from 0 to 40 is 10, in
        // real time since game time stands still.
        Assert.Equal(10, brain.transform.Position.X, 0.01);

        a.Priority = 3;
        host.Step();
        // The return starts from the blended place, 10, and not from B's 40. The custom blend
        // covers only departures from A, so the default one applies and is over within 1.1 s.
        Assert.Equal(10, brain.transform.Position.X, 0.1);
        host.Run(1.1f);
        Assert.Equal(0, brain.transform.Position.X);
    }

    [IsolatedFact]
    public void ALaggingCameraFollowsAGroupAndJumpsWithAWarp()
    {
        using var host = new HeadlessHost();
        TargetGroup group = SceneObject.Create("Group").Add<TargetGroup>();
        (Transform near, Transform far) = (SceneObject.Create("Near").transform, SceneObject.Create("Far").transform);
        far.Position = new Vector3(8, 0, 0);
        group.Add(near, weight: 3, radius: 0);
        group.Add(far, weight: 1, radius: 1);
        VirtualCamera camera = AddCamera("Follow", priority: 0, x: 0);
        (camera.Follow, camera.LookAt, camera.FollowOffset, camera.FollowDamping) = (group.transform, group.transform, new Vector3(0, 5, -5), 1);

        host.Step();
        // The centre is the weighted mean (3 × 0 + 1 × 8) / 4 = 2. The far member lies 6 from it
        // and adds its own radius 1, which gives 7. The first step places the camera without lag.
        Assert.Equal((new Vector3(2, 5, -5), 7f), (camera.transform.Position, group.Radius));
        Assert.Equal(45, camera.transform.Euler.X, 0.01);

        far.Owner.Destroy();
        host.Step(2);
        // Without the far member the centre falls back to 0, and damping lets the camera cover
        // only a little of the way from 2 in two steps.
        Assert.InRange(camera.transform.Position.X, 1.9, 1.99);

        near.Position = new Vector3(100, 0, 0);
        // The second argument is the displacement, which equals the new position because the near
        // member stood at 0. The camera is carried along by 100 and keeps its lag; without the
        // notice it would trail far behind.
        camera.NotifyWarp(group.transform, near.Position);
        host.Step();
        Assert.InRange(camera.transform.Position.X, 101.8, 102);
    }

    [IsolatedFact]
    public void NoiseMovesThePictureButNotTheVirtualCamera()
    {
        using var host = new HeadlessHost();
        CameraBrain brain = AddBrain();
        VirtualCamera camera = AddCamera("Shaken", priority: 0, x: 0);
        CameraNoise noise = camera.Owner.Add(new CameraNoise { Profile = new NoiseProfile { Reach = Vector3.UnitX }, AmplitudeGain = 2 });

        host.Step(10);
        // A reach of 1 along x times the gain 2 bounds the shake at 2.
        Assert.InRange(MathF.Abs(brain.transform.Position.X), 0.5, 2);
        Assert.Equal(Vector3.Zero, camera.transform.Position);

        noise.AmplitudeGain = 0;
        host.Step();
        // The brain is back at exactly zero after one step, so the shake must not build up in its
        // transform.
        Assert.Equal(Vector3.Zero, brain.transform.Position);
    }

    private static CameraBrain AddBrain() => SceneObject.Create("Brain").Add<Camera>().Owner.Add<CameraBrain>();

    private static VirtualCamera AddCamera(string name, int priority, float x)
    {
        VirtualCamera camera = SceneObject.Create(name).Add(new VirtualCamera { Priority = priority });
        camera.transform.Position = new Vector3(x, 0, 0);
        return camera;
    }
}
