namespace Korvex;

/// <summary>An upgrade that keeps the steps that it was designed with. In play only its price table and base value count.</summary>
public class IncrementalUpgrade : UpgradeAsset
{
    [Authored] internal ulong m_incrementalPrice;
    [Authored] internal float m_incrementalValue;
}
