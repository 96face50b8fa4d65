namespace Engine;

/// <summary>Runs the fitters and layout groups of a branch from the top down: all widths, then all heights.</summary>
public static class UiLayout
{
    private static readonly List<Component> s_steps = [];

    /// <summary>Lays a branch out now. The engine does so for every visible canvas late in each frame.</summary>
    public static void Refresh(Transform branch)
    {
        s_steps.Clear();
        Collect(branch);
        Run(UiAxis.Horizontal);
        Run(UiAxis.Vertical);
    }

    private static void Collect(Transform node)
    {
        if (node.Get<SizeFitter>() is { Enabled: true } fitter)
            s_steps.Add(fitter);
        if (node.Get<LayoutGroup>() is { Enabled: true } group)
            s_steps.Add(group);

        foreach (Transform child in node.Children)
        {
            if (child.Owner.Active && child.Get<Canvas>() is not { Enabled: false })
                Collect(child);
        }
    }

    private static void Run(UiAxis axis)
    {
        foreach (Component step in s_steps)
        {
            try
            {
                (step as SizeFitter)?.Apply(axis);
                (step as LayoutGroup)?.Apply(axis);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, step);
            }
        }
    }
}
