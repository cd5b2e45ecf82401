/*
 * Checks how a BaseModel feeds its observable: a subscriber gets the current value at once, null
 * before any SetModel, and later publications after it.
 */
using R3;
using StillRivers.Model;

namespace Game.Tests.AppFrame.Models;

public sealed class BaseModelTests
{
    [Fact]
    public void Subscribers_see_none_before_the_first_publication_and_the_model_after_it()
    {
        var model = new CoinModel();
        var seen = new List<CoinModel?>();
        using var early = model.BehaviorObservable.Subscribe(seen.Add);

        model.SetModel(new CoinModel { Coins = 300 });
        var late = new List<CoinModel?>();
        using var lateSubscription = model.BehaviorObservable.Subscribe(late.Add);

        // SetModel copies the argument's Coins through SetParameters, then publishes the receiver
        // itself, so both lists hold model.
        Assert.Equal([null, model], seen);
        Assert.Equal([model], late);
        Assert.Equal(300, model.Coins);
    }

    private sealed class CoinModel : BaseModel<CoinModel>
    {
        public int Coins;

        public override void SetParameters(CoinModel model) => Coins = model.Coins;
    }
}
