using Engine.Objects;
using Velto.Presenter;
using Size = Velto.View.IconWithRarityFrameView.Size;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the book scene's builder sets them.

namespace Velto.View;

/// <summary>The home room's three places above the book: its characters in order; a tap on one takes it out.</summary>
public sealed class BookCharaSlotView : Behaviour
{
    /// <summary>One character icon per place (scene data).</summary>
    public List<CharaIconWithRarityFramePresenter> slotCharaIcons = [];

    /// <summary>Raised with the character id of a tapped, filled place.</summary>
    public event Action<string>? OnDeselectDish;

    /// <summary>
    /// Place i shows the i-th character of <paramref name="charaIds"/>, the rest stand empty. A character
    /// the game no longer knows is left out, so the others still show in their order.
    /// </summary>
    public void SetupView(IEnumerable<string> charaIds)
    {
        ArgumentNullException.ThrowIfNull(charaIds);
        var known = charaIds.Where(IsKnownChara).ToList();
        for (var i = 0; i < slotCharaIcons.Count; i++)
        {
            if (i < known.Count)
            {
                slotCharaIcons[i].Setup(known[i], Size.Slot);
            }
            else
            {
                slotCharaIcons[i].ShowNoContent(Size.Slot);
            }
        }
    }

    /// <summary>Every place empty.</summary>
    public void InitializeWithoutChara()
    {
        foreach (var icon in slotCharaIcons)
        {
            icon.ShowNoContent(Size.Slot);
        }
    }

    public void Bind()
    {
        foreach (var icon in slotCharaIcons)
        {
            icon.OnClickIconEvent += id => OnDeselectDish?.Invoke(id);
        }
    }

    /// <summary>Whether the character table has a row of <paramref name="charaId"/>.</summary>
    public static bool IsKnownChara(string charaId)
    {
        var masters = MasterDataPresenter.Instance;
        var charas = masters == null ? null : masters.Charas;
        return charas is not null && charas.Charas.Exists(c => string.Equals(c.Id, charaId, StringComparison.Ordinal));
    }
}
