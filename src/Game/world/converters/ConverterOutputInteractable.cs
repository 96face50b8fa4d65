/*
 * Hands a converter's output stock to the player and mirrors that stock in a pile of bills.
 * Interact starts EmptyStack, which sinks the shown bills, takes the stock after a delay, drops it
 * as owed pickups and then lets the pile grow back. SpawnBills makes the bills ahead of play, and
 * OnStart gathers them from m_billsParent for SetBillOnStack to show or hide.
 */
namespace Korvex;

/// <summary>Shows a converter's output stock as a pile of bills, and drops all of it for a player who stays in its zone.</summary>
public class ConverterOutputInteractable : ATimedInteractable
{
    private const float FillDuration = 0.8f;
    private const float BillGrowDuration = 0.5f;
    private const float DelayBetweenBills = 0.05f;
    private const float SinkDepth = 1;
    private const float SinkDuration = 1.5f;
    private const float DropDelay = 0.5f;
    /// <summary>
    /// Together with DropDelay this makes 1.6 seconds, longer than SinkDuration, so at normal game
    /// speed the sunk bills are hidden and back in place before the pile is refreshed.
    /// </summary>
    private const float RestockDelay = 1.1f;

    [Authored] internal ConverterStructure m_structure = null!;
    [Authored] internal Transform m_billsParent = null!;
    [Authored] internal Vector3 m_billSize;

    /// <summary>The bills of the pile across, upwards and along.</summary>
    [Authored] internal (int X, int Y, int Z) m_stackSize;
    [Authored] internal float m_offsetFromGround = 0.3f;
    private readonly List<SceneObject> m_spawnedBills = [];

    /// <summary>A show or hide of the visual that the point runs itself; it dies with the point.</summary>
    protected Tween? m_visualScaleTween;
    /// <summary>
    /// Set for the whole of EmptyStack; it blocks a second collection and keeps SetBillOnStack from
    /// touching bills that are sinking.
    /// </summary>
    private bool m_isEmptying;
    /// <summary>
    /// Counts the bills that the current refresh has started to grow, not those on show.
    /// </summary>
    private int m_activeBillAmount;

    /// <summary>Raised when a collection starts.</summary>
    public event Action? onInteract;

    public override void Init()
    {
        base.Init();
        if (Owner.IsActiveInHierarchy)
            SetBillOnStack();
        RefreshVisual();
    }

    public override void OnInteractorZoneExit(Entity _a)
    {
        base.OnInteractorZoneExit(_a);
        // Interact sets this flag, so the player gets one collection per visit and must leave the
        // zone for another.
        m_doesNeedToExitToInteract = false;
        m_visual.FillAnim.ResetFill(FillDuration);
    }

    public override void Interact(InteractData _data)
    {
        VibrationManager.Haptic(HapticPreset.LightImpact, false);
        StartRoutine(EmptyStack());
        m_doesNeedToExitToInteract = true;
        onInteract?.Invoke();
        base.Interact(_data);
    }

    public override bool InteractPredicate(Entity _entity) =>
        m_canInteract && !m_doesNeedToExitToInteract && m_structure.CurrentOutputStock != 0 && !m_isEmptying;

    public override void OnEntityInteractionProgress(float _progress) => m_visual.FillAnim.FillProgress(_progress, FillDuration);

    public override void OnEntityInteractionFailure(Entity _entity) => m_visual.FillAnim.ResetFill(FillDuration);

    /// <summary>Brings the pile up to date with the stock.</summary>
    public void SetBillOnStack()
    {
        if (m_isEmptying)
            return;

        float wanted = GameConfig.current.game.converterOutputStackAmountCurve.Evaluate(m_structure.CurrentOutputStock);
        m_activeBillAmount = 0;
        for (int i = 0; i < m_spawnedBills.Count; i++)
        {
            SceneObject bill = m_spawnedBills[i];
            // Bill i shows once the curve reaches i + 1: a value of 3.5 shows three bills. If the
            // first is already up, the other two grow after 0.05 and 0.1 seconds.
            if (wanted < i + 1)
                bill.Active = false;
            else if (!bill.Active && bill.transform.LocalScale == Vector3.One)
                Grow(bill, ++m_activeBillAmount * DelayBetweenBills);
        }
    }

    /// <summary>Authoring operation: replaces the pile by a grid of inactive bills, layer by layer.</summary>
    /// <param name="model">Stands in for the output currency's model while the catalogue is not loaded.</param>
    public void SpawnBills(Mesh? model = null)
    {
        // The copy is needed because SetParent changes the list of children during the loop.
        foreach (Transform old in m_billsParent.Children.ToArray())
        {
            old.SetParent(null);
            old.Owner.Destroy();
        }

        (int across, int layers, int along) = m_stackSize;
        for (int i = 0; i < across * layers * along; i++)
        {
            // The index runs along first, then across, then up, so the lowest layer comes first.
            // With a stack of 2 across, 3 up and 4 along, bill 13 gets 0.5 across, layer 1 and
            // -0.5 along; the halves centre the grid on the point.
            var cell = new Vector3(i / along % across - (across - 1) / 2f, i / (across * along), i % along - (along - 1) / 2f);
            SceneObject bill = m_billsParent.Owner.AddChild(new SceneObject("Bill") { Active = false });
            bill.transform.Position = transform.Position + cell * m_billSize + Vector3.UnitY * m_offsetFromGround;
            bill.Add(new MeshRenderer
            {
                Mesh = model ?? GameAssets.current.currencies[m_structure.CurrencyOutputType].model,
                Material = model is null ? GameAssets.current.game.currenciesMaterial : Material.Toon,
            });
        }
    }

    protected virtual void RefreshVisual() => m_visual.SetVisualVisible(true);

    protected override void OnStart()
    {
        base.OnStart();
        foreach (Transform bill in m_billsParent.Children)
            m_spawnedBills.Add(bill.Owner);
        SetBillOnStack();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_visualScaleTween.Kill();
    }

    private static void Grow(SceneObject bill, float delay)
    {
        bill.Active = true;
        bill.transform.LocalScale = Vector3.Zero;
        bill.transform.TweenScale(1, BillGrowDuration).Eased(Ease.OutQuart).Delayed(delay);
    }

    private IEnumerator<Wait> EmptyStack()
    {
        m_isEmptying = true;
        ulong amount = m_structure.CurrentOutputStock;
        // At least one pickup, so that a small amount still has something to carry it.
        int pickups = Math.Max(1, (int)GameConfig.current.game.billByCurrencyAmountCurve.Evaluate(amount));
        foreach (SceneObject bill in m_spawnedBills.Where(bill => bill.Active))
            Sink(bill);
        yield return Wait.Seconds(DropDelay);

        // Takes off the amount read before the wait, not the whole stock: if 10 were read and a
        // trade added 2 since, 2 remain.
        m_structure.CurrentOutputStock -= amount;
        // Interact's event reached the structure while the stock was still in place. This second
        // call lets a converter that had stopped for lack of room trade again.
        m_structure.OnCurrencyRemovedInOutput();
        // The stock has let go of them, so until they land the player is owed them.
        GameManager.SpawnCurrencies(m_structure.CurrencyOutputType, amount, transform.Position, pickups).ForEach(coin => coin.SetAsOwed());
        yield return Wait.Seconds(RestockDelay);

        m_isEmptying = false;
        SetBillOnStack();
    }

    private void Sink(SceneObject bill)
    {
        Vector3 place = bill.transform.LocalPosition;
        // Once down, the bill is hidden and put back at its old place, ready for Grow to show it
        // there again.
        bill.transform.TweenLocalPositionY(transform.LocalPosition.Y - SinkDepth, SinkDuration).Eased(Ease.OutQuart).InRealTime()
            .OnComplete(() => (bill.Active, bill.transform.LocalPosition) = (false, place));
    }
}
