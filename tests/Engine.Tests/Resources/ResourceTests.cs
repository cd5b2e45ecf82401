/*
 * Checks how resource paths turn into assets. Files are written under a temporary root that the
 * headless host is given, and the static Load then finds them by path without extension. Templates
 * come from the host's registry instead of the folder, and a path that finds nothing gives null,
 * not an exception.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.Resources;
using Engine.Tests.Support;

namespace Engine.Tests.Resources;

public sealed class ResourceTests
{
    [Fact]
    public void Sprites_text_and_templates_load_by_path_without_extension()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File("Image/Food/carrot.png"), TestPng.Header(48, 32));
        // The file starts with a byte order mark, which must be gone from the loaded text, as many
        // JSON parsers reject it.
        File.WriteAllText(folder.File("Master/foods_master.json"), "\uFEFF{\"foods\":[]}");
        using var host = TestHost.Empty(new HeadlessHostOptions { ResourceRoot = folder.Path });
        host.Templates.Register("Prefabs/Thing", () => new Engine.Objects.GameObject("thing"));

        var sprite = Engine.Resources.Resources.Load<Sprite>("Image/Food/carrot")!;
        Assert.Equal(48, sprite.texture.width);
        Assert.Equal(32, sprite.texture.height);
        // A second load returns the same instance, so a change to a loaded sprite is seen by its
        // other users.
        Assert.Same(sprite, Engine.Resources.Resources.Load<Sprite>("Image/Food/carrot"));
        Assert.Equal("{\"foods\":[]}", Engine.Resources.Resources.Load<TextAsset>("Master/foods_master")!.text);
        Assert.NotNull(Engine.Resources.Resources.Load<Template>("Prefabs/Thing"));
        Assert.Null(Engine.Resources.Resources.Load<Sprite>("Image/Food/none"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("Image/../../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("./outside")]
    public void Paths_that_leave_the_resource_folder_are_refused(string path)
    {
        using var folder = new TempFolder();
        // The file really exists one level above the root, so for the paths that climb there null
        // means refused and not merely absent.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(folder.Path)!, "outside.txt"), "secret");
        using var host = TestHost.Empty(new HeadlessHostOptions { ResourceRoot = folder.Path });
        Assert.Null(Engine.Resources.Resources.Load<TextAsset>(path));
    }

    [Fact]
    public void A_font_resource_prefers_a_file_in_the_resource_folder()
    {
        using var folder = new TempFolder();
        File.Copy(Path.Combine(RepoPaths.Root, "game/Resources/Fonts/basic.ttf"), folder.File("Fonts/own.ttf"));
        using var host = TestHost.Empty(new HeadlessHostOptions { ResourceRoot = folder.Path });
        Assert.Equal(folder.File("Fonts/own.ttf"), Engine.Resources.Resources.Load<Font>("Fonts/own")!.FilePath);
    }
}
