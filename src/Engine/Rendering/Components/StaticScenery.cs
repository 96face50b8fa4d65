namespace Engine;

/// <summary>
/// Promises that the opaque meshes on and below its object never move, change or hide on their own. When first drawn they are
/// merged into a few large pieces, and their shadows are drawn once instead of every frame.
/// </summary>
public sealed class StaticScenery : Component
{
    private static readonly List<StaticScenery> s_enabled = [];

    /// <summary>Goes up whenever scenery comes or goes.</summary>
    internal static int Version { get; private set; }

    internal static List<StaticScenery> AllEnabled => s_enabled;

    internal SceneryPiece[] Pieces => field ??= SceneryMerger.Merge(Owner.FindAllInChildren<MeshRenderer>());

    protected override void OnEnable()
    {
        s_enabled.Add(this);
        Version++;
    }

    protected override void OnDisable()
    {
        s_enabled.Remove(this);
        Version++;
    }
}
