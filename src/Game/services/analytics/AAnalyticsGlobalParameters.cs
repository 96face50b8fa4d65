namespace Korvex;

/// <summary>A source of parameters that every analytics event carries.</summary>
public abstract class AAnalyticsGlobalParameters
{
    public abstract void GetParameters(Dictionary<string, object> parameters);
}
