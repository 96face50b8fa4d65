namespace Orvalis.Bench;

/// <summary>What one frame took.</summary>
internal readonly record struct FrameCost(double Milliseconds, long AllocatedBytes);
