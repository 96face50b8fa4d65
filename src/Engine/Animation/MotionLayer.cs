namespace Engine;

/// <summary>A state machine that starts in its first state. An upper layer takes over just the channels that its motion moves.</summary>
public sealed class MotionLayer(params MotionState[] states)
{
    public IReadOnlyList<MotionState> States => states;

    /// <summary>Changes open to every state, which come before a state's own. Only a trigger re-enters the current state.</summary>
    public StateChange[] FromAnyState { get; init; } = [];

    /// <summary>Adds to the layers below instead of replacing them.</summary>
    public bool IsAdditive { get; init; }

    public MotionState? Find(string name)
    {
        foreach (MotionState state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
