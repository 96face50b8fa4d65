namespace Engine;

/// <summary>A tree of groups, each with a level in decibels that is reached through a named parameter.</summary>
public sealed class Mixer : DataAsset
{
    /// <summary>At this level and below, a group is not heard at all.</summary>
    public const float SilentDecibels = -80;

    private readonly Dictionary<string, MixerGroup> m_groupsByParameter = [];

    public MixerGroup AddGroup(string name, string levelParameter, MixerGroup? parent = null) =>
        m_groupsByParameter[levelParameter] = new MixerGroup(parent) { Name = name };

    /// <summary>The level of a parameter, if the mixer has it.</summary>
    public float? GetDecibels(string? parameter) => Find(parameter)?.Decibels;

    /// <summary>Does nothing for a parameter that the mixer lacks.</summary>
    public void SetDecibels(string? parameter, float decibels) => Find(parameter)?.Decibels = decibels;

    private MixerGroup? Find(string? parameter) => parameter is null ? null : m_groupsByParameter.GetValueOrDefault(parameter);
}
