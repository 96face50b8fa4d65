namespace Korvex;

/// <summary>Reads drags over the input area one axis at a time, for steering sideways.</summary>
public class SwerveInput : InputType
{
    public bool isSwerving => Area.isMoving;

    public Vector2 startPosition => Area.startTouchPosition;

    public Vector2 position => Area.touchPosition;

    public float offset => Area.offset.X;

    public float rawOffset => Area.rawOffset.X;

    public float deltaX => Area.delta.X;

    public float rawDeltaX => Area.rawDelta.X;

    public float deltaY => Area.delta.Y;

    public float rawDeltaY => Area.rawDelta.Y;

    private static InputArea Area => InputManager.inputArea;

    public override void Load()
    {
        InputManager.AttachInput(this);
        base.Load();
    }
}
