using Velto.Model.Master;
using Velto.Presenter;

/// <summary>
/// What the font check shows and how it pages: the home chats by character, then the dishes, the shop
/// goods and the characters, each table with its own position, kept between the first and the last
/// entry. A table that is missing or empty shows empty texts and ignores paging.
/// </summary>
public sealed class FontCheckPages
{
    private readonly Dictionary<string, List<HomeChat>> _homeChat;
    private readonly List<string> _charaIdList;
    private readonly IReadOnlyList<(string Id, string Name, string Description)> _dishes;
    private readonly IReadOnlyList<(string Id, string Name, string Description)> _shopInfos;
    private readonly IReadOnlyList<(string Id, string Name, string Description)> _charas;
    private int _charaIndex;
    private int _messageIndex;
    private int _dishIndex;
    private int _shopIndex;
    private int _charaMasterIndex;

    /// <summary>Takes the tables the running game has loaded; those not loaded count as empty.</summary>
    public FontCheckPages(MasterDataPresenter masters)
    {
        ArgumentNullException.ThrowIfNull(masters);
        _homeChat = masters.HomeChat?.HomeChat ?? [];
        _charaIdList = _homeChat.Where(pair => pair.Value.Count > 0).Select(pair => pair.Key).ToList();
        _dishes = masters.Dishes?.Dishes.Select(d => (d.Id, d.Name, d.Description)).ToList() ?? [];
        _shopInfos = masters.ShopInfos?.ShopInfos.Select(s => (s.Id, s.Name, s.Description)).ToList() ?? [];
        _charas = masters.Charas?.Charas.Select(c => (c.Id, c.Name, c.Description)).ToList() ?? [];
    }

    /// <summary>The table shown.</summary>
    public FontCheck.MasterData Mode { get; set; }

    /// <summary>The upper text: the speaking character's id, or the entry's id.</summary>
    public string CharaText => Mode switch
    {
        FontCheck.MasterData.HomeChat => _charaIdList.Count == 0 ? string.Empty : _charaIdList[_charaIndex],
        _ => Entries() is { Count: > 0 } entries ? entries[EntryIndex()].Id : string.Empty,
    };

    /// <summary>The lower text: the chat line, or the entry's name and description.</summary>
    public string MessageText
    {
        get
        {
            if (Mode == FontCheck.MasterData.HomeChat)
            {
                var chats = CurrentChats();
                return chats.Count == 0 ? string.Empty : chats[_messageIndex].Talk;
            }
            var entries = Entries();
            if (entries.Count == 0)
            {
                return string.Empty;
            }
            var (_, name, description) = entries[EntryIndex()];
            return "Name: " + name + "\nDescription: " + description;
        }
    }

    /// <summary>The number of entries of the table shown (the chats of the current character for home chats).</summary>
    public int EntryCount => Mode == FontCheck.MasterData.HomeChat ? CurrentChats().Count : Entries().Count;

    /// <summary>The number of characters that have home chats.</summary>
    public int CharaCount => _charaIdList.Count;

    /// <summary>The next (<paramref name="step"/> 1) or previous (-1) entry of the table shown.</summary>
    public void MoveEntry(int step)
    {
        var count = EntryCount;
        switch (Mode)
        {
            case FontCheck.MasterData.HomeChat:
                _messageIndex = Clamp(_messageIndex + step, count);
                break;
            case FontCheck.MasterData.Dish:
                _dishIndex = Clamp(_dishIndex + step, count);
                break;
            case FontCheck.MasterData.Shop:
                _shopIndex = Clamp(_shopIndex + step, count);
                break;
            case FontCheck.MasterData.Chara:
                _charaMasterIndex = Clamp(_charaMasterIndex + step, count);
                break;
        }
    }

    /// <summary>The next or previous character of the home chats, from its first chat; nothing in the other tables.</summary>
    public void MoveChara(int step)
    {
        if (Mode != FontCheck.MasterData.HomeChat)
        {
            return;
        }
        var moved = Clamp(_charaIndex + step, _charaIdList.Count);
        if (moved != _charaIndex)
        {
            _charaIndex = moved;
            _messageIndex = 0;
        }
    }

    private List<HomeChat> CurrentChats() =>
        _charaIdList.Count == 0 ? [] : _homeChat[_charaIdList[_charaIndex]];

    private IReadOnlyList<(string Id, string Name, string Description)> Entries() => Mode switch
    {
        FontCheck.MasterData.Dish => _dishes,
        FontCheck.MasterData.Shop => _shopInfos,
        FontCheck.MasterData.Chara => _charas,
        _ => [],
    };

    private int EntryIndex() => Mode switch
    {
        FontCheck.MasterData.Dish => _dishIndex,
        FontCheck.MasterData.Shop => _shopIndex,
        _ => _charaMasterIndex,
    };

    private static int Clamp(int index, int count) => count == 0 ? 0 : Math.Clamp(index, 0, count - 1);
}
