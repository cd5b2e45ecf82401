using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Velto.Presenter;
using static Velto.Model.Master.SpecialChatMasterModel;

#pragma warning disable IDE1006 // Scene-data field names as the home scene's builder sets them.

namespace Velto.View;

/// <summary>
/// The home room: its background, its music and the characters standing at three fixed spots. The
/// first character stands top left, the second right of the middle, the third bottom left.
/// </summary>
public sealed class HomeAssetsView : Behaviour
{
    /// <summary>The room's background (scene data).</summary>
    public Image? bgImage;

    /// <summary>The character template (scene data).</summary>
    public Template? homeCharaTemplate;

    /// <summary>The characters' parent; the spots are fractions of its rectangle (scene data).</summary>
    public RectTransform? charaRootTr;

    private readonly Dictionary<string, HomeCharaPresenter> _charaPresenterDict = new(StringComparer.Ordinal);
    private readonly Stack<Vector2> _instantiatePos = new([new Vector2(0.25f, 0.2f), new Vector2(0.6f, 0.4f), new Vector2(0.3f, 0.7f)]);

    /// <summary>The characters standing in the room, by id.</summary>
    public IReadOnlyDictionary<string, HomeCharaPresenter> Charas => _charaPresenterDict;

    /// <summary>Shows <paramref name="sprite"/> as the room's background.</summary>
    public void SetBgImage(Sprite? sprite)
    {
        if (bgImage != null)
        {
            bgImage!.sprite = sprite;
        }
    }

    /// <summary>Plays <paramref name="clip"/> as the room's music, looping.</summary>
    public void PlayBgm(AudioClip? clip) => AudioPresenter.Instance!.PlayBgm(clip, true);

    /// <summary>
    /// Puts the character <paramref name="charaId"/> on the next free spot with its special chats; nothing
    /// when all three spots are taken.
    /// </summary>
    public void CreateChara(string charaId, List<SpecialChat> specialChats, ISpecialChatPlayer player)
    {
        if (_instantiatePos.Count == 0)
        {
            return;
        }
        if (homeCharaTemplate is null || charaRootTr == null)
        {
            throw new InvalidOperationException("The home scene sets the character template and its parent (HomeAssetsView.homeCharaTemplate, charaRootTr).");
        }
        var chara = Instantiate(homeCharaTemplate, charaRootTr!);
        var rect = (RectTransform)chara.transform;
        var spot = _instantiatePos.Pop();
        rect.anchorMin = spot;
        rect.anchorMax = spot;
        rect.anchoredPosition = Vector2.Zero;
        var presenter = chara.GetComponent<HomeCharaPresenter>();
        if (presenter == null)
        {
            throw new InvalidOperationException("The home character template holds a HomeCharaPresenter.");
        }
        presenter!.SetCharaId(charaId, specialChats, player);
        _charaPresenterDict[charaId] = presenter;
    }

    /// <summary>The character <paramref name="charaId"/> says <paramref name="msg"/>; nothing for a character not in the room.</summary>
    public void StartCharaTalk(string charaId, string msg)
    {
        if (_charaPresenterDict.TryGetValue(charaId, out var presenter))
        {
            presenter.StartTalk(msg);
        }
    }

    /// <summary>Closes the balloon of <paramref name="charaId"/>; nothing for none, an empty id or a character not in the room.</summary>
    public void StopCharaTalk(string? charaId)
    {
        if (!string.IsNullOrEmpty(charaId) && _charaPresenterDict.TryGetValue(charaId, out var presenter))
        {
            presenter.StopTalk();
        }
    }

    /// <summary>Marks the chat <paramref name="chatId"/> read for every character in the room.</summary>
    public void UpdateSpecialChatReadFlag(string chatId)
    {
        foreach (var presenter in _charaPresenterDict.Values)
        {
            presenter.SetReadFlag(chatId);
        }
    }
}
