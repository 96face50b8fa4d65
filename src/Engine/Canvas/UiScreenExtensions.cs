namespace Engine;

/// <summary>Converts between the screen and things on a screen canvas, on a world canvas or in the scene.</summary>
public static class UiScreenExtensions
{
    private const float ShallowestRay = 1e-6f;

    extension(Transform transform)
    {
        /// <summary>Where the transform shows on the screen, in pixels.</summary>
        public Vector2 ScreenPosition => transform.ToScreen(Vector3.Zero);

        /// <summary>The screen pixel of a point in the transform's own space.</summary>
        public Vector2 ToScreen(Vector3 localPoint)
        {
            Vector3 point = transform.PointToWorld(localPoint);
            return (CameraFor(transform)?.WorldToScreen(point) ?? point).XY;
        }

        /// <summary>Where a screen pixel lies in the transform's XY plane; false when the pixel's ray misses that plane.</summary>
        public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 localPoint)
        {
            localPoint = default;
            var point = new Vector3(screenPoint, transform.Position.Z);
            if (CameraFor(transform) is { } camera)
            {
                Ray ray = camera.RayThrough(screenPoint);
                float slope = Vector3.Dot(ray.Direction, transform.Forward);
                float distance = Vector3.Dot(transform.Position - ray.Origin, transform.Forward) / slope;
                if (MathF.Abs(slope) < ShallowestRay || distance < 0)
                    return false;
                point = ray.PointAt(distance);
            }

            localPoint = transform.PointToLocal(point).XY;
            return transform.WorldScale is { X: not 0, Y: not 0 };
        }
    }

    extension(UiRect rect)
    {
        /// <summary>The box around the rectangle on the screen, in pixels.</summary>
        public Rect ScreenRect
        {
            get
            {
                (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                foreach (Vector2 corner in Corners.OfUnitSquare)
                {
                    Vector2 pixel = rect.ToScreen(new Vector3(rect.Area.Min + rect.Size * corner, 0));
                    (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
                }

                return Rect.Between(min, max);
            }
        }
    }

    private static Camera? CameraFor(Transform transform) => Canvas.RootOf(transform) is { Space: CanvasSpace.Screen } ? null : Camera.Main;
}
