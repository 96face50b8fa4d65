namespace Orvalis.Content;

/// <summary>What a robot's level multiplies: 0 to 2 in the harbour, 3 to 5 in the canyon, and 6 to 8 in the frozen yard.</summary>
public static class Difficulty
{
    public static float[] HealthScaling => [1, 1.25f, 1.55f, 2.3f, 2.6f, 3, 3.9f, 4.4f, 5, 5.6f];

    /// <summary>
    /// So low at first that a newcomer who never dodges still gets through the first level. The canyon's step is one that
    /// equipment the player has upgraded takes, and equipment left at the levels that the missions ask for does not.
    /// </summary>
    public static float[] DamageScaling => [0.4f, 0.6f, 0.8f, 2.3f, 2.6f, 2.9f, 3.3f, 3.6f, 3.9f, 4.3f];

    public static float[] CurrencyScaling => [1, 1.15f, 1.3f, 2.5f, 3, 3.3f, 5, 6, 6.5f, 7];
}
