using StillRivers.Model;
using Velto.Presenter;
using static Velto.Model.Master.SpecialChatMasterModel;

namespace Velto.Model;

/// <summary>
/// One home character's special chats with their read flags, in the order they were gathered. The flags
/// live only as long as the home screen: each visit starts with every chat unread.
/// </summary>
public sealed class HomeCharaModel : BaseModel<HomeCharaModel>
{
    // Rows by identity: two rows of one chat id are two chats.
    private readonly List<(SpecialChat Chat, bool IsRead)> _specialChatsWithReadFlag = [];

    /// <summary>A model of <paramref name="specialChats"/>, every one unread; none gives no chats.</summary>
    public HomeCharaModel(IEnumerable<SpecialChat>? specialChats)
    {
        foreach (var chat in specialChats ?? [])
        {
            if (!_specialChatsWithReadFlag.Exists(entry => ReferenceEquals(entry.Chat, chat)))
            {
                _specialChatsWithReadFlag.Add((chat, false));
            }
        }
    }

    /// <summary>True while at least one chat is unread.</summary>
    public bool HasMoreUnreadSpecialChat => _specialChatsWithReadFlag.Exists(entry => !entry.IsRead);

    /// <summary>The first unread chat, or none; reading it marks nothing.</summary>
    public SpecialChat? ReadSpecialChat() =>
        _specialChatsWithReadFlag.Find(entry => !entry.IsRead).Chat;

    /// <summary>Marks read the master's first chat of <paramref name="chatId"/>, when this character has it.</summary>
    public void SetReadFlagByChatId(string chatId)
    {
        var chat = MasterDataPresenter.Instance!.SpecialChat?.SearchSpecialChatByChatId(chatId);
        var index = _specialChatsWithReadFlag.FindIndex(entry => ReferenceEquals(entry.Chat, chat));
        if (index >= 0)
        {
            _specialChatsWithReadFlag[index] = (_specialChatsWithReadFlag[index].Chat, true);
        }
    }
}
