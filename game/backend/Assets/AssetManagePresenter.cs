using System.Text.Json;
using Common;
using Engine.Audio;
using Engine.Logging;
using Engine.Rendering;
using Engine.Resources;
using StillRivers.Common;
using Velto.Model;

namespace Velto.Presenter;

/// <summary>
/// The one place that loads the game's built-in resources by path: a fixed folder, a "/" and a key from
/// the master data. A missing resource is logged with its full path and gives none, so a screen leaves
/// that place empty. Keys that would leave their folder are refused, since some keys come from the
/// player's saved files.
/// </summary>
public sealed partial class AssetManagePresenter : SingletonComponent<AssetManagePresenter>
{
    public const string SHOP_ICON_BASE = "Image/Shop/Icon";
    public const string SHOP_AUDIO_BASE = "Audio/Shop";
    public const string SHOP_BG_BASE = "Image/Shop";
    public const string FOOD_ICON_BASE = "Image/Food";
    public const string DISH_ICON_BASE = "Image/Dish";
    public const string MASTER_DATA_BASE = "Master";
    public const string ICON_FRAME_BASE = "Image/UI/Frame";
    public const string CHARA_ICON_BASE = "Image/Chara";
    public const string CHARA_SERIF_VOICE_BASE = "Audio/VOICE/SpecialChat";
    public const string CHARA_SS_ANIMATION_ICON_BASE = "Image/Chara/Animation";
    public const string TUTORIAL_SERIF_DATA_BASE = "Tutorial/Serif";
    public const string WINDOW_TEMPLATE_BASE = "Prefabs/UI/Window";

    /// <summary>The food icon <paramref name="foodKey"/>, or none (logged).</summary>
    public Sprite? LoadFoodIcon(string foodKey) => Load<Sprite>(FOOD_ICON_BASE, foodKey, "LoadFoodIcon failed at ");

    /// <summary>The dish icon <paramref name="dishKey"/>, or none (logged).</summary>
    public Sprite? LoadDishIcon(string dishKey) => Load<Sprite>(DISH_ICON_BASE, dishKey, "LoadDishIcon failed at ");

    /// <summary>The character icon <paramref name="charaKey"/>, or none (logged).</summary>
    public Sprite? LoadCharaIcon(string charaKey) => Load<Sprite>(CHARA_ICON_BASE, charaKey, "LoadCharaIcon failed at ");

    /// <summary>The shop good's icon <paramref name="iconKey"/>, or none (logged).</summary>
    public Sprite? LoadShopIcon(string iconKey) => Load<Sprite>(SHOP_ICON_BASE, iconKey, "LoadShopIcon failed path at ");

    /// <summary>The shop music <paramref name="audioKey"/>, or none (logged).</summary>
    public AudioClip? LoadShopAudio(string audioKey) => Load<AudioClip>(SHOP_AUDIO_BASE, audioKey, "LoadShopAudio failed path at ");

    /// <summary>The shop background <paramref name="bgKey"/>, or none (logged).</summary>
    public Sprite? LoadShopBg(string bgKey) => Load<Sprite>(SHOP_BG_BASE, bgKey, "LoadShopBg failed path at ");

    /// <summary>The special-chat voice of <paramref name="charaKey"/>, or none; many characters have no voice, so nothing is logged.</summary>
    public AudioClip? LoadCharaChatVoice(string charaKey) => Load<AudioClip>(CHARA_SERIF_VOICE_BASE, charaKey, failureMessage: null);

    /// <summary>The home screen's moving icon of <paramref name="charaId"/>, or none (not logged).</summary>
    public Sprite? LoadSSCharaAnimationIcon(string charaId) =>
        Load<Sprite>(CHARA_SS_ANIMATION_ICON_BASE, charaId, failureMessage: null);

    /// <summary>The tutorial line set <paramref name="fileName"/>, or none (logged) when it is missing or malformed.</summary>
    public TutorialSerif? LoadTutorialSerifData(string fileName)
    {
        var text = Load<TextAsset>(TUTORIAL_SERIF_DATA_BASE, fileName, "LoadTutorialSerifData failed at ")?.text;
        if (text is null)
        {
            return null;
        }
        try
        {
            return PlainRecordJson.Deserialize<TutorialSerif>(text);
        }
        catch (JsonException error)
        {
            // A broken line file ends its tutorial step without lines rather than stopping the tutorial.
            Log.Error("LoadTutorialSerifData failed at " + PathOf(TUTORIAL_SERIF_DATA_BASE, fileName), error);
            return null;
        }
    }

    /// <summary>The window template <paramref name="windowName"/>, or none (logged as an error).</summary>
    public Template? LoadWindowTemplate(string windowName)
    {
        var template = Load<Template>(WINDOW_TEMPLATE_BASE, windowName, failureMessage: null);
        if (template is null)
        {
            Log.Error("LoadWindowTemplate failed at " + PathOf(WINDOW_TEMPLATE_BASE, windowName));
        }
        return template;
    }

    private static string PathOf(string folder, string key) => folder + "/" + key;

    private static T? Load<T>(string folder, string key, string? failureMessage)
        where T : class
    {
        var path = PathOf(folder, key);
        // An empty key (a row without art) is simply not found; only keys that climb out are refused.
        if (!string.IsNullOrEmpty(key) && !ResourceKey.StaysInFolder(key))
        {
            Log.Warning("Refused the resource key '" + key + "': it leaves its folder " + folder + ".");
            return null;
        }
        var resource = Resources.Load<T>(path);
        if (resource is null && failureMessage is not null)
        {
            Log.Warning(failureMessage + path);
        }
        return resource;
    }
}
