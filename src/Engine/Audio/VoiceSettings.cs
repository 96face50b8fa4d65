namespace Engine;

/// <summary>How a voice sounds right now.</summary>
/// <param name="Gain">The factor on its samples, with the mixer and the distance counted in.</param>
/// <param name="Pitch">Its playing speed.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Loops">Whether it starts again at its end.</param>
public readonly record struct VoiceSettings(float Gain, float Pitch, float Pan, bool Loops);
