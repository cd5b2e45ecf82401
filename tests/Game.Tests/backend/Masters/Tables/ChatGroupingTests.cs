/*
 * Checks how chat master rows become searchable chats. Special chat rows are built with Line,
 * grouped into one chat per ChatId by GenerateSpecialChatMasterModel, and then searched by pair,
 * background and music. Home chat rows are built with Talk and filtered by PickUpChatDataList
 * against the speaker, the company present and the room. The order of the rows matters, since
 * master order settles ties, headers and the order of results.
 */
using Velto.Model.Master;
using static Velto.Model.Master.SpecialChatMasterModel;

namespace Game.Tests.Backend.Model.Master;

public sealed class ChatGroupingTests
{
    [Fact]
    public void Special_chats_speak_by_sequence_keep_ties_in_master_order_and_take_the_first_rows_header()
    {
        // The rows of x and y are interleaved and x is out of sequence, so grouping, sorting and
        // tie order all have to work. The row of x with sequence 2 comes first in the table, while
        // the one with sequence 1 has Z and Z as its pair, which tells the first master row apart
        // from the first spoken one.
        var raw = new SpecialChatMasterModelTemp
        {
            SpecialChatTemp =
            [
                Line("x", 2, "second", chara: "A", pair: "B", bg: "bg_sea"),
                Line("y", 5, "tie one"),
                Line("x", 1, "first", chara: "Z", pair: "Z"),
                Line("y", 5, "tie two"),
                Line("x", 3, "third"),
            ],
        };

        var chats = raw.GenerateSpecialChatMasterModel().SpecialChats;

        Assert.Equal(["x", "y"], chats.Select(c => c.ChatId));
        Assert.Equal(["first", "second", "third"], chats[0].CharaWithSerif.Select(l => l.Serif));
        Assert.Equal(("A", "B", "bg_sea", ""), (chats[0].CharaId, chats[0].PairId, chats[0].WithBg, chats[0].WithBgm));
        Assert.Equal(["tie one", "tie two"], chats[1].CharaWithSerif.Select(l => l.Serif));
        // The speaker of a line comes from TalkCharaId, which Line sets to talker, and not from
        // the CharaId of the pair.
        Assert.Equal("talker", chats[0].CharaWithSerif[0].CharaId);
    }

    /// <summary>
    /// The request's arguments run character, pair, background, music. Both requested characters
    /// must belong to the chat's pair, so A with A fits ab and ac, while A with D fits nothing. A
    /// condition left unset on the chat does not restrict it, which is why ab turns up wherever the
    /// pair fits.
    /// </summary>
    public static TheoryData<string, SearchRequest, string[]> Requests => new()
    {
        { "pair in either order", new SearchRequest("B", "A", "bg_room", "bgm_1"), ["ab"] },
        { "conditions hold", new SearchRequest("A", "B", "bg_sea", "bgm_song"), ["ab", "ab-sea", "ab-song"] },
        { "background differs", new SearchRequest("A", "B", "bg_sky", "bgm_1"), ["ab"] },
        { "unset background never fits a condition", new SearchRequest("A", "B", null!, null!), ["ab"] },
        { "same character twice", new SearchRequest("A", "A", "bg_sea", "bgm_x"), ["ab", "ab-sea", "ac"] },
        { "stranger", new SearchRequest("A", "D", "", ""), [] },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_special_chat_fits_its_pair_in_either_order_under_its_conditions(string label, SearchRequest request, string[] chatIds)
    {
        var model = new SpecialChatMasterModelTemp
        {
            SpecialChatTemp =
            [
                Line("ab", 1, "", chara: "A", pair: "B"),
                Line("ab-sea", 1, "", chara: "B", pair: "A", bg: "bg_sea"),
                Line("ab-song", 1, "", chara: "A", pair: "B", bgm: "bgm_song", bg: ""),
                Line("ac", 1, "", chara: "C", pair: "A", bgm: "bgm_x"),
            ],
        }.GenerateSpecialChatMasterModel();

        // SequenceEqual compares the order too, and the label names the case that failed.
        Assert.True(chatIds.SequenceEqual(model.SearchSpecialChat(request).Select(c => c.ChatId)), label);
    }

    [Fact]
    public void Special_chat_by_id_and_the_request_text()
    {
        var model = new SpecialChatMasterModel([]);
        var request = new SearchRequest("A", "B", "bg", "bgm");

        Assert.Null(model.SearchSpecialChatByChatId("x"));
        Assert.Equal("CharaId: A\nPairId: B\nBgId: bg\nBgmId: bgm", request.ToString());
        Assert.Equal(request, new SearchRequest("A", "B", "bg", "bgm"));
    }

    [Fact]
    public void Home_chat_keeps_each_speakers_lines_allowed_in_the_present_company()
    {
        // The row "other song" meets its background condition but not its music condition and is
        // left out, so the conditions of a row must hold together.
        var model = new HomeChatMasterModelTemp
        {
            HomeChat =
            [
                Talk("A", "plain"),
                Talk("B", "other speaker"),
                Talk("A", "with B", withChara: "B"),
                Talk("A", "with C", withChara: "C"),
                Talk("A", "sea room", withBg: "bg_sea"),
                Talk("A", "other song", withBg: "bg_sea", withBgm: "bgm_other"),
                Talk("A", "sea song", withBgm: "bgm_sea"),
            ],
        }.GenerateMasterModel();

        var lines = model.PickUpChatDataList("A", ["A", "B"], "bg_sea", "bgm_sea").Select(l => l.Talk);

        Assert.Equal(["plain", "with B", "sea room", "sea song"], lines);
        Assert.Equal(["plain"], model.PickUpChatDataList("A", [], null, null).Select(l => l.Talk));
        Assert.Empty(model.PickUpChatDataList("Z", ["Z"], "", ""));
        Assert.Empty(model.PickUpChatDataList(null, [], "", ""));
    }

    private static SpecialChatTemp Line(
        string chatId, int sequence, string serif, string chara = "", string pair = "", string bg = "", string bgm = "") =>
        new()
        {
            ChatId = chatId, Sequence = sequence, Serif = serif, CharaId = chara, PairId = pair,
            WithBg = bg, WithBgm = bgm, TalkCharaId = "talker",
        };

    private static HomeChat Talk(string chara, string talk, string withChara = "", string withBg = "", string withBgm = "") =>
        new() { CharaId = chara, Talk = talk, WithChara = withChara, WithBg = withBg, WithBgm = withBgm };
}
