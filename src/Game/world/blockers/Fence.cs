/*
 * Sinks a fence's posts in a staggered wave, or switches them off at once when the opening is
 * instant. Open hands the Sink routine to Present, and Sink collects its tweens so that OnDestroy
 * can kill them.
 */
namespace Korvex;

/// <summary>A blocker whose posts sink into the ground one after the other.</summary>
public class Fence : ABlocker
{
    private const float ShowDuration = 3;
    private const float SunkHeight = -5;
    private const float SinkDuration = 1;
    private const float DelayBetweenPosts = 0.1f;

    /// <summary>Its children are the posts.</summary>
    [Authored] internal Transform? m_limitsParent;
    [Authored] internal Transform m_cameraTarget = null!;
    private readonly List<Tween> m_limitsTweens = [];

    public override void Open(bool _instant)
    {
        // Without a parent for the posts this returns before the base call, so IsOpen stays false.
        if (!m_limitsParent.Exists() || IsOpen)
            return;

        base.Open(_instant);
        Transform[] posts = [.. m_limitsParent.Children];
        if (_instant)
            posts.SetActive(false);
        else
            Present(() => StartRoutine(Sink(posts)), m_cameraTarget.Position, ShowDuration);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (Tween tween in m_limitsTweens)
            tween.Kill();
    }

    private IEnumerator<Wait> Sink(Transform[] posts)
    {
        foreach (Transform post in posts)
        {
            // Real time keeps the posts moving while the camera target holds the time scale at
            // zero.
            m_limitsTweens.Add(post.TweenLocalPositionY(SunkHeight, SinkDuration).Eased(Ease.InBack).InRealTime()
                .OnComplete(() => post.Owner.Active = false));
            // Ten posts start over 0.9 s and are down after about 1.9 s.
            yield return Wait.RealSeconds(DelayBetweenPosts);
        }
    }
}
