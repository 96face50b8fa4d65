namespace Korvex;

/// <summary>Closes a sector off until it opens, and tells whoever comes near what is missing.</summary>
public abstract class ABlocker : Component
{
    private const float CameraWeight = 20;

    [Authored] internal UnlockInfoBubble m_unlockInfoBubble = null!;
    [Authored] internal EnterInteractionZone m_interactionZone = null!;

    /// <summary>Whether the game stops while the camera shows the opening.</summary>
    [Authored] internal bool m_isShowedWhenUnlock = true;
    private bool m_isOpen;
    private Conditions m_conditions = new();

    public bool IsOpen => m_isOpen;

    public void UpdateCondition(Conditions _conditions)
    {
        m_conditions = _conditions;
        m_unlockInfoBubble.SetConditions(_conditions);
    }

    public virtual void Open(bool _instant)
    {
        if (m_isOpen)
            return;

        m_isOpen = true;
        HideBubble();
    }

    public void ShowBubble()
    {
        if (!m_conditions.AreConditionFulfilled)
            m_unlockInfoBubble.Show();
    }

    public void HideBubble() => m_unlockInfoBubble.Hide();

    /// <summary>Plays the opening now, or when the camera has come to a point to show it.</summary>
    protected void Present(Action opening, Vector3 point, float showDuration)
    {
        if (m_isShowedWhenUnlock)
        {
            CameraManager.Instance.AddTargetInQueue(
                new CameraTarget(point, CameraWeight, showDuration, _ignoreTimeScale: true, _timeScaleZeroOnDisplay: true, _onShow: opening));
        }
        else
        {
            opening();
        }
    }

    protected override void OnCreate()
    {
        m_interactionZone.onEnter += ShowBubble;
        m_interactionZone.onExit += HideBubble;
        m_interactionZone.Init(null);
    }

    protected override void OnDestroy()
    {
        m_interactionZone.onEnter -= ShowBubble;
        m_interactionZone.onExit -= HideBubble;
    }
}
