/*
 * Checks that a billboard takes its rotation from a stored camera turn shared between billboards.
 * The first is made while the camera is unturned, which counts as none stored, so the second
 * stores 30 degrees.
 */
namespace Orvalis.Tests;

public class BillboardTests
{
    [IsolatedFact]
    public void BillboardsTakeTheCameraTurnOnceUnlessTheStoredOneIsNone()
    {
        using var host = new HeadlessHost();
        Camera camera = SceneObject.Create("Camera").Add<Camera>();
        camera.IsMain = true;

        Billboard first = SceneObject.Create("First").Add<Billboard>();
        camera.transform.Rotation = Quaternion.FromEuler(30, 0, 0);
        Billboard second = SceneObject.Create("Second").Add<Billboard>();
        camera.transform.Rotation = Quaternion.FromEuler(60, 0, 0);
        Billboard third = SceneObject.Create("Third").Add<Billboard>();

        Assert.Equal(camera, first.m_cam);
        Assert.Equal(30, second.transform.Rotation.Euler.X, 0.01f);
        // The camera stands at 60 by now, but the stored turn wins.
        Assert.Equal(30, third.transform.Rotation.Euler.X, 0.01f);
    }
}
