namespace Korvex.Mission;

/// <summary>An entry of the <see cref="ContextInfoLibrairy"/>.</summary>
public class ContextInfoWrapper
{
    public ContextInfo contextInfo = null!;
}
