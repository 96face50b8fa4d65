namespace Korvex;

/// <summary>Titles and texts of which a notification gets one each, at random.</summary>
public class NotificationContent : DataAsset
{
    public string[] possibleTitles = [];
    public string[] possibleTexts = [];

    public string GetTitle() => possibleTitles.RandomElement();

    public string GetText() => possibleTexts.RandomElement();

    public bool Validate() => possibleTitles is { Length: > 0 } && possibleTexts is { Length: > 0 };
}
