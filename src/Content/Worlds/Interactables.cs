/*
 * Holds distinct compile-time strings, each spelled exactly like its constant, so they can serve
 * as case labels.
 */
namespace Orvalis.Content;

/// <summary>The ids by which missions know the interactables.</summary>
public static class Interactables
{
    /// <summary>
    /// A const is copied into the assemblies that use it, so changing an id means rebuilding those
    /// too.
    /// </summary>
    public const string Exit = "Exit";
    public const string Retreat = "Retreat";
    public const string Chest = "Chest";
    public const string Expedition = "Expedition";
    public const string HouseDoor = "HouseDoor";
    public const string HelperDoor = "HelperDoor";
    public const string ShopInput = "ShopInput";
    public const string ShopOutput = "ShopOutput";
    public const string FoundryInput = "FoundryInput";
    public const string FoundryOutput = "FoundryOutput";
}
