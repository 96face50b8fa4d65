namespace Orvalis.Content;

/// <summary>Gives an element its name, look, components and children, and returns it for the next step.</summary>
public static class UiDressing
{
    extension(SceneObject element)
    {
        public SceneObject Named(string name)
        {
            element.Name = name;
            return element;
        }

        /// <summary>Adds children, which draw in order over the earlier ones.</summary>
        public SceneObject Holding(params SceneObject[] children)
        {
            foreach (SceneObject child in children)
                element.AddChild(child);
            return element;
        }

        /// <summary>Adds a component.</summary>
        public SceneObject With(Component component) => element.Add(component).Owner;

        /// <summary>Adjusts a component that it has.</summary>
        public SceneObject With<T>(Action<T> adjust) where T : Component
        {
            adjust(element.Require<T>());
            return element;
        }

        /// <summary>Hands out the object itself, or the first component of the wanted type on it or below it, to wire a field.</summary>
        public SceneObject As<T>(out T part) where T : SceneElement?
        {
            part = element is T self ? self : element.FindAllInChildren<Component>(includeInactive: true).OfType<T>().First();
            return element;
        }

        /// <summary>Starts inactive.</summary>
        public SceneObject Inactive()
        {
            element.Active = false;
            return element;
        }

        public SceneObject Tinted(Color color) => element.With<Graphic>(graphic => graphic.Color = color);

        /// <summary>Of a box: lit from above in a tone.</summary>
        public SceneObject Shaded(Tone tone) => element.With<RoundedImage>(box => (box.Color, box.Gradient) = (Color.White, tone.Shading));

        /// <summary>Of a box: a line along the inside of its edge.</summary>
        public SceneObject Outlined(Color color, float width) =>
            element.With<RoundedImage>(box => (box.OutlineColor, box.OutlineWidth) = (color, width));

        public SceneObject Shadowed(Color color, float drop = 10, float blur = 24) =>
            element.With(new SoftShadow { Color = color, Offset = new Vector2(0, -drop), Blur = blur });

        /// <summary>Adds its light to what lies behind.</summary>
        public SceneObject Luminous() => element.With<Graphic>(graphic => graphic.Material = Material.Additive);

        /// <summary>Cuts its children off at its edge.</summary>
        public SceneObject Clipping(Insets padding = default) => element.With(new UiMask { Padding = padding });

        /// <summary>Whether its graphic stops the pointer.</summary>
        public SceneObject Blocking(bool blocks = true) => element.With<Graphic>(graphic => graphic.BlocksPointer = blocks);
    }
}
