namespace Korvex;

/// <summary>An ordered list of nodes for patrols and vehicles.</summary>
public class NoddedPath : Component
{
    [Authored] internal List<PathNode> m_nodes = [];

    public IReadOnlyList<PathNode> Nodes => m_nodes;

    public bool IsEmpty => m_nodes.Count == 0;

    /// <summary>Inserts a node behind another one, or at the end when that one is not in the path.</summary>
    public PathNode AddNode(Vector3 position, PathNode? after = null)
    {
        var node = new PathNode { AbsolutePosition = position };
        int before = after is null ? -1 : m_nodes.IndexOf(after);
        m_nodes.Insert(before < 0 ? m_nodes.Count : before + 1, node);
        return node;
    }

    public void RemoveNode(PathNode node) => m_nodes.Remove(node);

    public PathNode GetRandomNode() => m_nodes.RandomElement();

    public PathNode? GetClosestNode(Vector3 target) => m_nodes.MinBy(node => Vector3.DistanceSquared(node.AbsolutePosition, target));
}
