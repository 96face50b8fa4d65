namespace Korvex;

/// <summary>An entry in the sound manager's registry: what a source was last asked to play.</summary>
public readonly record struct Sound(int ID, SoundManager.SoundManagerTracks Track, SoundSource Source, bool Persistent);
