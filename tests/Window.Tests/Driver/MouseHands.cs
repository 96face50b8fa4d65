namespace Orvalis.Tests;

/// <summary>Hands that never touch the keyboard: they steer by dragging the joystick.</summary>
public sealed class MouseHands(Action step) : Hands(step)
{
    /// <summary>A press that a passing screen swallowed is made again after this many frames.</summary>
    private const int FramesBeforeNewGrip = 10;

    private long? m_grippedAtFrame;

    private static Vector2 Grip => Screen.Size * new Vector2(0.5f, 0.33f);

    /// <summary>About the joystick's radius. A longer drag would pull it along.</summary>
    private static float Reach => 0.065f * Screen.Height;

    public override void Steer(Vector3 direction)
    {
        bool hasSlipped = Time.FrameCount - m_grippedAtFrame > FramesBeforeNewGrip && !InputManager.joystick.isMoving;
        if (direction == Vector3.Zero || hasSlipped)
            LetGo();
        if (direction == Vector3.Zero)
            return;

        if (m_grippedAtFrame is null)
            Post(PointerAction.Down, Grip);
        m_grippedAtFrame ??= Time.FrameCount;
        direction = direction.Flat.Normalized;
        Post(PointerAction.Move, Grip + new Vector2(direction.X, direction.Z) * Reach);
    }

    private void LetGo()
    {
        if (m_grippedAtFrame is not null)
            Post(PointerAction.Up, Grip);
        m_grippedAtFrame = null;
    }
}
