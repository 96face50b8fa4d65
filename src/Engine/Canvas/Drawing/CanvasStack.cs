/*
 * Walks the canvases of a surface depth first and lists their enabled graphics with the order,
 * alpha, clip and pointer flags inherited from above. A Gather method must run before Entries or
 * ToSurface is used, because it sets the list and the matrix behind them. Visit passes its
 * BranchState by value, so what a node changes reaches its children but not its siblings.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The visible graphics of one surface from back to front: the one order that drawing and hit testing share.</summary>
internal sealed class CanvasStack
{
    private readonly List<StackedGraphic> m_entries = [];
    private Matrix4x4 m_worldToSurface;

    public ReadOnlySpan<StackedGraphic> Entries => CollectionsMarshal.AsSpan(m_entries);

    /// <summary>Takes in every screen canvas. The surface is the screen, in pixels.</summary>
    public void GatherScreen()
    {
        m_entries.Clear();
        m_worldToSurface = Matrix4x4.Identity;
        for (int i = 0; i < CanvasSystem.Running.Count; i++)
        {
            // Nested canvases are reached through their root; visiting them here as well would
            // list their graphics twice.
            if (CanvasSystem.Running[i] is { Space: CanvasSpace.Screen } canvas && canvas.Root == canvas)
                VisitRoot(canvas);
        }

        // Span sorting is not stable, so equal sorting orders fall back on the sequence number.
        CollectionsMarshal.AsSpan(m_entries).Sort();
    }

    /// <summary>Takes in one world canvas. The surface is the canvas's own XY plane.</summary>
    public void GatherWorld(Canvas root)
    {
        m_entries.Clear();
        // A canvas scaled to zero has no inverse, and the stack stays empty.
        if (Matrix4x4.Invert(root.transform.ToWorld, out m_worldToSurface))
            VisitRoot(root);
        CollectionsMarshal.AsSpan(m_entries).Sort();
    }

    public Matrix4x4 ToSurface(Transform transform) => transform.ToWorld * m_worldToSurface;

    private static BranchState Enter(Canvas canvas, BranchState state)
    {
        // The nearest canvas alone decides on hit testing, whereas the clip from above is dropped
        // only where sorting is overridden.
        state = state with { HasHitTester = canvas.Get<HitTester>() is { Enabled: true } };
        return canvas.OverridesSorting ? state with { SortingOrder = canvas.SortingOrder, Clip = CanvasClip.None } : state;
    }

    private void VisitRoot(Canvas root) =>
        Visit(root.transform, new BranchState(root.SortingOrder, Alpha: 1, CanvasClip.None, BlocksPointer: true, HasHitTester: false));

    private void Visit(Transform node, BranchState state)
    {
        (Graphic? graphic, Insets? maskPadding) = (null, null);
        IReadOnlyList<Component> components = node.Owner.Components;
        for (int i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic { Enabled: true } own and not WorldText:
                    graphic = own;
                    break;
                // Nothing has been added for this node yet, so returning hides the whole branch.
                case Canvas { Enabled: false }:
                    return;
                case Canvas canvas:
                    state = Enter(canvas, state);
                    break;
                case CanvasGroup { Enabled: true } group:
                    state = state with { Alpha = state.Alpha * group.Alpha, BlocksPointer = state.BlocksPointer && group.BlocksPointer };
                    break;
                case UiMask { Enabled: true } mask:
                    maskPadding = mask.Padding;
                    break;
                // Even a disabled view clips. An enabled UiMask's padding wins, whichever comes
                // first.
                case ScrollView:
                    maskPadding ??= 0;
                    break;
            }
        }

        // The graphic is added before the clip narrows, so a mask confines the node's children and
        // not its own graphic.
        if (graphic is not null)
            m_entries.Add(new StackedGraphic(graphic, graphic.IsMaskable ? state : state with { Clip = CanvasClip.None }, m_entries.Count));
        if (maskPadding is { } padding)
            state = state with { Clip = Narrow(state.Clip, node.UiRect, padding, graphic as RoundedImage) };

        foreach (Transform child in node.Children)
        {
            if (child.Owner.Active)
                Visit(child, state);
        }
    }

    /// <summary>
    /// Padding eats into the corner: radius 12 less 4 leaves 8, and never below 0.
    /// </summary>
    private CanvasClip Narrow(CanvasClip clip, UiRect mask, Insets padding, RoundedImage? shape) =>
        clip.Narrowed(padding.Shrink(mask.Area), MathF.Max(0, (shape?.CornerRadius ?? 0) - padding.Left), ToSurface(mask));
}
