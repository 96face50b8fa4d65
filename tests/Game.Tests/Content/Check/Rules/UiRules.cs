namespace Orvalis.Tests;

/// <summary>What windows and widgets must get right.</summary>
public class UiRules : ContentRules
{
    private const float LongestFlight = 2.5f;
    private const int BubblePoses = 3;

    private UIManager Manager => All<UIManager>().Single();

    public void EveryWindowIsUnderTheManagerOnceAndStartsInactive()
    {
        List<UICanvasParent> windows = Manager.Owner.FindAllInChildren<UICanvasParent>(includeInactive: true);
        DemandUnique(windows, window => window.GetType().Name, "class");
        foreach (UICanvasParent window in windows)
            Demand(!window.Owner.Active, window, "is active before the UI has loaded");
        foreach (AUIWindow window in windows.OfType<AUIWindow>())
            Demand(window.m_modalCanvasGroup is not { Alpha: 0 }, window, "has an invisible modal");

        Type[] required = [typeof(VideoPanel), typeof(CurrencyListTopCanvas), typeof(MissionTopCanvas), typeof(ExpeditionBtnTopCanvas)];
        foreach (Type type in required)
            Demand(windows.Exists(type.IsInstanceOfType), Manager, $"has no {type.Name}");
        Demand(Manager.m_firstPanelToOpen is GamePanel, Manager, "does not start with the game panel");
    }

    public void EachCurrencyIsInOneBarAndFliesThereInTime()
    {
        CurrencyType[] shown =
        [
            .. All<CurrencyTopCanvas>().Select(bar => bar.currencyType),
            .. All<CurrencyListTopCanvas>().SelectMany(bar => bar.CurrentCurrencyToDisplayList),
        ];
        Demand(shown.Order().SequenceEqual(Assets.currencies.Keys.Order()), Manager, "does not show each currency exactly once");

        UIFlyToTargetManager flights = All<UIFlyToTargetManager>().Single();
        foreach (ImageEmitter template in flights.m_customParticleTemplates.Append(flights.m_flyToTargetParticleTemplate))
        {
            Demand(template is { DeactivatesWhenDone: true, Owner.Active: false }, template, "would never be free in its pool");
            Demand(template.Flight.Lifetime.Y < LongestFlight, template, "outlasts the results screen");
        }
    }

    public void ButtonsKnowTheirAddonsAndCannotBeClickedWhileHidden()
    {
        foreach (KorvexButton button in All<KorvexButton>())
        {
            bool isWired = button.m_contentAddon == button.Get<KorvexButtonContent>() && button.m_VFXAddon == button.Get<KorvexButtonVFX>();
            Demand(isWired && button.m_blackVeilAddon == button.Get<KorvexButtonBlackVeil>(), button, "learns of an addon only at its creation");
            Demand(button.m_VFXAddon is not { rectTransformVisibility.UseFadeTween: false }, button, "stays clickable while hidden");
            DemandUnique(button.m_contentAddon?.currencyDisplayArray ?? [], price => price.transform.Parent, "parent");
        }

        DemandUnique(All<KorvexButton>().Where(button => button.m_adButton), button => button.Name, "name");
    }

    public void AnimationsHaveWhatTheyPlay()
    {
        var presets = Enum.GetValues<GraphicColorAnimation.AnimationType>();
        foreach (GraphicColorAnimation animation in All<GraphicColorAnimation>())
            Demand(presets.All(animation.m_animDictionary.ContainsKey), animation, "lacks a preset");
        foreach (CompleteRTV posed in All<CompleteRTV>())
            Demand(posed.UseFadeTween || !posed.posesArray.Any(pose => pose.animateAlpha), posed, "fades without a canvas group");
        foreach (CounterDisplayBubble bubble in All<CounterDisplayBubble>())
            Demand(bubble.m_rtv is CompleteRTV { posesArray.Length: BubblePoses }, bubble, "lacks its three poses");
        foreach (BlackVeilableCustomColor veil in All<BlackVeilableCustomColor>())
            Demand(veil.m_activeColor.A > 0, veil, "is invisible unless veiled");
        foreach (SpriteRendererGroup group in All<SpriteRendererGroup>())
        {
            bool isListed = group.m_spriteRdrAlphaList.Count == group.m_spriteRdrList.Count
                && group.m_textRdrAlphaList.Count == group.m_textRdrList.Count;
            Demand(isListed, group, "lacks an alpha");
        }

        foreach (LosePopup popup in All<LosePopup>())
            Demand(popup.m_btnGroup is NextOnlyBtnGroup or RVBtnGroup, popup, "has buttons that never revive");
    }
}
