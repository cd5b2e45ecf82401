using Velto.Model;
using Velto.View;
using static Velto.Presenter.TutorialPresenter;

namespace Velto.Presenter;

/// <summary>
/// The base of the home tutorial: it owns the dialogue's model and, before binding, has the subclass load
/// the line set of its <see cref="TutorialProgress"/> into it.
/// </summary>
public abstract class TutorialBasePresenter : BasePresenter
{
    /// <summary>The dialogue the piece steps through.</summary>
    protected TutorialHomeSerifModel TutorialHomeSerifModel { get; } = new();

    /// <summary>The dialogue with its own footer, on the piece's own object.</summary>
    protected TutorialHomeView? TutorialHomeView { get; private set; }

    /// <summary>The step the home screen created the piece for.</summary>
    public TutorialProgress TutorialProgress { get; set; }

    /// <inheritdoc />
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        LoadSerifData();
        TutorialHomeView = GetComponent<TutorialHomeView>();
    }

    /// <summary>Chooses and loads the piece's line set and hands it to <see cref="TutorialHomeSerifModel"/>.</summary>
    protected abstract void LoadSerifData();

    /// <summary>The line set "Tutorial/Serif/" + <paramref name="fileName"/>; none (logged) when it is missing or unreadable.</summary>
    protected static TutorialSerif? LoadSerifDataFromResources(string fileName) => TutorialSerifFiles.Load(fileName);
}
