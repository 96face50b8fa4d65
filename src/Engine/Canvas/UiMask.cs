namespace Engine;

/// <summary>
/// Clips drawing and hits below it to its rectangle, with the corners of a <see cref="RoundedImage"/> on the same object.
/// </summary>
public sealed class UiMask : Component
{
    public Insets Padding { get; set; }
}
