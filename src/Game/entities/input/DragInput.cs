/*
 * Load registers the module with the input manager before it reports itself loaded; the properties
 * read the shared input area afresh each time, so no state is kept here.
 */
namespace Korvex;

/// <summary>Reads drags over the input area.</summary>
public class DragInput : InputType
{
    public bool isDragging => InputManager.inputArea.isMoving;

    public Vector2 position => InputManager.inputArea.touchPosition;

    public Vector2 startPosition => InputManager.inputArea.startTouchPosition;

    public Vector2 delta => InputManager.inputArea.delta;

    public Vector2 rawDelta => InputManager.inputArea.rawDelta;

    public override void Load()
    {
        InputManager.AttachInput(this);
        base.Load();
    }
}
