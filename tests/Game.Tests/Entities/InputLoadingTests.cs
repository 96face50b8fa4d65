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
        host.ExpectError("Failed to load modules:\nPedal\nWheel");
        host.RunUntil(() => LoadingManager.state == LoadingState.Failed);
        host.Step();

        Assert.Empty(Scenes.FindAll<BrokenInput>());
        Assert.NotNull(InputManager.joystick);
    }

    private sealed class BrokenInput : InputType
    {
        public override void Load() => loadingState = LoadingState.Failed;
    }
}
