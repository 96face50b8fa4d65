namespace Korvex;

/// <summary>Gives one object its own values of chosen material properties, without copying the shared material.</summary>
public class InstancedRenderer : Component
{
    private const float SameValueDistanceSquared = 1e-10f;

    /// <summary>Which material the authoring clean-up compares with.</summary>
    public PropertyBlockReference reference;

    /// <summary>The properties that can be set. Names are never added at run time.</summary>
    public SerializableDictionary<string, SerializedPropertyValue> serializedPropertyValues = [];
    public Renderer[] attachedRenderer = [];
    private PropertyBlock? propertyBlock;
    private Tween? m_floatTweener;
    private Tween? m_colorTweener;

    public enum PropertyBlockReference
    {
        First,
        Self,
    }

    /// <summary>The shared material of the first attached renderer.</summary>
    public Material? material => attachedRenderer is [var first, ..] && first.Exists() ? first.Material : null;

    private IEnumerable<Renderer> ExistingRenderers => attachedRenderer.Where(renderer => renderer.Exists());

    public void InitPropertyBlocks()
    {
        foreach (Renderer renderer in ExistingRenderers)
            InitPropertyBlock(renderer);
    }

    public void InitPropertyBlock(Renderer renderer)
    {
        propertyBlock = new PropertyBlock();
        renderer.ReadOverrides(propertyBlock);
        foreach ((string name, SerializedPropertyValue property) in serializedPropertyValues)
        {
            if (property is { hasChanged: true, type: not ShaderPropertyKind.Texture })
                propertyBlock.SetVector(name, property.Value);
        }

        renderer.SetOverrides(propertyBlock);
    }

    public Color GetColor(string propertyName) => serializedPropertyValues[propertyName].colorValue;

    public Vector4 GetVector(string propertyName) => serializedPropertyValues[propertyName].vectorValue;

    public float GetFloat(string propertyName) => serializedPropertyValues[propertyName].floatValue;

    public void SetColor(string propertyName, Color color) => Write(propertyName, color.Vector)?.colorValue = color;

    public void SetVector(string propertyName, Vector4 vector) => Write(propertyName, vector)?.vectorValue = vector;

    public void SetFloat(string propertyName, float value) => Write(propertyName, new Vector4(value, 0, 0, 0))?.floatValue = value;

    /// <summary>Gives no tween for a property that is not listed.</summary>
    public Tween? DOFloat(float to, string propertyName, float duration) => IsListed(propertyName)
        ? m_floatTweener = Tween.To(() => GetFloat(propertyName), value => SetFloat(propertyName, value), to, duration)
            .WithId(this).BoundTo(this)
        : null;

    /// <summary>Gives no tween for a property that is not listed.</summary>
    public Tween? DOColor(Color to, string propertyName, float duration) => IsListed(propertyName)
        ? m_colorTweener = Tween.To(() => GetColor(propertyName), color => SetColor(propertyName, color), to, duration)
            .WithId(this).BoundTo(this)
        : null;

    /// <summary>Writes the material's own value. The property stays marked as changed.</summary>
    public void ResetProperty(string propertyName)
    {
        if (material is not { } source)
            return;

        switch (serializedPropertyValues[propertyName].type)
        {
            case ShaderPropertyKind.Color: SetColor(propertyName, source.GetColor(propertyName)); break;
            case ShaderPropertyKind.Vector: SetVector(propertyName, source.GetVector(propertyName)); break;
            case ShaderPropertyKind.Float or ShaderPropertyKind.Range: SetFloat(propertyName, source.GetFloat(propertyName)); break;
        }
    }

    public void ResetAllProperty()
    {
        foreach (string name in serializedPropertyValues.Keys.ToArray())
            ResetProperty(name);
    }

    public void AddRenderers(params IEnumerable<Renderer> renderers) => attachedRenderer = [.. attachedRenderer, .. renderers];

    public void RemoveRenderers(params IEnumerable<Renderer> renderers)
    {
        List<Renderer> kept = [.. attachedRenderer];
        foreach (Renderer renderer in renderers)
            kept.Remove(renderer);
        attachedRenderer = [.. kept];
    }

    /// <summary>For authoring: attaches only the object's own renderer, and lists the properties that its shader offers.</summary>
    public void Reset()
    {
        AttachRenderers([Get<Renderer>()]);
        serializedPropertyValues.Clear();
        propertyBlock = null;
        for (int i = 0; i < material?.Shader.Properties.Count; i++)
        {
            if (material.Shader.Properties[i].Description != "" && ShouldDrawProperty(i, out _))
                AddSerializedProperty(i, material);
        }

        InitPropertyBlocks();
    }

    /// <summary>For authoring.</summary>
    public void AttachRenderers(IEnumerable<Renderer?>? renderers)
    {
        if (renderers is not null)
            attachedRenderer = [.. renderers.OfType<Renderer>().Where(renderer => renderer.Exists())];
    }

    /// <summary>For authoring: lists a shader's property with the material's value, unless it is listed or is a texture.</summary>
    public bool AddSerializedProperty(int index, Material material)
    {
        ShaderProperty property = material.Shader.Properties[index];
        return property.Kind != ShaderPropertyKind.Texture && serializedPropertyValues.TryAdd(
            property.Name, new SerializedPropertyValue { type = property.Kind, Value = material.GetVector(property.Name) });
    }

    /// <summary>For authoring: whether a property of the material is offered, and the header that it stands under.</summary>
    public bool ShouldDrawProperty(int index, out string header) =>
        ShaderPropertyFilter.IsOffered(material!.Shader.Properties[index], material.Keywords, out header);

    /// <summary>For authoring: keeps only the properties that were changed.</summary>
    public void ClearSerializedProperty() => RemoveProperties((_, property) => !property.hasChanged);

    /// <summary>For authoring: drops the properties that the reference material lacks, and gives those that differ from it.</summary>
    public PropertyBlock GetMaterialPropertyBlockWithoutEmpty(Renderer renderer)
    {
        Material source = (reference == PropertyBlockReference.First ? renderer.Material : material)!;
        RemoveProperties((name, _) => !source.Has(name));
        var block = new PropertyBlock();
        foreach ((string name, SerializedPropertyValue property) in serializedPropertyValues)
        {
            bool differs = property.type is ShaderPropertyKind.Color or ShaderPropertyKind.Vector
                ? Vector4.DistanceSquared(property.Value, source.GetVector(name)) >= SameValueDistanceSquared
                : property.floatValue != source.GetFloat(name);
            if (differs)
                block.SetVector(name, property.Value);
        }

        return block;
    }

    /// <summary>For authoring.</summary>
    public void OnUndo()
    {
        foreach (Renderer renderer in ExistingRenderers)
            renderer.SetOverrides(GetMaterialPropertyBlockWithoutEmpty(renderer));
    }

    protected override void OnCreate() => InitPropertyBlocks();

    protected override void OnDestroy()
    {
        foreach (Renderer renderer in ExistingRenderers)
            renderer.SetOverrides(new PropertyBlock());
        m_floatTweener.Kill();
        m_colorTweener.Kill();
    }

    /// <summary>Writes a value to every renderer, and gives the entry to store it in; none before creation or without a renderer.</summary>
    private SerializedPropertyValue? Write(string propertyName, Vector4 value)
    {
        if (propertyBlock is null)
        {
            Log.Error("Property block is null", this);
            return null;
        }

        SerializedPropertyValue property = serializedPropertyValues[propertyName];
        property.hasChanged = true;
        foreach (Renderer renderer in attachedRenderer)
        {
            if (!renderer.Exists())
                continue;

            renderer.ReadOverrides(propertyBlock);
            propertyBlock.SetVector(propertyName, value);
            renderer.SetOverrides(propertyBlock);
        }

        return property;
    }

    private bool IsListed(string propertyName)
    {
        bool isListed = serializedPropertyValues.ContainsKey(propertyName);
        if (!isListed)
            Log.Error("Property " + propertyName + " is not serialized on this instanced renderer (" + Name + ")", this);
        return isListed;
    }

    private void RemoveProperties(Func<string, SerializedPropertyValue, bool> isUnwanted)
    {
        foreach ((string name, SerializedPropertyValue property) in serializedPropertyValues.ToArray())
        {
            if (isUnwanted(name, property))
                serializedPropertyValues.Remove(name);
        }
    }

    /// <summary>One property's own value. Only a changed one reaches the renderers.</summary>
    public class SerializedPropertyValue
    {
        public ShaderPropertyKind type;
        public float floatValue;
        public Color colorValue;
        public Vector4 vectorValue;
        public bool hasChanged;

        /// <summary>The value of the property's kind, as shaders take it.</summary>
        internal Vector4 Value
        {
            get => type switch
            {
                ShaderPropertyKind.Color => colorValue.Vector,
                ShaderPropertyKind.Vector => vectorValue,
                _ => new Vector4(floatValue, 0, 0, 0),
            };
            init => (floatValue, colorValue, vectorValue) = (value.X, Color.FromVector(value), value);
        }
    }
}
