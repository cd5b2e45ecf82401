using Backend;

namespace Velto.Presenter;

// Each stage is a quest: the start takes its stamina and lists what the stage may give, the end reports
// what the player gathered. Every operation calls exactly one of its callbacks.
public sealed partial class GS2ConnectPresenter
{
    private const string QuestNamespace = "InGame";
    private const string QuestGroup = "InGame";
    private const string CoinRewardMark = "Coin";

    /// <summary>Begins <see cref="QuestStartCore"/> without waiting; an unexpected failure reaches <paramref name="onError"/>.</summary>
    public void QuestStart(string stageId, Action<string, string>? onSuccess, Action<Exception> onError) =>
        Forget(QuestStartCore(stageId, onSuccess, onError), onError);

    /// <summary>
    /// Starts the quest of stage <paramref name="stageId"/> ("Sky", "Sea", "Farm"), replacing one in
    /// progress, and runs its stamp sheet: <paramref name="onSuccess"/> once the sheet has run, else
    /// <paramref name="onError"/>.
    /// </summary>
    public async Task QuestStartCore(string stageId, Action<string, string>? onSuccess, Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        if (!await IsSignedInOrReport(onError, Ctx))
        {
            return;
        }

        var start = await CallAsync((client, session) =>
            client.StartQuestAsync(session, new StartQuestRequest(QuestNamespace, QuestGroup, stageId, Force: true)));
        if (start.Reply is not { } reply)
        {
            onError(start.Error!);
            return;
        }

        // Without a sheet nothing would ever answer the stage select, which waits behind its loading panel.
        if (string.IsNullOrEmpty(reply.StampSheet))
        {
            onError(new InvalidOperationException("The quest start returned no stamp sheet."));
            return;
        }

        await ExecuteStampSheetCore(reply.StampSheet, onSuccess, onError);
    }

    /// <summary>Begins <see cref="GetQuestProgressCore"/> without waiting; an unexpected failure reaches <paramref name="onError"/>.</summary>
    public void GetQuestProgress(Action<GetProgressReply> onSuccess, Action<Exception> onError) =>
        Forget(GetQuestProgressCore(onSuccess, onError), onError);

    /// <summary>Reads the quest in progress: its transaction id and the rewards it may give.</summary>
    public async Task GetQuestProgressCore(Action<GetProgressReply> onSuccess, Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        if (!await IsSignedInOrReport(onError, Ctx))
        {
            return;
        }

        var progress = await ReadQuestProgress();
        if (progress.Reply is { } reply)
        {
            onSuccess(reply);
        }
        else
        {
            onError(progress.Error!);
        }
    }

    /// <summary>Begins <see cref="QuestEndCore"/> without waiting; an unexpected failure reaches <paramref name="onError"/>.</summary>
    public void QuestEnd(int coin, IEnumerable<KeyValuePair<string, int>> acquiredFoods, Action onSuccess, Action<Exception> onError, CancellationToken ctx) =>
        Forget(QuestEndCore(coin, acquiredFoods, onSuccess, onError, ctx), onError);

    /// <summary>
    /// Ends the quest in progress with <paramref name="coin"/> coins and the gathered foods
    /// (<paramref name="acquiredFoods"/>: food id to count, walked in its order) and runs the end's stamp
    /// sheet. Once it has run, the drain that grants the rewards begins on <paramref name="ctx"/> and
    /// <paramref name="onSuccess"/> is called; any failure calls <paramref name="onError"/> instead.
    /// </summary>
    public async Task QuestEndCore(
        int coin,
        IEnumerable<KeyValuePair<string, int>> acquiredFoods,
        Action onSuccess,
        Action<Exception> onError,
        CancellationToken ctx)
    {
        ArgumentNullException.ThrowIfNull(acquiredFoods);
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        if (!await IsSignedInOrReport(onError, Ctx))
        {
            return;
        }

        var progress = await ReadQuestProgress();
        if (progress.Reply is not { } progressReply)
        {
            onError(progress.Error!);
            return;
        }

        var quest = progressReply.Item;
        var rewards = BuildQuestEndRewards(quest.Rewards, coin, acquiredFoods);
        var end = await CallAsync((client, session) =>
            client.EndQuestAsync(session, new EndQuestRequest(QuestNamespace, quest.TransactionId, rewards, IsComplete: true)));
        if (end.Reply is not { } endReply)
        {
            onError(end.Error!);
            return;
        }

        if (!await ExecuteStampSheetCore(endReply.StampSheet, null, onError))
        {
            return;
        }

        BeginDrainOnFacade(ctx);
        onSuccess();
    }

    /// <summary>
    /// The quest's rewards, in their order, each with what the player gathered: the coin reward (an item id
    /// holding "Coin") gets <paramref name="coin"/>, a food reward the count of the first gathered food
    /// whose id its item id holds, any other reward 0.
    /// </summary>
    internal static List<Reward> BuildQuestEndRewards(IEnumerable<Reward> rewards, int coin, IEnumerable<KeyValuePair<string, int>> acquiredFoods)
    {
        // An empty food id would be found in every item id and take every reward.
        var gathered = acquiredFoods.Where(food => !string.IsNullOrEmpty(food.Key)).ToList();
        return rewards.Select(reward =>
        {
            var value = reward.ItemId.Contains(CoinRewardMark, StringComparison.Ordinal)
                ? coin
                : gathered.FirstOrDefault(food => reward.ItemId.Contains(food.Key, StringComparison.Ordinal)).Value;
            return reward with { Value = value };
        }).ToList();
    }

    /// <summary>The error an operation reports when the token had expired and no new login succeeded.</summary>
    private static TimeoutException ExpiredTokenError() => new("GS2.GameSession.AccessToken is expired.");

    // The token check of the operations with an error callback: a failed renewal is reported there.
    private async Task<bool> IsSignedInOrReport(Action<Exception> onError, CancellationToken ct)
    {
        if (await _account.CheckAccessTokenExpired(ct))
        {
            return true;
        }

        onError(ExpiredTokenError());
        return false;
    }

    private Task<CallResult<GetProgressReply>> ReadQuestProgress() =>
        CallAsync((client, session) => client.GetProgressAsync(session, new GetProgressRequest(QuestNamespace)));
}
