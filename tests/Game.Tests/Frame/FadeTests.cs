/*
 * Checks the order of callbacks, the blocking of input and the overriding of screen fades. Each
 * test begins with StartRevealed, starts fades through the static FadeManager, and lets the game
 * run past their delays and durations before reading isFading or the interface under the middle of
 * the screen.
 */
namespace Orvalis.Tests;

public class FadeTests
{
    private static Vector2 Middle => Screen.Size / 2;

    [IsolatedTheory]
    [InlineData(FadeEffect.Simple)]
    [InlineData(FadeEffect.Logo)]
    [InlineData(FadeEffect.FreezeScreen)]
    public void AFadeBlocksInputUntilItHasRevealedAlsoWhileFrozen(FadeEffect effect)
    {
        using GameHost game = StartRevealed();
        List<string> calls = [];
        // With time frozen, only fades that ignore the time scale can finish.
        TimeManager.FreezeTime();
        FadeManager.onFadeInFinishedAction += () => calls.Add("once");

        FadeManager.FadeIn(effect, 0, () => calls.Add("covered"));
        game.Run(1);
        Assert.True(FadeManager.isFading);
        Assert.NotNull(UiHits.GraphicAt(Middle));

        // This second fade in must not add another "once", because the shared action is dropped
        // after its first call.
        FadeManager.FadeIn(effect);
        game.Run(1);
        FadeManager.FadeOut(effect, 0, () => calls.Add("revealed"));
        game.Run(1);
        Assert.Equal(["covered", "once", "revealed"], calls);
        Assert.False(FadeManager.isFading);
        Assert.Null(UiHits.GraphicAt(Middle));
    }

    [IsolatedTheory]
    [InlineData(FadeEffect.Simple)]
    [InlineData(FadeEffect.Logo)]
    [InlineData(FadeEffect.FreezeScreen)]
    public void AFadeStartedByACallbackCanStillBeOverridden(FadeEffect effect)
    {
        using GameHost game = StartRevealed();
        (bool isCovered, bool wasRevealed) = (false, false);
        FadeManager.FadeIn(effect, 0, () =>
        {
            isCovered = true;
            // Waits half a second, which leaves room for the fade in below to replace it before it
            // begins.
            FadeManager.FadeOut(effect, 0.5f, () => wasRevealed = true);
        });
        game.RunUntil(() => isCovered);

        FadeManager.FadeIn(effect);
        game.Run(3);

        Assert.False(wasRevealed);
        Assert.True(FadeManager.isFading);
    }

    [IsolatedFact]
    public void AFadeInStartedAsAFadeOutEndsIsShown()
    {
        using GameHost game = StartRevealed();

        // The new fade starts inside the callback of the ending one, whose clean-up must not then
        // hide it.
        FadeManager.FadeOut(0, () => FadeManager.FadeIn());
        game.Run(2);

        Assert.True(FadeManager.isFading);
        Assert.True(GameHost.Find<SimpleFade>().Owner.Active);
    }

    [IsolatedFact]
    public void TheFrozenPictureFadesWithTheDefaultEaseAndStopsWithTheEffect()
    {
        using GameHost game = StartRevealed();
        FadeManager.FreezeScreenFadeIn(0, null);
        game.Run(0.1f);
        FreezeScreenFade effect = GameHost.Find<FreezeScreenFade>();
        // Counted before the fade out, so a tween that outlives the destroyed effect makes the
        // last count too high.
        int before = Tween.LiveCount;

        FadeManager.FreezeScreenFadeOut(0, null);
        // Half of a fade that lasts 0.3 s.
        game.Run(0.15f);
        float halfway = effect.m_rawImg.DisplayAlpha;
        effect.Owner.Destroy();
        game.Run(0.05f);

        Assert.Equal(1 - Easing.Default.Evaluate(0.5f), halfway, 0.02f);
        Assert.Equal(before, Tween.LiveCount);
    }

    /// <summary>
    /// Adds the fades to a bare start and reveals the screen, so that nothing covers it when a test
    /// begins.
    /// </summary>
    private static GameHost StartRevealed()
    {
        GameHost game = BareStart.Run();
        Scenes.Add(Fades.Build());
        FadeManager.FadeOut();
        game.Run(2);
        return game;
    }
}
