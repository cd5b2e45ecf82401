namespace Backend;

public sealed partial class BackendClient
{
    /// <summary>Starts a stage's quest; its stamp sheet takes the stamina and creates the progress.</summary>
    public Task<StartQuestReply> StartQuestAsync(GameSession session, StartQuestRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.StartQuest, () => Service.StartQuest(TokenOf(session), request), cancellationToken);

    /// <summary>The quest in progress; <see cref="NotFoundException"/> when none runs.</summary>
    public Task<GetProgressReply> GetProgressAsync(GameSession session, GetProgressRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.GetProgress, () => Service.GetProgress(TokenOf(session), request), cancellationToken);

    /// <summary>Ends the quest in progress; its stamp sheet queues the rewards as jobs.</summary>
    public Task<EndQuestReply> EndQuestAsync(GameSession session, EndQuestRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.EndQuest, () => Service.EndQuest(TokenOf(session), request), cancellationToken);
}
