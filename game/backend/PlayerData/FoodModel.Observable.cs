using StillRivers.Model;

namespace Velto.Model.UserData;

/// <summary>Observable: subscribers get none at first, then this model after each change.</summary>
public sealed partial class FoodModel : BaseModel<FoodModel>
{
    partial void Publish() => NotifyMe();
}
