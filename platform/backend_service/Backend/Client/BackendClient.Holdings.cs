namespace Backend;

public sealed partial class BackendClient
{
    /// <summary>One page of a dictionary's owned entries; a new player gets an empty page.</summary>
    public Task<ListEntriesReply> ListEntriesAsync(GameSession session, ListEntriesRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.ListEntries, () => Service.ListEntries(TokenOf(session), request), cancellationToken);

    /// <summary>One owned entry; <see cref="NotFoundException"/> when not owned.</summary>
    public Task<GetEntryReply> GetEntryAsync(GameSession session, GetEntryRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.GetEntry, () => Service.GetEntry(TokenOf(session), request), cancellationToken);

    /// <summary>One page of an inventory's item sets.</summary>
    public Task<ListItemSetsReply> ListItemSetsAsync(GameSession session, ListItemSetsRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.ListItemSets, () => Service.ListItemSets(TokenOf(session), request), cancellationToken);

    /// <summary>The item sets of one item; an empty list when none is held.</summary>
    public Task<GetItemReply> GetItemAsync(GameSession session, GetItemRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.GetItem, () => Service.GetItem(TokenOf(session), request), cancellationToken);

    /// <summary>Takes a number of an item; <see cref="BadRequestException"/> when short, taking nothing.</summary>
    public Task ConsumeItemSetAsync(GameSession session, ConsumeItemSetRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.ConsumeItemSet, () => Service.ConsumeItemSet(TokenOf(session), request), cancellationToken);

    /// <summary>The stamina with its recovery up to now; created full on first read.</summary>
    public Task<GetStaminaReply> GetStaminaAsync(GameSession session, GetStaminaRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.GetStamina, () => Service.GetStamina(TokenOf(session), request), cancellationToken);

    /// <summary>Adds stamina to the session's own user, never above the maximum.</summary>
    public Task RecoverStaminaByUserIdAsync(GameSession session, RecoverStaminaByUserIdRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.RecoverStaminaByUserId, () => Service.RecoverStaminaByUserId(TokenOf(session), request), cancellationToken);
}
