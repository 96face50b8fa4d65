/*
 * Checks that currency sent flying to its display is credited exactly once, whatever happens to
 * the particles on the way. Each test spawns a flight through the manager on a UiBench, runs
 * frames and compares the saved balance, which grows as particles arrive. The waiting times depend
 * on the flight's lifetime: nothing has landed after 0.3 seconds and everything has after 2.4. The
 * particle counts come from the table that UiBench puts in its configuration.
 */
using static Orvalis.Tests.UiBench;

namespace Orvalis.Tests;

public class FlyingCurrencyTests
{
    private static UIFlyToTargetManager Flights => UIFlyToTargetManager.Instance;

    /// <summary>
    /// The table gives 1 particle from a gain of 10, 5 from 50 and 10 from 200, so 49 still flies
    /// as one and 123 as five. A gain below the first step sends one particle per unit, so 7 gives
    /// 7. A zero gain sends none but still runs the last-arrival action once.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0ul, 0)]
    [InlineData(7ul, 7)]
    [InlineData(49ul, 1)]
    [InlineData(50ul, 5)]
    [InlineData(123ul, 5)]
    [InlineData(5000ul, 10)]
    [InlineData(16_777_219ul, 10)]
    public void A_gain_arrives_in_as_many_particles_as_the_table_says_and_is_credited_exactly(ulong gain, int particles)
    {
        using var bench = new UiBench();
        (int arrivals, int endings) = (0, 0);

        Flights.Spawn(Manager.transform, CurrencyType.SoftCurrency, gain,
            onOneArrivedAction: () => arrivals++, onLastArrivedAction: () => endings++);
        bench.Run(0.3f);
        Assert.Equal(0ul, Cash);
        bench.Run(2.1f);

        Assert.Equal((gain, particles, 1), (Cash, arrivals, endings));
    }

    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_gain_too_large_for_a_float_is_exact_in_one_particle_or_none(int particles)
    {
        using var bench = new UiBench();

        // 16,777,219 is 2^24 + 3, which a float cannot hold, so the amount must stay an integer
        // throughout. With zero particles nothing can arrive, yet the gain is still due.
        Flights.Spawn(Manager.transform, CurrencyType.SoftCurrency, 16_777_219, _amountToSpawn: particles);
        bench.Run(2.4f);

        Assert.Equal(16_777_219ul, Cash);
    }

    [IsolatedFact]
    public void Quitting_in_mid_flight_saves_the_whole_gain_once()
    {
        using var bench = new UiBench();
        Flights.Spawn(Manager.transform, CurrencyType.SoftCurrency, 1003);
        bench.RunUntil(() => Cash > 0);
        // Makes sure that the quit falls between the first arrival and the last, with part of the
        // gain still in the air.
        Assert.True(Cash < 1003);

        bench.Quit();
        bench.Run(2);
        Assert.Equal(1003ul, Cash);

        // Reading the save back shows that the full 1003 reached the disk and not only the balance
        // in memory.
        GameDatas.current.Load();
        Assert.Equal(1003ul, Cash);
    }

    [IsolatedFact]
    public void A_flight_whose_emitter_is_destroyed_is_credited_once()
    {
        using var bench = new UiBench();
        Flights.Spawn(Manager.transform, CurrencyType.SoftCurrency, 1003);
        bench.RunUntil(() => Cash > 0);

        // The particles still in flight vanish with the manager, so the remainder has to be
        // credited on destruction, and only the remainder.
        Flights.Owner.Destroy();
        bench.Run(2);

        Assert.Equal(1003ul, Cash);
    }

    [IsolatedFact]
    public void Emitters_are_reused_and_a_models_flight_lasts_for_one_spawn()
    {
        using var bench = new UiBench();
        ImageEmitter slow = Ui.Node("Model").Add(new ImageEmitter { Flight = { Lifetime = new Vector2(5) } });

        Flights.Spawn(Manager.transform, CurrencyType.SoftCurrency, 10, _particleModel: slow);
        // With the model's lifetime of 5 seconds nothing has landed after 4.5, but everything has
        // after 5.5. The second spawn has no model and must land within 2.4 seconds, which fails
        // if the reused emitter kept the long lifetime.
        bench.Run(4.5f);
        Assert.Equal(0ul, Cash);
        bench.Run(1);
        int emitters = Flights.transform.ChildCount;
        Flights.Spawn(Manager.transform, CurrencyType.SoftCurrency, 10);
        bench.Run(2.4f);

        Assert.Equal((20ul, emitters), (Cash, Flights.transform.ChildCount));
    }

    [IsolatedFact]
    public void A_listed_currency_appears_for_its_flight_and_leaves_again_when_it_is_spent()
    {
        using var bench = new UiBench();
        CurrencyDisplayHandler entry = Flights.CurrencyTopCanvas.CurrencyDisplayDictionary[CurrencyType.GoldIngot];
        Assert.False(entry.m_rtvArray[0].IsVisible);

        Flights.Spawn(Manager.transform, CurrencyType.GoldIngot, 60);
        bench.Run(0.3f);
        Assert.True(entry.m_rtvArray[0].IsVisible);
        bench.Run(3);
        Assert.Equal("60", entry.Counter.CounterText);

        // Spending the whole 60 brings the balance back to zero, and the entry must leave the
        // screen within 0.3 seconds.
        GameDatas.current.RemoveCurrency(CurrencyType.GoldIngot, 60, FeedbackFlags.None, CurrencyRemoveMode.Spent);
        bench.Run(0.3f);
        Assert.False(entry.m_rtvArray[0].IsVisible);
    }
}
