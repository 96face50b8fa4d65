/*
 * Slides border pieces between their authored outer positions and the places they had at start.
 * Entering and leaving tween them, while disabling puts them back at once.
 */
namespace Korvex;

/// <summary>A zone marking whose border pieces slide outwards while somebody stands inside.</summary>
public class ClassicInteractableVisual : AInteractableVisual
{
    private const float SlideDuration = 0.2f;

    /// <summary>Each border piece, and the local position that it slides out to.</summary>
    [Authored] internal SerializableDictionary<Transform, Vector3> m_bordersPositions = new();
    /// <summary>
    /// Start positions in the order of the dictionary's keys. The exits pair the two by position,
    /// so the dictionary must not change after OnStart; before it the list is empty and nothing is
    /// moved.
    /// </summary>
    private readonly List<Vector3> m_startTransformPosition = [];

    public override void OnZoneInteractionEnter()
    {
        foreach ((Transform piece, Vector3 outer) in m_bordersPositions)
        {
            // Ends a slide still under way, which would otherwise pull the piece against the new
            // one.
            Tween.KillAll(piece);
            piece.TweenLocalPosition(outer, SlideDuration).Eased(Ease.OutCubic);
        }
    }

    public override void OnZoneInteractionExit()
    {
        foreach ((Transform piece, Vector3 start) in m_bordersPositions.Keys.Zip(m_startTransformPosition))
        {
            Tween.KillAll(piece);
            piece.TweenLocalPosition(start, SlideDuration);
        }
    }

    protected override void OnStart() => m_startTransformPosition.AddRange(m_bordersPositions.Keys.Select(piece => piece.LocalPosition));

    protected override void OnDisable()
    {
        foreach ((Transform piece, Vector3 start) in m_bordersPositions.Keys.Zip(m_startTransformPosition))
        {
            Tween.KillAll(piece);
            piece.LocalPosition = start;
        }
    }
}
