namespace Korvex.Mission;

/// <summary>The words and icons of gear missions.</summary>
public class GearContextInfo : ContextInfo
{
    public ContextConfig gearContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) => gearContextConfig;
}
