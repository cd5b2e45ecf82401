using System.Text.Json;
using Common;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Velto.Model.Master;

namespace Velto.Presenter;

/// <summary>
/// The eight read-only master tables, loaded together at sign-in and kept for the whole run. Each field is
/// none until its table has loaded; a table whose text is missing, empty or malformed stays none, so
/// <see cref="IsSuccessLoadMaster"/> is false and the caller offers a retry.
/// <para>
/// Each table is read through <see cref="AssetManagePresenter.LoadMasterAsync{T}"/> (the built-in resources
/// "Master/&lt;name&gt;"); a malformed or unreadable table is logged by name to the log the start-up hands
/// over (<see cref="Configure"/>, per engine host).
/// </para>
/// </summary>
public sealed partial class MasterDataPresenter
{
    private static readonly Engine.Hosting.HostLocal<ILogger> Logger = new(() => NullLogger.Instance);

    private static ILogger _logger => Logger.Value;

    public RecipeMasterModel? Recipe;
    public FoodMasterModel? Foods;
    public DishesMasterModel? Dishes;
    public ShopMasterModel? ShopInfos;
    public CharaMasterModel? Charas;
    public HomeChatMasterModel? HomeChat;
    public ItemMaster? ItemMaster;
    public SpecialChatMasterModel? SpecialChat;

    /// <summary>True when all eight tables are loaded.</summary>
    public bool IsSuccessLoadMaster =>
        Recipe is not null && Foods is not null && Dishes is not null && ShopInfos is not null
        && Charas is not null && HomeChat is not null && ItemMaster is not null && SpecialChat is not null;

    /// <summary>The loader the tables are read through; the run's <see cref="AssetManagePresenter"/> when none is set.</summary>
    internal AssetManagePresenter? Assets { get; set; }

    /// <summary>Sets the log that names malformed or unreadable tables, for the calling host.</summary>
    public static void Configure(ILogger logger) => Logger.Value = logger ?? throw new ArgumentNullException(nameof(logger));

    /// <summary>
    /// Reads all eight tables again, all at once, and replaces each field as soon as its own read ends
    /// (with none when that read failed). Completes when all eight have ended; it does not fail.
    /// </summary>
    public Task Setup()
    {
        var assets = IsAlive(Assets) ? Assets : AssetManagePresenter.Instance;
        return Task.WhenAll(
            Read<RecipeMasterModel>(assets, "recipe_master", t => Recipe = t),
            Read<FoodMasterModel>(assets, "foods_master", t => Foods = t),
            Read<DishesMasterModel>(assets, "dishes_master", t => Dishes = t),
            Read<ShopMasterModel>(assets, "shop_master", t => ShopInfos = t),
            Read<CharaMasterModel>(assets, "chara_master", t => Charas = t),
            Read<HomeChatMasterModelTemp>(assets, "home_chat_master", t => HomeChat = t?.GenerateMasterModel()),
            Read<ItemMaster>(assets, "item_master", t => ItemMaster = t),
            Read<SpecialChatMasterModel.SpecialChatMasterModelTemp>(
                assets, "special_chat_master", t => SpecialChat = t?.GenerateSpecialChatMasterModel()));
    }

    /// <summary>
    /// The id of the first food, in master order, whose id occurs in the backend item id
    /// <paramref name="itemId"/>; empty when none does (or the foods are not loaded).
    /// </summary>
    public string GetFoodIdWithGs2FoodId(string? itemId)
    {
        if (string.IsNullOrEmpty(itemId) || Foods is null)
        {
            return string.Empty;
        }

        // An empty id would occur in every item id and swallow every reward.
        var food = Foods.Foods.Find(f => !string.IsNullOrEmpty(f.Id) && itemId.Contains(f.Id, StringComparison.Ordinal));
        return food?.Id ?? string.Empty;
    }

    /// <summary>A new list of the foods of the stage <paramref name="stageId"/>, in master order.</summary>
    public List<Food> GetFoodsMasterByStageId(string stageId) =>
        Foods?.Foods.FindAll(f => string.Equals(f.StageId, stageId, StringComparison.Ordinal)) ?? [];

    private static async Task Read<T>(AssetManagePresenter? assets, string dataName, Action<T?> store) where T : class =>
        store(await LoadTableAsync<T>(assets, dataName));

    private static async Task<T?> LoadTableAsync<T>(AssetManagePresenter? assets, string dataName) where T : class
    {
        if (!IsAlive(assets))
        {
            _logger.LogError("Master {Name} cannot load: there is no asset loader.", dataName);
            return null;
        }

        try
        {
            return await assets.LoadMasterAsync<T>(dataName);
        }
        catch (JsonException)
        {
            _logger.LogError("Master {Name} is malformed.", dataName);
        }
        catch (Exception e)
        {
            _logger.LogError("Master {Name} could not be read ({Error}).", dataName, e.GetType().Name);
        }
        return null;
    }
}
