/*
 * Plays an ImageEmitter and checks that its arrival events come in the right number and order.
 * Emitter sets up one burst and writes both events into m_heard, "one" for a particle and "last"
 * for the end, so a test compares a single list. The host must be run after Play, as particles
 * land only when their lifetime is over or their flight is cut short.
 */
namespace Orvalis.Tests;

public sealed class ImageEmitterTests
{
    private readonly List<string> m_heard = [];

    private ImageEmitter Emitter(CanvasHost host, int count)
    {
        UiRect rect = UiRect.Create("Emitter", host.Root);
        // The object is inactive before Play, so Play has to work from that state.
        rect.Owner.Active = false;
        ImageEmitter emitter = rect.Owner.Add(new ImageEmitter { DeactivatesWhenDone = true });
        emitter.SetBurst(0, 0, count);
        emitter.onParticleArrived += () => m_heard.Add("one");
        emitter.onLastParticleArrived += () => m_heard.Add("last");
        return emitter;
    }

    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(7)]
    public void EveryParticleArrivesOnceOnRealTimeAndThenComesTheLast(int count)
    {
        using var host = new CanvasHost();
        ImageEmitter emitter = Emitter(host, count);
        Time.Scale = 0;

        emitter.Play();
        host.Run(2);

        // A burst of 0 still reports the end, so whoever waits for the last particle isn't left
        // waiting.
        Assert.Equal([.. Enumerable.Repeat("one", count), "last"], m_heard);
        Assert.False(emitter.Owner.Active);
    }

    [IsolatedFact]
    public void ParticlesFlyFromAPlaceInTheSceneToTheAttractorThoughTheOriginIsDestroyed()
    {
        using var host = new CanvasHost();
        SceneObject.Create("Camera").Add(new Camera { IsMain = true });
        ImageEmitter emitter = Emitter(host, 1);
        (emitter.Origin, emitter.Attractor) = (SceneObject.Create("Chest").transform, host.Place("Icon", new Rect(1000, 2000, 100, 100)));
        (emitter.Origin.Position, emitter.Flight.Lifetime) = (new Vector3(1, -2, 10), Vector2.One);
        // Taken before the origin is destroyed, as the particle must still start from this place.
        Vector2 start = emitter.Origin.ScreenPosition;

        emitter.Play();
        emitter.Origin.Owner.Destroy();
        host.Step();
        Assert.InRange(Vector2.Distance(start, DrawnAt()), 0, 1);

        host.Step(59);
        // The attractor's centre is (1050, 2050). After 60 steps the one-second flight is all but
        // over, and the three further steps bring the arrival.
        Assert.InRange(Vector2.Distance(new Vector2(1050, 2050), DrawnAt()), 0, 100);
        host.Step(3);
        Assert.Equal(["one", "last"], m_heard);

        static Vector2 DrawnAt()
        {
            var picture = new CanvasPicture();
            picture.PaintScreen();
            // Vertices 0 and 2 are opposite corners of the particle's quad, so their midpoint is
            // its centre even if it is turned.
            return (picture.Batches[0].Vertices[0].Position + picture.Batches[0].Vertices[2].Position) / 2;
        }
    }

    [IsolatedFact]
    public void AFlightCutShortByDeactivationStillLandsEveryParticle()
    {
        using var host = new CanvasHost();
        Emitter(host, 2).Play();
        host.Step(5);

        // Switching off the parent interrupts the flight. Both particles must still be reported
        // before the end, and running on after the return must not report them twice.
        host.Root.Owner.Active = false;
        host.Root.Owner.Active = true;
        host.Run(2);

        Assert.Equal(["one", "one", "last"], m_heard);
    }
}
