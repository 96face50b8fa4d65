namespace Korvex.Mission;

/// <summary>The words and icons of sector missions.</summary>
public class SectorContextInfo : ContextInfo
{
    public ContextConfig sectorContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) => sectorContextConfig;
}
