using System.Text.Json.Serialization;

namespace Velto.Model.Master;

// The special chats as stored: one row per line, grouped into chats once loaded.
public sealed partial class SpecialChatMasterModel
{
    /// <summary>One stored line of a special chat.</summary>
    public sealed class SpecialChatTemp
    {
        public string ChatId = string.Empty;
        public string CharaId = string.Empty;
        public string PairId = string.Empty;
        public string WithBg = string.Empty;
        public string WithBgm = string.Empty;

        /// <summary>The speaker of this line.</summary>
        public string TalkCharaId = string.Empty;

        public string Serif = string.Empty;

        /// <summary>The line's place in its chat.</summary>
        public int Sequence;
    }

    /// <summary>The stored table of special-chat lines, in master order.</summary>
    public sealed class SpecialChatMasterModelTemp : IJsonOnDeserialized
    {
        public List<SpecialChatTemp> SpecialChatTemp = [];

        /// <summary>
        /// One chat per chat id, in the order each id first occurs. A chat's characters and conditions come
        /// from its first row in master order; its lines are ordered by <see cref="SpecialChatTemp.Sequence"/>,
        /// rows of equal place keeping master order.
        /// </summary>
        public SpecialChatMasterModel GenerateSpecialChatMasterModel()
        {
            var chats = SpecialChatTemp
                .GroupBy(row => row.ChatId, StringComparer.Ordinal)
                .Select(group =>
                {
                    var first = group.First();
                    // OrderBy is a stable sort, which keeps lines of one place in master order.
                    var lines = group.OrderBy(row => row.Sequence).Select(row => (row.TalkCharaId, row.Serif)).ToArray();
                    return new SpecialChat(group.Key, first.CharaId, first.PairId, lines, first.WithBg, first.WithBgm);
                })
                .ToList();
            return new SpecialChatMasterModel(chats);
        }

        void IJsonOnDeserialized.OnDeserialized() => SpecialChatTemp ??= [];
    }
}
