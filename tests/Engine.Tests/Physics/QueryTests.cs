/*
 * Checks ray casts, sphere casts and overlaps against colliders placed with Yard. Each case gets
 * its own host, made with the instance and ended by Dispose. The casts run without a frame in
 * between, so they must see colliders that were only just created.
 */
namespace Orvalis.Tests;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray s_ahead = new(Vector3.UnitY, Vector3.UnitZ);

    private readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [IsolatedFact]
    public void ACastFindsTheNearestColliderOfItsLayersAndTriggersOnlyWhenAsked()
    {
        SceneObject wall = Yard.Wall(0, 8, 4, 1);
        SceneObject figure = Yard.Figure(0, 5);
        SceneObject trigger = Yard.Put(new(0, 1, 2), 0, new SphereCollider { IsTrigger = true });
        // This figure encloses the start of the ray and must not be reported.
        Yard.Figure(0, 0);

        Assert.True(Physics.CastRay(s_ahead, 20, LayerMask.All, out CastHit hit));
        Assert.Same(figure, hit.Collider.Owner);
        // The figure's centre is at 5 and its radius is 0.5.
        Assert.Equal(4.5f, hit.Distance, 0.01f);

        Assert.True(Physics.CastSphere(s_ahead, 0.5f, 20, LayerMask.Of(Yard.WallLayer), out hit));
        Assert.Same(wall, hit.Collider.Owner);
        // The distance is how far the sphere's centre travels: the face at 7.5 less the radius
        // 0.5. The point lies on the face itself, and the normal looks back at the caster.
        Assert.Equal(7, hit.Distance, 0.01f);
        Assert.Equal(7.5f, hit.Point.Z, 0.01f);
        Assert.Equal(-1, hit.Normal.Z, 0.01f);

        Assert.True(Physics.CastRay(s_ahead, 20, LayerMask.All, out hit, includeTriggers: true));
        Assert.Same(trigger, hit.Collider.Owner);

        Assert.False(Physics.CastRay(s_ahead, 4, LayerMask.All, out _));
        // A ray without a direction, or made of NaN, hits nothing and does not throw.
        Assert.False(Physics.CastRay(new Ray(Vector3.UnitY, Vector3.Zero), 20, LayerMask.All, out _));
        Assert.False(Physics.CastRay(new Ray(Vector3.NaN, Vector3.NaN), 20, LayerMask.All, out _));
    }

    [IsolatedFact]
    public void AnOverlapGoesByTheTurnedAndScaledShapeAndFillsNoMoreThanItsBuffer()
    {
        SceneObject wall = Yard.Wall(0, 0, 4, 0.2f);
        wall.transform.Euler = new(0, 45, 0);
        wall.transform.LocalScale = new(2, 1, 1);
        SceneObject post = Yard.Put(new(3, 1, -3), 0, new CapsuleCollider());
        m_host.Run(0.1f);

        // The turned wall runs towards (+X, -Z). This point lies inside the wall's upright
        // bounding box but well off the wall, so testing the box alone would wrongly find it.
        Assert.Empty(Physics.FindInSphere(new(2, 1, 2), 0.5f, LayerMask.All));
        // The point is 3.5 from the wall's centre: within the scaled half length of 4, beyond the
        // unscaled 2. The post's axis is 0.7 away, so the post is reached only through its own
        // radius.
        Assert.Equal([wall, post], Physics.FindInSphere(new(2.5f, 1, -2.5f), 0.3f, LayerMask.All).Select(found => found.Owner));
        // Two colliders are in reach, but the count stops at the buffer's length.
        Assert.Equal(1, Physics.FindInSphere(Vector3.Zero, 10, LayerMask.All, new Collider[1]));
    }
}
