namespace Backend;

/// <summary>
/// Developer operations over the backend's database (the command-line tool's): list accounts, show
/// holdings and job queues, grant coins and foods. No credential is ever read back.
/// </summary>
public sealed class BackendAdmin
{
    /// <summary>The most one grant may give, so a typo cannot make a count overflow.</summary>
    public const long MaxGrant = 1_000_000;

    private readonly BackendService _service;

    public BackendAdmin(BackendService service)
    {
        _service = service;
    }

    /// <summary>Every account, oldest first.</summary>
    public IReadOnlyList<AccountSummary> ListAccounts() => _service.ListAccounts();

    /// <summary>A player's holdings; <see cref="NotFoundException"/> for an unknown user.</summary>
    public PlayerHoldings GetHoldings(string userId) => _service.GetHoldings(userId);

    /// <summary>A player's job queue and dead letters; <see cref="NotFoundException"/> for an unknown user.</summary>
    public PlayerJobs GetJobs(string userId) => _service.GetJobs(userId);

    /// <summary>Adds coins; <see cref="BadRequestException"/> outside 1 to <see cref="MaxGrant"/>.</summary>
    public void GrantCoins(string userId, long count) => _service.Grant(userId, ItemRef.Coin, count);

    /// <summary>Adds a food of the food master; <see cref="BadRequestException"/> for an unknown food or a bad count.</summary>
    public void GrantFood(string userId, string foodId, long count)
    {
        if (!_service.Content.FoodIds.Contains(foodId))
        {
            throw new BadRequestException($"there is no food '{foodId}' in the food master");
        }
        _service.Grant(userId, ItemRef.Food(foodId), count);
    }
}
