namespace Orvalis.Tests;

/// <summary>An empty folder that is removed with its contents afterwards.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("orvalis-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
