using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

#pragma warning disable IDE1006 // Scene-data field names as the scene builder sets them.

namespace Velto.View;

/// <summary>The board behind the slots, whose look hints whether the chosen foods make a dish.</summary>
public sealed class CookBgView : Behaviour
{
    /// <summary>What the chosen foods make.</summary>
    public enum ResultType
    {
        /// <summary>Nothing chosen.</summary>
        Normal = 0,

        /// <summary>The foods match no recipe.</summary>
        Failed = 1,

        /// <summary>A recipe matches.</summary>
        Success = 2,
    }

    /// <summary>The board (scene data).</summary>
    public Image? bgImage;

    /// <summary>The board's look for each <see cref="ResultType"/>, by its value (scene data).</summary>
    public Sprite?[] resultBgSprites = [];

    /// <summary>The look last set; the scene starts with <see cref="ResultType.Normal"/>.</summary>
    public ResultType Current { get; private set; }

    /// <summary>Shows the look of <paramref name="resultType"/>; a value outside the three is refused.</summary>
    public void SetView(ResultType resultType)
    {
        if (resultType is < ResultType.Normal or > ResultType.Success || (int)resultType >= resultBgSprites.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(resultType), resultType, "The board has a look for Normal, Failed and Success only.");
        }
        if (bgImage == null)
        {
            throw new InvalidOperationException("The kitchen's scene sets the hint board's image (CookBgView.bgImage).");
        }
        bgImage!.sprite = resultBgSprites[(int)resultType];
        Current = resultType;
    }
}
