namespace Korvex;

/// <summary>An upgrade that keeps the curves that it was designed with. In play only its price table and base value count.</summary>
public class CurveUpgrade : UpgradeAsset
{
    [Authored] internal Curve? m_priceCurve;
    [Authored] internal Curve? m_valueCurve;
}
