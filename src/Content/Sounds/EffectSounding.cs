namespace Orvalis.Content;

/// <summary>Gives effects their sounds.</summary>
public static class EffectSounding
{
    /// <summary>Of a particle effect, an image emitter, or the object of either: plays a sound whenever the effect plays.</summary>
    public static T Sounding<T>(this T effect, SoundInfo sound) where T : SceneElement
    {
        SceneObject owner = effect as SceneObject ?? (effect as Component)!.Owner;
        owner.Add(new EffectSound { Sound = sound });
        return effect;
    }
}
