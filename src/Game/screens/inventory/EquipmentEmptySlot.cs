/*
 * Turns a slot frame's pulse and tap button on or off together, and reports taps by slot number.
 * InventoryPanel highlights the weapon frames while a slot is being chosen and equips the
 * remembered card when onSlotIndexChosen fires.
 */
namespace Korvex.UI;

/// <summary>The frame of a weapon or gear slot. A weapon's pulses, and can be tapped, while the player chooses a slot.</summary>
public class EquipmentEmptySlot : Component
{
    private const float ColorResetDuration = 0.5f;

    [Authored] internal int m_slotIndex = -1;
    [Authored] internal RectTransformAnimation? m_rectTfmAnim;
    [Authored] internal GraphicColorAnimation[] m_colorAnimArray = [];
    [Authored] internal KorvexButton? m_highlightedBtn;

    /// <summary>
    /// Static, so one subscription hears every frame; the index tells the listener which one was
    /// tapped.
    /// </summary>
    public static event Action<int>? onSlotIndexChosen;

    public KorvexButton? Button => m_highlightedBtn;

    public void SetHighlighted(bool isHighlighted)
    {
        // One-shot animations are reset before the position and scale loops are switched,
        // whichever way the highlight changes.
        m_rectTfmAnim?.ResetAllOneShotAnimation();
        m_rectTfmAnim?.SetPosLoopActive(isHighlighted, true);
        m_rectTfmAnim?.SetScaleLoopActive(isHighlighted, true);
        m_highlightedBtn?.Owner.Active = isHighlighted;
        foreach (GraphicColorAnimation animation in m_colorAnimArray)
        {
            if (isHighlighted)
                animation.PlayAnimation(GraphicColorAnimation.AnimationType.AlphaSinLoop);
            else
                animation.ResetColor(ColorResetDuration);
        }
    }

    protected override void OnCreate() => m_highlightedBtn?.onClick += OnClick;

    protected override void OnDestroy() => m_highlightedBtn?.onClick -= OnClick;

    private void OnClick() => onSlotIndexChosen?.Invoke(m_slotIndex);
}
