namespace Engine;

/// <summary>What the canvases, groups and masks above an element make of it.</summary>
internal readonly record struct BranchState(int SortingOrder, float Alpha, CanvasClip Clip, bool BlocksPointer, bool HasHitTester);
