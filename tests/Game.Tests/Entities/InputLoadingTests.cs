/*
 * Checks how start-up deals with input modules that fail. A faulty module is put at the front of
 * the first register before the host is created, so it is met before the regular ones, and the
 * host then runs until loading reports failure. No Arena is used, since start-up itself is under
 * test.
 */
namespace Orvalis.Tests;

public sealed class InputLoadingTests
{
    [IsolatedFact]
    public void BrokenInputModulesAreNamedAndDestroyedAndTheOthersStillLoad()
    {
        InputType[] broken = [new SceneObject("Pedal").Add<BrokenInput>(), new SceneObject("Wheel").Add<BrokenInput>()];
        Controls.Registers.register[0].elementsToLoad.InsertRange(0, broken);
        using var host = new GameHost();
        GameDatas.onAfterLoad += () => GameHost.Datas.gdpr.GDPRAccepted = true;
        // The names follow the order of insertion, one to a line.
        host.ExpectError("Failed to load modules:\nPedal\nWheel");
        host.RunUntil(() => LoadingManager.state == LoadingState.Failed);
        // One more step lets the destruction take effect before the search for survivors.
        host.Step();

        Assert.Empty(Scenes.FindAll<BrokenInput>());
        // The joystick comes after the broken modules in the list, so its presence shows that
        // loading went on past them.
        Assert.NotNull(InputManager.joystick);
    }

    [IsolatedFact]
    public void AnInputModuleThatThrowsStopsStartUpWithItsMessage()
    {
        Controls.Registers.register[0].elementsToLoad.Insert(0, new SceneObject("Pedal").Add<ThrowingInput>());
        using var host = new GameHost();
        GameDatas.onAfterLoad += () => GameHost.Datas.gdpr.GDPRAccepted = true;
        host.ExpectError(ThrowingInput.Message);
        host.RunUntil(() => LoadingManager.state == LoadingState.Failed);

        LoadingManager screen = GameHost.Find<LoadingManager>();
        Assert.Equal(ThrowingInput.Message, screen.m_loadingFailText.Text);
        Assert.True(screen.m_loadingFailPopup.Owner.IsActiveInHierarchy);
    }

    private sealed class BrokenInput : InputType
    {
        public override void Load() => loadingState = LoadingState.Failed;
    }

    private sealed class ThrowingInput : InputType
    {
        public const string Message = "The pedal is jammed";

        public override void Load() => throw new InvalidOperationException(Message);
    }
}
