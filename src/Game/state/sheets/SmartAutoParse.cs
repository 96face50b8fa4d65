namespace Korvex;

/// <summary>Names the sheet value that fills a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SmartAutoParse(string targetValue) : Attribute
{
    public readonly string targetValue = targetValue;
}
