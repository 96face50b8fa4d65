namespace Korvex.UI;

/// <summary>Recolours a whole widget from one preset.</summary>
public class ColorChangerManager : Component
{
    public ColorChangerPreset? colorPreset;
    public List<AColorChanger> list = [];
    [Authored] internal AColorChanger[] m_tempArray = [];
    [Authored] internal bool m_lockList;

    /// <summary>Each changer stays veiled or not as it is.</summary>
    public void UpdateColors()
    {
        foreach (AColorChanger changer in list)
            changer.UpdateColors(colorPreset);
    }

    public void UpdateColors(bool _isInteractable)
    {
        foreach (AColorChanger changer in list)
            changer.UpdateColors(colorPreset, !_isInteractable);
    }

    /// <summary>Authoring: lists the changers below that have no nearer manager, unless the list is locked.</summary>
    public void FillList()
    {
        m_tempArray = [.. Owner.FindAllInChildren<AColorChanger>(includeInactive: true)];
        if (!m_lockList)
            list = [.. m_tempArray.Where(changer => changer.Owner.FindInParents<ColorChangerManager>(includeInactive: true) == this)];
    }

    public bool IsCurrentlyBlackVeil() => m_tempArray is [{ IsBlackVeil: true }, ..];
}
