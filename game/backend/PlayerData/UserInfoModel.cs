namespace Velto.Model.UserData;

/// <summary>The signed-in player.</summary>
public sealed class UserInfoModel
{
    /// <summary>The player's user id, set by the login; none before the first login.</summary>
    public string? UserId { get; set; }
}
