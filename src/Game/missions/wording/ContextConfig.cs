namespace Korvex.Mission;

/// <summary>The words and icons of one subject of missions.</summary>
public class ContextConfig
{
    public string wording = "";
    public string pluralWording = "";

    /// <summary>Selects a verb's special wording for this subject.</summary>
    public string key = "";

    public Sprite? icon;
    public Sprite? iconOutline;
}
