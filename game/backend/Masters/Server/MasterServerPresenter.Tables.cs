using Engine.Logging;
using Velto.Model.Master;

namespace Velto.Presenter;

// One operation per sheet, each with the check the sheet's table needs.
public sealed partial class MasterServerPresenter
{
    /// <summary>The recipes sheet, or none.</summary>
    public Task<RecipeMasterModel?> FetchRecipeMasterAsync() => FetchCheckedAsync<RecipeMasterModel>("料理パターンマスター");

    /// <summary>The foods sheet, or none.</summary>
    public Task<FoodMasterModel?> FetchFoodsMasterAsync() => FetchCheckedAsync<FoodMasterModel>("食材マスター");

    /// <summary>The dishes sheet, or none; a sheet whose dishes all lack an id is logged and still given.</summary>
    public async Task<DishesMasterModel?> FetchDishesMasterAsync()
    {
        var dishes = await FetchCheckedAsync<DishesMasterModel>("料理マスター");
        if (dishes is not null && !dishes.Dishes.Any(d => !string.IsNullOrEmpty(d.Id)))
        {
            Log.Error("Faield");
        }
        return dishes;
    }

    /// <summary>The shop sheet, or none.</summary>
    public Task<ShopMasterModel?> FetchShopInfosMasterAsync() => FetchCheckedAsync<ShopMasterModel>("ショップマスター");

    /// <summary>The characters sheet, or none.</summary>
    public Task<CharaMasterModel?> FetchCharaMasterModelAsync() => FetchCheckedAsync<CharaMasterModel>("キャラマスター");

    /// <summary>The home chats sheet grouped by speaker, or none (also for a sheet without a line).</summary>
    public async Task<HomeChatMasterModel?> FetchHomeChatMasterModelAsync()
    {
        var lines = await FetchCheckedAsync<HomeChatMasterModelTemp>("ホームチャットマスター");
        if (lines is null)
        {
            return null;
        }
        var grouped = lines.GenerateMasterModel();
        if (grouped.HomeChat.Count == 0)
        {
            Log.Error("Generate HomeChatMaster failed.");
            return null;
        }
        return grouped;
    }

    /// <summary>The items sheet, or none.</summary>
    public Task<ItemMaster?> FetchItemMasterModelAsync() => FetchTableAsync<ItemMaster>("アイテムマスター");

    /// <summary>The special chats sheet grouped into chats, or none.</summary>
    public async Task<SpecialChatMasterModel?> FetchSpecialChatMasterModelAsync() =>
        (await FetchTableAsync<SpecialChatMasterModel.SpecialChatMasterModelTemp>("スペシャルチャットマスター"))?.GenerateSpecialChatMasterModel();

    private async Task<T?> FetchCheckedAsync<T>(string sheet)
        where T : class
    {
        var table = await FetchTableAsync<T>(sheet);
        if (table is null)
        {
            Log.Error("JsonConvert failed to " + typeof(T).Name);
        }
        return table;
    }
}
