namespace Korvex.Mission;

/// <summary>The words and icons of world missions.</summary>
public class WorldContextInfo : ContextInfo
{
    public ContextConfig worldContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) => worldContextConfig;
}
