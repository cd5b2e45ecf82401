using Common.Scene;

namespace Velto.Presenter;

/// <summary>What a stage hands to the result screen: the foods gathered (food id to count) and the coins earned.</summary>
public sealed class ResultSceneParameter : ISceneParameter
{
    /// <summary>The coins earned in the play.</summary>
    public int Coin;

    public ResultSceneParameter(IDictionary<string, int> acquiredFoodsList, int coin)
    {
        AcquiredFoodsList = acquiredFoodsList ?? throw new ArgumentNullException(nameof(acquiredFoodsList));
        Coin = coin;
    }

    /// <summary>Master food id to the count gathered, in the order the stage listed them.</summary>
    public IDictionary<string, int> AcquiredFoodsList { get; set; }
}
