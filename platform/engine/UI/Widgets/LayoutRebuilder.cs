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
/// size their objects from that, then groups place their children outermost first. It runs only
/// when something in a laid-out tree changed, and a second round only when the first moved
/// something (a text's preferred height depends on the width the first round gives it).
/// </summary>
internal sealed class LayoutPass
{
    private const int Rounds = 2;
    private static readonly Comparison<(int Depth, int Order, LayoutGroup Group)> DeepestFirst =
        static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Order.CompareTo(b.Order);
    private static readonly Comparison<(int Depth, int Order, LayoutGroup Group)> OutermostFirst =
        static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order);
    private static readonly Comparison<(int Depth, int Order, ContentSizeFitter Fitter)> FittersDeepestFirst =
        static (a, b) => a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Order.CompareTo(b.Order);

    private readonly List<(int Depth, int Order, LayoutGroup Group)> _measureOrder = [];
    private readonly List<(int Depth, int Order, LayoutGroup Group)> _arrangeOrder = [];
    private readonly List<(int Depth, int Order, ContentSizeFitter Fitter)> _fitters = [];

    /// <summary>The frame's layout of every root canvas that draws, when something changed.</summary>
    public static void Run(EngineContext context)
    {
        var ui = context.Ui;
        if (!ui.Layout.TakeDirty())
        {
            return;
        }
        var pass = ui.LayoutBuffers;
        foreach (var canvas in ui.OrderedCanvases())
        {
            pass.Collect(canvas.transform, 0);
        }
        pass.Prepare();
        // What the last round moves stays marked, so the next frame goes on from there.
        for (var round = 0; round < Rounds && pass.RunRound(); round++)
        {
            if (round == Rounds - 1 || !ui.Layout.TakeDirty())
            {
                break;
            }
        }
        pass.Clear();
    }

    /// <summary>Lays out the trees of <paramref name="roots"/> now, whether or not anything changed.</summary>
    public static void Run(IEnumerable<Transform> roots)
    {
        var pass = new LayoutPass();
        foreach (var root in roots)
        {
            pass.Collect(root, 0);
        }
        pass.Prepare();
        for (var round = 0; round < Rounds && pass.RunRound(); round++)
        {
        }
    }

    private void Clear()
    {
        _measureOrder.Clear();
        _arrangeOrder.Clear();
        _fitters.Clear();
    }

    /// <summary>Puts what was collected in the order the rounds run it (ties keep the order of the walk).</summary>
    private void Prepare()
    {
        _arrangeOrder.AddRange(_measureOrder);
        _measureOrder.Sort(DeepestFirst);
        _arrangeOrder.Sort(OutermostFirst);
        _fitters.Sort(FittersDeepestFirst);
    }

    /// <summary>One measure, fit and arrange over what was collected; false when there is nothing to lay out.</summary>
    private bool RunRound()
    {
        if (_measureOrder.Count == 0 && _fitters.Count == 0)
        {
            return false;
        }
        foreach (var (_, _, group) in _measureOrder)
        {
            group.Measure();
        }
        foreach (var (_, _, fitter) in _fitters)
        {
            fitter.Fit();
        }
        foreach (var (_, _, group) in _arrangeOrder)
        {
            group.Arrange();
        }
        return true;
    }

    private void Collect(Transform transform, int depth)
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
                    _measureOrder.Add((depth, _measureOrder.Count, group));
                    break;
                case ContentSizeFitter { enabled: true, IsDestroyed: false } fitter:
                    _fitters.Add((depth, _fitters.Count, fitter));
                    break;
            }
        }
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], depth + 1);
        }
    }
}
