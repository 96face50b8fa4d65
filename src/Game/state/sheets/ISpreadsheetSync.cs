namespace Korvex;

/// <summary>An asset into which authoring tools copy values from a sheet.</summary>
public interface ISpreadsheetSync
{
    void OnSpreadsheetSync(SmartDatas _smart);
}
