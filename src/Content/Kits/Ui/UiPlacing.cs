namespace Orvalis.Content;

/// <summary>Sizes and places an element, and returns it for the next step. Lengths are canvas units; x is right and y is up.</summary>
public static class UiPlacing
{
    extension(SceneObject element)
    {
        public SceneObject Sized(float side) => element.Sized(side, side);

        public SceneObject Sized(float width, float height) => element.Wide(width).Tall(height);

        public SceneObject Wide(float width) => element.Fixed(UiAxis.Horizontal, width);

        public SceneObject Tall(float height) => element.Fixed(UiAxis.Vertical, height);

        /// <summary>Puts the element's own corner, edge or middle on the parent's, and then moves it.</summary>
        public SceneObject At(UiAlign place, float x = 0, float y = 0)
        {
            UiRect rect = element.UiRect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (place.Point, place.Point, place.Point, new Vector2(x, y));
            return element;
        }

        /// <summary>Puts the element's middle, about which it scales and turns, on the parent's corner or edge; then moves it.</summary>
        public SceneObject CenteredOn(UiAlign place, float x = 0, float y = 0)
        {
            element.At(place, x, y).UiRect.Pivot = UiAlign.Center.Point;
            return element;
        }

        /// <summary>Covers the parent, less a margin.</summary>
        public SceneObject Fill(Insets margin = default) => element.Spanning(Vector2.Zero, Vector2.One, margin);

        /// <summary>Covers a part of the parent, given as shares from its lower left corner, less a margin.</summary>
        public SceneObject Spanning(Vector2 from, Vector2 to, Insets margin = default)
        {
            UiRect rect = element.Sized(0).UiRect;
            (rect.AnchorMin, rect.AnchorMax) = (from, to);
            rect.Inset(margin);
            return element;
        }

        /// <summary>
        /// Runs along the parent's top, bottom, left or right edge, or across its middle, a margin short of both ends.
        /// Without a thickness it keeps its own.
        /// </summary>
        public SceneObject Docked(UiAlign edge, float? thickness = null, float margin = 0, float distance = 0)
        {
            (UiAxis along, UiAxis across) =
                edge is UiAlign.Left or UiAlign.Right ? (UiAxis.Vertical, UiAxis.Horizontal) : (UiAxis.Horizontal, UiAxis.Vertical);
            UiRect rect = element.At(edge).Fixed(along, -2 * margin).UiRect;
            (rect.AnchorMin, rect.AnchorMax) = (edge.Point.With(along, 0), edge.Point.With(along, 1));
            rect.AnchoredPosition = Vector2.Zero.With(across, edge.Point.Along(across) == 1 ? -distance : distance);
            return thickness is { } size ? element.Fixed(across, size) : element;
        }

        /// <summary>Lines its children up side by side, and takes their size unless it is given one afterwards.</summary>
        public SceneObject AsRow(float spacing, Insets padding = default) => element.Lined(UiAxis.Horizontal, spacing, padding);

        /// <summary>Lines its children up one below the other, and takes their size unless it is given one afterwards.</summary>
        public SceneObject AsColumn(float spacing, Insets padding = default) => element.Lined(UiAxis.Vertical, spacing, padding);

        /// <summary>Of a row, column or grid: the room around its children.</summary>
        public SceneObject Padded(Insets padding) => element.With<LayoutGroup>(group => group.Padding = padding);

        /// <summary>Where a text's lines, or the children of a row, column or grid, sit in it.</summary>
        public SceneObject Aligned(UiAlign alignment)
        {
            element.Get<UiText>()?.Alignment = alignment;
            element.Get<LayoutGroup>()?.ChildAlignment = alignment;
            return element;
        }

        /// <summary>In a row or column: takes a share of the width that is left, and of the height if asked.</summary>
        public SceneObject Flexible(float width = 1, float height = 0)
        {
            element.GetOrAdd<LayoutElement>().Flexibility = new Vector2(width, height);
            return element;
        }

        /// <summary>In a row, column or grid: stays out of the line and keeps its own place.</summary>
        public SceneObject Floating()
        {
            element.GetOrAdd<LayoutElement>().IgnoresLayout = true;
            return element;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public SceneObject Tilted(float degrees)
        {
            element.transform.LocalEuler = new Vector3(0, 0, degrees);
            return element;
        }

        public SceneObject Scaled(float scale)
        {
            element.transform.LocalScale = new Vector3(scale);
            return element;
        }

        private SceneObject Fixed(UiAxis axis, float size)
        {
            element.UiRect.SizeDelta = element.UiRect.SizeDelta.With(axis, size);
            if (axis == UiAxis.Horizontal)
                element.Get<SizeFitter>()?.FitsWidth = false;
            else
                element.Get<SizeFitter>()?.FitsHeight = false;
            return element;
        }

        private SceneObject Lined(UiAxis axis, float spacing, Insets padding) => element
            .With(new LinearLayout { Axis = axis, Spacing = spacing, Padding = padding, ChildAlignment = UiAlign.Center })
            .With(new SizeFitter { FitsWidth = true, FitsHeight = true });
    }
}
