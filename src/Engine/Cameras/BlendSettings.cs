namespace Engine;

/// <summary>The blends that hold between certain cameras in place of the brain's default one.</summary>
public sealed class BlendSettings : DataAsset
{
    public CustomBlend[] Blends { get; set; } = [];

    /// <summary>The entry that names both cameras, else one that names the new one, else the old one, else neither.</summary>
    public CameraBlend? Between(string from, string to) =>
        Find(from, to) ?? Find(CustomBlend.AnyCamera, to) ?? Find(from, CustomBlend.AnyCamera)
        ?? Find(CustomBlend.AnyCamera, CustomBlend.AnyCamera);

    private CameraBlend? Find(string from, string to) =>
        Array.FindIndex(Blends, entry => entry.From == from && entry.To == to) is >= 0 and var index ? Blends[index].Blend : null;
}
