using Common;
using Config;
using Engine.Logging;

namespace Velto.Presenter.Window;

// Placing the dish's character in the home room. A room that is full refuses it with a notice in the
// window, which stays open: nothing is saved and the book is not told of a change that did not happen.
public sealed partial class DishBookWindowPresenter
{
    /// <summary>Why a fourth character is not placed.</summary>
    public const string RoomFullNotice = "おへやがいっぱいです。だれかをはずしてね。";

    /// <summary>Why a placement that could not be written is not placed.</summary>
    public const string SaveFailedNotice = "おへやを保存できませんでした。";

    private void SetHome()
    {
        var charaId = _dishModel.CharaId;
        if (string.IsNullOrEmpty(charaId) || _homeAssetsModel.CharaIds.Contains(charaId, StringComparer.Ordinal))
        {
            return;
        }
        if (!_homeAssetsModel.AddCharaId(charaId))
        {
            View.ShowNotice(RoomFullNotice);
            return;
        }
        if (!PersistentDataStorageUtility.Save(_homeAssetsModel))
        {
            _homeAssetsModel.RemoveCharaId(charaId);
            View.ShowNotice(SaveFailedNotice);
            return;
        }
        ReActivateFooter();
        _isModified = true;
        Close();
    }

    private void ReActivateFooter()
    {
        if (!IsBookTutorial)
        {
            return;
        }
        var common = SceneManagerEx.SearchComponent<CommonPresenter>(SceneNames.Common);
        if (common == null)
        {
            Log.Error("CommonPresenter get failed");
            return;
        }
        common.SetActiveFooter(true);
    }
}
