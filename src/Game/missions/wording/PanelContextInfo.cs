namespace Korvex.Mission;

/// <summary>The words and icons of panel missions.</summary>
public class PanelContextInfo : ContextInfo
{
    public ContextConfig panelContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) => panelContextConfig;
}
