using R3;
using Velto.View;

namespace Velto.Presenter;

public sealed partial class CommonPresenter
{
    private void BindPlayTab(FooterView footer)
    {
    }

    private void CloseStageSelectWindow()
    {
    }
}
