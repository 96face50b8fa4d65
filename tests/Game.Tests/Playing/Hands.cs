namespace Orvalis.Tests;

/// <summary>All that the bot can do to the game: hold keys, click, drag, turn the wheel, and let time pass.</summary>
/// <param name="step">Runs one frame, and may throw to end the play.</param>
public class Hands(Action step)
{
    /// <summary>How long a player takes to see a button and hit it.</summary>
    private const float ReactionSeconds = 0.6f;

    // A key counts from 22.5 degrees off its axis, which gives eight even directions.
    private const float KeyThreshold = 0.383f;

    /// <param name="host">The running game.</param>
    /// <param name="afterFrame">Runs after every frame, and may throw to end the play.</param>
    public Hands(HeadlessHost host, Action afterFrame) : this((() => host.Step()) + afterFrame) { }

    public void Step() => step();

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (double end = Time.PreciseRealNow + seconds; !condition(); Step())
        {
            if (Time.PreciseRealNow >= end)
                return false;
        }

        return true;
    }

    public virtual void Steer(Vector3 direction)
    {
        direction = direction.Flat.Normalized;
        Input.SetKey(Key.D, direction.X > KeyThreshold);
        Input.SetKey(Key.A, direction.X < -KeyThreshold);
        Input.SetKey(Key.W, direction.Z > KeyThreshold);
        Input.SetKey(Key.S, direction.Z < -KeyThreshold);
    }

    public void StandStill() => Steer(Vector3.Zero);

    /// <summary>Clicks a control if it can be clicked, both now and a moment later.</summary>
    public bool TryClick(Component control)
    {
        StandStill();
        if (!CanClick(control))
            return false;

        Wait(ReactionSeconds);
        if (!CanClick(control))
            return false;

        Post(PointerAction.Down, control.UiRect.ScreenRect.Center);
        Post(PointerAction.Up, control.UiRect.ScreenRect.Center);
        Wait(0.2f);
        return true;
    }

    /// <summary>Drags the middle of the screen by a share of its width.</summary>
    public void Swipe(float share)
    {
        const int Frames = 20;
        Vector2 from = Screen.Size / 2 - new Vector2(share * Screen.Width / 2, 0);
        Vector2 At(int frame) => from + new Vector2(share * Screen.Width * Math.Min(frame, Frames) / Frames, 0);

        Post(PointerAction.Down, from);
        for (int frame = 1; frame <= 2 * Frames; frame++)
        {
            Step();
            Post(PointerAction.Move, At(frame));
        }

        Post(PointerAction.Up, At(Frames));
        Wait(1);
    }

    /// <summary>Turns the wheel one step towards an element of a list.</summary>
    public void ScrollTowards(UiRect element, ScrollView list)
    {
        Vector2 middle = list.UiRect.ScreenRect.Center;
        Input.Post(new PointerEvent(PointerAction.Wheel, middle, MathF.Sign(element.ScreenRect.Center.Y - middle.Y)));
        Wait(0.15f);
    }

    public static bool CanClick(Component control) =>
        control.Exists() && control.Owner.IsActiveInHierarchy && UiHits.Reaches(control.UiRect);

    protected static void Post(PointerAction action, Vector2 position) => Input.Post(new PointerEvent(action, position));
}
