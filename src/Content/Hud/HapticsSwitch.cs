namespace Orvalis.Content;

/// <summary>The settings popup's haptics switch: it shows the saved choice and hands each flip to the popup.</summary>
internal sealed class HapticsSwitch : AToggleBtn
{
    [Authored] internal Action<bool>? m_onValueChanged;

    public override bool IsActive
    {
        get => GameDatas.current.app.hapticEnabled;
        set
        {
            m_onValueChanged?.Invoke(value);
            UpdateStatus(false);
        }
    }
}
