namespace Korvex.Mission;

/// <summary>The words and icons of world group missions.</summary>
public class WorldGroupContextInfo : ContextInfo
{
    public ContextConfig worldGroupContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) => worldGroupContextConfig;
}
