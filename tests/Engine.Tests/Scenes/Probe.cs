/*
 * Turns lifecycle hooks into journal entries such as "a.create" through Note, so that tests can
 * compare their order as one string. The journal is static, which puts the entries of all probes
 * into a single sequence.
 */
namespace Orvalis.Tests;

/// <summary>Writes each of its hooks to a shared journal, and can act inside any of them.</summary>
public sealed class Probe : Component
{
    public static List<string> Journal { get; } = [];

    public Action<string>? Reaction { get; init; }

    /// <summary>
    /// The tree is only built here; its hooks wait until it is added to a scene.
    /// </summary>
    public static SceneObject Named(string name, params SceneObject[] children)
    {
        var made = new SceneObject(name);
        made.Add<Probe>();
        foreach (SceneObject child in children)
            made.AddChild(child);
        return made;
    }

    /// <summary>The entries since the last call.</summary>
    public static string Drain()
    {
        string entries = string.Join(' ', Journal);
        Journal.Clear();
        return entries;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        // The entry is written first, so it stands even when the reaction throws or deactivates
        // the object.
        Journal.Add($"{Name}.{hook}");
        Reaction?.Invoke(hook);
    }
}
