/*
 * Casts a ray from the main camera through the touch position and clicks the interactable
 * KorvexButton on the collider that is hit. The handler is static and subscribed once for all
 * instances: OnInteractableChange counts the interactable ones, subscribes with the first and
 * unsubscribes with the last. OnCreate puts the object on the layer that the ray tests and counts
 * a button that is already interactable.
 */
namespace Korvex.UI;

/// <summary>Lets a button in the 3D world be tapped through its collider. All such buttons share one touch handler.</summary>
public class KorvexButtonWorldTouch : AKorvexButtonAddon
{
    private const string UILayer = "UI";

    private static readonly float m_raycastMaxDistance = 999;
    /// <summary>
    /// Holds a layer number, not a mask; LayerMask.Of converts it for the ray cast.
    /// </summary>
    private static int m_layerMask;
    private static int m_btnRegisteredToTouchInputCount;

    [Authored] internal Collider? m_collider;

    private bool m_isCounted;

    public override void SetKorvexBtn()
    {
        base.SetKorvexBtn();
        KorvexBtn?.SetWorldAddon(this);
    }

    public override void OnInteractableChange(bool _interactable)
    {
        // Keeps each instance to one place in the shared count. A repeated true would otherwise
        // raise it twice, and the handler would stay subscribed after the last button had gone.
        if (_interactable == m_isCounted)
            return;

        m_isCounted = _interactable;
        if (_interactable && m_btnRegisteredToTouchInputCount++ == 0)
            TouchInput.onTouchDown += OnInputTouchDownAnywhere;
        else if (!_interactable && --m_btnRegisteredToTouchInputCount == 0)
            TouchInput.onTouchDown -= OnInputTouchDownAnywhere;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_layerMask = LayerNames.NumberOf(UILayer);
        Owner.Layer = m_layerMask;
        if (KorvexBtn is { isInteractable: true })
            OnInteractableChange(true);
    }

    protected override void OnDestroy()
    {
        if (KorvexBtn is { isInteractable: true })
            KorvexBtn.isInteractable = false;
        base.OnDestroy();
    }

    private static void OnInputTouchDownAnywhere()
    {
        if (Camera.Main?.RayThrough(InputManager.touch.position.XY) is { } ray
            && Physics.CastRay(ray, m_raycastMaxDistance, LayerMask.Of(m_layerMask), out CastHit hit, includeTriggers: true)
            && hit.Collider.Get<KorvexButton>() is { isInteractable: true } button)
        {
            button.OnClickBounce();
            button.InvokeOnClick();
        }
    }
}
