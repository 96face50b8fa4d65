namespace Engine;

/// <summary>Hears presses on the graphics at or below its object, and their releases wherever they happen.</summary>
public interface IPressTarget
{
    void OnPointerDown(UiPointer pointer);

    void OnPointerUp(UiPointer pointer);
}
