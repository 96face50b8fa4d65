namespace Korvex.UI;

/// <summary>Reports the beginning and the end of drags on its object.</summary>
public class Draggable : Component, IDragTarget
{
    public event Action? onBeginDrag;

    public event Action? onEndDrag;

    public void OnDragBegin(UiPointer pointer) => onBeginDrag?.Invoke();

    public void OnDragEnd(UiPointer pointer) => onEndDrag?.Invoke();
}
