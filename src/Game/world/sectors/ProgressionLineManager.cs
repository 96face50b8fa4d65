/*
 * Feeds the ground shader an old and a new territory picture and a blend factor, all through
 * global shader properties. Init subscribes to the spawners and sets the mapping from world to
 * texture; each Generate then starts a RenderTerritory routine that keeps the current picture,
 * renders a new one and moves the blend to 1. Init must come before the first Generate, because it
 * creates the texture that the routine copies into.
 */
namespace Korvex;

/// <summary>Renders the spawners' masks for the ground shader, and cross-fades to a new render whenever a spawner is cleared.</summary>
public class ProgressionLineManager : Component
{
    private const string TilingProperty = "FactionTilling";
    private const string OffsetProperty = "FactionOffset";
    private const string LastTextureProperty = "FactionLastTex";
    private const string TextureProperty = "FactionTex";
    private const string TransitionProperty = "SmoothTransition";
    private const float CrossFadeDuration = 1;

    /// <summary>Orthographic, above the origin, and aimed into <see cref="m_tex"/>.</summary>
    [Authored] internal Camera m_cam = null!;
    [Authored] internal Texture m_tex = null!;
    private Texture m_lastTexture = null!;

    public void OnProgress() => Generate(false);

    public void Generate(bool _instant) => StartRoutine(RenderTerritory(_instant));

    public void SetBlack()
    {
        Drawing.Globals.SetTexture(LastTextureProperty, Texture.Black);
        Drawing.Globals.SetTexture(TextureProperty, Texture.Black);
    }

    protected override void OnStart()
    {
        Init();
        Generate(true);
    }

    private static void SetTransition(float ratio) => Drawing.Globals.SetFloat(TransitionProperty, ratio);

    private void Init()
    {
        foreach (EntitySpawner spawner in Scenes.FindAll<EntitySpawner>())
            spawner.onAllEntityKilled += OnProgress;

        // The orthographic size is half the view's height. With a size of 50 the view spans 100
        // units, so one unit is 0.01 of the texture, and the offset of 0.5 puts the world's origin
        // at its centre.
        float tiling = 1 / (2 * m_cam.OrthographicSize);
        Drawing.Globals.SetVector(TilingProperty, new Vector4(tiling, tiling, 0, 0));
        Drawing.Globals.SetVector(OffsetProperty, new Vector4(0.5f, 0.5f, 0, 0));
        m_lastTexture = new Texture(m_tex.Width, m_tex.Height);
        Drawing.Globals.SetTexture(LastTextureProperty, m_lastTexture);
        Drawing.Globals.SetTexture(TextureProperty, m_tex);
    }

    private IEnumerator<Wait> RenderTerritory(bool instant)
    {
        yield return Wait.NextFrame;
        // The copy must precede the render, which overwrites m_tex. Setting the blend to 0 in the
        // same step shows the copy, so the new picture does not pop in before the fade.
        m_lastTexture.CopyFrom(m_tex);
        SetTransition(0);
        yield return Wait.EndOfFrame;
        m_cam.Render();
        if (instant)
            SetTransition(1);
        else
            Tween.Value(0, 1, CrossFadeDuration, SetTransition).Eased(Ease.Linear).InRealTime().BoundTo(this);
    }
}
