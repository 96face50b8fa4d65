/*
 * Checks that widgets are wired and set up so that they show, animate and respond as intended.
 * Each method goes through all loaded widgets of a kind and reports through Demand or
 * DemandUnique, independently of the others. Several conditions accept a missing optional part, so
 * a null often passes where a wrongly set part does not.
 */
namespace Orvalis.Tests;

/// <summary>What the widgets must get right.</summary>
public class UiRules : ContentRules
{
    private const float LongestFlight = 2.5f;
    private const int BubblePoses = 3;

    public void ModalsCanBeSeen()
    {
        // A window without a modal canvas group passes; only a group that is present with alpha 0
        // fails.
        foreach (AUIWindow window in All<AUIWindow>())
            Demand(window.m_modalCanvasGroup is not { Alpha: 0 }, window, "has an invisible modal");
    }

    public void GainsLandInTime()
    {
        UIFlyToTargetManager flights = All<UIFlyToTargetManager>().Single();
        foreach (ImageEmitter template in flights.m_customParticleTemplates.Append(flights.m_flyToTargetParticleTemplate))
        {
            Demand(template is { DeactivatesWhenDone: true, Owner.Active: false }, template, "would never be free in its pool");
            // Y is the upper end of the lifetime range, so even the slowest particle must finish
            // early; exactly 2.5 fails.
            Demand(template.Flight.Lifetime.Y < LongestFlight, template, "outlasts the results screen");
        }
    }

    public void ButtonsKnowTheirAddonsAndCannotBeClickedWhileHidden()
    {
        foreach (KorvexButton button in All<KorvexButton>())
        {
            // Compares each field with what the lookup finds on the button, so a button lacking an
            // addon passes when its field is null as well.
            bool isWired = button.m_contentAddon == button.Get<KorvexButtonContent>() && button.m_VFXAddon == button.Get<KorvexButtonVFX>();
            Demand(isWired && button.m_blackVeilAddon == button.Get<KorvexButtonBlackVeil>(), button, "learns of an addon only at its creation");
            Demand(button.m_VFXAddon is not { rectTransformVisibility.UseFadeTween: false }, button, "stays clickable while hidden");
            // Two prices under one parent fail; a button without a content addon contributes an
            // empty list.
            DemandUnique(button.m_contentAddon?.currencyDisplayArray ?? [], price => price.transform.Parent, "parent");
        }

        DemandUnique(All<KorvexButton>().Where(button => button.m_adButton), button => button.Name, "name");
    }

    public void AnimationsHaveWhatTheyPlay()
    {
        var presets = Enum.GetValues<GraphicColorAnimation.AnimationType>();
        foreach (GraphicColorAnimation animation in All<GraphicColorAnimation>())
            Demand(presets.All(animation.m_animDictionary.ContainsKey), animation, "lacks a preset");
        // The fade tween is demanded only if at least one pose animates alpha.
        foreach (CompleteRTV posed in All<CompleteRTV>())
            Demand(posed.UseFadeTween || !posed.posesArray.Any(pose => pose.animateAlpha), posed, "fades without a canvas group");
        // The type is part of the pattern, so a null or any other kind of m_rtv fails as well.
        foreach (CounterDisplayBubble bubble in All<CounterDisplayBubble>())
            Demand(bubble.m_rtv is CompleteRTV { posesArray.Length: BubblePoses }, bubble, "lacks its three poses");
        foreach (BlackVeilableCustomColor veil in All<BlackVeilableCustomColor>())
            Demand(veil.m_activeColor.A > 0, veil, "is invisible unless veiled");
        foreach (SpriteRendererGroup group in All<SpriteRendererGroup>())
        {
            // Each renderer list must be as long as its alpha list; only the lengths are compared,
            // not the values.
            bool isListed = group.m_spriteRdrAlphaList.Count == group.m_spriteRdrList.Count
                && group.m_textRdrAlphaList.Count == group.m_textRdrList.Count;
            Demand(isListed, group, "lacks an alpha");
        }
    }
}
