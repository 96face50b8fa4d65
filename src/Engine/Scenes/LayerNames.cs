namespace Engine;

/// <summary>The names that a game gives its layers.</summary>
public static class LayerNames
{
    private static readonly string?[] s_names = new string?[32];

    public static void Set(int layer, string name) => s_names[layer] = name;

    /// <summary>-1 for a name that no layer has.</summary>
    public static int NumberOf(string name) => Array.IndexOf(s_names, name);
}
