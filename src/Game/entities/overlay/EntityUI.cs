/*
 * Draws what it is told and looks up no entity state itself. Health arrives as a fraction, which
 * fills the gauge and also decides whether it shows at all; the level badge rises to make room for
 * it. The remembered shown state keeps repeated health changes from restarting the animation.
 * Damage and currency numbers go to two separate managers.
 */
namespace Korvex;

/// <summary>What floats above an entity: its level, a health gauge while it is hurt, and flying damage and currency numbers.</summary>
public class EntityUI : Component
{
    private const float GaugeSeconds = 0.2f;
    private const float BadgeLift = 0.3f;
    private const float CriticalIconScale = 0.4f;

    [Authored] internal SpriteRendererGroup m_spriteRendererGroup = null!;
    [Authored] internal SpriteGauge m_healthGauge = null!;
    [Authored] internal WorldText m_levelText = null!;
    [Authored] internal SceneObject m_healthGaugeParent = null!;
    [Authored] internal SceneObject m_destructible = null!;
    [Authored] internal SceneObject m_level = null!;
    [Authored] internal ParticleEffect m_onTargetPS = null!;
    [Authored] internal SpriteRenderer m_levelBack = null!;
    [Authored] internal SpriteRenderer m_healthGaugeFill = null!;
    [Authored] internal SpriteRenderer m_healthGaugeSmoothFill = null!;
    [Authored] internal SpriteRenderer m_healthGaugeBack = null!;
    [Authored] internal FlyingNumberManager m_flyingNumberManagerCurrency = null!;
    [Authored] internal FlyingNumberManager m_flyingNumberManagerDamage = null!;

    private bool m_healthGaugeCurrentState;
    private Tween? m_healthGaugeActivationTween;

    /// <summary>Levels are counted from 0 and shown from 1.</summary>
    public void SetLevel(int level) => m_levelText.Text = $"{level + 1}";

    public void SetHealthGauge(float percent, bool instant)
    {
        m_healthGauge.Fill(percent, instant);
        // The gauge shows only below full health: 0.99 brings it up, 1 hides it.
        HealthBarSetActive(percent < 1, instant);
    }

    public void HealthBarSetActive(bool isActive, bool instant)
    {
        // An instant call goes through even when the state is unchanged, so the first one places
        // the objects to match the flag, however they were authored.
        if (isActive == m_healthGaugeCurrentState && !instant)
            return;

        // A hiding tween left running would switch the gauge off at its end, even after it was
        // asked to show again.
        m_healthGaugeActivationTween.Kill();
        if (instant)
            PlaceGauge(isActive);
        else
            AnimateGauge(isActive);
        m_healthGaugeCurrentState = isActive;
    }

    public void SetTheme(FactionData factionData)
    {
        Color color = factionData.color;
        m_levelBack.Color = m_healthGaugeFill.Color = color;
        // The trailing fill is the faction colour halfway to white, and the back is the same
        // colour halfway to black, so one colour themes the whole gauge.
        m_healthGaugeSmoothFill.Color = color.BlendTo(Color.White, 0.5f);
        m_healthGaugeBack.Color = color.BlendTo(Color.Black, 0.5f);
    }

    public void OnCurrencyGained(CurrencyType type, ulong amount)
    {
        // Numbers fly only while the game panel is the current one, and a gain of zero shows
        // nothing.
        if (UIManager.Instance.currentPanel is GamePanel && amount != 0)
            m_flyingNumberManagerCurrency.ShowNumber(amount, type, false, false, 1);
    }

    public void OnTakeDamage(DestructibleEM.DamageInfos infos)
    {
        var assets = GameAssets.current.ui;
        FlyingNumberManager numbers = m_flyingNumberManagerDamage;
        // The font is set on the shared config for each hit, before the number is shown, because
        // the previous hit may have been of the other kind.
        numbers.config.fontAsset = infos.damage.critical ? assets.flyingDamageCritFontAsset : assets.flyingDamageFontAsset;
        if (infos.damage.critical)
            numbers.ShowNumber(infos.damage.amount, null, assets.critIcon, false, false, CriticalIconScale);
        else
            numbers.ShowNumber(infos.damage.amount, false, false);
    }

    public void OnTarget() => m_onTargetPS.Play();

    public void DisableDestructible() => m_destructible.Active = false;

    public void DisableLevel() => m_level.Active = false;

    public void SetState(bool state) => m_spriteRendererGroup.SetVisible(state);

    /// <summary>
    /// Only the width changes, so the gauge opens and closes sideways at full height.
    /// </summary>
    private static Vector3 GaugeScale(bool isShown) => new(isShown ? 1 : 0, 1, 1);

    private void PlaceGauge(bool isShown)
    {
        // The badge's tween is not kept in a field, so it is stopped through its transform;
        // otherwise it would carry the badge away from the place set below.
        Tween.KillAll(m_level.transform);
        m_healthGaugeParent.Active = isShown;
        m_healthGaugeParent.transform.LocalScale = GaugeScale(isShown);
        m_level.transform.LocalPosition = new Vector3(0, isShown ? BadgeLift : 0, 0);
    }

    private void AnimateGauge(bool isShown)
    {
        if (m_level.IsActiveInHierarchy)
            m_level.transform.TweenLocalPositionY(isShown ? BadgeLift : 0, GaugeSeconds).InRealTime();

        // Runs in real time, so a change in the game's time scale does not slow it.
        m_healthGaugeActivationTween = m_healthGaugeParent.transform.TweenScale(GaugeScale(isShown), GaugeSeconds).InRealTime();
        if (isShown)
        {
            // Switched on at the start of the growth, but off only once the shrink has ended, so
            // both can be seen.
            m_healthGaugeParent.Active = true;
            m_healthGaugeActivationTween.Eased(Ease.OutBounce);
        }
        else
        {
            m_healthGaugeActivationTween.OnComplete(() => m_healthGaugeParent.Active = false);
        }
    }
}
