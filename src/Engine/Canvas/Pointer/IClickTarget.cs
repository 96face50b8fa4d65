namespace Engine;

/// <summary>Hears a press that was also released over it, after the release itself.</summary>
public interface IClickTarget
{
    void OnPointerClick(UiPointer pointer);
}
