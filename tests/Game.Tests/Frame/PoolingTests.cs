/*
 * Checks that a pool hands out each element once, takes it back on time and survives a bulk
 * discard. Start builds a game with one module that holds one pool, and Take draws from it through
 * the static ObjectsPooling. The tests compare object identity to learn whether an element really
 * went back.
 */
namespace Orvalis.Tests;

public class PoolingTests
{
    [IsolatedFact]
    public void AnElementDiscardedTwiceIsHandedOutOnce()
    {
        using GameHost game = Start(size: 1, out PoolData pool);
        PoolElement element = Take(pool);

        element.Discard();
        element.Discard();
        ObjectsPooling.Instance.DiscardEverything();

        Assert.Same(element, Take(pool));
        // The pool of one is empty again here, so an element queued twice would show up a second
        // time.
        Assert.NotSame(element, Take(pool));
    }

    [IsolatedFact]
    public void AnElementReturnsByItselfInGameTimeAndComesBackFresh()
    {
        using GameHost game = Start(size: 2, out PoolData pool);
        PoolElement element = Take(pool);
        element.transform.LocalScale = new Vector3(3);
        element.Discard(5);
        element.Discard(2);

        // At half speed 3.9 s are 1.95 game seconds and 4.1 s are 2.05, so the return falls due
        // after 2 game seconds, not 5.
        Time.Scale = 0.5f;
        game.Run(3.9f);
        Assert.True(element.Owner.Active);
        game.Run(0.2f);
        Assert.False(element.Owner.Active);

        Assert.Same(element, Take(pool));
        // These 5 game seconds pass the moment of the earlier Discard(5), which must not take the
        // reused element away.
        game.Run(10);
        Assert.Equal((true, Vector3.One), (element.Owner.Active, element.transform.LocalScale));
    }

    [IsolatedFact]
    public void DiscardingEverythingFreesEachElementOnceWithoutItsCleanUp()
    {
        using GameHost game = Start(size: 10, out PoolData pool);
        int cleanUps = 0;
        for (int i = 0; i < 3; i++)
            Take(pool).onDiscard += _ => cleanUps++;

        ObjectsPooling.Instance.DiscardEverything();

        // Ten different elements from a pool of ten, with still ten children below, prove that
        // none was queued twice and none was created anew.
        Assert.Equal(10, Enumerable.Range(0, 10).Select(_ => Take(pool)).Distinct().Count());
        Assert.Equal((10, 0), (ObjectsPooling.Instance.transform.ChildCount, cleanUps));
    }

    private static PoolElement Take(PoolData pool) => ObjectsPooling.GetElement(pool, Vector3.Zero, Quaternion.Identity);

    private static GameHost Start(int size, out PoolData pool)
    {
        pool = new PoolData { baseElement = new SceneObject("Pebble").Add<PoolElement>(), size = size };
        LoadingElement module = StartupModules.Module(new SceneObject("Pools").Add(new ObjectsPooling { m_pools = [pool] }).Owner);
        return new GameHost(game: BareStart.Of(module)).Loaded();
    }
}
