namespace Orvalis.Bench;

/// <summary>
/// Plays a level without a window and counts what would be drawn. A fight is as busy as its 95th-percentile frame has triangles,
/// those of moving shadows included, because that is what a frame's time follows.
/// </summary>
internal sealed class FightSurvey : IDrawingBackend
{
    private const int IndicesPerTriangle = 3;
    private const int TrianglesPerQuad = 2;

    private int m_triangles;
    private int m_calls;

    /// <summary>The sector of the level's busiest fight, and that fight's triangles and draw calls.</summary>
    public static double[] BusiestIn(Level level)
    {
        using var session = new Session(inWindow: false);
        var fighter = new Fighter(session);
        var survey = new FightSurvey();
        List<(int? Sector, double Triangles, double Calls)> frames = [];
        Drawing.Backend = survey;
        session.FrameRan += _ => frames.Add((fighter.FightingIn, survey.m_triangles, survey.m_calls));
        fighter.Clear(level);

        return frames.Where(frame => frame.Sector is not null).GroupBy(frame => frame.Sector!.Value)
            .Select(fight => new[] { fight.Key, fight.Select(f => f.Triangles).Percentile(95), fight.Select(f => f.Calls).Percentile(95) })
            .MaxBy(result => result[1])!;
    }

    public void BeginFrame() => (m_triangles, m_calls) = (0, 0);

    public void Draw(DrawList list)
    {
        foreach (DrawQueue queue in (ReadOnlySpan<DrawQueue>)[list.Opaque, list.Transparent, list.ShadowCasters])
        {
            m_calls += queue.Count;
            for (int i = 0; i < queue.Count; i++)
                m_triangles += queue[i].Mesh is null ? queue[i].Count * TrianglesPerQuad : queue[i].Count / IndicesPerTriangle;
        }
    }

    public void EndFrame() { }

    public bool TryReadBack(Texture texture, Span<uint> pixels) => false;

    public void ReadScreen(Span<uint> pixels) { }
}
