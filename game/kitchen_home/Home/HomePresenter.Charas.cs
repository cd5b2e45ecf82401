using Engine.Logging;
using Engine.Objects;
using R3;
using Velto.Model;
using static Velto.Model.Master.SpecialChatMasterModel;

namespace Velto.Presenter;

public sealed partial class HomePresenter
{
    // Draws the speaker and the line; a screen of its own, so two homes never share one sequence.
    private readonly Random _random = new();
    private string _lastTalkCharaId = string.Empty;
    private bool _hasFinishedInstantiateCharacters;

    /// <summary>The character who spoke last, or empty before the first line.</summary>
    public string LastTalkCharaId => _lastTalkCharaId;

    /// <summary>True once the stored room's characters stand in the room.</summary>
    public bool HasFinishedInstantiateCharacters => _hasFinishedInstantiateCharacters;

    private void HomeAssetsBind() =>
        _homeAssetsModel.BehaviorObservable
            .Where(model => model is not null && model.CharaIds.Count > 0)
            .Subscribe(model =>
            {
                CreateCharacters(model!);
                _hasFinishedInstantiateCharacters = true;
            })
            .AddTo(this);

    /// <summary>
    /// Puts the room's characters in it, each with the special chats it can have with each other one
    /// under the room's background and music. An id the character table does not know (an old or edited
    /// record) is skipped, so the others still stand and talk.
    /// </summary>
    private void CreateCharacters(HomeAssetsModel model)
    {
        var master = MasterDataPresenter.Instance!;
        foreach (var unknown in model.CharaIds.Where(id => !IsKnownChara(id)))
        {
            Log.Warning("The home room's character '" + unknown + "' is not in the character table; it is left out.");
        }
        var ids = RoomCharaIds();
        foreach (var id in ids)
        {
            var chats = new List<SpecialChat>();
            foreach (var pair in ids.Where(other => !string.Equals(other, id, StringComparison.Ordinal)))
            {
                chats.AddRange(master.SpecialChat?.SearchSpecialChat(new SearchRequest(id, pair, model.BgInfo?.Id!, model.BgmInfo?.Id!)) ?? []);
            }
            AssetsView.CreateChara(id, chats, _homeSpecialChatPlayerView!);
        }
    }

    private void CharaChatEventBind() =>
        Observable.Interval(TimeSpan.FromSeconds(CHAT_INTERVAL)).Subscribe(_ => TalkOnce()).AddTo(this);

    /// <summary>
    /// One line: a character drawn at random (the next one when the draw gives the last speaker) says a
    /// line drawn from those that fit its company, background and music; the last speaker's balloon closes.
    /// </summary>
    private void TalkOnce()
    {
        if (!_hasFinishedInstantiateCharacters)
        {
            return;
        }
        var ids = RoomCharaIds();
        if (ids.Count == 0)
        {
            return;
        }
        var index = _random.Next(ids.Count);
        var id = ids[index];
        if (string.Equals(id, _lastTalkCharaId, StringComparison.Ordinal))
        {
            id = ids[(index + 1) % ids.Count];
        }
        var lines = MasterDataPresenter.Instance!.HomeChat?.PickUpChatDataList(id, [.. ids], _homeAssetsModel.BgInfo?.Id, _homeAssetsModel.BgmInfo?.Id) ?? [];
        if (lines.Count == 0)
        {
            return;
        }
        var line = lines[_random.Next(lines.Count)];
        AssetsView.StopCharaTalk(_lastTalkCharaId);
        AssetsView.StartCharaTalk(id, line.Talk);
        _lastTalkCharaId = id;
    }

    // The record's ids that the character table knows: an unknown one neither stands, chats nor is drawn to talk.
    private List<string> RoomCharaIds() => _homeAssetsModel.CharaIds.Where(IsKnownChara).ToList();

    private static bool IsKnownChara(string id) =>
        MasterDataPresenter.Instance!.Charas?.Charas.Exists(chara => string.Equals(chara.Id, id, StringComparison.Ordinal)) == true;

    private void SpecialChatPlayerViewBind()
    {
        if (_homeSpecialChatPlayerView == null)
        {
            throw new InvalidOperationException("The home scene sets the special chat panel (HomePresenter._homeSpecialChatPlayerView).");
        }
        var player = _homeSpecialChatPlayerView!;
        Action<string> markRead = AssetsView.UpdateSpecialChatReadFlag;
        player.OnFinishSpecialChat += markRead;
        Disposable.Create(() => player.OnFinishSpecialChat -= markRead).AddTo(this);
    }
}
