namespace Korvex;

/// <summary>A sheet's parsed values, grouped twice by name.</summary>
public class SmartDatas(Dictionary<string, Dictionary<string, List<string>>> data, Spreadsheet spreadsheet)
{
    public Spreadsheet spreadsheet = spreadsheet;

    public Dictionary<string, Dictionary<string, List<string>>> data { get; private set; } = data;
}
