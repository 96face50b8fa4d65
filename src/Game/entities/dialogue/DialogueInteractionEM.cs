/*
 * The interaction zone drives everything: entering it calls ShowBubble, leaving it calls
 * HideBubble. A static flag shared by the characters refuses a second bubble while one is up, and
 * the instance flag marks the character that holds it. The two events let other modules react, as
 * AIDisplacementEM does by standing still.
 */
namespace Korvex;

/// <summary>Lets a character say a random line while someone stands in its zone. Only one character talks at a time.</summary>
public class DialogueInteractionEM : EntityModule
{
    [Authored] internal EnterInteractionZone m_interactionZone = null!;
    [Authored] internal DialogueBubble m_dialogueBubble = null!;
    [Authored] internal string m_displayName = "";
    [Authored] internal DialogueData m_dialogues = null!;

    public event Action? onStartTalk;

    public event Action? onEndTalk;

    public static bool IsAnyTalking { get; private set; }

    public bool IsTalking { get; private set; }

    public void ShowBubble()
    {
        if (IsAnyTalking || UIManager.Instance.currentPanel is not GamePanel)
            return;

        // Set before the event, because AIDisplacementEM reads IsTalking in its handler.
        IsTalking = IsAnyTalking = true;
        onStartTalk?.Invoke();
        m_dialogueBubble.SetDialogue(m_dialogues.dialogues.RandomElement());
        m_dialogueBubble.Show();
    }

    public void HideBubble()
    {
        // A character that was refused a bubble gets the zone's exit too, and must not clear a
        // flag that another holds.
        if (!IsTalking)
            return;

        IsTalking = IsAnyTalking = false;
        onEndTalk?.Invoke();
        m_dialogueBubble.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_dialogueBubble.SetName(m_displayName);
        m_interactionZone.onEnter += ShowBubble;
        m_interactionZone.onExit += HideBubble;
        m_interactionZone.Init(null);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_interactionZone.onEnter -= ShowBubble;
        m_interactionZone.onExit -= HideBubble;
        // Left set, the static flag would silence the other characters after this one is gone.
        if (IsTalking)
            IsTalking = IsAnyTalking = false;
    }
}
