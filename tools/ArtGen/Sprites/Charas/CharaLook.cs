using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites.Charas;

internal enum Body
{
    Round,
    Bell,
    Drop,
    Bean,
    Octopus,
    Bird,
    Squat,
    Fish,
}

/// <summary>
/// How one mascot looks: its body shape and colour (both taken from its dish), its face and
/// what it wears on its head. <paramref name="Hat"/> draws at the top centre of the body.
/// </summary>
internal sealed record CharaLook(
    string Word,
    string Note,
    Body Shape,
    SKColor Color,
    Eyes Eyes,
    Mouth Mouth,
    Action<Painter, float, float, float>? Hat,
    bool SeeThrough = false,
    bool ClawArms = false);
