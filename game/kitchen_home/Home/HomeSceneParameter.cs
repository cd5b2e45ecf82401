using Common.Scene;

namespace Velto.Presenter;

/// <summary>What Home fetches again before it opens; the result screen asks for coin, stamina and foods.</summary>
public sealed class HomeSceneParameter : ISceneParameter
{
    public bool NeedUpdateCoin;
    public bool NeedUpdateStamina;
    public bool NeedUpdateFoods;
    public bool NeedUpdateDishes;
}
