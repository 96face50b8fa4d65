/*
 * Checks how Load and LoadAsync replace one scene with another and what survives the change. The
 * two definitions hold factories, so their objects are built when a scene is loaded, and the host
 * loads the start scene in its constructor. Probe's journal records the order, and the Loaded
 * handler adds the scene's name to the same list.
 */
namespace Orvalis.Tests;

public sealed class SceneLoadTests
{
    private static readonly SceneDefinition[] s_scenes =
    [
        new("First", () => [Probe.Named("old")]),
        new("Second", () => [Probe.Named("a", Probe.Named("b")), Probe.Named("c")]),
    ];

    [IsolatedFact]
    public void TheOldSceneEndsThenTheNewOneIsCreatedAnnouncedAndStarted()
    {
        using var host = new HeadlessHost(new GameDefinition(s_scenes));
        host.Step();
        Probe.Drain();
        Scenes.Loaded += scene => Probe.Journal.Add(scene.Name);

        Scenes.Load("Second");
        host.Step();

        Assert.StartsWith(
            "old.disable old.destroy a.create a.enable b.create b.enable c.create c.enable Second a.start b.start c.start a.frame",
            Probe.Drain());
    }

    [IsolatedFact]
    public void AnAsynchronousLoadReportsProgressAndSparesPersistentObjectsEvenWhenDetached()
    {
        using var host = new HeadlessHost(new GameDefinition(s_scenes));
        SceneObject manager = SceneObject.Create("manager");
        SceneObject detached = SceneObject.Create("detached", manager.transform);
        SceneObject adopted = SceneObject.Create("adopted", manager.transform);
        manager.KeepAcrossScenes();
        // Children share the manager's persistence. This one keeps it without a parent, while the
        // next loses it by moving under an object of the old scene.
        detached.transform.SetParent(null);
        adopted.transform.SetParent(Scenes.Roots[0].transform);

        SceneLoad load = Scenes.LoadAsync(1);
        int completions = 0;
        load.Completed += () => completions++;
        host.Step();
        Assert.InRange(load.Progress, 0.1f, 0.99f);
        host.Step(3);

        Assert.Equal((true, 1f, 1, 1), (load.IsDone, load.Progress, completions, Scenes.ActiveIndex));
        Assert.Equal((true, true, false), (manager.Exists(), detached.Exists(), adopted.Exists()));
    }

    [IsolatedFact]
    public void TheHookBeforeTheFirstSceneCanRedirectTheStart()
    {
        // The hook asks for scene 0 before scene 1 has started, so nothing from "Second" appears
        // in the journal.
        using var host = new HeadlessHost(new GameDefinition(s_scenes, () => Scenes.Load(0), StartScene: 1));
        Assert.Equal("old.create old.enable", Probe.Drain());
    }
}
