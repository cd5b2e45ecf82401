using Engine.Objects;
using Engine.Rendering;
using R3;
using Velto.View;
using static Velto.Presenter.MasterDataPresenter;
using Size = Velto.View.IconWithRarityFrameView.Size;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the icon templates set them.

namespace Velto.Presenter;

/// <summary>
/// The square icon of one master row (a food, a dish or a character): it looks up the row's rarity and
/// sprite through the subclass and has its view draw them in one of the set-up forms. A click reports the
/// id the icon shows.
/// </summary>
public abstract class BaseIconWithRarityFramePresenter : BasePresenter
{
    /// <summary>The icon's view (scene data).</summary>
    public IconWithRarityFrameView? view;

    /// <summary>Raised with <see cref="MasterId"/> at each click of the icon.</summary>
    public event Action<string>? OnClickIconEvent;

    /// <summary>The id of the row last set up; kept by <see cref="ShowNoContent"/>.</summary>
    public string MasterId { get; private set; } = string.Empty;

    /// <summary>The item with its stars and the amount as "x" and the number, as owned or won foods show.</summary>
    public void Setup(string masterId, int amount, Size size)
    {
        var (frame, rarity) = Prepare(masterId);
        View.SetView(frame, LoadIconByMasterId(masterId), rarity, amount, size);
    }

    /// <summary>The item with its stars and no amount.</summary>
    public void Setup(string masterId, Size size)
    {
        var (frame, rarity) = Prepare(masterId);
        View.SetView(frame, LoadIconByMasterId(masterId), rarity, size);
    }

    /// <summary>The item in its frame without stars or amount.</summary>
    public void SetupWithoutRarity(string masterId, Size size)
    {
        var (frame, _) = Prepare(masterId);
        View.SetViewWithoutRarity(frame, LoadIconByMasterId(masterId), size);
    }

    /// <summary>The frame of an item the player has not obtained yet, around the placeholder; not clickable.</summary>
    public void SetupUnreleased(string masterId, Size size)
    {
        var (frame, _) = Prepare(masterId);
        View.SetUnreleasedView(frame, size);
    }

    /// <summary>An empty square that takes no clicks; <see cref="MasterId"/> stays as it was.</summary>
    public void ShowNoContent(Size size) => View.ShowNoContent(size);

    /// <inheritdoc />
    public override void Bind() =>
        View.IconButtonOnClickObservable.Subscribe(_ => OnClickIconEvent?.Invoke(MasterId)).AddTo(this);

    /// <summary>The rarity of the row <paramref name="masterId"/>, -1 (<see cref="Rarity.None"/>) to 3.</summary>
    protected abstract int GetRarity(string masterId);

    /// <summary>The sprite of the row <paramref name="masterId"/>, or none.</summary>
    protected abstract Sprite? LoadIconByMasterId(string masterId);

    /// <summary>The master tables, or none before they are loaded.</summary>
    protected static MasterDataPresenter? Masters
    {
        get
        {
            var masters = MasterDataPresenter.Instance;
            return masters == null ? null : masters;
        }
    }

    /// <summary>The resource loader, or none outside a running game.</summary>
    protected static AssetManagePresenter? Assets
    {
        get
        {
            var assets = AssetManagePresenter.Instance;
            return assets == null ? null : assets;
        }
    }

    private IconWithRarityFrameView View => view != null
        ? view
        : throw new InvalidOperationException($"The icon '{gameObject.name}' has no view: its template sets {nameof(view)} to the {nameof(IconWithRarityFrameView)} of the icon.");

    private (Sprite? Frame, int Rarity) Prepare(string masterId)
    {
        // A missing view fails before the icon changes what it shows.
        _ = View;
        MasterId = masterId;
        var rarity = GetRarity(masterId);
        return (IconFrame.ForRarity(rarity), rarity);
    }
}
