namespace Korvex.Mission;

/// <summary>The words and icons of expedition missions.</summary>
public class ExpeditionContextInfo : ContextInfo
{
    public ContextConfig expeditionContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) => expeditionContextConfig;
}
