namespace Engine;

/// <summary>An entry of the build list: a scene's name, and the function that builds its root objects afresh for each load.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build)
{
    public const string FileExtension = ".scene";

    public string Path => $"Scenes/{Name}{FileExtension}";
}
