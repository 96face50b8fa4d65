namespace Orvalis.Desktop;

/// <summary>Colour adjustments as matrices over (red, green, blue, 1), so that any number of them cost a shader one product.</summary>
internal static class Grading
{
    private static readonly Vector3 s_luminance = new(0.299f, 0.587f, 0.114f);

    /// <summary>The scene-wide look, from the global shader values.</summary>
    public static Matrix4x4 Global =>
        Saturation(Drawing.Globals.GetFloat("Global_Saturation", 1))
        * Matrix4x4.CreateScale(Drawing.Globals.GetFloat("Global_Contrast", 1), centerPoint: new Vector3(0.5f))
        * Matrix4x4.CreateTranslation(new Vector3(Drawing.Globals.GetFloat("Global_Brightness")));

    /// <summary>An item's tint, hue shift and saturation.</summary>
    public static Matrix4x4 Of(in DrawItem item)
    {
        Matrix4x4 grading = Matrix4x4.CreateScale((item.Tint.Vector * item.ValueOf(Shader.ColorProperty)).AsVector3());
        if (item.ValueOf(Shader.HueShiftProperty).X is not 0 and var turns)
            grading *= Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), turns * MathF.Tau);
        if (item.ValueOf(Shader.SaturationProperty).X is not 1 and var saturation)
            grading *= Saturation(saturation);
        return grading;
    }

    private static Matrix4x4 Saturation(float saturation)
    {
        Vector3 grey = s_luminance * (1 - saturation);
        return new Matrix4x4(
            grey.X + saturation, grey.X, grey.X, 0,
            grey.Y, grey.Y + saturation, grey.Y, 0,
            grey.Z, grey.Z, grey.Z + saturation, 0,
            0, 0, 0, 1);
    }
}
