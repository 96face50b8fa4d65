namespace Korvex;

/// <summary>Marks the ground at the performer's feet, warns for the step's duration, and then strikes.</summary>
public class DamageAreaBehavior : ASpecialAttackBehavior
{
    public DamageAreaShape shape;

    /// <summary>The marker's scale; x is also the radius of the strike.</summary>
    public Vector3 size = Vector3.One;

    public float damageAmount = 5;
    public float knockback;
    public float projection;

    public override BehaviorType type => BehaviorType.DamageArea;

    public DamageArea CreateDamageArea(Entity _performingEntity)
    {
        DamageArea template = GameAssets.current.game.damageAreaTemplates[shape];
        DamageArea area = template.Instantiate(_performingEntity.transform.Position, Quaternion.Identity);
        area.Init(size, duration);
        return area;
    }

    public override IEnumerator<Wait> PerformCR(Entity _performingEntity)
    {
        DamageArea area = CreateDamageArea(_performingEntity);
        yield return Wait.RealSeconds(duration);

        FactionData[] victims = _performingEntity.Faction.canBeHostileTowards;
        yield return Wait.For(area.DealDamage(_performingEntity, damageAmount, knockback, projection, victims));

        area.Owner.Destroy();
        yield return Wait.NextFrame;
    }
}
