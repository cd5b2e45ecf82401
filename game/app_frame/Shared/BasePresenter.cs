using Common.Scene;
using Engine.Objects;
using Engine.Tasks;

namespace Velto.Presenter;

/// <summary>
/// Base of every screen, window and widget presenter. <see cref="OnShow"/> runs on each enable; on its
/// first activation the presenter waits until no screen change runs, then calls, once each and in this
/// order, <see cref="BeforeBindAction"/>, <see cref="Bind"/>, <see cref="AfterBindAction"/>,
/// <see cref="LoadAssets"/> and <see cref="OnDidLoadAssets"/>. An exception ends the sequence and goes
/// to the error log; the later steps do not run.
/// </summary>
public abstract class BasePresenter : Behaviour
{
    /// <summary>Each time the presenter's object becomes enabled, the first time included.</summary>
    public virtual void OnShow()
    {
    }

    /// <summary>Subscribes the views' and the models' streams.</summary>
    public virtual void Bind()
    {
    }

    /// <summary>Set-up before binding: scene parameters, music, the screen visit, tutorial checks.</summary>
    public virtual void BeforeBindAction()
    {
    }

    /// <summary>Work after binding.</summary>
    public virtual void AfterBindAction()
    {
    }

    /// <summary>Loads what the screen needs before it is usable; already complete by default.</summary>
    public virtual Task LoadAssets() => Task.CompletedTask;

    /// <summary>Work after loading (animations, screen-entry logic); already complete by default.</summary>
    public virtual Task OnDidLoadAssets() => Task.CompletedTask;

    /// <summary>Calls <see cref="OnShow"/>; presenters hook <see cref="OnShow"/> instead.</summary>
    protected sealed override void OnEnable() => OnShow();

    /// <summary>Starts the start-up sequence; the engine calls it once, after the first enable.</summary>
    protected sealed override void Start() => RunStartUp().Forget();

    private async Task RunStartUp()
    {
        // A presenter that the change destroys while it waits has nothing left to bind.
        await FrameTask.WaitWhile(() => SceneChanger.Instance!.IsSceneLoading, GetCancellationTokenOnDestroy());
        BeforeBindAction();
        Bind();
        AfterBindAction();
        await LoadAssets();
        await OnDidLoadAssets();
    }
}
