/*
 * Holds the strings that scene loads, unloads and name lookups pass to the engine, compared
 * exactly, case included; a new constant must also be added to the hand-written list by hand.
 */
namespace Config;

/// <summary>The engine scenes of the game, each constant equal to its own name.</summary>
public static class SceneNames
{
    /// <summary>
    /// SceneChanger starts with this as its only current scene, so the first change unloads it
    /// unless the new screen lists it.
    /// </summary>
    public const string Setup = "Setup";
    public const string Book = "Book";
    public const string Cook = "Cook";
    public const string Home = "Home";
    public const string InGameSky = "InGameSky";
    public const string RecipeBook = "RecipeBook";
    public const string Album = "Album";
    public const string TutorialInGame = "TutorialInGame";
    public const string Title = "Title";
    public const string CookAnimation = "CookAnimation";
    public const string CookResult = "CookResult";
    public const string OwnedItem = "OwnedItem";
    /// <summary>
    /// Unloading this leaves SceneChanger.LastScene unchanged, so that still names a screen's own
    /// scene.
    /// </summary>
    public const string Common = "Common";
    public const string Result = "Result";
    public const string Shop = "Shop";
    public const string InGameSea = "InGameSea";
    public const string InGameFarm = "InGameFarm";
    public const string FontFailed = "FontFailed";

    /// <summary>Every scene name, in the order above.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Setup, Book, Cook, Home, InGameSky, RecipeBook, Album, TutorialInGame, Title,
        CookAnimation, CookResult, OwnedItem, Common, Result, Shop, InGameSea, InGameFarm, FontFailed,
    ];
}
