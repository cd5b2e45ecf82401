using Velto.Model;

namespace Velto.Presenter;

/// <summary>The stage that receives a food the character takes.</summary>
public interface IGetFood
{
    /// <summary>The character took <paramref name="foodModel"/>.</summary>
    void GetFood(FoodModel foodModel);
}
