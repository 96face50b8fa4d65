namespace Engine;

/// <summary>Advances the live tweens in the order in which they were made, so that of two on one value the later wins.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> s_tweens = [];

    public static int LiveCount => s_tweens.Count(IsLive);

    public static void Add(Tween tween) => s_tweens.Add(tween);

    public static void Update()
    {
        // Tweens that a callback starts wait for the next frame.
        for (int i = 0, count = s_tweens.Count; i < count; i++)
        {
            if (IsLive(s_tweens[i]))
                Advance(s_tweens[i]);
        }

        s_tweens.RemoveAll(static tween => !IsLive(tween));
    }

    public static void KillAll(object targetOrId, bool complete)
    {
        for (int i = 0, count = s_tweens.Count; i < count; i++)
        {
            Tween tween = s_tweens[i];
            if (IsLive(tween) && (tween.Target == targetOrId || targetOrId.Equals(tween.Id)))
                tween.Stop(complete);
        }
    }

    private static bool IsLive(Tween tween) => !tween.HasEnded && !tween.IsNested;

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.UsesRealTime ? Time.RealDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, tween.Target);
            tween.End(completed: false);
        }
    }
}
