namespace Korvex.UI;

/// <summary>A list of cheats. It removes itself as soon as it is created, so that no player gets to see it.</summary>
public class CheatMenuTopCanvas : AUITopCanvas
{
    private const ulong CheatAmount = 500;

    [Authored] internal KorvexButton m_closeBtn = null!;
    [Authored] internal Transform m_viewTfm = null!;
    [Authored] internal KorvexButton m_cheatBtnTemplate = null!;

    public void Init() { }

    public void InitContent() => AddCheatBtn("+500$", () => GameDatas.current.AddCurrency(CurrencyType.SoftCurrency, CheatAmount));

    public void AddCheatBtn(string title, Action onClickAction)
    {
        KorvexButton button = m_cheatBtnTemplate.Instantiate(m_viewTfm);
        button.TitleText = title;
        button.onClick += onClickAction;
    }

    protected override void OnCreate() => Owner.Destroy();
}
