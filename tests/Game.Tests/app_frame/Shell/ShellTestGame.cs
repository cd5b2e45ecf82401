using Backend;
using Engine.Objects;
using Engine.Scenes;
using Game.Tests.Backend.Title;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.View;

namespace Game.Tests.AppFrame.Shell;

/// <summary>A new player's game signed in to Home over the real local backend, with the shell's parts at hand.</summary>
internal sealed class ShellTestGame : IDisposable
{
    public ShellTestGame(string device, BackendSettings? backend = null, Action<SceneRegistry>? arrange = null)
    {
        Title = new TitleTestGame(device, backend, arrange);
        Title.SignInToHome();
        Common = SceneManagerEx.SearchComponent<CommonPresenter>("Common")!;
        // The shell has bound once its first stamina fetch has come back and the coin shows.
        Host.StepUntil(() => Header.coinText!.text == UserDataPresenter.Instance!.Coin.CurrentValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public TitleTestGame Title { get; }

    public Engine.Hosting.EngineHost Host => Title.Game.Host;

    public BackendSettings Backend => Title.Backend;

    public CommonPresenter Common { get; }

    public HeaderView Header => Common._headerView!;

    public FooterView Footer => Common._footerView!;

    public static int Stamina => UserDataPresenter.Instance!.Stamina.CurrentValue;

    public void Tap(Component target) => Host.Tap((RectTransform)target.transform);

    /// <summary>A click delivered to <paramref name="button"/> now, as a tap in this frame would, whatever covers it.</summary>
    public static void Click(global::Common.UI.CommonButton button) =>
        ((Engine.UI.IPointerClickHandler)button.Button).OnPointerClick(new Engine.UI.PointerEventData());

    /// <summary>Steps the game clock on by <paramref name="seconds"/> (whole frames of the host).</summary>
    public void StepSeconds(double seconds) => Host.Step((int)Math.Round(seconds * 60));

    /// <summary>Starts the sky quest, which spends one stamina, and waits for its stamp sheet.</summary>
    public void SpendOneStamina()
    {
        var done = false;
        GS2ConnectPresenter.Instance!.QuestStart("Sky", (_, _) => done = true, e => throw e);
        Host.StepUntil(() => done);
    }

    /// <summary>Runs the shell's stamina fetch to its end.</summary>
    public void FetchStamina() => Title.Game.Run(Common.FetchStamina());

    public void Dispose() => Title.Dispose();
}
