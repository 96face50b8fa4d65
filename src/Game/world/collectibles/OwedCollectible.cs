namespace Korvex;

/// <summary>
/// A pickup whose contents the state may already count as given, such as a converter's output or a building's weapon: while it
/// is owed, a save holds it as taken, and a quit or a return to its pool before anyone takes it hands it over all the same.
/// Whichever comes first hands it over, once.
/// </summary>
public abstract class OwedCollectible : AnimatedCollectibleTester
{
    private bool m_isOwed;

    /// <summary>Handed over before the pickup was taken, so that taking it adds nothing more.</summary>
    private bool m_isHanded;

    public void SetAsOwed()
    {
        if (m_isOwed)
            return;

        m_isOwed = true;
        GameDatas.onCountOwed += CountOwed;
        ApplicationManager.onBeforeQuitSave += Hand;
    }

    /// <summary>Gives the player what the pickup holds.</summary>
    protected abstract void Credit();

    protected abstract void CountOwed(OwedToPlayer owed);

    /// <summary>Readies a pickup taken from its pool for new contents.</summary>
    protected void BeginUse() => m_isHanded = false;

    protected override void OnCollect()
    {
        Hand();
        base.OnCollect();
    }

    // A world change takes every pickup back to its pool, where it is disabled.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_isOwed)
            Hand();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Forget();
    }

    /// <summary>Stops owing without handing anything over.</summary>
    protected void Forget()
    {
        m_isOwed = false;
        GameDatas.onCountOwed -= CountOwed;
        ApplicationManager.onBeforeQuitSave -= Hand;
    }

    private void Hand()
    {
        Forget();
        if (m_isHanded)
            return;

        m_isHanded = true;
        Credit();
    }
}
