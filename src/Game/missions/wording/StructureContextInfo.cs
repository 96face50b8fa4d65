namespace Korvex.Mission;

/// <summary>The words and icons of each structure, by the save key of its upgrade.</summary>
public class StructureContextInfo : ContextInfo
{
    public SerializableDictionary<string, ContextConfig> structureContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) =>
        context is StructureContext { upgrade: { } upgrade } ? structureContextConfig.GetValueOrDefault(upgrade.saveKey) : null;
}
