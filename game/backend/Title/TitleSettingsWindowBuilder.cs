using System.Numerics;
using Common.UI;
using Engine.Objects;
using Velto.Presenter.Window;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// The title's settings window as part of the title scene: the shared frame with the contact and the
/// cache-clearing buttons stacked in its middle and OK and Cancel at the bottom. It starts closed.
/// </summary>
internal static class TitleSettingsWindowBuilder
{
    private static readonly Vector2 Size = new(920, 900);

    // Wider than the art's standard button: these labels are longer than OK or Cancel.
    private static readonly Vector2 WideButtonSize = new(600, 140);

    public static TitleSettingsWindowPresenter Build(Transform parent)
    {
        var window = ErrorWindowTemplate.CreateFrame("TitleSettingsWindow", Size, out var root, out var title);
        window.transform.SetParent(parent, false);
        title.text = "設定";
        var contact = CommonButtonFactory.Create("ContactButton", root, new Vector2(0, 140), "お問い合わせ", CommonButton.ButtonType.OK, CommonButtonFactory.Look.Green);
        var cacheClear = CommonButtonFactory.Create("CacheClearButton", root, new Vector2(0, -60), "キャッシュ削除", CommonButton.ButtonType.OK, CommonButtonFactory.Look.Pink);
        ((RectTransform)contact.transform).sizeDelta = WideButtonSize;
        ((RectTransform)cacheClear.transform).sizeDelta = WideButtonSize;
        var view = ErrorWindowTemplate.AddView<TitleSettingsWindowView>(window, root, title);
        view.contactButton = contact;
        view.cacheClearButton = cacheClear;
        var presenter = window.AddComponent<TitleSettingsWindowPresenter>();
        presenter._view = view;
        presenter.baseWindowView = view;
        return presenter;
    }
}
