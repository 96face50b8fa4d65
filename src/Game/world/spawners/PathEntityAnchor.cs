/*
 * Turns each node of its path into a walking leg without a rest, shifted by the anchor's position.
 */
namespace Korvex;

/// <summary>An anchor whose entities patrol a path.</summary>
public class PathEntityAnchor : EntityAnchor
{
    [Authored] internal NoddedPath m_path = null!;
    [Authored] internal RestartMethod m_restartMethod;

    public enum RestartMethod
    {
        PingPong,
        Loop,
    }

    /// <summary>Authoring operation: gives the anchor an empty path.</summary>
    public NoddedPath CreatePath() => m_path = Owner.Add<NoddedPath>();

    public override DisplacementInstructions[] GetASetOfDisplacementInstructions()
    {
        IEnumerable<PathNode> nodes = m_path.Nodes;
        // Adds the way back without either end, so a repeated round does not visit an end twice
        // running: A B C D becomes A B C D C B. One or two nodes add nothing.
        if (m_restartMethod == RestartMethod.PingPong)
            nodes = nodes.Concat(nodes.Skip(1).Reverse().Skip(1));
        return [.. nodes.Select(WalkTo)];
    }

    private DisplacementInstructions WalkTo(PathNode node) =>
        new(DisplacementInstructionsType.Absolute, node.Position + WorldPosition, false);
}
