using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tasks;
using R3;
using Velto.Model;
using Velto.Presenter;
using Velto.View;
using static Velto.Model.Master.SpecialChatMasterModel;

#pragma warning disable IDE1006 // Template field names as the character template's builder sets them.

namespace Velto.Presenter;

/// <summary>
/// One character standing in the home room: shows its picture (its pose while held), talks in its
/// balloon, and while it has an unread special chat shows the badge instead of talking.
/// </summary>
public sealed class HomeCharaPresenter : Behaviour
{
    /// <summary>The character's view (template data).</summary>
    public HomeCharaView? view;

    /// <summary>The picture's touch widget: held, it shows the pose (template data).</summary>
    public DragableUI? draggableView;

    private HomeCharaModel _homeCharaModel = new(null);
    private CancellationToken _cancellationToken;
    private Sprite? _ssAnimationIcon;
    private Sprite? _charaIcon;

    /// <summary>The id shown, or empty before <see cref="SetCharaId"/>.</summary>
    public string CharaId { get; private set; } = string.Empty;

    /// <summary>The character's chats and their read flags.</summary>
    public HomeCharaModel Model => _homeCharaModel;

    private HomeCharaView View => view != null
        ? view!
        : throw new InvalidOperationException("The home character template sets its view (HomeCharaPresenter.view).");

    /// <summary>
    /// Shows the character <paramref name="id"/> with <paramref name="specialChats"/> unread; a badge tap
    /// plays the first unread one on <paramref name="player"/>, ended when this character leaves.
    /// </summary>
    /// <exception cref="ArgumentException">The character table has no <paramref name="id"/>.</exception>
    public void SetCharaId(string id, List<SpecialChat>? specialChats, ISpecialChatPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        CharaId = id;
        _charaIcon = MasterDataPresenter.Instance!.Charas!.SearchCharaById(id).CharaIcon;
        View.SetCharaIcon(_charaIcon);
        _ssAnimationIcon = AssetManagePresenter.Instance!.LoadSSCharaAnimationIcon(id);
        View.OnClickSpecialChatIcon.Subscribe(_ =>
        {
            if (_homeCharaModel.ReadSpecialChat() is { } chat)
            {
                player.PlaySpecialChat(chat, _cancellationToken).Forget();
            }
        }).AddTo(this);
        _homeCharaModel = new HomeCharaModel(specialChats);
        UpdateSpecialChatIcon();
    }

    /// <summary>Marks the chat <paramref name="chatId"/> read; the badge goes once nothing is left unread.</summary>
    public void SetReadFlag(string chatId)
    {
        _homeCharaModel.SetReadFlagByChatId(chatId);
        UpdateSpecialChatIcon();
    }

    /// <summary>Says <paramref name="msg"/>; a character with an unread chat shows its badge instead.</summary>
    public void StartTalk(string msg)
    {
        if (!_homeCharaModel.HasMoreUnreadSpecialChat)
        {
            View.StartTalk(msg);
        }
    }

    /// <summary>Closes the balloon; a character with an unread chat has none open.</summary>
    public void StopTalk()
    {
        if (!_homeCharaModel.HasMoreUnreadSpecialChat)
        {
            View.StopTalk();
        }
    }

    /// <summary>Takes the token of its own end and listens to the picture being held.</summary>
    protected override void Awake()
    {
        _cancellationToken = GetCancellationTokenOnDestroy();
        if (draggableView != null)
        {
            draggableView!.OnPointerDownAction = OnPointerDown;
            draggableView.OnPointerUpAction = OnPointerUp;
        }
    }

    private void UpdateSpecialChatIcon()
    {
        if (_homeCharaModel.HasMoreUnreadSpecialChat)
        {
            View.ShowSpecialChatIcon();
        }
        else
        {
            View.HideSpecialChatIcon();
        }
    }

    private void OnPointerDown()
    {
        if (_ssAnimationIcon is not null)
        {
            View.SetCharaIcon(_ssAnimationIcon);
        }
    }

    private void OnPointerUp() => View.SetCharaIcon(_charaIcon);
}
