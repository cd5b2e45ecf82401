using ArtGen.Drawing;
using ArtGen.Masters;
using ArtGen.Sprites.Charas;

namespace ArtGen.Sprites;

/// <summary>
/// Each character's icon and its drag pose. The home screen loads the icon by the row's
/// resource key and the pose by the row's id, and the special chats load the icon by the id:
/// the icon is written under both names when they differ.
/// </summary>
internal static class CharaSprites
{
    private const string Folder = "Image/Chara/";

    public static IEnumerable<Sprite> All(MasterTables masters)
    {
        foreach (var row in masters.Charas)
        {
            var look = CharaLooks.For(row.Id) ?? throw new InvalidDataException($"no character look fits \"{row.Id}\"; add one to CharaLooks");
            foreach (var name in new[] { row.ResourceKey, row.Id }.Where(n => !string.IsNullOrEmpty(n)).Distinct(StringComparer.Ordinal))
            {
                yield return Sprite.Icon(Folder + name, look.Note, c => CharaPainter.Draw(new Painter(c, 7f), look, pose: false));
            }

            yield return Sprite.Icon(Folder + "Animation/" + row.Id, look.Note + " pose", c => CharaPainter.Draw(new Painter(c, 7f), look, pose: true));
        }
    }
}
