using Common.Scene;

namespace Velto.Presenter;

/// <summary>What the shop screen is entered with: the shopkeeper's opening line.</summary>
public sealed class ShopSceneParameter(string serif) : ISceneParameter
{
    /// <summary>The shopkeeper's opening line; an empty one is not spoken.</summary>
    public string Serif { get; } = serif;
}
