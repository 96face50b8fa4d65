namespace Korvex;

/// <summary>A look for a level: its ground materials and fence meshes. It is applied while the level is built, never during play.</summary>
public class WorldThemeData : DataAsset
{
    public Material? standardMaterial;
    public Material? roadMaterial;
    public Material? grassMaterial;
    public Mesh? cityFenceBig;
    public Mesh? cityFenceMedium;
    public Mesh? cityFenceEnd;
    public Mesh? lowFenceBig;
    public Mesh? lowFenceMedium;
    public Mesh? lowFenceEnd;

    /// <summary>Restyles everything on and below an object; without one, the whole open scene.</summary>
    public void Apply(SceneObject? root = null)
    {
        foreach (WorldThemeApplier applier in root?.FindAllInChildren<WorldThemeApplier>() ?? Scenes.FindAll<WorldThemeApplier>())
            applier.ApplyTheme(this);
    }
}
