using Engine.Objects;
using R3;
using Velto.Presenter.Window;
using Velto.View;

namespace Velto.Presenter;

public sealed partial class CommonPresenter
{
    // Made on the first Play tap and kept; a tab's screen change destroys it.
    private StageSelectWindowPresenter? _stageSelectWindowPresenter;

    /// <summary>The stage select the Play tab opened, or none.</summary>
    public StageSelectWindowPresenter? StageSelectWindow => _stageSelectWindowPresenter == null ? null : _stageSelectWindowPresenter;

    private void BindPlayTab(FooterView footer) =>
        footer.PlayButtonObservable.Where(_ => !_isBusy).Subscribe(_ => OpenStageSelect()).AddTo(this);

    /// <summary>
    /// Opens the stage select over the current screen (made once, kept closed between uses) and selects the
    /// Play tab; closing the window selects the tab that was selected before.
    /// </summary>
    private void OpenStageSelect()
    {
        if (_stageSelectWindowPresenter == null)
        {
            if (canvasTr == null)
            {
                throw new InvalidOperationException("The \"Common\" scene sets the canvas the stage select opens under (CommonPresenter.canvasTr).");
            }
            _stageSelectWindowPresenter = StageSelectWindowPresenter.Create(canvasTr!);
            _stageSelectWindowPresenter.OnClose = () => Footer.SelectIcon(_preIconState);
        }
        else
        {
            _stageSelectWindowPresenter!.Open();
        }
        Footer.SelectIcon(FooterView.IconState.Play);
    }

    private void CloseStageSelectWindow()
    {
        if (_stageSelectWindowPresenter != null)
        {
            Destroy(_stageSelectWindowPresenter!.gameObject);
        }
        _stageSelectWindowPresenter = null;
    }
}
