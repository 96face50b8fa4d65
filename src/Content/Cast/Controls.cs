/*
 * Builds what player input needs: a register of four loadable input modules, and a manager object
 * with an area that catches input. The register is made on first use and then shared, while
 * Manager builds a new object at each call. Both draw on the standard UI kit, and the joystick
 * module carries its own stick graphic, made by Stick.
 */
namespace Orvalis.Content;

/// <summary>The input manager with its area behind all screens, the input modules, and the joystick.</summary>
public static class Controls
{
    /// <summary>
    /// Sorted this low, the input area gets only what no screen in front of it has taken.
    /// </summary>
    private const int BehindEveryScreen = -100;
    private const float StickSize = 320;

    public static InputRegisterReferences Registers => field ??= new()
    {
        Name = "Input registers",
        register =
        [
            new InputRegister
            {
                Name = "Input modules",
                elementsToLoad =
                [
                    new SceneObject("Touch").Add<TouchInput>(),
                    new SceneObject("Drag").Add<DragInput>(),
                    new SceneObject("Swerve").Add<SwerveInput>(),
                    new SceneObject("Joystick").Add(new JoystickInput { m_joystick = Stick(UiKit.Standard) }),
                ],
            },
        ],
    };

    /// <summary>The manager's object, still without its loading element.</summary>
    public static SceneObject Manager()
    {
        UiKit ui = UiKit.Standard;
        SceneObject area = ui.Blocker().Named("Input area");
        var manager = new SceneObject("InputManager");
        manager.AddChild(ui.Canvas("Input", area).With<Canvas>(canvas => canvas.SortingOrder = BehindEveryScreen));
        // The InputArea joins the same object as the blocker, so the rectangle it reads is the one
        // laid out on the canvas.
        manager.Add(new InputManager { m_inputArea = area.Add(new InputArea { m_rectTransform = area.UiRect }) });
        return manager;
    }

    private static DynamicJoystick Stick(UiKit ui)
    {
        // The handle is 320 × 0.44 = 140.8 units across, and grows with the stick.
        SceneObject handle = ui.Disc(Color.White.WithAlpha(0.9f), StickSize * 0.44f).Named("Handle").Outlined(ui.Theme.Ink.WithAlpha(0.5f), 6);
        SceneObject background = ui.Disc(ui.Theme.Ink.WithAlpha(0.25f), StickSize, ui.Ring(Color.White.WithAlpha(0.6f), StickSize, 10), handle)
            .Named("Background").CenteredOn(UiAlign.Bottom, y: 640);
        return ui.Group("Stick", background)
            .Add(new DynamicJoystick { Background = background.UiRect, Handle = handle.UiRect, DeadZone = 0.08f, HandleRange = 0.8f });
    }
}
