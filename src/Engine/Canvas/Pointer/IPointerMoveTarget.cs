namespace Engine;

/// <summary>Hears the pointer move over the graphics at or below its object, pressed or not.</summary>
public interface IPointerMoveTarget
{
    void OnPointerMove(UiPointer pointer);
}
