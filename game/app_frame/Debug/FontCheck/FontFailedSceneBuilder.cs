/*
 * Lays out the font check screen and wires it to one FontCheck component on the canvas object.
 * BuildScene creates that component first, hands it the drop-down and the two texts, then binds
 * the four paging buttons to its click methods. No table data is read here: the drop-down and both
 * texts start empty, and FontCheck fills them once it starts. FontCheck throws if the drop-down is
 * unset when it starts, or a text when it first shows a page.
 */
using System.Numerics;
using Common.UI;
using Config;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;

namespace Velto.SceneData;

/// <summary>
/// "FontFailed", the font check of the debug options: the table choice at the top, the shown entry on a
/// paper card, and the four paging buttons under it.
/// </summary>
public sealed class FontFailedSceneBuilder : GameSceneBuilder
{
    private static readonly Color Paper = Color.FromBytes(255, 244, 222);
    private static readonly Color Ink = Color.FromBytes(58, 36, 24);

    /// <inheritdoc />
    public override string Name => SceneNames.FontFailed;

    /// <inheritdoc />
    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("FontCheckCanvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, "Image/UI/Background/plain", Paper).raycastTarget = false;
        UiFactory.Label("Title", root, new Vector2(0, 1020), new Vector2(1000, 120), "フォントチェック", 72, Ink);

        var check = canvas.gameObject.AddComponent<FontCheck>();
        // The empty list is deliberate: FontCheck.SetupDropDown adds the names in MasterData
        // order, because the selected index is cast straight to that enum.
        check.masterSelectDropDown = UiWidgets.Dropdown(root, new Vector2(0, 860), new Vector2(800, 120), [], Resources.Load<Font>(UiFactory.BasicFont));

        var card = UiFactory.Image("Card", root, new Vector2(0, 130), new Vector2(1000, 1160), "Image/UI/Common/panel_paper", Paper).transform;
        // Both texts are children of the card, so their positions are relative to it and they move
        // with it.
        check.charaText = Text(card, "CharaText", new Vector2(0, 460), new Vector2(880, 140), 60, TextAnchor.MiddleCenter);
        check.messageText = Text(card, "MessageText", new Vector2(0, -90), new Vector2(880, 900), 50, TextAnchor.UpperLeft);

        // The upper row pages characters, which only acts on the home chats; the row 180 below it
        // pages entries of whichever table is chosen.
        Button(root, "CharaBackButton", new Vector2(-230, -680), "前のキャラ", CommonButtonFactory.Look.Blue, check.OnClickCharaBackButton);
        Button(root, "CharaNextButton", new Vector2(230, -680), "次のキャラ", CommonButtonFactory.Look.Blue, check.OnClickCharaNextButton);
        Button(root, "MessageBackButton", new Vector2(-230, -860), "前へ", CommonButtonFactory.Look.Orange, check.OnClickMessageBackButton);
        Button(root, "MessageNextButton", new Vector2(230, -860), "次へ", CommonButtonFactory.Look.Orange, check.OnClickMessageNextButton);
        var hint = UiFactory.Label("KeyHint", root, new Vector2(0, -1040), new Vector2(1000, 120), "左右キーで項目、上下キーでキャラを切り替えます", 40, Ink);
        hint.alignment = TextAnchor.MiddleCenter;
    }

    private static CommonText Text(Transform parent, string name, Vector2 position, Vector2 size, int fontSize, TextAnchor alignment)
    {
        var label = UiFactory.Label(name, parent, position, size, string.Empty, fontSize, Ink);
        label.alignment = alignment;
        label.lineSpacing = 1.3f;
        // The CommonText goes on the label's own object, and is what FontCheck writes through.
        return label.gameObject.AddComponent<CommonText>();
    }

    private static void Button(Transform parent, string name, Vector2 position, string label, CommonButtonFactory.Look look, Action onClick) =>
        CommonButtonFactory.Create(name, parent, position, label, CommonButton.ButtonType.OK, look).onClick.AddListener(onClick);
}
