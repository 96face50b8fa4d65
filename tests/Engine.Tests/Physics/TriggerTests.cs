/*
 * Checks which trigger contacts physics reports, using spheres on a layer of their own and the
 * figures and walls from Yard. Zone puts such a sphere into the scene with a Listener, which
 * writes "+name" on entering and "-name" on leaving. A test then changes something, runs the host
 * so that physics can react, and compares what was heard.
 */
namespace Orvalis.Tests;

public sealed class TriggerTests : IDisposable
{
    private const int ZoneLayer = 10;

    private readonly HeadlessHost m_host = new();

    /// <summary>
    /// Field initialisers run before this body, so the host already exists when the layers are set.
    /// GroundLayer is left out of the mask, which lets a zone overlap the ground without hearing
    /// it.
    /// </summary>
    public TriggerTests() => Physics.SetLayersMeeting(ZoneLayer, LayerMask.Of(Yard.FigureLayer, Yard.WallLayer));

    public void Dispose() => m_host.Dispose();

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFastBulletStrikesTheFirstThinThingInItsWayWhereItMeetsIt(bool isWall)
    {
        Yard.Wall(0, 10.6f, 4, 0.05f).Name = "behind";
        (isWall ? Yard.Wall(0, 9.52f, 4, 0.04f) : Yard.Figure(0, 10)).Name = "first";
        // Shifting the start by 0.13 varies where the physics steps fall relative to the thin
        // target. In 0.4 seconds at 60 units a second a bullet would cover 24 units and pass both
        // obstacles if nothing stopped it.
        for (float start = 0; start < 2; start += 0.13f)
        {
            Listener bullet = Zone(new(0, 1, start), 0.1f, new Body { UsesGravity = false });
            bullet.Require<Body>().Velocity = new(0, 0, 60);
            bullet.Entered = () => bullet.Owner.Active = false;
            m_host.Run(0.4f);

            Assert.Equal(["+first"], bullet.Heard);
            // The wall's near face is at 9.52 - 0.02 = 9.5, so a bullet of radius 0.1 touches it
            // with its centre at 9.4.
            Assert.Equal(9.4f, bullet.transform.Position.Z, 0.02f);
            Assert.Equal(Vector3.Zero, bullet.Require<Body>().Velocity);
        }
    }

    [IsolatedFact]
    public void ATriggerEnabledOverARestingBodyFiresOnceAndIgnoresLayersItDoesNotMeet()
    {
        Yard.Ground();
        Yard.Figure(0, 0, new Body { FreezesRotation = true });
        m_host.Run(3);
        Listener zone = Zone(Vector3.Zero, 2);
        m_host.Run(1);
        Assert.Equal(["+thing"], zone.Heard);
    }

    [IsolatedFact]
    public void BodilessCollidersReachADisabledListenerWhenTheyMoveOrTheTriggerGrows()
    {
        SceneObject figure = Yard.Figure(5, 0);
        Listener zone = Zone(Vector3.Zero, 2);
        zone.Enabled = false;

        Assert.Equal([], After(() => { }, zone));
        Assert.Equal(["+thing"], After(() => zone.Require<SphereCollider>().Radius = 5, zone));
        Assert.Equal([], After(() => zone.Require<SphereCollider>().Radius = 6, zone));
        Assert.Equal(["-thing"], After(() => figure.transform.Position = new(20, 0, 0), zone));
        Assert.Equal(["+thing"], After(() => figure.transform.Position = Vector3.Zero, zone));
    }

    [IsolatedFact]
    public void SwitchingOffRaisesNoExitAndSwitchingOnAgainEntersAnew()
    {
        SceneObject figure = Yard.Figure(0, 0);
        Listener zone = Zone(Vector3.Zero, 2);
        m_host.Run(0.1f);

        Assert.Equal([], After(() => figure.Active = false, zone));
        Assert.Equal(["+thing"], After(() => figure.Active = true, zone));
        // The tuple assigns from left to right, so the zone goes off and on again with no physics
        // run in between.
        Assert.Equal(["+thing"], After(() => (zone.Owner.Active, zone.Owner.Active) = (false, true), zone));
        Assert.Equal([], After(figure.Destroy, zone));
    }

    private static Listener Zone(Vector3 position, float radius, params Component[] more) =>
        Yard.Put(position, ZoneLayer, [new SphereCollider { IsTrigger = true, Radius = radius }, new Listener(), .. more]).Require<Listener>();

    /// <summary>
    /// Returns the listener's own list and not a copy, so a result must be checked before the next
    /// call clears it.
    /// </summary>
    private List<string> After(Action change, Listener zone)
    {
        zone.Heard.Clear();
        change();
        m_host.Run(0.1f);
        return zone.Heard;
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public Action? Entered { get; set; }

        public void OnEntered(Collider other)
        {
            Heard.Add("+" + other.Name);
            Entered?.Invoke();
        }

        public void OnExited(Collider other) => Heard.Add("-" + other.Name);
    }
}
