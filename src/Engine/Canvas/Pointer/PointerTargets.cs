/*
 * Looks up the scene tree for listeners and calls them. PointerDispatch finds a target with
 * Nearest, may hold it over several events, and passes it to one of the short methods below, which
 * pair a listener interface with its callback and leave the loop to Send. Both steps check that a
 * component is running, so one that stopped in between hears nothing.
 */
namespace Engine;

/// <summary>Finds who hears a pointer event, and tells them.</summary>
internal static class PointerTargets
{
    /// <summary>The nearest object at or above a start with a running component of the kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start) where T : class
    {
        // A null start, as when the pointer hit nothing, skips the loop and gives null.
        for (Transform? node = start?.transform; node is not null; node = node.Parent)
        {
            IReadOnlyList<Component> components = node.Owner.Components;
            for (int i = 0; i < components.Count; i++)
            {
                // The first match ends the climb, so an event does not go on to listeners further
                // up.
                if (components[i].IsRunning && components[i] is T)
                    return node.Owner;
            }
        }

        return null;
    }

    /// <summary>Tells every running component of the kind on an object; one that fails is logged and the others still hear.</summary>
    public static void Send<T, TEvent>(SceneObject? target, TEvent happened, Action<T, TEvent> tell) where T : class
    {
        // With a null target the comparison is false and nobody is told. Count is read again on
        // each pass, so a listener that changes the list does not make the loop throw, as a
        // foreach could.
        for (int i = 0; i < target?.Components.Count; i++)
        {
            Component component = target.Components[i];
            try
            {
                if (component.IsRunning && component is T listener)
                    tell(listener, happened);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    /// <summary>
    /// The lambda's typed parameters settle T and TEvent. Being static, it captures nothing, so the
    /// pointer has to travel through Send as an argument.
    /// </summary>
    public static void Down(SceneObject? target, UiPointer pointer) =>
        Send(target, pointer, static (IPressTarget listener, UiPointer at) => listener.OnPointerDown(at));

    public static void Up(SceneObject? target, UiPointer pointer) =>
        Send(target, pointer, static (IPressTarget listener, UiPointer at) => listener.OnPointerUp(at));

    public static void Click(SceneObject? target, UiPointer pointer) =>
        Send(target, pointer, static (IClickTarget listener, UiPointer at) => listener.OnPointerClick(at));

    public static void DragBegin(SceneObject? target, UiPointer pointer) =>
        Send(target, pointer, static (IDragTarget listener, UiPointer at) => listener.OnDragBegin(at));

    public static void Drag(SceneObject? target, UiPointer pointer) =>
        Send(target, pointer, static (IDragTarget listener, UiPointer at) => listener.OnDrag(at));

    public static void DragEnd(SceneObject? target, UiPointer pointer) =>
        Send(target, pointer, static (IDragTarget listener, UiPointer at) => listener.OnDragEnd(at));

    public static void Move(SceneObject? target, UiPointer pointer) =>
        Send(target, pointer, static (IPointerMoveTarget listener, UiPointer at) => listener.OnPointerMove(at));

    public static void Wheel(SceneObject? target, float steps) =>
        Send(target, steps, static (IWheelTarget listener, float turned) => listener.OnWheel(turned));
}
