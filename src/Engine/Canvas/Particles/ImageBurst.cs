namespace Engine;

/// <summary>A number of image particles that start together, some seconds after the emitter is played.</summary>
public readonly record struct ImageBurst(float Time, int Count);
