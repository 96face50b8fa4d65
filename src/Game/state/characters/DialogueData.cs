namespace Korvex;

/// <summary>The lines that a character's talk bubble picks from.</summary>
public class DialogueData : DataAsset
{
    public string[] dialogues = [];
}
