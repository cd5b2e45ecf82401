namespace Velto.Model;

/// <summary>
/// The lines of one tutorial dialogue, in the order they are shown, each whole in one text box. Shipped as
/// a JSON text under "Tutorial/Serif" ({"Serifs": ["…", "…"]}).
/// </summary>
public sealed class TutorialSerif
{
#pragma warning disable CA1051, CA1819 // A plain record's field, as its JSON text names it.
    public string[] Serifs = [];
#pragma warning restore CA1051, CA1819
}
