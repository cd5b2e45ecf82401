using Backend;
using Common.UI;
using Engine.Tasks;
using R3;
using Velto.Model.Api;
using Velto.Presenter.Window;
using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Presenter;

// A purchase runs under the see-through loading panel. Its reply is not tied to the screen: the player
// data takes a bought good even when the player has already left, but only a live screen is redrawn.
// A failed purchase offers OK to try again; since a lost reply may still have been charged, OK fetches
// the coins and the owned goods and checks again before it buys.
public sealed partial class ShopPresenter
{
    public const string ErrorTitle = "通信エラー";
    public const string ErrorMessage = "通信エラーが発生しました。";

    /// <summary>The backend's answer when it took the coins for a good the game's master lacks; buying again would only pay twice.</summary>
    public const string ItemNotFoundMessage = "Item not found";

    private readonly ShopBuyRequest _shopBuyRequest = new(string.Empty);
    private ErrorWindowPresenter? _errorWindowPresenter;
    private bool _isBuying;

    /// <summary>True from the purchase request until its reply, the re-check before a retry included.</summary>
    public bool IsBuying => _isBuying;

    /// <summary>The last error window, or none.</summary>
    public ErrorWindowPresenter? ErrorWindow => _errorWindowPresenter == null ? null : _errorWindowPresenter;

    /// <summary>Buys the good of the kept request under the loading panel.</summary>
    public void BuyItem()
    {
        _isBuying = true;
        LoadingPanelManager.Instance!.Show(LoadingPanelManager.LoadingPanelType.Alpha);
        GS2ConnectPresenter.Instance!.BuyShopItemObservable(_shopBuyRequest).Subscribe(
            OnSuccessBuyItem,
            result =>
            {
                if (result.IsFailure)
                {
                    OnErrorBuyItem(result.Exception);
                }
                else
                {
                    OnCompletedBuyItem();
                }
            });
    }

    private void OnSuccessBuyItem(ShopBuyResponse response)
    {
        var userData = UserDataPresenter.Instance!;
        if (response.ItemType == ItemType.Recipe)
        {
            userData.AppendReleaseRecipe(response.ItemId);
        }
        else
        {
            userData.AppendOwnedShopItem(response.ItemId);
        }
        if (this == null)
        {
            return;
        }
        VeltoView.PlayBuySe();
        UpdateCurrentPage();
    }

    private void OnCompletedBuyItem()
    {
        _isBuying = false;
        if (this != null)
        {
            LoadingPanelManager.Instance!.Hide();
        }
    }

    private void OnErrorBuyItem(Exception error)
    {
        _isBuying = false;
        if (this == null || windowRoot == null)
        {
            return;
        }
        LoadingPanelManager.Instance!.Hide();
        _errorWindowPresenter = ErrorWindowPresenter.Create(windowRoot);
        if (error is NotFoundException && error.Message == ItemNotFoundMessage)
        {
            _errorWindowPresenter.Setup(ErrorTitle, ErrorMessage, null);
        }
        else
        {
            _errorWindowPresenter.Setup(ErrorTitle, ErrorMessage, () => RetryAfterCheck().Forget(), null);
        }
        _errorWindowPresenter.Open();
    }

    // Learns what the backend holds now, so a purchase that did go through is shown sold out and not bought twice.
    private async Task RetryAfterCheck()
    {
        _isBuying = true;
        var panel = LoadingPanelManager.Instance!;
        panel.Show(LoadingPanelManager.LoadingPanelType.Alpha);
        var connect = GS2ConnectPresenter.Instance!;
        try
        {
            await connect.FetchCoin();
            await connect.FetchOwnedShopItems();
        }
        finally
        {
            _isBuying = false;
        }
        if (this == null)
        {
            return;
        }
        panel.Hide();
        UpdateCurrentPage();
        if (ValidateBuyItem(IconShopItemPresenter.GetMaster(_shopBuyRequest.ItemId)))
        {
            BuyItem();
        }
    }
}
