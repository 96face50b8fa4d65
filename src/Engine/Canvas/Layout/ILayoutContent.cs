namespace Engine;

/// <summary>Something with a natural size that a <see cref="SizeFitter"/> can take. Heights are asked once widths are settled.</summary>
public interface ILayoutContent
{
    float Measure(UiAxis axis);
}
