/*
 * Takes emitters from pools, one pool for each currency and one for each custom template, and
 * launches them at a target. A currency gain is held by a CurrencyFlight in m_flights from launch
 * until its last particle lands. Each landing credits a share, and the last one settles the rest.
 * Quitting, destroying the manager or rebuilding the pools settles open flights early, and
 * CountFlights reports what is still uncredited when GameDatas asks for it. FillDictionary has to
 * run before the first Spawn, since it builds the pools.
 */
namespace Korvex.UI;

/// <summary>Flies gains to the top bar as bursts of icons, each crediting its share as it lands. It also flies plain sprites.</summary>
public class UIFlyToTargetManager : Singleton<UIFlyToTargetManager>
{
    [Authored] internal ImageEmitter m_flyToTargetParticleTemplate = null!;
    [Authored] internal List<ImageEmitter> m_customParticleTemplates = [];

    /// <summary>For a currency, an emitter whose flight replaces the usual one.</summary>
    [Authored] internal SerializableDictionary<CurrencyType, ImageEmitter> m_customTemplateDictionary = [];

    private readonly SerializableDictionary<CurrencyType, FlyingParticlePool> m_currencyParticlePoolDictionary = [];
    private readonly List<FlyingParticlePool> m_customParticlePoolList = [];
    /// <summary>
    /// Flights launched but neither landed nor settled; their uncredited part is what CountFlights
    /// reports.
    /// </summary>
    private readonly List<CurrencyFlight> m_flights = [];
    private CurrencyListTopCanvas? m_currencyListTopCanvas;

    public CurrencyListTopCanvas CurrencyTopCanvas => m_currencyListTopCanvas ??= UIManager.Instance.GetTopCanvas<CurrencyListTopCanvas>();

    /// <summary>Flies a gain to a target, by default the currency's icon in the top bar, and credits it as it arrives.</summary>
    public void Spawn(
        Transform _originTfm, CurrencyType _currency, ulong _gain, float? _minLifeTime = null, float? _maxLifeTime = null,
        int? _amountToSpawn = null, Transform? _targetTfm = null, Action? onOneArrivedAction = null, Action? onLastArrivedAction = null,
        ImageEmitter? _particleModel = null)
    {
        int count = _amountToSpawn ?? GetAmountToSpawnFromGain(_gain, _currency);
        var flight = new CurrencyFlight(_currency, _gain, count);
        // With no particles nothing would ever land, so the whole gain is credited here.
        // onLastArrivedAction still runs, but onOneArrivedAction does not.
        if (count <= 0)
        {
            flight.Settle();
            onLastArrivedAction?.Invoke();
            return;
        }

        // Comes before the launch, so that the default target, the icon in the bar, has been told
        // to show when the particles set off.
        ForceIconOnScreen(_currency);
        // The caller's model wins over the currency's custom one; with neither, Take falls back on
        // the pool's template.
        ImageEmitter? model = _particleModel ?? m_customTemplateDictionary.GetValueOrDefault(_currency);
        ImageEmitter emitter = m_currencyParticlePoolDictionary[_currency].Take(model);
        emitter.Sprite = GameAssets.current.currencies[_currency].icon;
        emitter.Flight.Lifetime = new Vector2(_minLifeTime ?? emitter.Flight.Lifetime.X, _maxLifeTime ?? emitter.Flight.Lifetime.Y);

        Transform target = _targetTfm ?? UIManager.Instance.GetTopCanvasCurrencyIconRtfm(_currency);
        m_flights.Add(flight);
        // A gain of 10 on 3 particles gives shares of 3, so the landings credit 9 and Land the
        // last 1. A gain of 2 on 5 particles has a share of 0, and Land credits it all. The
        // flight's own step stands first in each pair, so the caller's action finds the credit
        // already made.
        Launch(emitter, _originTfm, target, count, flight.CreditShare + onOneArrivedAction, Land + onLastArrivedAction);

        void Land()
        {
            m_flights.Remove(flight);
            flight.Settle();
        }
    }

    /// <summary>Flies copies of a sprite to a target, and credits nothing.</summary>
    public void Spawn(
        Transform _originTfm, Transform _targetTfm, Sprite _sprite, int _amountToSpawn, Action? onOneArrivedAction = null,
        Action? onLastArrivedAction = null, int _customParticleIndex = 0, ImageEmitter? _particleModel = null)
    {
        // The index follows the order of m_customParticleTemplates, and one outside that list
        // throws.
        ImageEmitter emitter = m_customParticlePoolList[_customParticleIndex].Take(_particleModel);
        emitter.Sprite = _sprite;
        Launch(emitter, _originTfm, _targetTfm, _amountToSpawn, onOneArrivedAction, onLastArrivedAction);
    }

    /// <summary>One particle for each unit below the first threshold, and then the count of the last threshold reached.</summary>
    public int GetAmountToSpawnFromGain(ulong _gain, CurrencyType _type)
    {
        Vector2[] steps = GameConfig.current.ui.amountToSpawnPerGainArray;
        // X is a particle count and Y the gain it starts from; Y must rise along the array, which
        // needs at least one step. With steps (5, 10) and (8, 50), a gain of 7 gives 7 particles,
        // 10 to 49 give 5, and from 50 on no step lies above, so the last one gives 8.
        int firstAbove = Array.FindIndex(steps, step => _gain < step.Y);
        return firstAbove == 0 ? (int)_gain : (int)steps[firstAbove < 0 ? ^1 : firstAbove - 1].X;
    }

    public void FillDictionary()
    {
        // Has to come first: clearing a pool drops the listeners and destroys the emitters, so
        // flights still open would never land.
        SettleFlights();
        foreach (FlyingParticlePool pool in m_currencyParticlePoolDictionary.Values.Concat(m_customParticlePoolList))
            pool.Clear();
        m_currencyParticlePoolDictionary.Clear();
        m_customParticlePoolList.Clear();

        foreach (CurrencyType currency in Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.Unknown))
            m_currencyParticlePoolDictionary.Add(currency, new FlyingParticlePool(m_flyToTargetParticleTemplate, transform, currency));
        // These pools get Unknown as their currency, so their emitters are made without a currency
        // icon; Spawn sets the sprite on each use.
        foreach (ImageEmitter template in m_customParticleTemplates)
            m_customParticlePoolList.Add(new FlyingParticlePool(template, transform, CurrencyType.Unknown));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Settling before the quit save puts gains still in the air into the balance that is
        // saved.
        ApplicationManager.onBeforeQuitSave += SettleFlights;
        GameDatas.onCountOwed += CountFlights;
    }

    protected override void OnStart() => FillDictionary();

    protected override void OnDestroy()
    {
        ApplicationManager.onBeforeQuitSave -= SettleFlights;
        GameDatas.onCountOwed -= CountFlights;
        SettleFlights();
    }

    private static void Launch(ImageEmitter emitter, Transform origin, Transform target, int count, Action? onOne, Action? onLast)
    {
        emitter.Origin = origin;
        emitter.Attractor = target;
        emitter.SetBurst(0, 0, count);
        // Emitters are reused, so the listeners of the last flight must go, or its actions would
        // run again for this one.
        emitter.ClearListeners();
        emitter.onParticleArrived += onOne;
        emitter.onLastParticleArrived += onLast;
        emitter.Play();
    }

    // Whoever started a flight already counts its gain as paid, so a save holds it, and it is not lost with the particles.
    private void CountFlights(OwedToPlayer owed) => m_flights.ForEach(flight => owed.Add(flight.Currency, flight.Uncredited));

    private void SettleFlights()
    {
        // The list is copied and emptied before crediting, so the loop does not depend on
        // m_flights while AddCurrency runs. Particles still in the air do no harm afterwards:
        // CreditShare ignores a settled flight, and Settle finds nothing left to credit.
        CurrencyFlight[] flights = [.. m_flights];
        m_flights.Clear();
        foreach (CurrencyFlight flight in flights)
            flight.Settle();
    }

    private void ForceIconOnScreen(CurrencyType currency)
    {
        CurrencyListTopCanvas bar = CurrencyTopCanvas;
        // Without an entry there is nothing to show, and a type already marked has been through
        // the check below.
        if (!bar.CurrencyDisplayDictionary.ContainsKey(currency) || bar.ForceShowCurrencyList.Contains(currency))
            return;

        bar.ForceShowCurrencyList.Add(currency);
        // If the currency is already owned, this check takes the mark off again at once, since the
        // entry does not need it.
        bar.CheckAndSetVisibilityForAllTypes();
    }

    /// <summary>The emitters made from one template. One is free while its object is inactive.</summary>
    public class FlyingParticlePool
    {
        public readonly Transform parent;
        public readonly ImageEmitter template;
        public readonly CurrencyType currencyType;
        public readonly List<ImageEmitter> particleList = [];

        public FlyingParticlePool(ImageEmitter _template, Transform _parent, CurrencyType _currencyType)
        {
            (template, parent, currencyType) = (_template, _parent, _currencyType);
            // The fields must be set by now, as the first emitter is made from them.
            AddNewParticleInPool();
        }

        public ImageEmitter Template => template;

        public ImageEmitter AddNewParticleInPool()
        {
            ImageEmitter emitter = template.Instantiate(parent);
            if (currencyType != CurrencyType.Unknown)
            {
                emitter.Sprite = GameAssets.current.currencies[currencyType].icon;
                emitter.Name += "_" + currencyType;
            }

            particleList.Add(emitter);
            return emitter;
        }

        /// <summary>
        /// The pool grows only when the objects of all its emitters are active, and it does not
        /// shrink until Clear.
        /// </summary>
        public ImageEmitter GetParticleAvailable() => particleList.Find(emitter => !emitter.Owner.Active) ?? AddNewParticleInPool();

        /// <summary>A free emitter that flies like a model or, without one, like the template.</summary>
        public ImageEmitter Take(ImageEmitter? _model)
        {
            ImageEmitter emitter = GetParticleAvailable();
            // A borrowed flight stays on the emitter after use. Taking it with a model and then
            // without one copies the template's flight back; taking it once more without one
            // copies nothing.
            if (_model is not null || emitter.HasBorrowedFlight)
                emitter.CopyFlightFrom(_model ?? template);
            emitter.HasBorrowedFlight = _model is not null;
            return emitter;
        }

        public void Clear()
        {
            // An emitter may have been destroyed elsewhere already, so only those that still exist
            // are touched.
            foreach (ImageEmitter emitter in particleList.Where(emitter => emitter.Exists()))
            {
                emitter.ClearListeners();
                emitter.Owner.Destroy();
            }

            particleList.Clear();
        }
    }
}
