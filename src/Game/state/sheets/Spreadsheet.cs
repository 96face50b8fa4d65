namespace Korvex;

/// <summary>Describes one online sheet of tuning values, and keeps its raw cells.</summary>
public class Spreadsheet : DataAsset
{
    public string sheetName = "";
    public string url = "";
    public int columnSize;
    public int rowSize;
    public List<string> values = [];

    /// <summary>When the cells were last copied.</summary>
    public DateTime currentTime = DateTime.Now;

    public SmartDatas? smartData { get; private set; }

    public bool IsValid() => true;

    public bool IsInfosIncomplete() => values is not { Count: > 0 } || columnSize == 0;

    public bool ContainValue(string _values) => values.Contains(_values);
}
