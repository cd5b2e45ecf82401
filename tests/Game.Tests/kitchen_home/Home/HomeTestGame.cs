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

    public HomeTestGame(string device, HomeAssetsModel? room = null, BackendSettings? backend = null)
    {
        Title = new TitleTestGame(device, backend);
        if (room is not null)
        {
            Assert.True(PersistentDataStorageUtility.Save(room));
        }
        Title.SignInToHome();
        Presenter = EngineObject.FindFirstActive<HomePresenter>()!;
        // Bound once the room's characters stand (a room without any: once its background shows).
        Host.StepUntil(() => room is { CharaIds.Count: > 0 } ? Presenter.HasFinishedInstantiateCharacters : Assets.bgImage!.sprite is not null);
    }

    public TitleTestGame Title { get; }

    public Engine.Hosting.EngineHost Host => Title.Game.Host;

    public HomePresenter Presenter { get; }

    public HomeAssetsView Assets => Presenter._homeAssetsView!;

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
