using System.Numerics;
using Engine.Objects;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tweens;
using Velto.Model.Master;
// The stages' food namespaces (Velto.Presenter.Food, ...) hide the master row's simple name here.
using FoodRow = Velto.Model.Master.Food;
using static Velto.Presenter.MasterDataPresenter;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the icon templates set them.

namespace Velto.Presenter;

/// <summary>
/// The icon of a food; an id that is not in the food table shows no frame, stars or sprite. A newly won
/// food is revealed with <see cref="PlayShowAnimation"/>.
/// </summary>
public sealed class FoodIconWithRarityFramePresenter : BaseIconWithRarityFramePresenter
{
    /// <summary>Seconds the reveal takes to grow the icon to its size.</summary>
    public const float ShowSeconds = 0.5f;

    /// <summary>The sparkle of the reveal (scene data).</summary>
    public UiParticleSystem? showParticle;

    private RectTransform? _rectTr;
    private Tween? _showTween;

    /// <summary>
    /// Grows the icon from nothing to its size with a bounce and plays the sparkle. It may come right
    /// after the icon is made, before its start-up has run.
    /// </summary>
    public void PlayShowAnimation()
    {
        if (_rectTr == null)
        {
            _rectTr = transform as RectTransform;
        }
        if (_rectTr == null)
        {
            return;
        }
        if (_showTween is not null)
        {
            _showTween.Kill();
        }
        _rectTr.localScale = Vector3.Zero;
        _showTween = _rectTr.ScaleTo(Vector3.One, ShowSeconds).SetEase(Ease.InOutBounce);
        if (showParticle != null)
        {
            showParticle.gameObject.SetActive(true);
            showParticle.Play();
        }
    }

    /// <inheritdoc />
    public override void BeforeBindAction() => _rectTr = transform as RectTransform;

    /// <inheritdoc />
    protected override int GetRarity(string masterId) => Food(masterId) is { } food ? (int)food.Rarity : (int)Rarity.None;

    /// <inheritdoc />
    protected override Sprite? LoadIconByMasterId(string masterId)
    {
        var assets = Assets;
        return Food(masterId) is { } food && assets != null ? assets.LoadFoodIcon(food.ResourceKey) : null;
    }

    private static FoodRow? Food(string masterId)
    {
        var masters = Masters;
        var table = masters == null ? null : masters.Foods;
        return table is null ? null : table.SearchById(masterId);
    }
}
