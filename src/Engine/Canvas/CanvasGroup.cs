namespace Engine;

/// <summary>Fades a branch of a canvas as a whole, and can take it away from the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, the pointer passes through the whole branch.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the branch's controls are still hit but do not react.</summary>
    public bool Interactable { get; set; } = true;
}
