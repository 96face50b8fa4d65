namespace Korvex.UI;

/// <summary>A component on a button's own object that follows the button's clicks and its interactable state.</summary>
public abstract class AKorvexButtonAddon : Component
{
    [Authored] internal KorvexButton? m_korvexBtn;

    public KorvexButton? KorvexBtn => m_korvexBtn;

    /// <summary>Finds the button; each kind of addon then registers with it.</summary>
    public virtual void SetKorvexBtn()
    {
        m_korvexBtn ??= Get<KorvexButton>();
        if (m_korvexBtn is null)
            Log.Error(Name + " / KorvexBtn introuvable", this);
    }

    public virtual void OnInteractableChange(bool _interactable) { }

    protected virtual void OnClick() { }

    protected override void OnCreate()
    {
        SetKorvexBtn();
        m_korvexBtn?.onClick += OnClick;
    }

    protected override void OnDestroy() => m_korvexBtn?.onClick -= OnClick;
}
