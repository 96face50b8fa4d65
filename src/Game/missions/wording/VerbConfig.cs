namespace Korvex.Mission;

/// <summary>The words and icons of a verb.</summary>
public class VerbConfig
{
    [Authored] internal string m_wording = "";
    public Sprite? icon;
    public Sprite? iconOutline;
    [Authored] internal SerializableDictionary<string, string> m_contextualizeWording = new();

    /// <summary>The special wording for a subject's key, or else the plain one.</summary>
    public string VerbWording(string? _contextKey) =>
        _contextKey is not null && m_contextualizeWording.TryGetValue(_contextKey, out string? special) ? special : m_wording;
}
