using Common;
using Engine.Objects;
using R3;
using Velto.Model;
using Velto.Model.Window.Content;
using Velto.View;
using Velto.View.Window;

#pragma warning disable IDE1006 // Template field names as the dish window's template sets them.

namespace Velto.Presenter.Window;

/// <summary>
/// The dish window of the book, made once per screen and reused for every dish: page 0 the dish, page 1
/// its character, each titled with its name, each with a button that places the character in the home
/// room and saves it. Tapping a big icon asks the book to zoom it.
/// </summary>
public sealed partial class DishBookWindowPresenter : BaseWindowPresenter<DishBookWindowPresenter>
{
    /// <summary>The window's template, under the windows' folder.</summary>
    public const string TemplateName = "DishBookWindow";

    /// <summary>The title the window is made with.</summary>
    public const string DefaultTitle = "料理説明";

    /// <summary>The window's view, the same object as the base view (template data).</summary>
    public DishBookWindowView? dishBookWindowView;

    /// <summary>The two pages (template data).</summary>
    public SlideView? slideView;

    private readonly DishBookModel _dishModel = new();
    private readonly HomeAssetsModel _homeAssetsModel = new();
    private readonly Subject<DishBookModel> _dishIconDetailClickSubject = new();
    private readonly Subject<string> _charaIconDetailClickSubject = new();
    private bool _isModified;

    /// <summary>Whether the book tutorial runs: a placement then gives the footer back.</summary>
    public bool IsBookTutorial { get; set; }

    /// <summary>The dish page's title.</summary>
    public string DishName { get; set; } = string.Empty;

    /// <summary>The character page's title.</summary>
    public string CharaName { get; set; } = string.Empty;

    /// <summary>Called at each close with whether the room was changed while the window was open.</summary>
    public Action<bool>? OnClose { get; set; }

    /// <summary>The dish shown.</summary>
    public DishBookModel DishModel => _dishModel;

    /// <summary>The window's copy of the stored room, read at each opening.</summary>
    public HomeAssetsModel HomeAssetsModel => _homeAssetsModel;

    /// <summary>A dish's zoom asked for, with the dish.</summary>
    public Observable<DishBookModel> DishIconDetailClickObservable => _dishIconDetailClickSubject;

    /// <summary>A character's zoom asked for, with its id.</summary>
    public Observable<string> CharaIconDetailClickObservable => _charaIconDetailClickSubject;

    private DishBookWindowView View => dishBookWindowView != null
        ? dishBookWindowView
        : throw new InvalidOperationException("The dish window's template sets its DishBookWindowView on the presenter (dishBookWindowView).");

    /// <summary>
    /// Creates the window under <paramref name="parent"/>, titled and with its close button only, and
    /// opens it on <paramref name="dishId"/> unless that is empty.
    /// </summary>
    /// <exception cref="InvalidOperationException">The template is not registered, or holds no dish window.</exception>
    public static DishBookWindowPresenter Create(Transform parent, string dishId)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var template = AssetManagePresenter.Instance!.LoadWindowTemplate(TemplateName)
            ?? throw new InvalidOperationException($"There is no window template '{TemplateName}'; the game registers it with the other windows.");
        var window = Instantiate(template, parent);
        var presenter = window.GetComponent<DishBookWindowPresenter>();
        if (presenter == null)
        {
            Destroy(window);
            throw new InvalidOperationException($"The template '{TemplateName}' holds no {nameof(DishBookWindowPresenter)}.");
        }
        presenter.View.SetTitle(DefaultTitle).SetButtonType(BaseWindowView.ButtonType.SingleCancel);
        if (!string.IsNullOrEmpty(dishId))
        {
            presenter._dishModel.SetModel(new DishBookModel(dishId));
            presenter.Open();
        }
        return presenter;
    }

    /// <summary>Shows <paramref name="model"/>'s dish on both pages.</summary>
    public void SetModel(DishBookModel model) => _dishModel.SetModel(model);

    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        LoadHomeAssetsData();
    }

    public override void Bind()
    {
        base.Bind();
        _dishModel.BehaviorObservable.Where(m => m is not null && !string.IsNullOrEmpty(m.Id))
            .Subscribe(m => View.SetView(m!.Id, m.CharaId)).AddTo(this);
        DishBookWindowViewBind();
        HomeAssetsModelBind();
        SlideViewBind();
    }

    /// <summary>A fresh look at the stored room, the title of the page shown, then the view opens.</summary>
    public override void Open()
    {
        _isModified = false;
        LoadHomeAssetsData();
        SetTitle(CurrentPage() != 0 ? CharaName : DishName);
        View.Open();
    }

    /// <summary>Tells the book whether the room changed, then the view closes.</summary>
    public override void Close()
    {
        OnClose?.Invoke(_isModified);
        View.Close();
    }

    protected override void OnDestroy()
    {
        _dishIconDetailClickSubject.Dispose();
        _charaIconDetailClickSubject.Dispose();
    }

    private int CurrentPage() => slideView == null ? 0 : slideView.CurrentPageIndex.CurrentValue;

    private void LoadHomeAssetsData()
    {
        if (PersistentDataStorageUtility.TryRead<HomeAssetsModel>(out var stored))
        {
            _homeAssetsModel.SetModel(stored);
        }
    }

    private void DishBookWindowViewBind()
    {
        var view = View;
        view.IconButtonObservable.Subscribe(_ => _dishIconDetailClickSubject.OnNext(_dishModel)).AddTo(this);
        view.CharaIconButtonObservable.Subscribe(_ => _charaIconDetailClickSubject.OnNext(_dishModel.CharaId)).AddTo(this);
        view.SetHomeButtonObservable.Where(_ => HasDish).Subscribe(_ => SetHome()).AddTo(this);
        view.SetHomeButtonFromCharaObservable.Where(_ => HasDish).Subscribe(_ => SetHome()).AddTo(this);
    }

    private bool HasDish => !string.IsNullOrEmpty(_dishModel.Id);

    private void HomeAssetsModelBind() =>
        _homeAssetsModel.BehaviorObservable.Where(m => m is not null && HasDish)
            .Subscribe(m => View.SetHomeButtonActive(m!.CharaIds.Contains(_dishModel.CharaId, StringComparer.Ordinal)))
            .AddTo(this);

    private void SlideViewBind()
    {
        if (slideView == null)
        {
            return;
        }
        slideView.CurrentPageIndex.Subscribe(page => SetTitle(page switch
        {
            0 => DishName,
            1 => CharaName,
            _ => throw new IndexOutOfRangeException("The dish window has a dish page and a character page only."),
        })).AddTo(this);
    }
}
