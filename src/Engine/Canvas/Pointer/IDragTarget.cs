namespace Engine;

/// <summary>Hears drags that start at or below its object. Such a drag releases a control below it without a click.</summary>
public interface IDragTarget
{
    /// <summary>Whether the first movement is a drag already, with no allowance for a shaky tap.</summary>
    bool DragsAtOnce => false;

    void OnDragBegin(UiPointer pointer) { }

    void OnDrag(UiPointer pointer) { }

    void OnDragEnd(UiPointer pointer) { }
}
