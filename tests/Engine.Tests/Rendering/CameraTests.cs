/*
 * Checks that the camera's projections agree with one another and that the main camera is looked
 * up correctly. Each test builds its cameras under a fresh HeadlessHost. World points and pixels
 * are compared through AssertNear, which allows an error of 0.01 in whatever unit it is given;
 * Vector2 values go through OnGround first because it takes Vector3.
 */
namespace Orvalis.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [IsolatedFact]
    public void LookingAlongZPutsXOnTheRightAndYUp()
    {
        Camera camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90 });

        // With a field of view of 90 the view reaches 10 units up at depth 10. That is 480 pixels,
        // so one unit is 48: x = 1 gives 48 and y = 2 gives 96, counted from the centre at (270,
        // 480).
        AssertNear(new Vector3(270 + 48, 480 + 96, 10), camera.WorldToScreen(new Vector3(1, 2, 10)));
        Assert.True(camera.WorldToScreen(new Vector3(0, 0, -3)).Z < 0);
        // This point has depth 0, where a plain perspective divide would not give a finite number.
        Assert.True(float.IsFinite(camera.WorldToScreen(Vector3.UnitX).X));
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndTheDrawnPictureAgreeInsideAViewport(bool isOrthographic)
    {
        Camera camera = SceneObject.Create("Camera").Add(new Camera { IsOrthographic = isOrthographic });
        camera.Viewport = new Rect(0.25f, 0.1f, 0.5f, 0.6f);
        camera.transform.SetPose(new Vector3(3, 12, -9), Quaternion.FromEuler(50, 20, 0));
        var point = new Vector3(5, 1, 1);

        Vector2 pixel = camera.WorldToScreen(point).XY;
        Ray ray = camera.RayThrough(pixel);
        Vector4 clip = Vector4.Transform(point, camera.ViewProjection);

        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
        AssertNear(pixel.OnGround, (camera.PixelRect.Center + clip.AsVector2() / clip.W * camera.PixelRect.Size / 2).OnGround);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [IsolatedFact]
    public void TheMainCameraIsTheMarkedOneWhileItIsEnabled()
    {
        SceneObject.Create("Preview").Add<Camera>();
        Camera main = SceneObject.Create("Main").Add(new Camera { IsMain = true });
        Assert.Same(main, Camera.Main);

        // The unmarked preview camera is still enabled here, yet it does not step in.
        main.Enabled = false;
        Assert.Null(Camera.Main);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
