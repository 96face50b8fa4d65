namespace Korvex.UI;

/// <summary>A gain on its way to the bar. However the flight ends, each unit of it is credited exactly once.</summary>
internal sealed class CurrencyFlight(CurrencyType currency, ulong gain, int particleCount)
{
    private readonly ulong m_share = gain / (ulong)Math.Max(1, particleCount);
    private ulong m_uncredited = gain;
    private bool m_isSettled;

    public CurrencyType Currency => currency;

    /// <summary>What has not been credited yet.</summary>
    public ulong Uncredited => m_uncredited;

    public void CreditShare()
    {
        if (!m_isSettled)
            Credit(Math.Min(m_share, m_uncredited));
    }

    /// <summary>Credits whatever has not arrived yet.</summary>
    public void Settle()
    {
        m_isSettled = true;
        if (m_uncredited > 0)
            Credit(m_uncredited);
    }

    private void Credit(ulong amount)
    {
        m_uncredited -= amount;
        GameDatas.current.AddCurrency(currency, amount, FeedbackFlags.Everything);
    }
}
