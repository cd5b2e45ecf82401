using Common.Scene;
using Config;
using Engine.Objects;
using Engine.Tasks;
using R3;
using Velto.Scene;
using Velto.View;
using static Velto.Presenter.TutorialPresenter;
using static Velto.View.TutorialHomeView;

namespace Velto.Presenter;

/// <summary>
/// The home tutorial at the three points of the road that start on the home screen: before the tutorial
/// stage, before the first cooking and before the dish book. After its lines only the next destination's
/// tab of its own footer can be pressed; the press stores the next progress and changes screen.
/// </summary>
public sealed class TutorialHomePresenter : TutorialBasePresenter
{
    /// <summary>What one starting point of the home tutorial shows and where it leads.</summary>
    public sealed record Leg(string SerifFile, ActiveButton Destination, TutorialProgress Next, FooterView.IconState? Focus);

    private bool _hasPressedDone;

    /// <summary>The leg of <paramref name="progress"/>, or none for a progress the home tutorial does not start at.</summary>
    public static Leg? LegOf(TutorialProgress progress) => progress switch
    {
        TutorialProgress.HomeToInGame => new Leg("tutorial_serif_1", ActiveButton.InGame, TutorialProgress.InGameAbs, null),
        TutorialProgress.HomeToCook => new Leg("tutorial_serif_2", ActiveButton.Cook, TutorialProgress.ChooseFood, FooterView.IconState.Cook),
        TutorialProgress.HomeToBook => new Leg("tutorial_serif_3", ActiveButton.Book, TutorialProgress.BookAbs, FooterView.IconState.Book),
        _ => null,
    };

    private TutorialHomeView View => TutorialHomeView != null
        ? TutorialHomeView!
        : throw new InvalidOperationException("The home tutorial's template carries a TutorialHomeView on the tutorial's object.");

    /// <inheritdoc />
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        SetActiveButton();
    }

    /// <summary>Hides the tab group and makes the destination's tab the done button.</summary>
    public void SetActiveButton()
    {
        var index = TutorialProgress switch
        {
            TutorialProgress.HomeToInGame => (int)ActiveButton.InGame,
            TutorialProgress.HomeToBook => (int)ActiveButton.Book,
            _ => (int)ActiveButton.Cook,
        };
        View.SetActiveButton(ActiveButton.None, index);
    }

    /// <inheritdoc />
    public override void Bind()
    {
        base.Bind();
        var view = View;
        TutorialSerifDialogue.Bind(TutorialHomeSerifModel, view, ShowDestination, this);
        view.DoneButtonObservable.Subscribe(_ => OnDone().Forget()).AddTo(this);
    }

    /// <inheritdoc />
    protected override void LoadSerifData()
    {
        var leg = LegOf(TutorialProgress);
        TutorialHomeSerifModel.SetSerifData(leg is null ? null : LoadSerifDataFromResources(leg.SerifFile));
    }

    private void ShowDestination()
    {
        if (LegOf(TutorialProgress) is { } leg)
        {
            View.SetActiveButton(leg.Destination, 0);
        }
    }

    /// <summary>
    /// Stores the next progress, focuses the resident footer's tab and changes screen. A press while a
    /// screen change runs would be refused by the changer and leave the tutorial without its footer, so
    /// it is ignored and the button stays for another press.
    /// </summary>
    private async Task OnDone()
    {
        var changer = SceneChanger.Instance!;
        if (_hasPressedDone || changer.IsSceneLoading || LegOf(TutorialProgress) is not { } leg)
        {
            return;
        }
        _hasPressedDone = true;
        var common = changer.GetScenePresenter(SceneNames.Common) as CommonPresenter;
        View.SetFooterActive(false);
        TutorialProgressStore.Save(leg.Next);
        if (leg.Focus is { } tab && common != null)
        {
            common.SetFooterFocusIcon(tab);
        }
        try
        {
            await (leg.Destination switch
            {
                ActiveButton.InGame => changer.ChangeScene<TutorialInGameScene>(),
                ActiveButton.Cook => changer.ChangeScene<CookScene>(),
                _ => changer.ChangeScene<BookScene>(),
            });
        }
        catch
        {
            // The change has put the screens back and logged why; the footer comes back for another try.
            _hasPressedDone = false;
            View.SetFooterActive(true);
            throw;
        }
    }
}
