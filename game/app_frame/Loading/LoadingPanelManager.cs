using Engine.Objects;
using Engine.Rendering;
using Engine.Tasks;
using Engine.UI;
using R3;
using StillRivers.Common;

namespace Common.UI;

/// <summary>
/// The cover shown while the game is busy, in two looks: <see cref="LoadingPanelType.AllHide"/> hides
/// the screen during changes and stage ends, <see cref="LoadingPanelType.Alpha"/> veils it during backend
/// calls. While shown it takes every ray, so nothing below reacts, and its icon steps a frame every 500 ms
/// on the game clock. Calls do not nest: one <see cref="Hide"/> hides it whatever came before.
/// </summary>
public sealed partial class LoadingPanelManager : SingletonComponent<LoadingPanelManager>
{
    private static readonly TimeSpan IconStep = TimeSpan.FromMilliseconds(500);

    /// <summary>The panel's canvas; enabled while the panel shows. Set in the scene data, disabled there.</summary>
    public Canvas m_Canvas = null!;

    /// <summary>One background per look, indexed by <see cref="LoadingPanelType"/>. Set in the scene data.</summary>
    public Image[] loadingBg = [];

    /// <summary>The chosen look's background; <see cref="Show"/> sets it and the fades act on it.</summary>
    public Image loadingIconImage = null!;

    /// <summary>The image that shows the current icon frame. Set in the scene data.</summary>
    public Image loadingAnimationImage = null!;

    /// <summary>The icon frames in display order. Set in the scene data.</summary>
    public Sprite[] loadingIcons = [];

    private int _currentShowIconIdx;
    private bool isLoadingAnimation;
    private Color[] _lookColors = [];

    /// <summary>The looks of the panel.</summary>
    public enum LoadingPanelType
    {
        /// <summary>Hides the screen: screen changes and stage ends.</summary>
        AllHide = 0,

        /// <summary>Veils a screen that stays visible: backend calls.</summary>
        Alpha = 1,
    }

    /// <summary>True while the panel shows.</summary>
    public bool IsShown => m_Canvas.enabled;

    /// <summary>The index of the icon frame shown; it carries on from one showing to the next.</summary>
    public int CurrentIconIndex => _currentShowIconIdx;

    /// <summary>Shows the panel in the look <paramref name="loadType"/>; on a shown panel it only changes the look.</summary>
    public void Show(LoadingPanelType loadType)
    {
        SelectLook(loadType);
        m_Canvas.enabled = true;
        isLoadingAnimation = true;
        loadingAnimationImage.enabled = true;
    }

    /// <summary>Hides the panel; the looks keep their state.</summary>
    public void Hide()
    {
        m_Canvas.enabled = false;
        isLoadingAnimation = false;
        loadingAnimationImage.enabled = false;
    }

    protected override void Awake()
    {
        base.Awake();
        // A look's own colour (a see-through veil, say) is scene data; the fades borrow it and Show gives it back.
        _lookColors = loadingBg.Select(image => image.color).ToArray();
        if (loadingAnimationImage && loadingIcons.Length > 0)
        {
            loadingAnimationImage.sprite = loadingIcons[_currentShowIconIdx];
        }
    }

    protected override void Start() =>
        Observable.Interval(IconStep).Subscribe(_ => StepIcon()).AddTo(this);

    private void SelectLook(LoadingPanelType loadType)
    {
        foreach (var type in Enum.GetValues<LoadingPanelType>())
        {
            var index = (int)type;
            if (index >= loadingBg.Length)
            {
                continue;
            }
            var background = loadingBg[index];
            var selected = type == loadType;
            background.enabled = selected;
            if (selected)
            {
                background.color = _lookColors[index];
                loadingIconImage = background;
            }
        }
    }

    private void StepIcon()
    {
        if (!m_Canvas.enabled || !isLoadingAnimation || loadingIcons.Length == 0)
        {
            return;
        }
        _currentShowIconIdx = (_currentShowIconIdx + 1) % loadingIcons.Length;
        loadingAnimationImage.sprite = loadingIcons[_currentShowIconIdx];
    }
}
