namespace Korvex;

/// <summary>A single named reward, with its pictures and a way to give it.</summary>
public abstract class ARewardAsset : DataAsset
{
    [Authored] internal string m_id = "";
    [Authored] internal float m_probability = 1;

    public float probability => m_probability;

    public abstract string GetDisplayName();

    public abstract Sprite? GetDisplaySprite();

    public abstract Sprite? GetDisplaySpriteOutline();

    public abstract void GiveReward(Action? onRewardReceived = null, Transform? originTfm = null);

    public virtual Mesh? GetModel() => null;

    public virtual string GetID() => m_id;

    public virtual bool IsAvailable() => true;
}
