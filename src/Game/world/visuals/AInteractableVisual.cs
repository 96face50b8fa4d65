/*
 * Switches a zone marking on and off with a scale tween and gives access to its fill animation.
 * Subclasses react to entities through the empty OnZone and OnInteract hooks.
 */
namespace Korvex;

/// <summary>The marking of an interactable's zone, which scales in and out and shows the progress.</summary>
public abstract class AInteractableVisual : Component
{
    private const float ScaleDuration = 0.3f;

    [Authored] internal AFillAnim m_fillAnim = null!;
    private Tween? m_visualScaleTween;

    public AFillAnim FillAnim => m_fillAnim;

    public virtual void SetVisualVisible(bool _show)
    {
        if (Owner.Active == _show)
            return;

        // Needed in both directions, as the shrinking has to be visible too; the tween's
        // completion then sets the final state.
        Owner.Active = true;
        m_visualScaleTween.Kill();
        transform.LocalScale = _show ? Vector3.Zero : Vector3.One;
        m_visualScaleTween = transform.TweenScale(_show ? 1 : 0, ScaleDuration).Eased(Ease.OutQuad).OnComplete(() => Owner.Active = _show);
    }

    public virtual void OnZoneInteractionEnter() { }

    public virtual void OnZoneInteractionExit() { }

    public virtual void OnInteract() { }

    protected override void OnDestroy() => m_visualScaleTween.Kill();
}
