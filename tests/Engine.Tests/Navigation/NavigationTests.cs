/*
 * Checks path finding and the agents that walk the paths, on a square ground whose usable part
 * ends half a unit inside its edge. The test framework makes a new instance for each case, so
 * host, surface and ground are fresh, and Dispose ends the host. A test places walls and agents,
 * sets destinations and runs the host, which brings the mesh and the paths up to date. Agents have
 * a radius of 0.5 and, through the Agent helper, a speed of 4.
 */
namespace Orvalis.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in this order and before the constructor body, so the host exists
    /// before the surface and the ground.
    /// </summary>
    private readonly HeadlessHost m_host = new();
    private readonly NavSurface m_surface = Yard.Surface();

    public NavigationTests() => Yard.Ground();

    public void Dispose() => m_host.Dispose();

    [IsolatedFact]
    public void AnAgentRoundsAUShapedObstacleByTheShortestWayWithoutTouchingIt()
    {
        // The three walls form a U that opens towards negative Z, with the agent inside and its
        // goal behind the closed end. The right arm is the shorter way round because the agent
        // starts at X = 1.
        Yard.Wall(0, 4, 9, 1);
        Yard.Wall(-4, 0, 1, 8);
        Yard.Wall(4, 0, 1, 8);
        NavAgent agent = Agent(1, 2);
        agent.SetDestination(new(1, 0, 8));
        Assert.True(agent.IsPathPending);
        m_host.Step();

        // Out of the mouth at (3, -4.5), round the arm's end, up to (5, 5) and across.
        Assert.Equal(6.8f + 2 + 9.5f + 5, agent.RemainingDistance, 0.1f);
        m_host.RunUntil(() =>
        {
            // The stop condition doubles as a check during the walk. The sphere is slightly
            // smaller than the agent, so brushing along a wall at the proper distance passes.
            Assert.Empty(Physics.FindInSphere(agent.transform.Position + Vector3.UnitY, 0.45f, LayerMask.Of(Yard.WallLayer)));
            return agent.RemainingDistance <= agent.StoppingDistance;
        });
        Assert.InRange(Vector3.Distance(agent.transform.Position, new(1, 0, 8)), 0, 0.11f);
    }

    [IsolatedFact]
    public void PathsAmongManyObstaclesAreClearAndStraightWhereTheWayIsOpen()
    {
        for (int i = 0; i < 60; i++)
        {
            Vector3 spot = RandomSpot();
            Yard.Wall(spot.X, spot.Z, Rng.Range(1f, 5f), 1).transform.Euler = new(0, Rng.Range(0, 4) * 45, 0);
            Yard.Put(RandomSpot() + Vector3.UnitY, Yard.WallLayer, new CapsuleCollider());
        }

        m_host.Run(0.1f);
        List<Vector3> corners = [];
        int found = 0;
        for (int i = 0; i < 500; i++)
        {
            // Points that land inside an obstacle or find no path are skipped; the count at the
            // end keeps this from hiding a broken search. The corner list is reused, so a search
            // must leave only its own path in it.
            if (m_surface.Mesh.Snap(RandomSpot()) is not { } from || !m_surface.Mesh.FindPath(from, RandomSpot(), corners))
                continue;

            found++;
            (Vector3 at, float length) = (from, 0);
            foreach (Vector3 corner in corners)
            {
                Assert.True(IsOpen(at, corner, 0.4f), $"{at} to {corner}");
                (at, length) = (corner, length + Vector3.Distance(at, corner));
            }

            // Where a wider sphere could go straight, the path must not be longer than the
            // straight line. The start gets an overlap test of its own, so the sweep need not
            // report a wall it already touches there.
            if (IsOpen(from, at, 0.75f) && Physics.FindInSphere(from + Vector3.UnitY, 0.75f, LayerMask.Of(Yard.WallLayer)) is [])
                Assert.Equal(Vector3.Distance(from, at), length, 0.01f);
        }

        Assert.InRange(found, 450, 500);

        static Vector3 RandomSpot() => new(Rng.Range(-28f, 28f), 0, Rng.Range(-28f, 28f));

        static bool IsOpen(Vector3 from, Vector3 to, float radius) =>
            !Physics.CastSphere(new Ray(from + Vector3.UnitY, to - from), radius, Vector3.Distance(from, to), LayerMask.Of(Yard.WallLayer), out _);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClosedGateMakesAPointUnreachableAndAnOpenedOneLetsTheAgentThrough(bool sinks)
    {
        // The walls span X from -30 to -2 and from 2 to 30, so the gate in the gap of 4 is the
        // only way through.
        Yard.Wall(-16, 0, 28, 1);
        Yard.Wall(16, 0, 28, 1);
        SceneObject gate = Yard.Wall(0, 0, 4, 0.3f).Add<NavObstacle>().Owner;
        NavAgent agent = Agent(0, -3);
        agent.SetDestination(new(0, 0, 3));
        m_host.Run(1);
        Assert.True(agent.IsPathInvalid);
        Assert.Equal(new Vector3(0, 0, -3), agent.transform.Position);

        // The destination is not set again: the agent has to notice by itself that the way is
        // open, whether the obstacle moves away or is switched off.
        if (sinks)
            gate.transform.TweenPositionY(-2, 0.5f);
        else
            gate.Active = false;
        m_host.RunUntil(() => agent.transform.Position.Z > 2.8f);
    }

    [IsolatedFact]
    public void AnAgentSnapsToTheMeshGoesOnAfterAPushAndStandsWhenOffItOrSentNowhere()
    {
        NavAgent near = Agent(31, 0);
        NavAgent far = Agent(50, 0);
        Assert.True(near.IsOnMesh);
        // The ground ends at 30 and the mesh 0.5 before that. A start at 31 is near enough to be
        // moved there, one at 50 is not.
        Assert.Equal(29.5f, near.transform.Position.X, 0.01f);
        Assert.False(far.IsOnMesh);

        far.SetDestination(Vector3.Zero);
        near.SetDestination(Vector3.NaN);
        m_host.Run(0.2f);
        Assert.True(near.IsPathInvalid);
        Assert.Equal(new Vector3(50, 0, 0), far.transform.Position);

        near.SetDestination(new(20, 0, 0));
        m_host.Run(0.5f);
        // While stopped the agent must stay exactly where it was pushed. Once released it walks
        // the 5 units back from there, not from its old place on the path.
        near.transform.Position = new(20, 0, 5);
        near.IsStopped = true;
        m_host.Run(0.5f);
        Assert.Equal(new Vector3(20, 0, 5), near.transform.Position);
        near.IsStopped = false;
        m_host.RunUntil(() => near.transform.Position.Z < 0.2f, 2);
    }

    [IsolatedFact]
    public void ACrowdGetsRoundACornerWithoutMergingOrAllocating()
    {
        // The wall runs from X = -30, the edge of the ground, to 10, so the crowd must squeeze
        // round one end. Six agents start on each of two spots, which they have to leave.
        Yard.Wall(-10, 0, 40, 1);
        NavAgent[] crowd = [.. Enumerable.Range(0, 12).Select(i => Agent(i % 2, -5))];
        foreach (NavAgent agent in crowd)
            agent.SetDestination(new(-20, 0, 10));
        // The first seconds let buffers grow, so that the measured 120 frames show only the steady
        // state.
        m_host.Run(6);
        Assert.Equal(0, m_host.AllocatedOver(120));

        m_host.Run(9);
        Array.ForEach(crowd, agent => agent.IsStopped = true);
        m_host.Run(1);
        Assert.All(crowd, agent =>
        {
            Assert.InRange(Vector3.Distance(agent.transform.Position, new(-20, 0, 10)), 0, 4);
            // The single match is the agent itself at distance zero. Two agents just touching are
            // 1 apart, so 0.9 allows a slight squeeze.
            Assert.Single(crowd, other => Vector3.Distance(agent.transform.Position, other.transform.Position) < 0.9f);
        });
    }

    private static NavAgent Agent(float x, float z) => Yard.Figure(x, z, new NavAgent { Speed = 4 }).Require<NavAgent>();
}
