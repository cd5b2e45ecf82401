/*
 * Checks the font check screen, which pages through home chats, dishes, shops and characters. The
 * tests drive it by arrow keys, by its buttons and by its table drop-down, and compare the shown
 * texts with the master data. One test also collects every text shown and looks up its characters
 * in the basic font's charset. The last one works on the paging model alone, without the screen,
 * to cover missing tables.
 */
using Engine.Input;
using Engine.Objects;
using Engine.Resources;
using Engine.Scenes;
using Game.Tests.Support;
using Velto.Model.Master;
using Velto.Presenter;
using static FontCheck;

namespace Game.Tests.AppFrame.Debug;

public sealed class FontCheckTests
{
    [Fact]
    public void Paging_shows_every_entry_of_every_table_in_characters_the_font_has()
    {
        using var game = AtFontCheck();
        var check = EngineObject.FindFirstActive<FontCheck>()!;
        var masters = MasterDataPresenter.Instance!;
        // A font that cannot be read stops the test with the reader's own message instead of
        // passing as an empty charset.
        var charset = FontCharset.TryRead(BasicFontFile(), out var problem) ?? throw new InvalidOperationException(problem);
        var shown = new List<string>();
        // Collects what is on screen now, so it has to run before the key or button that pages on.
        void Record() => shown.AddRange([check.charaText!.text, check.messageText!.text]);

        // Home chats: every line of every character, by the arrow keys.
        var chats = masters.HomeChat!.HomeChat;
        // Right steps through a character's lines and up moves to the next character at its first
        // line. With two lines, the second right press must stay on the same character; if it
        // moved on, up would then skip one and the next id would not match.
        foreach (var (charaId, lines) in chats)
        {
            Assert.Equal(charaId, check.charaText!.text);
            foreach (var line in lines)
            {
                Assert.Equal(line.Talk, check.messageText!.text);
                Record();
                Press(game, KeyCode.RightArrow);
            }
            Press(game, KeyCode.UpArrow);
        }

        (MasterData Mode, IReadOnlyList<(string Id, string Name, string Description)> Rows)[] tables =
        [
            (MasterData.Dish, masters.Dishes!.Dishes.Select(d => (d.Id, d.Name, d.Description)).ToList()),
            (MasterData.Shop, masters.ShopInfos!.ShopInfos.Select(s => (s.Id, s.Name, s.Description)).ToList()),
            (MasterData.Chara, masters.Charas!.Charas.Select(c => (c.Id, c.Name, c.Description)).ToList()),
        ];
        foreach (var (mode, rows) in tables)
        {
            // The new table shows after the next frame, hence the step before reading.
            check.masterSelectDropDown!.value = (int)mode;
            game.Host.Step();
            foreach (var (id, name, description) in rows)
            {
                Assert.Equal(id, check.charaText!.text);
                Assert.Equal("Name: " + name + "\nDescription: " + description, check.messageText!.text);
                Record();
                check.OnClickMessageNextButton();
                game.Host.Step();
            }
            // Past the last entry the last one stays.
            Assert.Equal(rows[^1].Id, check.charaText!.text);
        }

        // Compares whole code points rather than UTF-16 units, so a character stored as a
        // surrogate pair counts once. White space is left out because it needs no glyph.
        var missing = shown.SelectMany(t => t.EnumerateRunes()).Where(r => !System.Text.Rune.IsWhiteSpace(r) && !charset.Contains(r.Value)).Distinct().ToList();
        Assert.True(missing.Count == 0, "missing glyphs: " + string.Join(" ", missing));
    }

    [Fact]
    public void Each_table_keeps_its_place_and_the_character_buttons_act_only_on_home_chats()
    {
        using var game = AtFontCheck();
        var check = EngineObject.FindFirstActive<FontCheck>()!;
        var pages = check.Pages!;
        var dishes = MasterDataPresenter.Instance!.Dishes!.Dishes;

        // Moves to the second line first, so that the index 0 after the character change shows a
        // reset and not a place never left.
        check.OnClickMessageNextButton();
        var secondLine = check.Pages!.MessageText;
        check.OnClickCharaNextButton();
        Assert.Equal(0, LineIndexOf(pages));
        // From the second character the first press goes back to the first and the second press
        // must stay there, without wrapping to the last.
        check.OnClickCharaBackButton();
        check.OnClickCharaBackButton();
        Assert.Equal(MasterDataPresenter.Instance.HomeChat!.HomeChat.Keys.First(), pages.CharaText);

        check.masterSelectDropDown!.value = (int)MasterData.Dish;
        game.Host.Step();
        // Right moves to dish 1. Up and the character button must then do nothing, so dish 1 is
        // still shown.
        Press(game, KeyCode.RightArrow);
        Press(game, KeyCode.UpArrow);
        check.OnClickCharaNextButton();
        game.Host.Step();
        Assert.Equal(dishes[1].Id, check.charaText!.text);

        // Going to the shops and back must not reset the dishes: the place is kept per table.
        check.masterSelectDropDown.value = (int)MasterData.Shop;
        game.Host.Step();
        check.masterSelectDropDown.value = (int)MasterData.Dish;
        game.Host.Step();
        Assert.Equal(dishes[1].Id, check.charaText.text);
        // Two steps left from dish 1 give 0 and then 0 again; the place does not go below the
        // first entry.
        Press(game, KeyCode.LeftArrow);
        Press(game, KeyCode.LeftArrow);
        Assert.Equal(dishes[0].Id, check.charaText.text);
        Assert.NotEqual(string.Empty, secondLine);
    }

    [Fact]
    public void Missing_or_empty_tables_show_empty_texts_and_ignore_paging()
    {
        using var game = GameTestHost.AtTitle();
        // Only home chats and dishes get a model, both without entries; shops and characters are
        // never assigned. The loop thus meets both the empty and the missing case, and takes in
        // any mode added to the enum.
        var masters = new GameObject("Masters").AddComponent<MasterDataPresenter>();
        masters.HomeChat = new HomeChatMasterModel([]);
        masters.Dishes = new DishesMasterModel();
        var pages = new FontCheckPages(masters);

        foreach (var mode in Enum.GetValues<MasterData>())
        {
            pages.Mode = mode;
            pages.MoveEntry(1);
            pages.MoveChara(-1);
            pages.MoveEntry(-1);
            Assert.Equal((string.Empty, string.Empty, 0), (pages.CharaText, pages.MessageText, pages.EntryCount));
        }
    }

    /// <summary>
    /// Finds the shown line among the shown character's lines by its text. It gives -1 when no line
    /// matches, and the first position when two lines read the same; an unknown character id
    /// throws.
    /// </summary>
    private static int LineIndexOf(FontCheckPages pages)
    {
        var lines = MasterDataPresenter.Instance!.HomeChat!.HomeChat[pages.CharaText];
        return lines.FindIndex(l => l.Talk == pages.MessageText);
    }

    /// <summary>
    /// Loads the master data at the title before starting the font check, so the tables are there
    /// when it opens. The two extra frames let the screen fill its texts. The caller disposes the
    /// game.
    /// </summary>
    private static GameTestHost AtFontCheck()
    {
        var game = GameTestHost.AtTitle();
        game.Run(MasterDataPresenter.Instance!.Setup());
        VeltoOptions.Current.フォントチェッカー起動();
        game.Host.StepUntil(() => SceneManager.GetSceneByName("FontFailed").isLoaded);
        game.Host.Step(2);
        return game;
    }

    /// <summary>
    /// Steps two frames after the key, so the caller reads the texts once the press has been
    /// handled.
    /// </summary>
    private static void Press(GameTestHost game, KeyCode key)
    {
        game.Host.PressKey(key);
        game.Host.Step(2);
    }

    /// <summary>
    /// Takes whichever of the two formats lies in the output folder, .ttf first, and throws when
    /// neither does.
    /// </summary>
    private static string BasicFontFile() =>
        new[] { ".ttf", ".otf" }.Select(e => Path.Combine(AppContext.BaseDirectory, "Resources", "Fonts", "basic" + e)).First(File.Exists);
}
