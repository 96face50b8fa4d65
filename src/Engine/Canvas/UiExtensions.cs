namespace Engine;

/// <summary>Short ways to a canvas element's rectangle, and to one axis of a size or an alignment.</summary>
public static class UiExtensions
{
    private const int PlacesInRow = 3;

    extension(SceneObject sceneObject)
    {
        /// <summary>The object's transform as a rectangle, whose absence is a wiring error.</summary>
        public UiRect UiRect =>
            sceneObject.transform as UiRect ?? throw new InvalidOperationException($"{sceneObject.Path} is no canvas rectangle.");
    }

    extension(Component component)
    {
        /// <summary>The object's transform as a rectangle, whose absence is a wiring error.</summary>
        public UiRect UiRect => component.Owner.UiRect;
    }

    extension(Vector2 vector)
    {
        public float Along(UiAxis axis) => axis == UiAxis.Horizontal ? vector.X : vector.Y;

        public Vector2 With(UiAxis axis, float value) => axis == UiAxis.Horizontal ? vector with { X = value } : vector with { Y = value };
    }

    extension(UiAlign align)
    {
        /// <summary>The place as a share of a rectangle, from its lower left corner.</summary>
        public Vector2 Point => new(align.Share(UiAxis.Horizontal), 1 - align.Share(UiAxis.Vertical));

        /// <summary>0, 0.5 or 1 in layout order: from the left, or from the top.</summary>
        public float Share(UiAxis axis) => (axis == UiAxis.Horizontal ? (int)align % PlacesInRow : (int)align / PlacesInRow) / 2f;
    }
}
