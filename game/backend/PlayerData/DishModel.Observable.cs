using StillRivers.Model;

namespace Velto.Model.UserData;

/// <summary>Observable: subscribers get none at first, then this model after each change.</summary>
public sealed partial class DishModel : BaseModel<DishModel>
{
    partial void Publish() => NotifyMe();
}
