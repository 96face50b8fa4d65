/*
 * Switches a button between its normal and its veiled look when its interactable state changes.
 * SetKorvexBtn registers the addon and looks for a colour manager below the button if none was
 * authored. OnInteractableChange hands the state to ChangeBlackVeil, which drives the colours, the
 * veilable components and the object arrays from one flag. forceBlackVeilInvisible is read there,
 * so a change to it shows at the next call.
 */
namespace Korvex.UI;

/// <summary>Gives a button its dimmed look, the black veil, while it is not interactable.</summary>
public class KorvexButtonBlackVeil : AKorvexButtonAddon
{
    public bool forceBlackVeilInvisible;
    [Authored] internal ColorChangerManager? m_colorChangerManager;
    [Authored] internal ABlackVeilableComponent[] m_blackVeilableArray = [];
    [Authored] internal SceneObject[] m_blackVeilGOArray = [];
    [Authored] internal SceneObject[] m_activeGOArray = [];
    [Authored] internal bool m_disableActiveGOArrayWhenBV;
    [Authored] internal bool m_debugGrayScaleActive;

    public override void SetKorvexBtn()
    {
        base.SetKorvexBtn();
        KorvexBtn?.SetBlackVeilAddon(this);
        m_colorChangerManager ??= Owner.FindInChildren<ColorChangerManager>();
    }

    public override void OnInteractableChange(bool _interactable) => ChangeBlackVeil(_interactable);

    public void ChangeBlackVeil(bool _interactable)
    {
        // With _interactable false and forceBlackVeilInvisible true this is still true, so the
        // button keeps its normal colours although it is not interactable.
        bool clear = _interactable || forceBlackVeilInvisible;
        m_colorChangerManager?.UpdateColors(clear);
        foreach (ABlackVeilableComponent veilable in m_blackVeilableArray)
            veilable.SetBlackVeilMode(!clear);
        m_blackVeilGOArray.SetActive(!clear);
        // Without the flag the active objects are left as they are, in both directions.
        if (m_disableActiveGOArrayWhenBV)
            m_activeGOArray.SetActive(clear);
    }

    /// <summary>Authoring: lists every veilable component on the button and below it.</summary>
    public void FillBlackVeilArrays() =>
        m_blackVeilableArray = [.. Owner.FindAllInChildren<ABlackVeilableComponent>(includeInactive: true)];
}
