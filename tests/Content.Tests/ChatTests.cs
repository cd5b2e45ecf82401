namespace Content.Tests;

/// <summary>Home lines for every character and special chats that play as the home screen expects.</summary>
public sealed class ChatTests
{
    [Fact]
    public void Every_character_has_at_least_three_lines_that_need_no_company_or_room()
    {
        // Lines without conditions are what a character says alone in the default room.
        var plain = MasterFiles.HomeChats
            .Where(c => c.WithChara == "" && c.WithBg == "" && c.WithBgm == "")
            .GroupBy(c => c.CharaId, StringComparer.Ordinal)
            .ToDictionary(g => g.Key, g => g.Count(), StringComparer.Ordinal);
        Assert.All(MasterFiles.Charas, c => Assert.True(plain.GetValueOrDefault(c.Id) >= 3, c.Id));
        Assert.All(MasterFiles.HomeChats, c => Assert.False(string.IsNullOrWhiteSpace(c.Talk), c.CharaId));
    }

    [Fact]
    public void A_home_line_never_asks_for_its_own_speaker_as_company()
    {
        Assert.All(MasterFiles.HomeChats, c => Assert.NotEqual(c.CharaId, c.WithChara));
    }

    [Fact]
    public void Each_special_chat_is_one_block_of_rows_with_one_pair_one_room_and_distinct_steps()
    {
        // The game takes a chat's pair and room conditions from its first row; rows that disagree
        // with it would be silently ignored, so they are an authoring mistake.
        var chats = MasterFiles.SpecialChats.GroupBy(r => r.ChatId, StringComparer.Ordinal).ToList();
        var rowIndicesPerChat = MasterFiles.SpecialChats.Select((r, i) => (r.ChatId, i)).GroupBy(x => x.ChatId, x => x.i).ToList();
        Assert.All(rowIndicesPerChat, rows => Assert.Equal(rows.Count() - 1, rows.Last() - rows.First()));
        Assert.All(chats, chat =>
        {
            var head = chat.First();
            Assert.NotEqual(head.CharaId, head.PairId);
            Assert.True(chat.Count() >= 2, chat.Key);
            Assert.All(chat, r =>
            {
                Assert.Equal((head.CharaId, head.PairId, head.WithBg, head.WithBgm), (r.CharaId, r.PairId, r.WithBg, r.WithBgm));
                Assert.Contains(r.TalkCharaId, new[] { head.CharaId, head.PairId });
                Assert.False(string.IsNullOrWhiteSpace(r.Serif), chat.Key);
            });
            Assert.Equal(chat.Count(), chat.Select(r => r.Sequence).Distinct().Count());
        });
    }

    [Fact]
    public void Special_chats_involve_at_least_five_characters_and_both_of_each_pair_speak()
    {
        var speakers = MasterFiles.SpecialChats.Select(r => r.TalkCharaId).Distinct(StringComparer.Ordinal).ToList();
        Assert.True(speakers.Count >= 5, string.Join(",", speakers));
        Assert.All(MasterFiles.SpecialChats.GroupBy(r => r.ChatId), chat =>
            Assert.Equal(2, chat.Select(r => r.TalkCharaId).Distinct(StringComparer.Ordinal).Count()));
    }
}
