/*
 * Build is a routine that flattens the previous level's pieces, swaps the level objects, drops the
 * new pieces one after another and finally grows the level's props. Drop and Grow only start
 * tweens and return at once, so the waits in Build do the spacing. Waits and tweens both use real
 * time and must stay that way together, or a change of game speed would pull them apart.
 */
namespace Korvex;

/// <summary>The animation of a new building level, on real time: the old building sinks, and the new one drops in piece by piece.</summary>
internal static class Construction
{
    private const float DemolitionDuration = 0.5f;
    private const float LiftHeight = 5;
    private const float LiftDuration = 0.5f;
    private const float DropDuration = 0.6f;
    private const float LandingDuration = 0.2f;
    private const int LandingVibrato = 2;
    private const float PauseBeforeProps = 1;
    private const float PropStartHeight = 0.1f;
    private const float PropGrowDuration = 1;
    private const float DelayBetweenProps = 0.5f;

    private static readonly Vector3 s_liftTilt = new(-20, 0, 5);
    private static readonly Vector3 s_landingSquash = new(0.3f, -0.3f, 0.3f);

    public static float PieceDelay => GameConfig.current.feedbacks.structureUpgradeSingleElementDelay;

    /// <summary>
    /// Needs a level of at least 1 with a child of its own in buildingByLevel, because the child
    /// before it is the building to demolish. Props are optional for the highest levels.
    /// </summary>
    public static IEnumerator<Wait> Build(Transform buildingByLevel, Transform propsByLevel, int level, ParticleEffect dust)
    {
        (Transform previous, Transform building) = (buildingByLevel.Child(level - 1), buildingByLevel.Child(level));
        foreach (Transform piece in previous.Children)
            piece.TweenScale(piece.LocalScale with { Y = 0 }, DemolitionDuration).Eased(Ease.InBack).InRealTime();
        yield return Wait.RealSeconds(DemolitionDuration);

        previous.Owner.Active = false;
        building.Owner.Active = true;
        // The pieces start at scale zero, so each stays unseen until Drop scales it up.
        foreach (Transform piece in building.Children)
            piece.LocalScale = Vector3.Zero;
        for (int i = 0; i < building.ChildCount; i++)
        {
            Drop(building.Child(i), dust);
            // The wait grows with the index: nothing after piece 0, one PieceDelay after piece 1,
            // two after piece 2. Four pieces therefore start at about 0, 0, 1 and 3 delays.
            yield return Wait.RealSeconds(i * PieceDelay);
        }

        yield return Wait.RealSeconds(PauseBeforeProps);
        if (level < propsByLevel.ChildCount)
            Grow(propsByLevel.Child(level));
    }

    private static void Drop(Transform piece, ParticleEffect dust)
    {
        (Vector3 position, Vector3 euler) = (piece.Position, piece.LocalEuler);
        // The resting pose is read beforehand, as the tweens move the piece away from it. Append
        // starts a new step and Join runs beside it: 0.5 s up, 0.6 s down, then a 0.2 s squash,
        // 1.3 s in all, with the dust at the end of the fall.
        Tween.Sequence()
            .Append(piece.TweenPositionY(position.Y + LiftHeight, LiftDuration))
            .Join(piece.TweenLocalRotation(euler + s_liftTilt, LiftDuration).Eased(Ease.OutElastic, 1))
            .Join(piece.TweenScale(1, LiftDuration).Eased(Ease.OutBounce))
            .Append(piece.TweenPosition(position, DropDuration).Eased(Ease.InExpo).OnComplete(() => Land(dust)))
            .Join(piece.TweenLocalRotation(euler, LiftDuration).Eased(Ease.InExpo))
            .Append(piece.PunchScale(s_landingSquash, LandingDuration, LandingVibrato))
            .InRealTime();
    }

    private static void Land(ParticleEffect dust)
    {
        dust.Play();
        VibrationManager.Haptic(HapticPreset.MediumImpact, false);
    }

    private static void Grow(Transform props)
    {
        props.Owner.Active = true;
        foreach (Transform prop in props.Children)
        {
            // Hidden until its own tween starts, which is half a second later for each sibling:
            // the third prop, at index 2, appears after 1 s.
            prop.Owner.Active = false;
            prop.LocalScale = Vector3.One with { Y = PropStartHeight };
            prop.TweenScale(1, PropGrowDuration).Eased(Ease.OutBounce).Delayed(prop.SiblingIndex * DelayBetweenProps).InRealTime()
                .OnStart(() => prop.Owner.Active = true);
        }
    }
}
