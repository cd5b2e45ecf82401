using Common;
using Config;
using Engine.Audio;
using Engine.Objects;
using Engine.Resources;
using R3;
using Velto.Model;
using Velto.Model.Window.Content;
using Velto.Presenter.Window;
using Velto.View;
using Size = Velto.View.IconWithRarityFrameView.Size;

#pragma warning disable IDE1006 // Scene-data field names as the book scene's builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The dish book: every dish of the master in master order (owned ones in colour and clickable, the
/// others as placeholders), the home room's three places above them, the dish window for an owned dish
/// and the zoom of its big icons. A tap on a filled place takes that character out of the room.
/// </summary>
public sealed partial class BookPresenter : BasePresenter
{
    /// <summary>The book tutorial's object template; none leaves the tutorial out (scene data).</summary>
    public Template? tutorialTemplate;

    /// <summary>The closing book tutorial's object template (scene data).</summary>
    public Template? tutorialFinishTemplate;

    /// <summary>The parent of the dish window (scene data).</summary>
    public Transform? canvasTr;

    /// <summary>The book's own music (scene data).</summary>
    public AudioClip? bgm;

    /// <summary>The grid (scene data).</summary>
    public DishBookView? _dishBookView;

    /// <summary>The zoom (scene data).</summary>
    public BookDishDetailView? _bookDishDetailView;

    /// <summary>The room's three places (scene data).</summary>
    public BookCharaSlotView? _slotView;

    private DishBookWindowPresenter? _dishBookWindowPresenter;
    private HomeAssetsModel _homeAssetsModel = new();
    private readonly Dictionary<string, DishIconWithRarityFramePresenter> _dishIcons = new(StringComparer.Ordinal);

    /// <summary>The stored room as the book last read it.</summary>
    public HomeAssetsModel HomeAssetsModel => _homeAssetsModel;

    /// <summary>The dish window, or none before the book has bound.</summary>
    public DishBookWindowPresenter? Window => _dishBookWindowPresenter == null ? null : _dishBookWindowPresenter;

    /// <summary>The grid's icons by dish id.</summary>
    public IReadOnlyDictionary<string, DishIconWithRarityFramePresenter> DishIcons => _dishIcons;

    private BookCharaSlotView SlotView => _slotView != null
        ? _slotView
        : throw new InvalidOperationException("The book scene sets the room's places (BookPresenter._slotView).");

    /// <summary>The window (made closed), the stored room, the tutorial check, the screen visit, the dishes and the music.</summary>
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        if (canvasTr == null)
        {
            throw new InvalidOperationException("The book scene sets the parent of the dish window (BookPresenter.canvasTr).");
        }
        _dishBookWindowPresenter = DishBookWindowPresenter.Create(canvasTr, string.Empty);
        _dishBookWindowPresenter.OnClose = OnWindowClosed;
        _dishBookWindowPresenter.Close();
        LoadHomeAssetsModel();
        CheckTutorial();
        OnVisitScene();
        SetupAllDishes();
        SetupBgm();
    }

    /// <summary>The zoom's two sources and its closing touch, and the room's places.</summary>
    public override void Bind()
    {
        base.Bind();
        WindowPresenterBind();
        BookDishDetailViewBind();
        SlotView.OnDeselectDish += OnDeselectSlot;
        SlotView.Bind();
    }

    private void OnWindowClosed(bool isModified)
    {
        if (isModified)
        {
            LoadHomeAssetsModel();
        }
    }

    private void LoadHomeAssetsModel()
    {
        if (PersistentDataStorageUtility.TryRead<HomeAssetsModel>(out var stored))
        {
            _homeAssetsModel = stored;
            SlotView.SetupView(_homeAssetsModel.CharaIds);
        }
        else
        {
            SlotView.InitializeWithoutChara();
            _homeAssetsModel = new HomeAssetsModel();
        }
        FinishTutorialIfPlaced();
    }

    private static void OnVisitScene() =>
        AnalyticsPresenter.Instance!.VisitScene(SceneNames.Book, new AnalyticsCustomParam().CustomParams);

    private void SetupAllDishes()
    {
        if (_dishBookView == null)
        {
            throw new InvalidOperationException("The book scene sets the grid of dishes (BookPresenter._dishBookView).");
        }
        var owned = UserDataPresenter.Instance!.GetDishIds();
        var dishes = MasterDataPresenter.Instance!.Dishes;
        foreach (var dish in dishes is null ? [] : dishes.Dishes)
        {
            var icon = _dishBookView.AddDish();
            _dishIcons[dish.Id] = icon;
            if (owned.Contains(dish.Id, StringComparer.Ordinal))
            {
                icon.Setup(dish.Id, Size.S);
            }
            else
            {
                icon.SetupUnreleased(dish.Id, Size.S);
            }
            icon.OnClickIconEvent += _ => OpenDishWindow(dish);
        }
    }

    private void SetupBgm()
    {
        var stored = _homeAssetsModel.BgmInfo;
        var roomMusic = stored is null || string.IsNullOrEmpty(stored.ResourceKey) ? null : stored.Bgm;
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlayBgm(roomMusic ?? bgm, true);
        }
    }

    private void OpenDishWindow(Velto.Model.Master.Dish dish)
    {
        var window = _dishBookWindowPresenter!;
        window.SetModel(new DishBookModel(dish.Id));
        window.DishName = dish.Name;
        window.CharaName = DishBookWindowView.FindChara(dish.CharaId)?.Name ?? string.Empty;
        window.SetTitle(dish.Name);
        window.Open();
    }

    private void WindowPresenterBind()
    {
        var window = _dishBookWindowPresenter!;
        var zoom = _bookDishDetailView!;
        window.DishIconDetailClickObservable.Where(m => !string.IsNullOrEmpty(m.Id))
            .Subscribe(m => zoom.Show(m.DishIcon, m.Rarity)).AddTo(this);
        window.CharaIconDetailClickObservable
            .Select(DishBookWindowView.FindChara)
            .Where(chara => chara is not null)
            .Subscribe(chara => zoom.Show(chara!.CharaIcon, (int)chara.Rarity)).AddTo(this);
    }

    private void BookDishDetailViewBind()
    {
        var zoom = _bookDishDetailView!;
        zoom.CloseEventObservable.Subscribe(_ => zoom.Close()).AddTo(this);
    }

    private void OnDeselectSlot(string charaId)
    {
        _homeAssetsModel.RemoveCharaId(charaId);
        PersistentDataStorageUtility.Save(_homeAssetsModel);
        SlotView.SetupView(_homeAssetsModel.CharaIds);
    }
}
