using Common.Scene;
using Common.UI;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Velto.Model;
using Velto.Presenter.Window;
using Velto.Scene;

namespace Velto.Presenter;

/// <summary>
/// The end of a stage play, the same in every stage: it starts once, freezes what the play earned, sends
/// the quest end, plays the stage's end motion, waits behind the loading panel for the answer and changes
/// to the result screen. A failed end opens "通信エラー": OK sends the same frozen values again (one send at
/// a time, so a second OK while the window closes does nothing), Cancel returns to the title.
/// </summary>
public sealed class StageQuestEnd
{
    /// <summary>The title of the window of a failed end.</summary>
    public const string ErrorTitle = "通信エラー";

    /// <summary>The message of the window of a failed end.</summary>
    public const string ErrorMessage = "調達の完了処理に失敗しました。";

    private readonly Component _owner;
    private readonly Func<Transform> _errorWindowParent;
    private readonly Func<Task> _endMotion;
    private StageResult? _result;
    private bool _isSending;

    /// <param name="owner">The stage presenter: the end's waits stop when it goes.</param>
    /// <param name="errorWindowParent">Where the window of a failed end goes (above the loading panel).</param>
    /// <param name="endMotion">The stage's end motion, played at each attempt while the quest end is under way.</param>
    public StageQuestEnd(Component owner, Func<Transform> errorWindowParent, Func<Task> endMotion)
    {
        _owner = owner ?? throw new ArgumentNullException(nameof(owner));
        _errorWindowParent = errorWindowParent ?? throw new ArgumentNullException(nameof(errorWindowParent));
        _endMotion = endMotion ?? throw new ArgumentNullException(nameof(endMotion));
    }

    /// <summary>True once the end has started; it never starts again.</summary>
    public bool HasStarted => _result is not null;

    /// <summary>The frozen result, once the end has started.</summary>
    public StageResult? Result => _result;

    /// <summary>Quest ends sent so far: the first and each retry.</summary>
    public int Attempts { get; private set; }

    /// <summary>The window of the last failed attempt, if any.</summary>
    public ErrorWindowPresenter? ErrorWindow { get; private set; }

    /// <summary>
    /// Ends the play with <paramref name="coin"/> coins and a copy of <paramref name="acquiredFoods"/>, unless it
    /// has ended already (the last heart and the fall can come in one frame). True when this call started it.
    /// </summary>
    public bool TryStart(int coin, IEnumerable<KeyValuePair<string, int>> acquiredFoods)
    {
        if (_result is not null)
        {
            return false;
        }
        _result = new StageResult(coin, acquiredFoods);
        Attempt().Forget();
        return true;
    }

    private async Task Attempt()
    {
        var result = _result!;
        var token = _owner.GetCancellationTokenOnDestroy();
        var answered = false;
        _isSending = true;
        Attempts++;
        var connect = GS2ConnectPresenter.Instance ?? throw new InvalidOperationException("The stage's end needs the backend connection of \"Setup\".");
        connect.QuestEnd(
            result.Coin,
            result.AcquiredFoods,
            () =>
            {
                _isSending = false;
                var changer = SceneChanger.Instance!;
                changer.ClearSceneParameter();
                changer.AddSceneParameter(new ResultSceneParameter(new OrderedDictionary<string, int>(result.AcquiredFoods, StringComparer.Ordinal), result.Coin));
                answered = true;
            },
            error =>
            {
                _isSending = false;
                Log.Error("調達の完了処理に失敗しました。", error);
                ShowErrorWindow();
            },
            connect.Ctx);
        await _endMotion();
        LoadingPanelManager.Instance!.Show(LoadingPanelManager.LoadingPanelType.AllHide);
        // An attempt that failed waits here until the stage goes; its retry is an attempt of its own.
        await FrameTask.WaitUntil(() => answered, token);
        await SceneChanger.Instance!.ChangeScene<ResultScene>();
    }

    private void ShowErrorWindow()
    {
        var window = ErrorWindowPresenter.Create(_errorWindowParent());
        window.Setup(ErrorTitle, ErrorMessage, Retry, () => SceneChanger.Instance!.ChangeScene<TitleScene>().Forget());
        window.Open();
        ErrorWindow = window;
    }

    private void Retry()
    {
        if (_isSending)
        {
            return;
        }
        Attempt().Forget();
    }
}
