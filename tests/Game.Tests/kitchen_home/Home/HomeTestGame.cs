using Backend;
using Common;
using Engine.Objects;
using Game.Tests.Backend.Title;
using Velto.Model;
using Velto.Model.Master;
using Velto.Presenter;
using Velto.View;

namespace Game.Tests.KitchenHome.Home;

/// <summary>A new player's game signed in to Home over the real local backend, with a stored room placed first.</summary>
internal sealed class HomeTestGame : IDisposable
{
    /// <summary>Three characters with no special chat between them, so all three take turns talking.</summary>
    public static readonly string[] ThreeTalkers = ["chara_pururu", "chara_tomapo", "chara_shuwarin"];

    public HomeTestGame(string device, HomeAssetsModel? room = null, BackendSettings? backend = null, Action? beforeSignIn = null, bool firstPlayTutorial = false)
    {
        Title = new TitleTestGame(device, backend, firstPlayTutorial: firstPlayTutorial);
        if (room is not null)
        {
            Assert.True(PersistentDataStorageUtility.Save(room));
        }
        beforeSignIn?.Invoke();
        Title.SignInToHome();
        Presenter = EngineObject.FindFirstActive<HomePresenter>()!;
        // The presenter binds in the frames after the change has ended; a stored room's characters then stand.
        Host.Step(3);
        if (room is { CharaIds.Count: > 0 })
        {
            Host.StepUntil(() => Presenter.HasFinishedInstantiateCharacters);
        }
    }

    public TitleTestGame Title { get; }

    public Engine.Hosting.EngineHost Host => Title.Game.Host;

    public HomePresenter Presenter { get; }

    public HomeAssetsView Assets => Presenter._homeAssetsView!;

    public string UserId => UserAccountPresenter.Instance!.Session!.AccessToken.UserId;

    public static HomeAssetsModel Room(IEnumerable<string> charaIds, ShopInfo? bg = null, ShopInfo? bgm = null)
    {
        var room = new HomeAssetsModel { BgInfo = bg, BgmInfo = bgm };
        foreach (var id in charaIds)
        {
            room.AddCharaId(id);
        }
        return room;
    }

    /// <summary>A stored shop row as the shop writes it into the room.</summary>
    public static ShopInfo ShopRow(string id, MasterDataPresenter.ItemType type) => new() { Id = id, Name = id, ResourceKey = id, ItemType = type };

    public void StepSeconds(double seconds) => Host.Step((int)Math.Round(seconds * 60));

    public void Dispose() => Title.Dispose();
}
