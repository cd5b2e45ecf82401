/*
 * Loads the master files from the repository through the game's own loader and checks that their
 * ids fit together, so an editing mistake in the data fails here. Files are read from the source
 * folder found by walking up from the test binaries, not from a copy beside them.
 */
using Velto.Presenter;

namespace Game.Tests.Backend.Presenter;

/// <summary>The game's own master files, read by the game's loader.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class RealMasterTablesTests
{
    [Fact]
    public async Task The_shipped_tables_load_and_their_references_resolve()
    {
        var folder = Path.Combine(FindRepositoryRoot(), "game", "Resources", "Master");
        var master = new MasterDataPresenter
        {
            Assets = new AssetManagePresenter
            {
                MasterTexts = async name =>
                {
                    var path = Path.Combine(folder, name + ".json");
                    // A missing file gives null, which leaves its table unloaded and makes the
                    // success check below fail.
                    return File.Exists(path) ? await File.ReadAllTextAsync(path) : null;
                },
            },
        };

        await master.Setup();

        Assert.True(master.IsSuccessLoadMaster);
        Assert.All(master.Recipe!.Recipes, recipe =>
        {
            // Blank ids are unused slots, so a recipe of two foods is searched with two ids.
            var foods = new[] { recipe.Food1Id, recipe.Food2Id, recipe.Food3Id }.Where(id => id.Length > 0).ToList();
            Assert.All(foods, id => Assert.NotNull(master.Foods!.SearchById(id)));
            // Searching by the recipe's own foods must lead back to its dish. Two recipes with the
            // same foods but different dishes would fail, since the search returns one id.
            Assert.Equal(recipe.DishId, master.Recipe.SearchRecipe(foods));
            Assert.NotNull(master.Dishes!.SearchDishById(recipe.DishId));
        });
        Assert.All(master.Dishes!.Dishes, dish => master.Charas!.SearchCharaById(dish.CharaId));
        Assert.All(master.Foods!.Foods, food => Assert.Equal(food.Id, master.GetFoodIdWithGs2FoodId(food.Id)));
        Assert.All(master.SpecialChat!.SpecialChats, chat => Assert.NotEmpty(chat.CharaWithSerif));
    }

    private static string FindRepositoryRoot()
    {
        // Climbs one folder at a time until Velto.slnx is found; Parent is null above the drive's
        // root, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Velto.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("The repository root (Velto.slnx) is not above the test's folder.");
    }
}
