using Engine.Objects;
using Engine.Resources;
using Engine.Tasks;
using Engine.Timing;
using Engine.UI;
using Velto.Model.Window.Content;
using Velto.Presenter.Window.Content;

#pragma warning disable IDE1006 // Template-data field names as the stage select's template sets them.

namespace Velto.View.Window;

/// <summary>
/// The stage select's window: the shared frame with a horizontal row of stage icons, which scrolls to its
/// middle when the window is filled, so the middle stage stands centred.
/// </summary>
public sealed class StageSelectWindowView : BaseWindowView
{
    /// <summary>The stage icon, with its <see cref="SelectStagePresenter"/> (template data).</summary>
    public Template? stageSelectTemplate;

    /// <summary>The scroll view's content that holds the icons (template data).</summary>
    public Transform? scrollViewContainer;

    /// <summary>The horizontal scroll view (template data).</summary>
    public ScrollRect? scrollRect;

    private readonly QuestStartGate _questStartGate = new();
    private CancellationTokenSource? _cachedRoutine;

    /// <summary>Adds the icon of <paramref name="stageId"/>; its error windows open under <paramref name="rootCanvasTr"/>.</summary>
    /// <exception cref="InvalidOperationException">The template lacks the icon or its container.</exception>
    public void AddStage(string stageId, string stageIconResKey, Transform? rootCanvasTr)
    {
        if (stageSelectTemplate is null || scrollViewContainer == null)
        {
            throw new InvalidOperationException("The stage select's template sets the stage icon template and the scroll view's container.");
        }
        var icon = Instantiate(stageSelectTemplate, scrollViewContainer);
        var presenter = icon.GetComponent<SelectStagePresenter>();
        if (presenter == null)
        {
            Destroy(icon);
            throw new InvalidOperationException("The stage icon template carries a SelectStagePresenter.");
        }
        presenter!.SetRootCanvasTr(rootCanvasTr);
        presenter.SetQuestStartGate(_questStartGate);
        presenter.SetSelectStageIcon(stageId, stageIconResKey);
    }

    /// <summary>Scrolls the row from its left end to its middle in about a fifth of a second, stopping a scroll still running.</summary>
    public void InitializeSliderValue()
    {
        _cachedRoutine?.Cancel();
        _cachedRoutine?.Dispose();
        _cachedRoutine = CancellationTokenSource.CreateLinkedTokenSource(GetCancellationTokenOnDestroy());
        ScrollToMiddle(_cachedRoutine.Token).Forget();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        _cachedRoutine?.Cancel();
        _cachedRoutine?.Dispose();
        _cachedRoutine = null;
    }

    private async Task ScrollToMiddle(CancellationToken ct)
    {
        var t = 0f;
        while (t <= 1f)
        {
            if (scrollRect == null)
            {
                return;
            }
            scrollRect!.horizontalNormalizedPosition = 0.5f * t;
            t += 5f * Time.deltaTime;
            try
            {
                await FrameTask.NextFrame(ct);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }
}
