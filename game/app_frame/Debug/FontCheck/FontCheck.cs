using Common.UI;
using Engine.Input;
using Engine.Objects;
using Engine.UI;
using Velto.Presenter;

#pragma warning disable IDE1006 // Scene-data field names as the font check's scene builder sets them.

/// <summary>
/// The font check screen ("FontFailed"): pages through the home chats, dishes, shop goods and characters
/// the running game has loaded, so a developer sees whether the game's fonts draw every character. The
/// arrow keys page (right and left through entries, up and down through characters), as do four buttons.
/// </summary>
public sealed class FontCheck : Behaviour
{
    /// <summary>The tables the drop-down chooses from, in its order.</summary>
    public enum MasterData
    {
        HomeChat = 0,
        Dish = 1,
        Shop = 2,
        Chara = 3,
    }

    /// <summary>The upper text: the character or entry id (scene data).</summary>
    public CommonText? charaText;

    /// <summary>The lower text: the chat line or the entry's texts (scene data).</summary>
    public CommonText? messageText;

    /// <summary>The choice of table (scene data).</summary>
    public Dropdown? masterSelectDropDown;

    private FontCheckPages? _pages;
    private bool _hasInitialized;

    /// <summary>The pages shown; none until the screen has found the loaded tables.</summary>
    public FontCheckPages? Pages => _pages;

    /// <summary>Fills the drop-down with the table names, in <see cref="MasterData"/> order.</summary>
    public void SetupDropDown()
    {
        var dropDown = DropDown;
        dropDown.ClearOptions();
        dropDown.AddOptions(Enum.GetNames<MasterData>());
        dropDown.RefreshShownValue();
    }

    /// <summary>The previous character of the home chats.</summary>
    public void OnClickCharaBackButton() => Chosen()?.MoveChara(-1);

    /// <summary>The next character of the home chats.</summary>
    public void OnClickCharaNextButton() => Chosen()?.MoveChara(1);

    /// <summary>The previous entry of the table shown.</summary>
    public void OnClickMessageBackButton() => Chosen()?.MoveEntry(-1);

    /// <summary>The next entry of the table shown.</summary>
    public void OnClickMessageNextButton() => Chosen()?.MoveEntry(1);

    /// <summary>Once, before the first frame: the drop-down, then the loaded tables (without home chats the screen stays inert).</summary>
    protected override void Start()
    {
        SetupDropDown();
        var masters = MasterDataPresenter.Instance;
        if (masters == null || masters.HomeChat is null)
        {
            return;
        }
        _pages = new FontCheckPages(masters);
        _hasInitialized = true;
        Show();
    }

    /// <summary>Every frame once the tables are found: the chosen table, paged by the arrow keys.</summary>
    protected override void Update()
    {
        if (!_hasInitialized || Chosen() is not { } pages)
        {
            return;
        }
        if (Input.GetKeyDown(KeyCode.RightArrow))
        {
            pages.MoveEntry(1);
        }
        if (Input.GetKeyDown(KeyCode.LeftArrow))
        {
            pages.MoveEntry(-1);
        }
        if (Input.GetKeyDown(KeyCode.UpArrow))
        {
            pages.MoveChara(1);
        }
        if (Input.GetKeyDown(KeyCode.DownArrow))
        {
            pages.MoveChara(-1);
        }
        Show();
    }

    private Dropdown DropDown => IsAlive(masterSelectDropDown)
        ? masterSelectDropDown
        : throw new InvalidOperationException("The font check scene sets the font check's drop-down.");

    // The pages on the table the drop-down shows now, so a button pressed right after a choice pages that table.
    private FontCheckPages? Chosen()
    {
        if (_pages is not null)
        {
            _pages.Mode = (MasterData)DropDown.value;
        }
        return _pages;
    }

    private void Show()
    {
        if (!IsAlive(charaText) || !IsAlive(messageText))
        {
            throw new InvalidOperationException("The font check scene sets the font check's two texts.");
        }
        charaText.text = _pages!.CharaText;
        messageText.text = _pages.MessageText;
    }
}
