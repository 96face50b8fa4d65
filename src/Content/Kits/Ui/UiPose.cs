namespace Orvalis.Content;

/// <summary>Poses for <c>Posed</c>. Each fixes the element's anchored position, scale and alpha.</summary>
public static class UiPose
{
    public static CompleteRTV.RectTfmSnapInfo Shown(float x = 0, float y = 0, float scale = 1) =>
        Hidden(x, y, scale) with { stateName = "Shown", isVisible = true, alpha = 1 };

    public static CompleteRTV.RectTfmSnapInfo Hidden(float x = 0, float y = 0, float scale = 1) => new()
    {
        stateName = "Hidden",
        anchoredPosition = new Vector2(x, y),
        animateAlpha = true,
        animateScale = true,
        scale = new Vector3(scale),
    };
}
