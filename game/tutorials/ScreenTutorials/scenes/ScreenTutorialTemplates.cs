using Engine.Objects;
using Engine.Resources;
using Velto.Presenter;
using Velto.SceneData;

namespace Velto.Tutorials.SceneData;

/// <summary>
/// The five screen tutorials, each a dialogue over a veil across its screen, so the screen waits for the
/// lines; the result's and the cooking result's carry the button home.
/// </summary>
public static class ScreenTutorialTemplates
{
    public const string ResultPath = "Prefabs/Tutorial/TutorialResult";
    public const string CookPath = "Prefabs/Tutorial/TutorialCook";
    public const string CookResultPath = "Prefabs/Tutorial/TutorialCookResult";
    public const string BookPath = "Prefabs/Tutorial/TutorialBook";
    public const string BookFinishPath = "Prefabs/Tutorial/TutorialBookFinish";

    /// <summary>The done button's label of the pieces that lead home.</summary>
    public const string HomeLabel = "ホームへ";

    /// <summary>Registers the five templates on a host's registry.</summary>
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.Register(ResultPath, () => Piece<TutorialResultPresenter>(HomeLabel));
        templates.Register(CookPath, () => Piece<TutorialCookPresenter>(null));
        templates.Register(CookResultPath, () => Piece<TutorialCookResultPresenter>(HomeLabel));
        templates.Register(BookPath, () => Piece<TutorialBookPresenter>(null));
        templates.Register(BookFinishPath, () => Piece<TutorialBookFinishPresenter>(null));
    }

    private static GameObject Piece<T>(string? doneLabel)
        where T : ScreenTutorialPresenter, new()
    {
        var view = TutorialSerifViewBuilder.Build(null, doneLabel, coversScreen: true);
        view.gameObject.AddComponent<T>().tutorialSerifView = view;
        return view.gameObject;
    }
}
