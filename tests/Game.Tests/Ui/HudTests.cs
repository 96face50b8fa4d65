/*
 * Runs the whole game, or its development scene, and works the interface through clicks, submits
 * and world changes. Unlike the tests on UiBench, these go through the real loading sequence, so a
 * widget is looked up only after the host has reached the state that creates it. Between actions
 * the tests run frames, because opening, closing and crediting happen over time.
 */
namespace Orvalis.Tests;

/// <summary>The heads-up display and the stock popups in the whole game, worked with the pointer.</summary>
public class HudTests
{
    [IsolatedFact]
    public void The_first_panel_opens_only_once_loading_has_brought_the_first_scene()
    {
        // Both handlers are attached before the host exists, so that neither the load nor the
        // first screen change can be missed. This one sets the consent and intro flags in the
        // loaded data.
        GameDatas.onAfterLoad += () => GameDatas.current.gdpr.GDPRAccepted = GameDatas.current.player.hasSeenIntroVideo = true;
        List<LoadingState> openings = [];
        UIManager.onChangeScreen += () => openings.Add(LoadingManager.state);
        using var game = new GameHost();

        game.RunUntilInPlay();

        // A single entry proves two things: one screen change took place, and loading had already
        // finished when it did.
        Assert.Equal([LoadingState.Loaded], openings);
        Assert.IsType<GamePanel>(UIManager.Instance.rootPanel);
    }

    [IsolatedFact]
    public void The_gear_opens_the_settings_with_a_sound_and_the_game_stands_still_until_they_are_closed()
    {
        using GameHost game = GameHost.Start();
        SettingsPopup settings = UIManager.Instance.GetPopup<SettingsPopup>();
        int sounds = game.Audio.Played.Count;

        game.Click(GameHost.Find<PopupOpener>());
        game.Step();
        Assert.True(game.Audio.Played.Count > sounds);
        game.Click(settings.m_musicSlider);
        // A click lands in the middle of the slider, which stands for a volume of one half.
        Assert.Equal(0.5f, GameHost.Datas.app.musicVolume, 0.01f);
        Assert.Equal(0, Time.Scale);

        game.Click(settings.m_closeBtn);
        // The popup closes with an animation, so the time scale is read only once its canvas is
        // off.
        game.RunUntil(() => !settings.CanvasEnabled);
        Assert.Equal(1, Time.Scale);
    }

    [IsolatedFact]
    public void A_gain_in_flight_survives_a_change_of_world()
    {
        using GameHost game = GameHost.StartInHub();
        ulong before = GameHost.Datas.currencies[CurrencyType.GoldIngot];

        // Lifetimes of 4 to 5 seconds keep the particles in the air when the world changes, so the
        // gain has to outlive the scene it was spawned in.
        UIFlyToTargetManager.Instance.Spawn(EntityManager.player.transform, CurrencyType.GoldIngot, 77, _minLifeTime: 4, _maxLifeTime: 5);
        game.ChangeWorld(Levels.Expeditions[0].World);
        game.Run(5);

        Assert.Equal(before + 77, GameHost.Datas.currencies[CurrencyType.GoldIngot]);
    }

    [IsolatedFact]
    public void The_development_scene_opens_a_gallery_in_which_every_button_works()
    {
        using var host = new HeadlessHost(new GameDefinition([DevelopmentScene.Definition]));
        new FakeServices().AddTo(host.Device);
        host.Step();
        Scenes.FindAll<UiButton>().Single(button => button.Name == DevelopmentScreen.GalleryButtonName).OnSubmit();
        host.Run(1);

        // Buttons inside popups are left out, since their popup may not be open. The half second
        // after each submit lets whatever the button started run before the next.
        foreach (KorvexButton button in Scenes.FindAll<KorvexButton>().Where(button => button.CanvasParent is not AUIPopup))
        {
            button.OnSubmit();
            host.Run(0.5f);
        }

        host.Run(2);
        Assert.True(GameDatas.current.currencies[CurrencyType.Wallet] > 0);
        host.Quit();
        // The quit comes first, because that is when a game would save: the development scene must
        // leave no save file behind.
        Assert.Empty(Directory.GetFiles(host.Device.DataFolder, "*.sav"));
    }
}
