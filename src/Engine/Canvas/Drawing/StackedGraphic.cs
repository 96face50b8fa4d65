namespace Engine;

/// <summary>A graphic with its place in the drawing order.</summary>
internal readonly record struct StackedGraphic(Graphic Graphic, BranchState State, int Sequence) : IComparable<StackedGraphic>
{
    public int CompareTo(StackedGraphic other) =>
        State.SortingOrder == other.State.SortingOrder ? Sequence - other.Sequence : State.SortingOrder.CompareTo(other.State.SortingOrder);
}
