namespace Korvex;

/// <summary>The definition of a helper.</summary>
public class HelperEquipmentData : AEquipmentData
{
    public EntityBlueprint blueprint = null!;
}
