namespace Content.Tests;

/// <summary>The characters: one look-up key, and a voice for everyone who can take part in a special chat.</summary>
public sealed class CharaTests
{
    [Fact]
    public void Icon_key_is_the_character_id()
    {
        // The special chats and the home poses load a character's pictures by its id, the books by its key.
        Assert.All(MasterFiles.Charas, c => Assert.Equal(c.Id, c.ResourceKey));
    }

    [Fact]
    public void Character_shares_its_dish_rarity_and_has_a_name_and_description()
    {
        var dishByChara = MasterFiles.Dishes.ToDictionary(d => d.CharaId, StringComparer.Ordinal);
        Assert.All(MasterFiles.Charas, c =>
        {
            Assert.Equal(dishByChara[c.Id].Rarity, c.Rarity);
            Assert.False(string.IsNullOrWhiteSpace(c.Name), c.Id);
            Assert.False(string.IsNullOrWhiteSpace(c.Description), c.Id);
        });
    }

    [Fact]
    public void Every_character_has_a_voice()
    {
        // Voices are made for every character so that any new pair written into the chats already speaks.
        Assert.All(MasterFiles.Charas, c => Assert.True(File.Exists(ContentPaths.File("Audio/VOICE/SpecialChat/" + c.Id, ".wav")), c.Id));
    }
}
