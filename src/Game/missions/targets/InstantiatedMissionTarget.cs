namespace Korvex.Mission;

/// <summary>A target that code fills in at run time, available while its object is active.</summary>
public class InstantiatedMissionTarget : AMissionTarget
{
    private bool m_isInit;

    /// <summary>Registers the target under its present verb and context, in place of any earlier ones.</summary>
    public void Init()
    {
        m_isInit = true;
        SetAsDisable();
        SetAsEnable();
    }

    protected override void OnEnable()
    {
        if (m_isInit)
            SetAsEnable();
    }

    protected override void OnDisable() => SetAsDisable();
}
