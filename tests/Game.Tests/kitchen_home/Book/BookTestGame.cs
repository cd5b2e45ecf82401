/*
 * Drives the dish book's screen for tests, from a signed-in player to taps on dishes and places.
 * The constructor starts the kitchen game and then saves the room, so the stored room is in place
 * before OpenBook enters the scene. OpenBook must run before the taps and before Window or Slots
 * are read, because it alone sets Presenter. The taps go through the host's input and then step
 * it, so callers can assert on the result straight away.
 */
using Common;
using Engine.Objects;
using Game.Tests.KitchenHome.Support;
using Game.Tests.Support;
using Velto.Model;
using Velto.Presenter;
using Velto.Presenter.Window;
using Velto.Scene;

namespace Game.Tests.KitchenHome.Book;

/// <summary>A new player signed in over the real local backend, with a room stored first, opening the dish book.</summary>
internal sealed class BookTestGame : IDisposable
{
    public BookTestGame(params string[] storedRoom)
    {
        Kitchen = new KitchenTestGame();
        if (storedRoom.Length > 0)
        {
            var room = new HomeAssetsModel();
            foreach (var id in storedRoom)
            {
                // At most three different ids are kept; AddCharaId refuses a fourth and leaves the
                // room as it was.
                room.AddCharaId(id);
            }
            Assert.True(PersistentDataStorageUtility.Save(room));
        }
    }

    public KitchenTestGame Kitchen { get; }

    public Engine.Hosting.EngineHost Host => Kitchen.Game.Host;

    public BookPresenter Presenter { get; private set; } = null!;

    public DishBookWindowPresenter Window => Presenter.Window!;

    /// <summary>The room as stored on the device now.</summary>
    public static IReadOnlyList<string> StoredRoom =>
        PersistentDataStorageUtility.TryRead<HomeAssetsModel>(out var room) ? room.CharaIds : [];

    /// <summary>The character ids the three places show, none for an empty place.</summary>
    public string?[] Slots => Presenter._slotView!.slotCharaIcons
        .Select(icon => icon.view!.icon!.enabled ? icon.MasterId : null).ToArray();

    public bool IsWindowOpen => Window.dishBookWindowView!.windowRootTr!.localScale.Y > 0.5f;

    public void OpenBook()
    {
        // A book that is already loaded is left for Home first, so that a second call enters the
        // scene again and finds a fresh presenter.
        if (GameTestHost.LoadedScenes.Contains("Book"))
        {
            Kitchen.Game.ChangeTo<HomeScene>();
        }
        Kitchen.Game.ChangeTo<BookScene>();
        Host.StepUntil(() => GameTestHost.Has<BookPresenter>(book => book.Window != null));
        Host.Step(4);
        Presenter = EngineObject.FindFirstActive<BookPresenter>()!;
    }

    public void TapDish(string dishId)
    {
        Host.Tap((RectTransform)Presenter.DishIcons[dishId].transform);
        Host.Step(40);
    }

    public void TapSlot(int slot)
    {
        Host.Tap((RectTransform)Presenter._slotView!.slotCharaIcons[slot].transform);
        Host.Step(2);
    }

    public void Tap(Common.UI.CommonButton button)
    {
        Host.Tap((RectTransform)button.transform);
        Host.Step(40);
    }

    public void Dispose() => Kitchen.Dispose();
}
