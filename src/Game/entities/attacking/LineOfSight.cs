namespace Korvex;

/// <summary>Whether a wall stands between an attacker and what it wants to hit.</summary>
public static class LineOfSight
{
    public static bool IsClear(Vector3 eye, Vector3 toTarget) =>
        !Physics.CastRay(new Ray(eye, toTarget), toTarget.Length(), GameConfig.current.entity.aimLayermask, out _);
}
