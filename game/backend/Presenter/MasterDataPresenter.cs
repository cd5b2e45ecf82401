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
/// The texts come from the built-in resources "Master/&lt;name&gt;": the start-up wires the engine's text
/// loader in through <see cref="Configure"/>. The process-wide component part of this class joins later.
/// </para>
/// </summary>
public sealed partial class MasterDataPresenter
{
    // Each engine host reads its own texts and logs to its own log.
    private static readonly Engine.Hosting.HostLocal<(Func<string, Task<string?>>? Load, ILogger Log)> Source = new(() => (null, NullLogger.Instance));

    private static Func<string, Task<string?>>? _loadMasterText => Source.Value.Load;

    private static ILogger _logger => Source.Value.Log;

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

    /// <summary>
    /// Sets where the master texts come from: <paramref name="loadMasterText"/> gives the text of the
    /// resource of that name under "Master" (for example "foods_master"), or none when there is none.
    /// Malformed tables are reported to <paramref name="logger"/> by name.
    /// </summary>
    public static void Configure(Func<string, Task<string?>> loadMasterText, ILogger? logger = null)
    {
        Source.Value = (loadMasterText ?? throw new ArgumentNullException(nameof(loadMasterText)), logger ?? NullLogger.Instance);
    }

    /// <summary>
    /// Reads all eight tables again, all at once, and replaces each field as soon as its own read ends
    /// (with none when that read failed). Completes when all eight have ended; it does not fail.
    /// </summary>
    public Task Setup() => Task.WhenAll(
        Read<RecipeMasterModel>("recipe_master", t => Recipe = t),
        Read<FoodMasterModel>("foods_master", t => Foods = t),
        Read<DishesMasterModel>("dishes_master", t => Dishes = t),
        Read<ShopMasterModel>("shop_master", t => ShopInfos = t),
        Read<CharaMasterModel>("chara_master", t => Charas = t),
        Read<HomeChatMasterModelTemp>("home_chat_master", t => HomeChat = t?.GenerateMasterModel()),
        Read<ItemMaster>("item_master", t => ItemMaster = t),
        Read<SpecialChatMasterModel.SpecialChatMasterModelTemp>(
            "special_chat_master", t => SpecialChat = t?.GenerateSpecialChatMasterModel()));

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

    private static async Task Read<T>(string dataName, Action<T?> store) where T : class =>
        store(await LoadTableAsync<T>(dataName));

    private static async Task<T?> LoadTableAsync<T>(string dataName) where T : class
    {
        if (_loadMasterText is null)
        {
            _logger.LogError("Master {Name} cannot load: no text source is configured.", dataName);
            return null;
        }

        string? text;
        try
        {
            text = await _loadMasterText(dataName);
        }
        catch (Exception e)
        {
            _logger.LogError("Master {Name} could not be read ({Error}).", dataName, e.GetType().Name);
            return null;
        }

        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            return PlainRecordJson.Deserialize<T>(text);
        }
        catch (JsonException)
        {
            _logger.LogError("Master {Name} is malformed.", dataName);
            return null;
        }
    }
}
