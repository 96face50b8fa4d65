namespace Korvex;

/// <summary>A speech bubble with the speaker's name, and a line that types itself in.</summary>
public class DialogueBubble : InfoBubble
{
    private const float TypingDuration = 2;

    [Authored] internal UiText m_nameText = null!;
    [Authored] internal UiText m_dialogueText = null!;
    private Tween? m_textTween;

    public void SetName(string _name) => m_nameText.Text = _name;

    public void SetDialogue(string _dialogue)
    {
        m_textTween.Kill();
        m_dialogueText.Text = "";
        m_textTween = Tween.Typing(_dialogue, TypingDuration, text => m_dialogueText.Text = text).Eased(Ease.Linear).BoundTo(m_dialogueText);
    }
}
