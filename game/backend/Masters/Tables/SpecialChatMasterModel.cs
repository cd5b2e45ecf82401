namespace Velto.Model.Master;

/// <summary>The special chats two characters on the home screen can have, in the order each first occurs in the master.</summary>
public sealed partial class SpecialChatMasterModel(List<SpecialChatMasterModel.SpecialChat> specialChats)
{
    /// <summary>The chats; the list handed to the constructor itself, not a copy.</summary>
    public List<SpecialChat> SpecialChats { get; } = specialChats;

    /// <summary>
    /// A new list of the chats that fit <paramref name="request"/>, in table order: the request's two
    /// characters are the chat's two in either order (the same one twice fits any chat with it on one
    /// side), and the chat's background and music conditions are empty or equal to the request's.
    /// </summary>
    public List<SpecialChat> SearchSpecialChat(SearchRequest request) =>
        SpecialChats.Where(chat => IsOneOfThePair(request.CharaId, chat)
                && IsOneOfThePair(request.PairId, chat)
                && MasterText.IsUnsetOrEqual(chat.WithBg, request.BgId)
                && MasterText.IsUnsetOrEqual(chat.WithBgm, request.BgmId))
            .ToList();

    /// <summary>The first chat with this id, or none.</summary>
    public SpecialChat? SearchSpecialChatByChatId(string chatId) =>
        SpecialChats.Find(c => string.Equals(c.ChatId, chatId, StringComparison.Ordinal));

    private static bool IsOneOfThePair(string? charaId, SpecialChat chat) =>
        string.Equals(charaId, chat.CharaId, StringComparison.Ordinal)
        || string.Equals(charaId, chat.PairId, StringComparison.Ordinal);

    /// <summary>One special chat: its two characters, its conditions and its lines in speaking order.</summary>
    public sealed class SpecialChat(
        string chatId,
        string charaId,
        string pairId,
        (string CharaId, string Serif)[] charaWithSerif,
        string withBg,
        string withBgm)
    {
        public string ChatId { get; } = chatId;
        public string CharaId { get; } = charaId;
        public string PairId { get; } = pairId;
        public string WithBg { get; } = withBg;
        public string WithBgm { get; } = withBgm;

        /// <summary>(speaker, line) in the order the lines are spoken.</summary>
        public (string CharaId, string Serif)[] CharaWithSerif { get; } = charaWithSerif;
    }

    /// <summary>Who asks for a chat, with whom, and under which background and music.</summary>
    public sealed record SearchRequest(string CharaId, string PairId, string BgId, string BgmId)
    {
        public override string ToString() =>
            "CharaId: " + CharaId + "\nPairId: " + PairId + "\nBgId: " + BgId + "\nBgmId: " + BgmId;
    }
}
