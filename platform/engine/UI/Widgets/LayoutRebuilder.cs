using Engine.Hosting;
using Engine.Objects;

namespace Engine.UI;

/// <summary>Runs the UI layout now, for code that reads sizes and positions in the same frame it changed them.</summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out every layout group and content size fitter of the tree that holds <paramref name="rect"/>.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        LayoutPass.Run([rect.root]);
    }
}

/// <summary>
/// The layout of a frame, before drawing: groups measure their children deepest first, fitters
/// size their objects from that, then groups place their children outermost first.
/// </summary>
internal static class LayoutPass
{
    public static void Run(EngineContext context) =>
        Run(context.Ui.Canvases.Where(c => c.isActiveAndEnabled && c.IsRoot).Select(c => c.transform));

    public static void Run(IEnumerable<Transform> roots)
    {
        var groups = new List<(int Depth, LayoutGroup Group)>();
        var fitters = new List<(int Depth, ContentSizeFitter Fitter)>();
        foreach (var root in roots)
        {
            Collect(root, 0, groups, fitters);
        }
        if (groups.Count == 0 && fitters.Count == 0)
        {
            return;
        }
        var deepestFirst = groups.OrderByDescending(g => g.Depth).ToList();
        var outermostFirst = groups.OrderBy(g => g.Depth).ToList();
        var fittersDeepestFirst = fitters.OrderByDescending(f => f.Depth).ToList();
        // Twice: a text's preferred height depends on the width the first round gives it.
        for (var round = 0; round < 2; round++)
        {
            foreach (var (_, group) in deepestFirst)
            {
                group.Measure();
            }
            foreach (var (_, fitter) in fittersDeepestFirst)
            {
                fitter.Fit();
            }
            foreach (var (_, group) in outermostFirst)
            {
                group.Arrange();
            }
        }
    }

    private static void Collect(Transform transform, int depth, List<(int, LayoutGroup)> groups, List<(int, ContentSizeFitter)> fitters)
    {
        var go = transform.gameObject;
        if (!go.activeInHierarchy)
        {
            return;
        }
        foreach (var component in go.Components)
        {
            switch (component)
            {
                case LayoutGroup { enabled: true, IsDestroyed: false } group when transform is RectTransform:
                    groups.Add((depth, group));
                    break;
                case ContentSizeFitter { enabled: true, IsDestroyed: false } fitter:
                    fitters.Add((depth, fitter));
                    break;
            }
        }
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], depth + 1, groups, fitters);
        }
    }
}
