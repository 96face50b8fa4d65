namespace Orvalis.Content;

/// <summary>Shrinks a sign or an arrow away while a new building is being shown, which it would otherwise cover.</summary>
internal sealed class OutOfTheSpotlight : Component
{
    private const float Seconds = 0.2f;

    private float m_size = 1;

    protected override void OnAfterFrame()
    {
        bool isInTheWay = UIManager.Instance.Exists() && UIManager.Instance.currentPanel is UpgradeBuildingPanel;
        float size = Math.Clamp(m_size + (isInTheWay ? -1 : 1) * Time.RealDelta / Seconds, 0, 1);
        if (size != m_size)
            transform.LocalScale = new Vector3(m_size = size);
    }
}
