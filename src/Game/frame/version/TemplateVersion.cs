namespace Korvex;

/// <summary>The version of the application frame itself.</summary>
public static class TemplateVersion
{
    public static readonly VersionHandler version = new("1.2.33");
}
