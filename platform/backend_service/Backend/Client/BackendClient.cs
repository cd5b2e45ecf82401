namespace Backend;

/// <summary>
/// What the game calls. Each operation takes a request record (with the namespace and names the game
/// uses) and completes on the frame loop with its reply record or a <see cref="BackendException"/>:
/// <see cref="NotFoundException"/>, <see cref="BadRequestException"/>, <see cref="UnauthorizedException"/>,
/// <see cref="ConflictException"/> or <see cref="NetworkException"/>. Player calls take the session;
/// account calls and stamp-sheet runs take the profile's client credentials.
/// </summary>
public sealed partial class BackendClient
{
    private readonly BackendProfile _profile;

    public BackendClient(BackendProfile profile)
    {
        _profile = profile;
    }

    /// <summary>The profile the client was built over.</summary>
    public BackendProfile Profile => _profile;

    private BackendService Service => _profile.Service;

    /// <summary>Creates an anonymous account; the reply holds its user id and password, shown only here.</summary>
    public Task<CreateAccountReply> CreateAccountAsync(CreateAccountRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.CreateAccount, () => Service.CreateAccount(_profile.Credential, request), cancellationToken);

    /// <summary>Signs in; the session's token expires after the settings' token lifetime.</summary>
    public Task<GameSession> LoginAsync(LoginRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.Login, () => Service.Login(_profile.Credential, request), cancellationToken);

    /// <summary>Runs a stamp sheet: all its consumes or none, then its acquires (at once or as jobs). Single use.</summary>
    public Task<RunStampSheetReply> RunStampSheetAsync(RunStampSheetRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.RunStampSheet, () => Service.RunStampSheet(_profile.Credential, request), cancellationToken);

    /// <summary>Runs the job at the head of the player's job queue.</summary>
    public Task<RunJobReply> RunJobAsync(GameSession session, RunJobRequest request, CancellationToken cancellationToken = default) =>
        _profile.CallAsync(BackendOperation.RunJob, () => Service.RunJob(TokenOf(session), request), cancellationToken);

    private static string TokenOf(GameSession? session) => session?.AccessToken?.Token ?? "";
}
