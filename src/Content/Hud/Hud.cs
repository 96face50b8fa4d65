namespace Orvalis.Content;

/// <summary>The persistent hierarchy that holds the UI manager and every window. In each list, later entries lie over earlier ones.</summary>
public static class Hud
{
    /// <summary>The room kept free along the screen's edges.</summary>
    public const float Margin = 36;

    /// <summary>How far below the top edge the row of balances ends.</summary>
    public const float TopRowHeight = 160;

    private const int BalancesOrder = 10;
    private const int CoversOrder = 20;

    /// <summary>The UI manager with all the game's windows.</summary>
    public static SceneObject Build()
    {
        UiKit ui = UiKit.Standard;
        SceneObject settings = StockPopups.Settings(ui);
        return Around(Panels(ui, settings), TopCanvases(ui), Popups(ui, settings), Covers(ui));
    }

    /// <summary>A UI manager with the balances, the flying currency and the given windows. The first panel opens first.</summary>
    public static SceneObject Around(SceneObject[] panels, SceneObject[] topCanvases, SceneObject[] popups, SceneObject[] covers)
    {
        UiKit ui = UiKit.Standard;
        var manager = new UIManager { m_firstPanelToOpen = panels[0].Require<AUIPanel>() };

        // The balances stay bright over a popup's veil: that is where they are spent and earned.
        SceneObject balances = Layer(ui, "Balances", BalancesOrder, [Balances.Cash(ui), Balances.Others(ui), FlyingCurrency.Build(ui)]);
        return ui.Canvas(nameof(UIManager),
                ui.Group("Safe area", [.. panels, .. topCanvases, balances]).With(new CanvasGroup()).As(out manager.m_safeAreaCanvasGroup),
                ui.Group("Popups", popups),
                Layer(ui, "Covers", CoversOrder, [.. covers, StockPopups.Processing(ui).As(out manager.m_processingPopup)]))
            .As(out manager.canvas)
            .With(manager);
    }

    private static SceneObject[] Panels(UiKit ui, SceneObject settings) =>
    [
        PlayScreen.Build(ui, settings.Require<SettingsPopup>()),
        InventoryScreen.Build(ui),
        RegionScreen.Build(ui),
        ResultsScreen.Build(ui),
        BuildingScreen.Build(ui),
        SpareScreens.Win(ui),
    ];

    private static SceneObject[] TopCanvases(UiKit ui) =>
    [
        MissionCard.Build(ui),
        ExpeditionButton.Build(ui),
    ];

    private static SceneObject[] Popups(UiKit ui, SceneObject settings) =>
    [
        EquipmentScreen.Build(ui),
        ChestScreen.Build(ui),
        UpgradeScreen.Build(ui, Structures.House, Structures.Armory, Structures.Garage),
        SpareScreens.Debug(ui),
        StockPopups.Lose(ui),
        StockPopups.Pause(ui),
        settings,
        StockPopups.Offline(ui),
        StockPopups.SaveFailed(ui),
    ];

    /// <summary>Windows that hide the balances too.</summary>
    private static SceneObject[] Covers(UiKit ui) =>
    [
        SpareScreens.Main(ui),
        VideoScreen.Build(ui),
    ];

    private static SceneObject Layer(UiKit ui, string name, int order, SceneObject[] children) =>
        ui.Canvas(name, children).With<Canvas>(canvas => (canvas.OverridesSorting, canvas.SortingOrder) = (true, order));
}
