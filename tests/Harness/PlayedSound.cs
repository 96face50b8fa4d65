namespace Orvalis.Tests;

/// <summary>One voice that an <see cref="AudioRecorder"/> was given. Its times are real seconds.</summary>
public sealed record PlayedSound(SoundClip Clip, float FromSeconds, float StartedAt)
{
    /// <summary>The latest settings.</summary>
    public VoiceSettings Settings { get; set; }

    /// <summary>When it was stopped, unless it plays on or ended by itself.</summary>
    public float? CutAt { get; set; }
}
