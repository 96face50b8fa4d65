namespace Korvex;

/// <summary>Marks the place where a vehicle enters a level.</summary>
public class VehicleEntry : Component
{
    [Authored] internal VehicleAnimation m_vehicleAnimation = null!;
}
