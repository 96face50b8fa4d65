namespace Korvex;

/// <summary>Describes one pool, and is its key.</summary>
public class PoolData : DataAsset
{
    public PoolElement baseElement = null!;

    /// <summary>How many elements are created at load. The pool grows beyond it when it has to.</summary>
    public int size = 10;
}
