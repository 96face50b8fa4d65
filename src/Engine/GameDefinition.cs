namespace Engine;

/// <summary>All that a host needs to run a game.</summary>
/// <param name="BuildList">The scenes, by build index.</param>
/// <param name="BeforeFirstScene">Runs once before the start scene loads, and may ask for another scene in its place.</param>
/// <param name="StartScene">The build index of the scene that the app starts in.</param>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> BuildList, Action? BeforeFirstScene = null, int StartScene = 0);
