/*
 * Ties one muzzle to the events of its gun: Init subscribes and keeps the gun, so that OnDestroy
 * can unsubscribe from the same one. For each bullet the gun sets the angle, calls Trigger and
 * then raises onShoot.
 */
namespace Korvex;

/// <summary>A muzzle: where bullets leave, its flash, and the round that shows in it while the gun is loaded.</summary>
public class BulletPoint : Component
{
    private const float RoundScaleSeconds = 0.1f;

    [Authored] internal Transform m_point = null!;
    [Authored] internal ParticleEffect[] m_triggerPS = [];
    [Authored] internal Transform? m_fakeBullet;

    private WeaponBullet? m_linkedWeapon;
    private Tween? m_scaleFakeBulletTween;

    public Vector3 Pos => m_point.Position;

    public Quaternion Rot => m_point.Rotation;

    public void Init(WeaponBullet _weapon)
    {
        m_linkedWeapon = _weapon;
        _weapon.onShoot += OnShoot;
        _weapon.onReload += OnReload;
        _weapon.onSetState += OnSetState;
    }

    public void SetPointAngle(float _angle) => m_point.LocalRotation = Quaternion.Around(Vector3.UnitY, _angle);

    public void Trigger()
    {
        foreach (ParticleEffect flash in m_triggerPS)
            flash.Play();
    }

    protected override void OnDestroy()
    {
        m_linkedWeapon?.onShoot -= OnShoot;
        m_linkedWeapon?.onReload -= OnReload;
        m_linkedWeapon?.onSetState -= OnSetState;
    }

    private void OnShoot(int index)
    {
        // Later bullets of the burst find the round already shrinking; of three bullets, only
        // index 0 starts the tween.
        if (index == 0)
            m_scaleFakeBulletTween = m_fakeBullet?.TweenScale(0, RoundScaleSeconds).Eased(Ease.OutBounce);
    }

    private void OnReload()
    {
        // A reload can begin while the shrink still runs, so the old tween ends before another
        // takes over the same scale.
        m_scaleFakeBulletTween.Kill();
        m_scaleFakeBulletTween = m_fakeBullet?.TweenScale(1, RoundScaleSeconds).Eased(Ease.OutQuart);
    }

    private void OnSetState(bool state) => m_fakeBullet?.Owner.Active = state;
}
