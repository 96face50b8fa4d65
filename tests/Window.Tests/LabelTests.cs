namespace Orvalis.Tests;

/// <summary>
/// Moves the player about the hub until its signs come to the top of the window, where the balances, the quest card and the
/// settings button stand over the world, and checks that a sign goes under each of them: hidden where the bar is, seen beside it.
/// </summary>
public sealed class LabelTests
{
    /// <summary>A change of a colour channel, in 255ths, that is a sign's and not a frame's.</summary>
    private const int Seen = 24;

    /// <summary>Pixels kept away from a bar's edge, where its outline and smoothing blend into what lies beside.</summary>
    private const float EdgeRoom = 2;

    private static Entity Player => EntityManager.player!;

    [Fact]
    public void TheSignsOfTheHubGoUnderTheBarsAtTheTopOfTheWindow() => HostedCheck.Run(static arguments =>
    {
        int selling = Quests.Hub.allMissions.FindIndex(mission => mission.missionInfo.verb == VerbType.Spend);
        using HostedGame game = HostedGame.InHub(arguments, datas =>
        {
            datas.taskSavesDictionary[Quests.Hub.Name] = selling;
            datas.upgradeLevels[Structures.House.saveKey] = datas.upgradeLevels[Structures.Shop.saveKey] = 1;
            Structures.Armory.SavedInfos.MaxLevel = 1;
            (datas.game.ConverterMaxInputCapacity, datas.game.ConverterMaxOutputCapacity) = (60, 240);
            datas.currencies[CurrencyType.Wallet] = 20;
        });

        // The Shop shows its stock from the first sale on.
        ConverterUIGauge stock = Scenes.FindAll<ConverterUIGauge>().Single(gauge => gauge.Path.StartsWith("Fixtures/Shop/"));
        Player.transform.Position = Scenes.FindAll<ConverterInputInteractable>().Single(pad => pad.m_id == Interactables.ShopInput)
            .transform.Position;
        game.RunUntil(() => stock.m_gaugeRtv.IsVisible);

        UIManager windows = UIManager.Instance;
        UiRect cash = windows.GetTopCanvas<CurrencyTopCanvas>().m_currencyDisplay.UiRect;
        UiRect card = windows.GetTopCanvas<MissionTopCanvas>().m_missionDisplay.UiRect;
        UiRect settings = Scenes.Find<PopupOpener>()!.m_btn.rectTransform;
        UiRect price = Scenes.FindAll<CurrencyInteractableHandlerBubble>().Single(bubble => bubble.Path.StartsWith("Fixtures/Armory/"))
            .m_bubbleRtv.UiRect;
        UiRect sell = Scenes.FindAll<UiText>().Single(text => text.Text == "Sell" && text.Owner.FindInParents<OutOfTheSpotlight>() is not null)
            .UiRect;

        List<string> faults = [];
        UiTheme theme = UiKit.Standard.Theme;
        foreach ((string name, UiRect label, UiRect bar, float rounding, Vector2 side) in new[]
        {
            ("caption-under-balance", sell, cash, UiCounters.BalanceSize.Y / 2, Vector2.UnitY),
            ("stock-under-card", stock.m_gaugeRtv.UiRect, card, theme.WellRadius, -Vector2.UnitY),
            ("price-under-settings", price, settings, theme.ButtonRadius, -Vector2.UnitY),
        })
        {
            Rect area = bar.ScreenRect;
            StandWhereSeen(game, label, area.Center + side * area.Height / 2);
            (int under, int beside) = Change(game, name, label, area, rounding * Canvas.RootOf(bar.transform)!.ScaleFactor, side);
            if (under >= Seen || beside < Seen)
                faults.Add($"{name}: the sign changes the bar by {under} and what lies beside it by {beside}.");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>Moves the player until the middle of a sign shows at a pixel, the camera following as it does.</summary>
    private static void StandWhereSeen(HostedGame game, UiRect label, Vector2 pixel)
    {
        for (int attempt = 0; attempt < 5 && Vector2.Distance(label.ScreenRect.Center, pixel) > 1; attempt++)
        {
            Camera camera = Camera.Main!;
            Vector3 sign = label.transform.Position;
            Ray ray = camera.RayThrough(camera.WorldToScreen(sign).XY + pixel - label.ScreenRect.Center);
            Player.transform.Position += sign - ray.PointAt((sign.Y - ray.Origin.Y) / ray.Direction.Y);
            game.Run(2);
        }

        Assert.True(Vector2.Distance(label.ScreenRect.Center, pixel) < 3, $"{label.Path} shows at {label.ScreenRect.Center}, not {pixel}.");
    }

    /// <summary>
    /// The largest change of a channel that a sign makes to the pixels of a bar with rounded corners, and to those beside the
    /// bar's edge on one side, from one frame to the next as it is taken away.
    /// </summary>
    private static (int Under, int Beside) Change(HostedGame game, string name, UiRect label, Rect bar, float rounding, Vector2 side)
    {
        Canvas sign = Canvas.RootOf(label.transform)!;
        Screenshot with = game.Photograph(name);
        sign.Enabled = false;
        Screenshot without = game.Photograph(name + "-bare", after: 0);
        sign.Enabled = true;

        Rect drawn = label.ScreenRect;
        Rect face = Rect.Between(bar.Min + new Vector2(EdgeRoom), bar.Max - new Vector2(EdgeRoom));
        Rect beside = side.Y > 0
            ? Rect.Between(new Vector2(drawn.X, bar.Max.Y + EdgeRoom), drawn.Max)
            : Rect.Between(drawn.Min, new Vector2(drawn.Max.X, bar.Min.Y - EdgeRoom));
        return (
            Largest(with, without, drawn, pixel => IsWithin(face, Math.Max(0, rounding - EdgeRoom), pixel)),
            Largest(with, without, beside, _ => true));
    }

    private static bool IsWithin(Rect box, float rounding, Vector2 point)
    {
        Vector2 straight = box.Size / 2 - new Vector2(rounding);
        return Vector2.Max(Vector2.Abs(point - box.Center) - straight, Vector2.Zero).Length() <= rounding;
    }

    private static int Largest(Screenshot a, Screenshot b, Rect area, Func<Vector2, bool> counts)
    {
        int largest = 0;
        for (int y = Math.Max(0, (int)MathF.Ceiling(area.Y)); y < Math.Min(a.Size.Y, area.Max.Y); y++)
        {
            for (int x = Math.Max(0, (int)MathF.Ceiling(area.X)); x < Math.Min(a.Size.X, area.Max.X); x++)
            {
                if (!counts(new Vector2(x + 0.5f, y + 0.5f)))
                    continue;

                Vector4 change = Vector4.Abs(a[x, y].Vector - b[x, y].Vector) * byte.MaxValue;
                largest = Math.Max(largest, (int)MathF.Round(MathF.Max(MathF.Max(change.X, change.Y), change.Z)));
            }
        }

        return largest;
    }
}
