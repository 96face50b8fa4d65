namespace Korvex.UI;

/// <summary>A reward card: an icon with a count, or with a title and a subtitle.</summary>
public class GenericDisplay : UIElementBehaviour
{
    public UiText titleText = null!;
    public UiText subtitleText = null!;
    public CounterDisplay counterDisplay = null!;
    public UiImage iconImg = null!;
    public ColorChangerManager colorChangerManager = null!;

    /// <summary>The first one tells whether the card is shown.</summary>
    public ARectTransformVisibility[] rtvArray = [];

    public RectTransformAnimation rectTfmAnim = null!;
    public GraphicColorAnimation colorAnim = null!;

    /// <summary>Unknown on a card that shows something other than a currency.</summary>
    public CurrencyType currencyType;

    public ulong value;
    public ImageEmitter? showParticles;

    /// <summary>Its parent is a holder, which is switched on and off with it.</summary>
    public UiImage typeIconImg = null!;

    public SceneObject? upgradeArrowGO;
    public bool ugradeNotifEnabled;

    public virtual void Init(GameDatas.Equipment equipment) { }

    public virtual void Init(CurrencyType currencyType, ulong count)
    {
        SetTypeIconVisible(false);
        iconImg.Sprite = GameAssets.current.currencies[currencyType].icon;
        counterDisplay.defaultPrefix = "x";
        counterDisplay.SetValueInstant(count);
        this.currencyType = currencyType;
        value = count;
    }

    public virtual void UpdateInfos() { }

    public virtual void UpdateUpgradeNotif(GameDatas.Equipment equipment) =>
        upgradeArrowGO?.Active = ugradeNotifEnabled && equipment.CanBeUpgraded();

    /// <summary>Makes this a card of a window in which nothing can be upgraded.</summary>
    public void AttachWithoutUpgradeNotif(UICanvasParent window)
    {
        CanvasParent = window;
        ugradeNotifEnabled = false;
        upgradeArrowGO?.Active = false;
    }

    public void ResetToHiddenValues()
    {
        rtvArray.SetVisible(false, 0);
        showParticles?.Stop();
    }

    public void Show()
    {
        rtvArray.SetVisible(true);
        showParticles?.Restart();
    }

    public void Hide() => rtvArray.SetVisible(false);

    protected void SetTypeIconVisible(bool visible) => typeIconImg.transform.Parent!.Owner.Active = visible;
}
