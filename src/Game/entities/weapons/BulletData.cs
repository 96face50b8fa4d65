namespace Korvex;

/// <summary>What a gun tells each bullet that it fires.</summary>
public struct BulletData
{
    public Entity shooter;
    public float speed;
    public (float amount, bool critical) damage;
    public float gravityMultiplier;
    public Color color;
    public float knockback;
    public float projection;
}
