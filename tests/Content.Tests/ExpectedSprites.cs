namespace Content.Tests;

/// <summary>The sprite paths the master tables make the game load, for the sprite presence check
/// (the art generator's test, which belongs in this project beside the sound checks).</summary>
internal static class ExpectedSprites
{
    public static IEnumerable<string> All()
    {
        foreach (var food in MasterFiles.Foods)
        {
            yield return "Image/Food/" + food.ResourceKey;
        }

        foreach (var dish in MasterFiles.Dishes)
        {
            yield return "Image/Dish/" + dish.ResourceKey;
        }

        foreach (var chara in MasterFiles.Charas)
        {
            // The dish book loads a character by its icon key, the special chats by its id, the home screen
            // its pose by its id; the tables keep key and id the same (see CharaTests).
            yield return "Image/Chara/" + chara.ResourceKey;
            yield return "Image/Chara/Animation/" + chara.Id;
        }

        foreach (var row in MasterFiles.Shop)
        {
            yield return "Image/Shop/Icon/" + row.IconKey;
            if (row.ItemType == ItemTypes.BackgroundImage)
            {
                yield return "Image/Shop/" + row.ResourceKey;
            }
        }

        yield return "Image/Shop/default_bg";
        yield return "Image/Shop/Icon/present_pink";
        yield return "Image/Shop/Icon/cd_pink";
    }
}
