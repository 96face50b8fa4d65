/*
 * Plays a button's click and loop particles and forwards show, hide and move requests to its
 * visibility animation. SetKorvexBtn registers the addon with the button. From then on
 * OnInteractableChange drives the loop particles and OnClick the click particles, each behind its
 * own authored flag.
 */
namespace Korvex.UI;

/// <summary>A button's animations and particles. Where both kinds of particles are set, the canvas kind is used.</summary>
public class KorvexButtonVFX : AKorvexButtonAddon
{
    /// <summary>
    /// SetVisible and SetPosIndex use this without a null check, so it must be assigned first, by
    /// hand or through GetRTVRef.
    /// </summary>
    public ARectTransformVisibility rectTransformVisibility = null!;
    public RectTransformAnimation rectTransformAnimation = null!;
    [Authored] internal bool m_playClickParticleOnClick;
    public ParticleEffect? clickParticleSystem;
    public ImageEmitter? clickUIParticle;
    [Authored] internal bool m_useLoopParticleSystem;
    public ParticleEffect? loopParticleSystem;
    public ImageEmitter? loopUIParticle;
    public SceneObject? shineGO;
    public SceneObject? blinkGO;

    public override void SetKorvexBtn()
    {
        base.SetKorvexBtn();
        KorvexBtn?.SetVFXAddon(this);
    }

    /// <summary>
    /// The flag is combined here because the canvas branch of SetActiveLoopParticleSystem follows
    /// its argument alone.
    /// </summary>
    public override void OnInteractableChange(bool _interactable) => SetActiveLoopParticleSystem(_interactable && m_useLoopParticleSystem);

    /// <summary>
    /// Does not look at m_playClickParticleOnClick, so other code can play the effect on a button
    /// that stays quiet on clicks.
    /// </summary>
    public void PlayClickParticles()
    {
        if (clickUIParticle is not null)
            clickUIParticle.Restart();
        else
            clickParticleSystem?.Restart();
    }

    public void SetActiveLoopParticleSystem(bool active)
    {
        // The scene kind is switched through its whole object, the canvas kind through Play and
        // Stop, which leave its object active.
        if (loopUIParticle is null)
            loopParticleSystem?.Owner.Active = active && m_useLoopParticleSystem;
        else if (active)
            loopUIParticle.Play();
        else
            loopUIParticle.Stop();
    }

    public void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null) =>
        rectTransformVisibility.SetVisible(_visible, _duration, _delay, _onFinishedAction);

    public void SetPosIndex(int _posIndex, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null) =>
        rectTransformVisibility.SetPosIndex(_posIndex, _duration, _delay, _onFinishedAction);

    /// <summary>Authoring: takes the visibility animation from the same object.</summary>
    public void GetRTVRef() => rectTransformVisibility = Require<ARectTransformVisibility>();

    protected override void OnClick()
    {
        if (m_playClickParticleOnClick)
            PlayClickParticles();
    }
}
