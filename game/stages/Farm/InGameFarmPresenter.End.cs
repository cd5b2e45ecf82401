using Common.Scene;
using Engine.Tasks;
using R3;

namespace Velto.Presenter;

public sealed partial class InGameFarmPresenter
{
    /// <summary>Seconds between the end of play and the loading panel over the board.</summary>
    public const float EndMotionSeconds = 1.5f;

    private bool _hasHiddenEnemies;

    /// <summary>
    /// Ends play: the enemies can no longer trample, and the harvest (every ripe tile) and the coins are frozen
    /// and sent through the quest end, which changes to the result screen when it succeeds.
    /// </summary>
    public void FinishGameProcess()
    {
        _isProcessingInGame = false;
        QuestEnd.TryStart(GetAcquiredCoin(), _stageStateModel.GetResult());
    }

    // At each attempt of the quest end: the finish sound, a moment on the board, then the enemies go.
    private async Task PlayEndMotion()
    {
        Required(_audioView, "the sound view").PlayFinishSe();
        await FrameTask.Delay(EndMotionSeconds, cancellationToken: GetCancellationTokenOnDestroy());
        if (!_hasHiddenEnemies)
        {
            _hasHiddenEnemies = true;
            _gameFinishSubject.OnNext(Unit.Default);
            _gameFinishSubject.OnCompleted();
        }
    }
}
