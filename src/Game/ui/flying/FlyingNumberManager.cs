namespace Korvex;

/// <summary>Pops pooled numbers up over something, such as damage or a gain, and can merge those that follow each other.</summary>
public class FlyingNumberManager : Component
{
    /// <summary>Each number takes a copy when it is shown, so it may be changed between shows.</summary>
    public FlyingNumberConfig config = new();

    [Authored] internal UIFlyingNumber? m_UIflyingNumberTemplate;
    [Authored] internal FlyingNumber? m_flyingNumberTemplate;
    [Authored] internal int m_poolBufferedSize = 1;
    [Authored] internal Transform m_flyingNumberParent = null!;

    private readonly List<FlyingNumber> m_flyingNumberList = [];
    private float m_currentOverlapOffset;

    public int PlayingCount => m_flyingNumberList.Count(number => number.isPlaying);

    public int ShowOrIdleCount => m_flyingNumberList.Count(IsShowingOrIdle);

    public void ShowNumber(float _value, CurrencyType _currencyType, bool _blink = false, bool _playPS = false, float _iconScale = 1)
    {
        if (TakeNumber(FlyingNumber.MergeIndexOf(GameAssets.current.currencies[_currencyType].icon)) is not { } number)
            return;

        number.SetIconAndMergeIndex(_currencyType, _iconScale);
        InstanceDoAnimation(number, _value, _blink, _playPS);
    }

    public void ShowNumber(
        float _value, Sprite? _outlineSprite, Sprite? _iconSprite, bool _blink = false, bool _playPS = false, float _iconScale = 1)
    {
        if (TakeNumber(FlyingNumber.MergeIndexOf(_iconSprite)) is not { } number)
            return;

        number.SetIconAndMergeIndex(_outlineSprite, _iconSprite, _iconScale);
        InstanceDoAnimation(number, _value, _blink, _playPS);
    }

    public void ShowNumber(float _value, int _mergeIndex, bool _blink = false, bool _playPS = false)
    {
        if (TakeNumber(_mergeIndex) is not { } number)
            return;

        number.DisableIconAndSetMergeIndex(_mergeIndex);
        InstanceDoAnimation(number, _value, _blink, _playPS);
    }

    public void ShowNumber(float _value, bool _blink = false, bool _playPS = false) => ShowNumber(_value, _mergeIndex: 0, _blink, _playPS);

    public void ClearFlyingList() => m_flyingNumberList.Clear();

    public void OnInstanceFinished()
    {
        if (ShowOrIdleCount == 0)
            m_currentOverlapOffset = 0;
    }

    protected override void OnCreate()
    {
        if ((m_flyingNumberTemplate ?? m_UIflyingNumberTemplate) is not { } template)
        {
            Log.Error(Name + " is missing its flying number template reference", this);
            return;
        }

        for (int i = 0; i < m_poolBufferedSize; i++)
            AddNumber(template).OnHideFinished();
    }

    private static bool IsShowingOrIdle(FlyingNumber number) =>
        number.CurrentState is FlyingNumber.NumberState.Showing or FlyingNumber.NumberState.Idle;

    private FlyingNumber? TakeNumber(int mergeIndex)
    {
        if (!Owner.IsActiveInHierarchy)
            return null;

        TryHidingVisible();
        FlyingNumber number = GetNumberInstance(mergeIndex);
        number.config = config with { };
        return number;
    }

    private void TryHidingVisible()
    {
        if (!config.hideLastWhenSpawningNew)
            return;

        foreach (FlyingNumber number in m_flyingNumberList.Where(IsShowingOrIdle))
            number.SkipAndHide();
    }

    private FlyingNumber GetNumberInstance(int mergeIndex) =>
        (config.mergeVisibleNumbers ? LastMergable(mergeIndex) : null)
        ?? m_flyingNumberList.Find(number => !number.isPlaying)
        ?? AddNumber(m_UIflyingNumberTemplate ?? m_flyingNumberTemplate!);

    private FlyingNumber? LastMergable(int mergeIndex)
    {
        for (int i = m_flyingNumberList.Count - 1; i >= 0; i--)
        {
            if (m_flyingNumberList[i] is { isMergable: true } number && number.MergeIndex == mergeIndex)
                return number;
        }

        return null;
    }

    private FlyingNumber AddNumber(FlyingNumber template)
    {
        FlyingNumber number = template.Instantiate(m_flyingNumberParent);
        number.onFinished += OnInstanceFinished;
        m_flyingNumberList.Add(number);
        return number;
    }

    private void InstanceDoAnimation(FlyingNumber instance, float value, bool blink, bool playPS)
    {
        if (config.yAddedOffsetOnOverLap > 0 && ShowOrIdleCount is > 0 and int overlapping)
            m_currentOverlapOffset = MathF.Min(config.yAddedOffsetOnOverLap * overlapping, config.yOffsetOnOverLapMax);
        instance.DoAnimation(value, m_currentOverlapOffset, blink, playPS);
    }

    /// <summary>How numbers read, move and merge. Times are in seconds, and lengths in the units of the numbers' parent.</summary>
    public record FlyingNumberConfig
    {
        public bool addPlusPrefixIfPositive = true;
        public string prefix = "";
        public string suffix = "";
        public bool useEngineeringNotation;
        public string stringFormat = "";
        public FontMaterial? fontAsset;
        public Vector2 rndXMinMaxOffset;
        public Vector2 rndYMinMaxOffset;
        public Vector2 rndMinMaxAngle;
        public bool ignoreTimeScale = true;
        public float showDuration = 0.3f;
        public Vector2 hiddenOffset = new(0, -40);
        public Ease showEase = Ease.OutQuad;
        public bool forceTextBurstUpdateOnShow;
        public float idleDuration = 0.5f;
        public float hideDuration = 0.3f;

        /// <summary>Not read by the animations: a number fades where it rests.</summary>
        public Vector2 hideOffset;

        /// <inheritdoc cref="hideOffset"/>
        public Ease hideEase = Ease.OutQuad;

        public bool mergeVisibleNumbers;
        public bool forceTextBurstUpdateOnMerge;
        public bool hideLastWhenSpawningNew;
        public float yAddedOffsetOnOverLap = 0.2f;
        public float yOffsetOnOverLapMax = 10;
        public Color textColor = Color.White;
        public GraphicColorAnimation.AnimationType defaultColorAnimation = GraphicColorAnimation.AnimationType.RedLimitedCountBlink;
        public bool useAnimationCustomColor;
        public Color customColorAnimation = new(1, 0, 0);
    }
}
