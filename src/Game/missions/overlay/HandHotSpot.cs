namespace Korvex;

/// <summary>The tutorial's hand, which stays on its target.</summary>
public class HandHotSpot : Component
{
    public UiRect rectTransform = null!;
    public UiRect? target;

    protected override void OnAfterFrame()
    {
        if (target.Exists())
            rectTransform.Position = target.Position;
    }
}
