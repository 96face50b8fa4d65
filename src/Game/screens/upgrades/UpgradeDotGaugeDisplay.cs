namespace Korvex.UI;

/// <summary>A row of dots that fills by one for each level, and empties again whenever it is full.</summary>
public class UpgradeDotGaugeDisplay : AUpgradeElementDisplay
{
    [Authored] internal List<UpgradeDot> m_dotList = [];

    /// <summary>Whether a dot changes its colours, and not its off object for its on object.</summary>
    [Authored] internal bool m_useColorPreset;

    [Authored] internal ColorChangerPreset? m_notFilledColorPreset;
    [Authored] internal ColorChangerPreset? m_filledColorPreset;

    public int CurrentDisplayedLevel => m_upgradeAsset.GetCurrentLevel() + 1;

    public int DotCount => m_dotList.Count;

    private int FilledCount => DotCount == 0 ? 0 : CurrentDisplayedLevel % DotCount;

    public override void UpdateDisplay(bool instant) => Fill(FilledCount);

    public override void OnUpgradeDone()
    {
        bool completesRow = FilledCount == 0;
        int filled = completesRow ? DotCount : FilledCount;
        Fill(filled);
        foreach (UpgradeDot dot in m_dotList.Take(filled))
        {
            if (!completesRow || m_upgradeAsset.IsMaxedOut())
                dot.Bounce();
            else if (m_useColorPreset)
                dot.BounceThenChangePresetColor(m_notFilledColorPreset!);
            else
                dot.BounceThenChangeHighlightedGOActive(false);
        }
    }

    private void Fill(int count)
    {
        foreach ((int index, UpgradeDot dot) in m_dotList.Index())
        {
            if (m_useColorPreset)
                dot.SetColorPreset(index < count ? m_filledColorPreset! : m_notFilledColorPreset!);
            else
                dot.SetHighlightGOActive(index < count);
        }
    }
}
