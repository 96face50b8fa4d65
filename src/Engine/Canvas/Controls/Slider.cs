namespace Engine;

/// <summary>A horizontal track with a value that the pointer sets; not interactable, it is a gauge.</summary>
public sealed class Slider : Selectable, IDragTarget
{
    [Authored] private float m_min;
    [Authored] private float m_max = 1;
    [Authored] private float m_value;

    /// <summary>Raised only when the value changes, by the pointer or by code.</summary>
    public event Action<float>? onValueChanged;

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value along its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Min { get => m_min; set => SetRange(value, m_max); }

    public float Max { get => m_max; set => SetRange(m_min, value); }

    public float Value
    {
        get => m_value;
        set
        {
            float previous = m_value;
            m_value = MathF.Max(m_min, MathF.Min(m_max, value));
            ShowValue();
            if (m_value != previous)
                Callbacks.Raise(onValueChanged, m_value, this);
        }
    }

    /// <summary>Where the value lies in its range, 0 to 1.</summary>
    public float Ratio => Maths.Ratio(m_min, m_max, m_value);

    bool IDragTarget.DragsAtOnce => true;

    public override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(UiPointer pointer)
    {
        UiRect track = (Handle ?? Fill)?.Parent as UiRect ?? this.UiRect;
        if (IsPressed && track.TryScreenToLocal(pointer.Position, out Vector2 point))
            Value = float.Lerp(m_min, m_max, Maths.Ratio(track.Area.X, track.Area.Max.X, point.X));
    }

    protected override void OnEnable() => ShowValue();

    private void SetRange(float min, float max)
    {
        (m_min, m_max) = (min, max);
        Value = m_value;
    }

    private void ShowValue()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Ratio };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Ratio };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Ratio };
    }
}
