namespace Engine;

/// <summary>
/// Poses the parts below its object by a <see cref="MotionGraph"/>. Their pose at its first frame is the rest pose.
/// While it is disabled or inactive it keeps its states, parameters and triggers.
/// </summary>
public sealed class Animator : Component
{
    private static readonly Dictionary<string, int> s_parameterIds = [];
    private static readonly RunningSet<Animator> s_running = new(animator => animator.Advance());

    private readonly AnimatorParameters m_parameters = new();
    private readonly List<int> m_triggers = [];
    private readonly PoseAdjuster m_adjuster = new();
    private LayerPlayer[]? m_layers;
    private BoundParts? m_parts;

    /// <summary>Raised each frame when the pose has been written: the moment for hand IK, aim and recoil.</summary>
    public event Action<PoseAdjuster>? Posed;

    /// <summary>Set before the animator is first used.</summary>
    public MotionGraph? Graph { get; set; }

    public bool UsesRealTime { get; set; }

    private LayerPlayer[] Layers => m_layers ??= [.. Graph?.Layers.Select(layer => new LayerPlayer(layer, m_parameters)) ?? []];

    /// <summary>A number that stands for a parameter's name in every animator, and spares the look-up.</summary>
    public static int ParameterId(string name) =>
        s_parameterIds.TryGetValue(name, out int id) ? id : s_parameterIds[name] = s_parameterIds.Count;

    public float GetFloat(int parameter) => m_parameters[parameter];

    public float GetFloat(string parameter) => GetFloat(ParameterId(parameter));

    public int GetInt(int parameter) => (int)m_parameters[parameter];

    /// <summary>Sets a float or int parameter. A value that is not finite counts as 0.</summary>
    public void Set(int parameter, float value) => m_parameters[parameter] = value;

    public void Set(string parameter, float value) => Set(ParameterId(parameter), value);

    public void Set(int parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Set(string parameter, bool value) => Set(ParameterId(parameter), value);

    /// <summary>Offers a trigger to every layer at the next pose, in the order given. One that no state takes then is dropped.</summary>
    public void Trigger(int trigger)
    {
        m_triggers.Remove(trigger);
        m_triggers.Add(trigger);
    }

    public void Trigger(string trigger) => Trigger(ParameterId(trigger));

    /// <summary>Fades to a state in every layer that has it and is not in it already.</summary>
    public void Play(string state)
    {
        bool isKnown = false;
        foreach (LayerPlayer layer in Layers)
        {
            if (layer.Layer.Find(state) is not { } found)
                continue;

            isKnown = true;
            if (layer.State != found)
                layer.Enter(found, FadeInto(found));
        }

        if (!isKnown)
            WarnOfUnknown(state);
    }

    /// <summary>Fades to the start of a state of one layer, also from that state itself.</summary>
    public void PlayFromStart(string state, int layer)
    {
        if (layer < Layers.Length && Layers[layer].Layer.Find(state) is { } found)
            Layers[layer].Enter(found, FadeInto(found));
        else
            WarnOfUnknown(state);
    }

    /// <summary>The name of the state that a layer is in, or is fading to.</summary>
    public string StateOf(int layer = 0) => Layers[layer].State.Name;

    internal static void AdvanceAll() => s_running.Step();

    protected override void OnEnable() => s_running.Add(this);

    protected override void OnDisable() => s_running.Remove(this);

    /// <summary>Before the first pose there is nothing to fade from.</summary>
    private float FadeInto(MotionState state) => m_parts is null ? 0 : state.FadeIn;

    private void WarnOfUnknown(string state) => Log.Warning($"The animator has no state \"{state}\".", this);

    private void Advance()
    {
        if (Graph is null)
            return;

        foreach (LayerPlayer layer in Layers)
        {
            foreach (int trigger in m_triggers)
                layer.TryChange(trigger);
            layer.TryChange(trigger: null);
            layer.Advance(UsesRealTime ? Time.RealDelta : Time.Delta);
        }

        m_triggers.Clear();
        m_adjuster.Undo();
        (m_parts ??= new BoundParts(Graph, transform)).Pose(Layers);
        Callbacks.Raise(Posed, m_adjuster, this);
        foreach (LayerPlayer layer in Layers)
            layer.RaiseEvents(this);
    }
}
