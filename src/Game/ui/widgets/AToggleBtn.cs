namespace Korvex.UI;

/// <summary>A button that flips a setting, and shows its "on" animations while the setting is on.</summary>
public abstract class AToggleBtn : Component
{
    [Authored] internal ARectTransformVisibility[] m_rtvArray = [];
    [Authored] internal KorvexButton m_btn = null!;

    public virtual bool IsActive
    {
        get => false;
        set => UpdateStatus(false);
    }

    public void UpdateStatus(bool _instant)
    {
        foreach (ARectTransformVisibility visibility in m_rtvArray)
            visibility.SetVisible(IsActive, _instant);
    }

    public void OnClickBtn() => IsActive = !IsActive;

    protected override void OnCreate() => m_btn.onClick += OnClickBtn;

    protected override void OnEnable() => UpdateStatus(true);

    protected override void OnDestroy() => m_btn.onClick -= OnClickBtn;
}
