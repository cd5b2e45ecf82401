using System.Text.Json.Serialization;
using StillRivers.Model;
using Velto.Model.Master;

#pragma warning disable IDE1006 // Stored field names: the home record's JSON keys.

namespace Velto.Model;

/// <summary>
/// The stored home room: the characters placed there (at most three), its background and its music.
/// A background or music row with an empty resource key means the default room. The live ids sit in
/// slots: a removed id frees its slot and the next added id takes the slot freed last, so a character
/// placed after another was taken away stands where that one stood.
/// </summary>
public sealed class HomeAssetsModel : BaseModel<HomeAssetsModel>, IJsonOnSerializing, IJsonOnDeserialized
{
    /// <summary>The most characters a room holds.</summary>
    public const int MaxCharaCount = 3;

    /// <summary>The stored form of the placed character ids: filled before writing, emptied after reading.</summary>
    public string[]? charaIds;

    /// <summary>The chosen background.</summary>
    public ShopInfo? BgInfo;

    /// <summary>The chosen music.</summary>
    public ShopInfo? BgmInfo;

    // The live set of placed ids; the file holds them in charaIds. Shared with the model copied in last.
    private CharaSlots _charaIds = new();

    /// <summary>True while fewer than <see cref="MaxCharaCount"/> characters are placed.</summary>
    public bool CanAddCharaIds => _charaIds.Count < MaxCharaCount;

    /// <summary>A new list of the placed ids in slot order.</summary>
    public IReadOnlyList<string> CharaIds => _charaIds.Ids();

    /// <summary>Places <paramref name="id"/> (an id already placed stays once) and publishes; false, publishing nothing, when the room is full.</summary>
    public bool AddCharaId(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (!CanAddCharaIds)
        {
            return false;
        }
        _charaIds.Add(id);
        NotifyMe();
        return true;
    }

    /// <summary>Takes <paramref name="id"/> away and publishes in every case; whether it was placed.</summary>
    public bool RemoveCharaId(string id)
    {
        var removed = _charaIds.Remove(id);
        NotifyMe();
        return removed;
    }

    /// <summary>Copies the background, the music, the stored ids and the live set, which both models then share.</summary>
    public override void SetParameters(HomeAssetsModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        BgInfo = model.BgInfo;
        BgmInfo = model.BgmInfo;
        charaIds = model.charaIds;
        _charaIds = model._charaIds;
    }

    /// <summary>Before writing: the ids go into <see cref="charaIds"/>; an unchosen background or music is written as an empty row.</summary>
    public void OnBeforeSerialize()
    {
        charaIds = [.. _charaIds.Ids()];
        BgInfo ??= new ShopInfo();
        BgmInfo ??= new ShopInfo();
    }

    /// <summary>After reading: the stored ids, each once, become the live set; without stored ids the set stays.</summary>
    public void OnAfterDeserialize()
    {
        if (charaIds is null)
        {
            return;
        }
        _charaIds = new CharaSlots();
        foreach (var id in charaIds)
        {
            if (id is not null)
            {
                _charaIds.Add(id);
            }
        }
        charaIds = null;
    }

    void IJsonOnSerializing.OnSerializing() => OnBeforeSerialize();

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();

    /// <summary>Placed ids in slots; a freed slot is reused by the next add, the last freed first.</summary>
    private sealed class CharaSlots
    {
        private readonly List<string?> _slots = [];
        private readonly Stack<int> _freed = new();

        public int Count { get; private set; }

        public IReadOnlyList<string> Ids() => _slots.OfType<string>().ToList();

        public void Add(string id)
        {
            if (_slots.Contains(id, StringComparer.Ordinal))
            {
                return;
            }
            if (_freed.TryPop(out var slot))
            {
                _slots[slot] = id;
            }
            else
            {
                _slots.Add(id);
            }
            Count++;
        }

        public bool Remove(string? id)
        {
            var slot = id is null ? -1 : _slots.FindIndex(s => string.Equals(s, id, StringComparison.Ordinal));
            if (slot < 0)
            {
                return false;
            }
            _slots[slot] = null;
            _freed.Push(slot);
            Count--;
            return true;
        }
    }
}
