namespace Engine;

/// <summary>Shakes the picture of the virtual camera beside it, on scaled time. The camera's own transform stays still.</summary>
public sealed class CameraNoise : Component
{
    private double m_phase;

    public NoiseProfile? Profile { get; set; }

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; } = 1;

    internal CameraView Shake(CameraView view)
    {
        if (Profile is null || AmplitudeGain == 0 || !Enabled)
            return view;

        m_phase += Time.Delta * Profile.Frequency * FrequencyGain * Math.Tau;
        return view with
        {
            Position = view.Position + view.Rotation * (Profile.Reach * Wobble(0) * AmplitudeGain),
            Rotation = view.Rotation * Quaternion.FromEuler(Profile.Swing * Wobble(3) * AmplitudeGain),
        };
    }

    private Vector3 Wobble(int firstChannel) => new(Wave(firstChannel), Wave(firstChannel + 1), Wave(firstChannel + 2));

    /// <summary>Two sines of unrelated rates, which differ for each channel, so that no pattern shows. Within -1 to 1.</summary>
    private float Wave(int channel) =>
        (float)(0.65 * Math.Sin(m_phase * (1 + 0.13 * channel) + channel)
            + 0.35 * Math.Sin(m_phase * (2.31 - 0.17 * channel) + 2 * channel));
}
