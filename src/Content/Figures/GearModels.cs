using static Orvalis.Content.Palette;
using static Orvalis.Content.Shapes;

namespace Orvalis.Content;

/// <summary>The looks of the gear.</summary>
public static class GearModels
{
    public static Mesh HardHat => field ??= Models.Of(() => Dome(0.4f, Gold));

    public static Mesh Visor => field ??= Models.Of(() => Dome(0.4f, Gold));

    public static Mesh WorkVest => field ??= Models.Of(() => Dome(0.4f, Gold));

    public static Mesh PlateVest => field ??= Models.Of(() => Dome(0.4f, Gold));

    public static Mesh WorkBoots => field ??= Models.Of(() => Dome(0.4f, Gold));

    public static Mesh SpringBoots => field ??= Models.Of(() => Dome(0.4f, Gold));

    public static Mesh LuckyBolt => field ??= Models.Of(() => Dome(0.4f, Gold));

    public static Mesh Stopwatch => field ??= Models.Of(() => Dome(0.4f, Gold));
}
