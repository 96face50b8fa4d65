/*
 * Checks the order of component hooks as objects enter and leave a scene or fail in it, along with
 * delayed destruction, focus, quitting and the cost of a quiet frame. The hook tests build objects
 * with Probe, drive the host, and compare the text from Probe.Drain. Draining also empties the
 * journal, so a call in the middle of a test discards the entries up to then.
 */
namespace Orvalis.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [IsolatedFact]
    public void CreationAndEnableRunInsideTheActivatingCallAndStartBeforeTheFirstFrame()
    {
        SceneObject hidden = Probe.Named("c");
        hidden.Active = false;
        SceneObject root = Probe.Named("a", Probe.Named("b"), hidden);
        Assert.Equal("", Probe.Drain());

        Scenes.Add(root);
        Assert.Equal("a.create a.enable b.create b.enable", Probe.Drain());
        m_host.Step();
        Assert.Equal("a.start b.start a.frame b.frame", Probe.Drain());

        root.Active = false;
        // Under an inactive root the flag alone raises no hook. "c" is created once the root comes
        // back, while "a" and "b" are only enabled again, without a second create or start.
        hidden.Active = true;
        Assert.False(hidden.IsActiveInHierarchy);
        root.Active = true;
        m_host.Step();
        Assert.Equal("a.disable b.disable a.enable b.enable c.create c.enable c.start a.frame b.frame c.frame", Probe.Drain());
    }

    [IsolatedFact]
    public void DestructionWaitsForTheEndOfTheFrameAndSkipsObjectsThatWereNeverActive()
    {
        SceneObject neverActive = Probe.Named("c");
        neverActive.Active = false;
        SceneObject root = Scenes.Add(Probe.Named("a", Probe.Named("b"), neverActive));
        m_host.Step();
        Probe.Drain();

        root.Destroy();
        // The second call must not double the hooks. Both objects still get their frame first;
        // disable and destroy follow at its end.
        root.Destroy();
        Assert.True(root.Exists());
        m_host.Step(2);

        Assert.Equal("a.frame b.frame a.disable b.disable a.destroy b.destroy", Probe.Drain());
        Assert.False(root.Exists() || root.Get<Probe>().Exists() || neverActive.Exists());
        Assert.Empty(Scenes.Roots);
    }

    [IsolatedFact]
    public void DelayedDestructionCountsScaledTime()
    {
        SceneObject doomed = SceneObject.Create("doomed");
        doomed.DestroyAfter(0.5f);
        Time.Scale = 0;
        m_host.Run(1);
        Time.Scale = 1;
        m_host.Run(0.4f);
        Assert.True(doomed.Exists());
        m_host.Run(0.2f);
        Assert.False(doomed.Exists());
    }

    [IsolatedTheory]
    [InlineData("create", "a.create")]
    [InlineData("enable", "a.create a.enable a.disable")]
    [InlineData("start", "a.create a.enable a.start a.disable")]
    [InlineData("frame", "a.create a.enable a.start a.frame a.disable")]
    public void AnObjectMayDeactivateItselfInsideAnyHook(string hook, string expected)
    {
        SceneObject self = SceneObject.Create("a");
        // Active keeps its value until the named hook runs, and then turns false. The &= holds it
        // there, so the disable hook that follows does not switch the object on again.
        self.Add(new Probe { Reaction = current => self.Active &= current != hook });
        m_host.Step(2);
        Assert.Equal(expected, Probe.Drain());
    }

    [IsolatedFact]
    public void AFailingHookIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        SceneObject broken = SceneObject.Create("broken", SceneObject.Create("root").transform);
        broken.Add(new Probe { Reaction = hook => _ = hook == "frame" ? throw new InvalidOperationException() : 0 });
        Scenes.Add(Probe.Named("next"));

        m_host.ExpectError("root/broken");
        m_host.Step();
        Assert.EndsWith("next.frame", Probe.Drain());
    }

    [IsolatedFact]
    public void LosingFocusReleasesAllInputAndQuitIsRaisedOnce()
    {
        // A disabled component gets no frames but still hears focus and quit.
        Scenes.Add(Probe.Named("a")).Require<Probe>().Enabled = false;
        m_host.SetKey(Key.D, true);
        m_host.Press(Vector2.One);
        m_host.Step();
        Probe.Drain();
        Assert.Equal((1, true), (Input.RawAxis("Horizontal"), Input.IsPointerHeld));

        m_host.SetFocus(false);
        m_host.Step();
        // Regaining focus does not bring back the held key or pointer; both read as released
        // below.
        m_host.SetFocus(true);
        m_host.Quit();
        m_host.Quit();

        Assert.Equal((0, false), (Input.RawAxis("Horizontal"), Input.IsPointerHeld));
        Assert.Equal("a.blur a.focus a.quit", Probe.Drain());
    }

    [IsolatedFact]
    public void AQuietFrameAllocatesNothing()
    {
        for (int i = 0; i < 5000; i++)
            SceneObject.Create("idle");
        SceneObject.Create("busy").Add<Spinner>();
        m_host.Step(5);
        Assert.Equal(0, m_host.AllocatedOver(100));
    }

    private sealed class Spinner : Component
    {
        protected override void OnStart() => StartRoutine(Blink());

        protected override void OnFrame() => transform.Rotate(Vector3.UnitY, Time.Delta);

        private IEnumerator<Wait> Blink()
        {
            while (true)
            {
                // This switches OnFrame on and off, so the measured frames include enabling and
                // disabling. The routine itself goes on while the component is disabled.
                Enabled = !Enabled;
                yield return Wait.Seconds(0.02f);
            }
        }
    }
}
