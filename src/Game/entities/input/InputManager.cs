/*
 * The loading element's start signal runs Load, whose routine has a ProviderLoader create the
 * modules listed in the configuration and collects them in m_inputs. Each module's own Load calls
 * AttachInput with itself, which fills the field behind its static property. Once the game as a
 * whole has loaded, OnFrame updates the collected modules.
 */
namespace Korvex;

/// <summary>Creates the input modules at start-up, updates them, and hands them to whoever reads input.</summary>
public class InputManager : SingletonPersistant<InputManager>
{
    [Authored] internal InputArea m_inputArea = null!;

    private readonly List<InputType> m_inputs = [];
    private LoadingElement m_loadingElement = null!;
    private TouchInput m_touch = null!;
    private DragInput m_drag = null!;
    private SwerveInput m_swerve = null!;
    private JoystickInput m_joystick = null!;

    public static InputArea inputArea => Instance.m_inputArea;

    /// <summary>There once its module has loaded, like the three below.</summary>
    public static TouchInput touch => Instance.m_touch;

    public static DragInput drag => Instance.m_drag;

    public static SwerveInput swerve => Instance.m_swerve;

    public static JoystickInput joystick => Instance.m_joystick;

    /// <summary>
    /// The argument's type picks the field, so modules simply pass themselves; a later call
    /// replaces the earlier module.
    /// </summary>
    public static void AttachInput(TouchInput touchInput) => Instance.m_touch = touchInput;

    public static void AttachInput(DragInput dragInput) => Instance.m_drag = dragInput;

    public static void AttachInput(SwerveInput swerveInput) => Instance.m_swerve = swerveInput;

    public static void AttachInput(JoystickInput joystickInput)
    {
        Instance.m_joystick = joystickInput;
        // Only the first launch writes the configured default; afterwards the player's own choice
        // stands.
        if (VersionManager.isFirstLaunch)
            GameDatas.current.input.SetJoystickVisibility(GameConfig.current.input.defaultJoystickVisibility);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_loadingElement = Require<LoadingElement>();
        m_loadingElement.onLoadingStarted += Load;
    }

    protected override void OnFrame()
    {
        // Waits for the game's whole loading, not just that of the inputs.
        if (LoadingManager.state != LoadingState.Loaded)
            return;

        foreach (InputType input in m_inputs)
            input.UpdateInput();
    }

    private void Load()
    {
        // Heard once, so that a second loading signal cannot create the modules twice.
        m_loadingElement.onLoadingStarted -= Load;
        StartRoutine(LoadCR(), m_loadingElement.FailWith);
    }

    private IEnumerator<Wait> LoadCR()
    {
        var loader = new ProviderLoader(transform);
        InputRegister[] registers = GameConfig.current.app.inputRegisterReferences.register;
        // The registers' lists are joined into one; a module missing from them is neither created
        // nor updated.
        yield return Wait.For(loader.Load(registers.SelectMany(register => register.elementsToLoad), m_inputs.Add));
        m_loadingElement.EndLoading(loader.Succeeded, loader.FailureMessage);
    }
}
