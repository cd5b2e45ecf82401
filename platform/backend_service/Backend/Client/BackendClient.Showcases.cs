namespace Backend;

public sealed partial class BackendClient
{
    /// <summary>A showcase's display items.</summary>
    public Task<GetShowcaseReply> GetShowcaseAsync(GameSession session, GetShowcaseRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.GetShowcase, () => Service.GetShowcase(TokenOf(session), request), cancellationToken);

    /// <summary>Buys a display item; refused up front when the good is owned or the coins or foods are short.</summary>
    public Task<BuyReply> BuyAsync(GameSession session, BuyRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.Buy, () => Service.Buy(TokenOf(session), request), cancellationToken);
}
