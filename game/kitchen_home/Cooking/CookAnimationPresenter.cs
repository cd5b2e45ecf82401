using Common.Scene;
using Config;
using Engine.Logging;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tasks;
using R3;
using Velto.Scene;
using Velto.Strategy;
using Velto.View;
using static Velto.Presenter.MasterDataPresenter;

#pragma warning disable IDE1006 // Scene-data field names as the scene builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The cooking animation: three frames, each with its sound, one every 750 ms on the game clock, then
/// the change to the result with the decided dish. Entered without the kitchen's parameter (nothing was
/// cooked) it returns to Home.
/// </summary>
public sealed class CookAnimationPresenter : BasePresenter
{
    /// <summary>The time between two frames, and before the first.</summary>
    public static readonly TimeSpan FrameInterval = TimeSpan.FromMilliseconds(750);

    /// <summary>How many frames play before the result is asked for.</summary>
    public const int FrameCount = 3;

    /// <summary>The frames (scene data).</summary>
    public CookAnimationView? animationView;

    /// <summary>The frames' sounds (scene data).</summary>
    public CookAnimationSeView? seView;

    private int _animationImageIdx;
    private Sprite[] _animationImages = [];
    private Rarity _resultRarity = Rarity.None;
    private CookAnimationSceneParameter? _cookAnimationSceneParameter;

    /// <summary>The next frame to show; it stays at <see cref="FrameCount"/> once all have shown.</summary>
    public int AnimationImageIdx => _animationImageIdx;

    private CookAnimationView AnimationView => animationView != null
        ? animationView!
        : throw new InvalidOperationException("The cooking animation's scene sets its frames view.");

    private CookAnimationSeView SeView => seView != null
        ? seView!
        : throw new InvalidOperationException("The cooking animation's scene sets its sound view.");

    /// <summary>Takes the kitchen's parameter, picks the frames by the dish's rarity and records the visit.</summary>
    public override void BeforeBindAction()
    {
        _cookAnimationSceneParameter = SceneChanger.Instance!.GetSceneParameter<CookAnimationSceneParameter>();
        _resultRarity = _cookAnimationSceneParameter?.ResultDish?.Rarity ?? Rarity.None;
        _animationImages = BaseCookAnimationLoader.ForRarity((int)_resultRarity).Load();
        AnalyticsPresenter.Instance!.VisitScene(SceneNames.CookAnimation, new AnalyticsCustomParam().CustomParams);
    }

    /// <summary>Starts the frame timer, which ends with the presenter.</summary>
    public override void Bind()
    {
        _ = AnimationView;
        _ = SeView;
        if (_cookAnimationSceneParameter is null)
        {
            Log.Warning("The cooking animation was opened without a cooking; it returns to Home.");
            SceneChanger.Instance!.ChangeScene<HomeScene>().Forget();
            return;
        }
        Observable.Interval(FrameInterval).Subscribe(_ => Tick()).AddTo(this);
    }

    /// <summary>Replaces the loaded frames, for a test of a frame set with a sprite missing.</summary>
    internal void UseFrames(Sprite[] frames) => _animationImages = frames;

    private void Tick()
    {
        if (_animationImageIdx < FrameCount)
        {
            // A frame whose sprite is missing stays hidden; its sound still marks the step.
            var sprite = _animationImageIdx < _animationImages.Length ? _animationImages[_animationImageIdx] : null;
            AnimationView.SetImage(sprite, _animationImageIdx);
            SeView.PlaySe(_animationImageIdx);
            _animationImageIdx++;
            return;
        }

        // Asked again on each later tick until the screen unloads; a change already running refuses it.
        var changer = SceneChanger.Instance!;
        var result = new CookResultSceneParameter(_cookAnimationSceneParameter!.ResultDish)
        {
            FlavorType = _cookAnimationSceneParameter.FlavorType,
        };
        changer.ClearSceneParameter();
        changer.AddSceneParameter(result);
        changer.ChangeScene<CookResultScene>().Forget();
    }
}
