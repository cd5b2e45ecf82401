/*
 * Starts, reports and ends quests for the signed-in user, with one progress row per user in the
 * quest namespace. StartQuest and EndQuest only check the request and return a signed sheet; the
 * row changes when the sheet's action reaches CreateProgress or DeleteProgress. The transaction id
 * made at the start ties the two halves together: it is stored with the progress, handed out by
 * GetProgress, and must come back in EndQuest.
 */
using Backend.Service.Security;
using Backend.Service.Sheets;
using Backend.Service.Storage;

namespace Backend;

public sealed partial class BackendService
{
    internal StartQuestReply StartQuest(string token, StartQuestRequest request) => _database.Run(unit =>
    {
        var userId = Authenticate(unit, token);
        RequireNamespace(request.NamespaceName, BackendNames.QuestNamespace, "quest");
        if (request.QuestGroupName != BackendNames.QuestGroup)
        {
            throw new NotFoundException($"there is no quest group '{Shorten(request.QuestGroupName)}'");
        }
        var quest = Content.FindQuest(request.QuestName)
            ?? throw new NotFoundException($"there is no quest '{Shorten(request.QuestName)}'");
        // Force skips this check, and CreateProgress then overwrites the quest in progress.
        if (!request.Force && FindProgress(unit, userId) is not null)
        {
            throw new ConflictException("a quest is already in progress");
        }
        // A quest without a stamina cost gets an empty list rather than an action that consumes 0.
        SheetAction[] consumes = quest.StaminaCost > 0 ? [SheetAction.ConsumeStamina(quest.StaminaCost)] : [];
        // The progress is made when the sheet runs, at once: the game reads it right after.
        var sheet = SignSheet(userId, consumes, [SheetAction.CreateProgress(quest.Name, Secrets.NewId())], queueAcquires: false);
        return new StartQuestReply(sheet);
    });

    internal GetProgressReply GetProgress(string token, GetProgressRequest request) => _database.Run(unit =>
    {
        var userId = Authenticate(unit, token);
        RequireNamespace(request.NamespaceName, BackendNames.QuestNamespace, "quest");
        var (progress, _) = RequireProgress(unit, userId);
        return new GetProgressReply(progress);
    });

    internal EndQuestReply EndQuest(string token, EndQuestRequest request) => _database.Run(unit =>
    {
        var userId = Authenticate(unit, token);
        RequireNamespace(request.NamespaceName, BackendNames.QuestNamespace, "quest");
        var (progress, quest) = RequireProgress(unit, userId);
        // Refuses an end meant for an earlier quest: a forced start stores a new id, so the old
        // one no longer matches.
        if (request.TransactionId != progress.TransactionId)
        {
            throw new BadRequestException("the transaction id is not that of the quest in progress");
        }
        // A quest ended as not complete grants nothing, and its reported rewards are not even
        // checked. A missing list counts as empty, so a completed quest can end without rewards.
        var acquires = request.IsComplete ? RewardGrants(quest, request.Rewards ?? []) : [];
        // The progress ends only when this sheet runs, so an end whose sheet failed can be sent again.
        var sheet = SignSheet(userId, [SheetAction.DeleteProgress(progress.TransactionId)], acquires, queueAcquires: true);
        return new EndQuestReply(sheet);
    });

    // The client reports what the player gathered; only the quest's own rewards, each once and within
    // its cap, are granted.
    private static List<SheetAction> RewardGrants(QuestContent quest, IReadOnlyList<Reward> rewards)
    {
        var grants = new List<SheetAction>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var reward in rewards)
        {
            // A null entry in the list gives a null ItemId here and is refused as an unknown
            // reward, which is why reward can be used without a null check further down.
            var content = quest.Rewards.FirstOrDefault(r => r.ItemId == reward?.ItemId)
                ?? throw new BadRequestException($"'{Shorten(reward?.ItemId)}' is not a reward of the quest {quest.Name}");
            // The cap is tested per entry, so repeats must be refused: with a cap of 5, two
            // entries of 5 would otherwise grant 10.
            if (!seen.Add(content.ItemId))
            {
                throw new BadRequestException($"the reward '{content.ItemId}' is listed twice");
            }
            // Both ends are allowed: with a cap of 10, the values 0 and 10 pass while -1 and 11
            // fail the whole request.
            if (reward!.Value < 0 || reward.Value > content.Cap)
            {
                throw new BadRequestException($"the reward '{content.ItemId}' must be between 0 and {content.Cap}");
            }
            // Zero is a valid report but adds no action to the sheet.
            if (reward.Value > 0)
            {
                // The item granted is the target set in the quest's content; the client supplies
                // only the amount.
                grants.Add(SheetAction.AcquireItem(new ItemCount(content.Target, reward.Value)));
            }
        }
        return grants;
    }

    /// <summary>
    /// Joins the stored row with the quest's current content. The rewards are listed with the value
    /// 0: they show which item ids the quest has, not what was earned or the caps.
    /// </summary>
    private (QuestProgress Progress, QuestContent Quest) RequireProgress(Unit unit, string userId)
    {
        var row = FindProgress(unit, userId) ?? throw new NotFoundException("no quest is in progress");
        // FindProgress still returns the row of a quest that has left the content, so StartQuest
        // needs Force to replace it.
        var quest = Content.FindQuest(row.Quest) ?? throw new NotFoundException($"the quest {row.Quest} is no longer offered");
        var rewards = quest.Rewards.Select(r => new Reward(r.ItemId, 0)).ToList();
        return (new QuestProgress(quest.Name, row.TransactionId, rewards), quest);
    }

    /// <summary>
    /// The cast to a nullable tuple lets SingleOrDefault return null when there is no row, instead
    /// of a tuple holding two nulls that callers would take for progress.
    /// </summary>
    private static (string Quest, string TransactionId)? FindProgress(Unit unit, string userId) =>
        unit.Query(
            "SELECT quest_name, transaction_id FROM quest_progress WHERE user_id = $u AND namespace = $n",
            r => ((string Quest, string TransactionId)?)(r.GetString(0), r.GetString(1)),
            ("$u", userId), ("$n", BackendNames.QuestNamespace)).SingleOrDefault();

    /// <summary>
    /// The conflict clause keeps one row per user and namespace: a later start replaces both the
    /// quest name and the transaction id.
    /// </summary>
    private static void CreateProgress(Unit unit, string userId, SheetAction action) =>
        unit.Execute(
            """
            INSERT INTO quest_progress (user_id, namespace, quest_name, transaction_id) VALUES ($u, $n, $q, $t)
            ON CONFLICT (user_id, namespace) DO UPDATE SET quest_name = excluded.quest_name, transaction_id = excluded.transaction_id
            """,
            ("$u", userId), ("$n", BackendNames.QuestNamespace), ("$q", action.Name), ("$t", action.TransactionId));

    /// <summary>
    /// Matching on the transaction id lets an end take effect once. A second run of the sheet, or a
    /// run after another start replaced the progress, deletes 0 rows and is refused.
    /// </summary>
    private static void DeleteProgress(Unit unit, string userId, SheetAction action)
    {
        var deleted = unit.Execute(
            "DELETE FROM quest_progress WHERE user_id = $u AND namespace = $n AND transaction_id = $t",
            ("$u", userId), ("$n", BackendNames.QuestNamespace), ("$t", action.TransactionId));
        if (deleted == 0)
        {
            throw new BadRequestException("the quest of this sheet has already ended or was replaced");
        }
    }
}
