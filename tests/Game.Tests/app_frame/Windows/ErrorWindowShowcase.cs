using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Velto.Presenter.Window;
using Velto.SceneData;

namespace Game.Tests.AppFrame.Window;

/// <summary>
/// A screen as the game builds them, with a panel of texts and common buttons, that opens the login
/// error window over itself once it starts.
/// </summary>
internal sealed class ErrorWindowShowcase(string name) : GameSceneBuilder
{
    public const string Title = "ログインエラー";
    public const string Message = "ユーザ認証に失敗しました。\n端末の通信状態を確認してください。";

    private static readonly Color Ink = Color.FromBytes(58, 36, 24);

    public override string Name => name;

    protected override void BuildScene()
    {
        var canvas = UiFactory.Canvas("Canvas", 0);
        var root = canvas.transform;
        UiFactory.FullScreenImage("Background", root, "Image/UI/Background/kitchen", Color.FromBytes(255, 230, 191));
        var panel = UiFactory.Image("Panel", root, new Vector2(0, 620), new Vector2(960, 760), "Image/UI/Common/panel_paper", Color.FromBytes(255, 244, 222)).transform;
        UiFactory.Label("Heading", panel, new Vector2(0, 250), new Vector2(800, 110), "きょうのおしらせ", 64, Ink);
        UiFactory.Label("Body", panel, new Vector2(0, 20), new Vector2(820, 300), "畑・海・空のステージで食材を集めて、\nキッチンで料理を作りましょう。\nできた料理は図鑑に登録されます。", 42, Ink);
        CommonButtonFactory.Create("CookButton", root, new Vector2(-200, -620), "料理する", CommonButton.ButtonType.OK, CommonButtonFactory.Look.Orange);
        CommonButtonFactory.Create("BookButton", root, new Vector2(200, -620), "図鑑", CommonButton.ButtonType.OK, CommonButtonFactory.Look.Green);
        CommonButtonFactory.Create("BackButton", root, new Vector2(0, -820), "もどる", CommonButton.ButtonType.CANCEL, CommonButtonFactory.Look.Blue);
        canvas.gameObject.AddComponent<OpensLoginError>();
    }

    /// <summary>Opens the error window under the screen's canvas, as a screen does after a failed sign-in.</summary>
    internal sealed class OpensLoginError : Behaviour
    {
        public ErrorWindowPresenter? Window { get; private set; }

        protected override void Start()
        {
            Window = ErrorWindowPresenter.Create(transform);
            Window.Setup(Title, Message, null, null);
            Window.Open();
        }
    }
}
