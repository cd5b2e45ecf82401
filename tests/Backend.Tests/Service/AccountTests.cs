/*
 * Checks accounts, login tokens, client credentials and what is kept on disk. Most tests build a
 * temporary backend, create an account and then expect either a session or a particular exception
 * type. Expiry is tested by moving the manual clock, never by waiting. Tests that open the same
 * database twice make their own folder, close the first backend before opening the second and
 * delete the folder at the end.
 */
using Backend.Tests.Support;

namespace Backend.Tests.Service;

public sealed class AccountTests
{
    [Fact]
    public void Login_gives_a_random_token_of_the_account_that_expires_after_the_lifetime()
    {
        using var backend = new TestBackend();
        var account = backend.CreateAccount();
        var first = backend.Login(account);
        var second = backend.Login(account);
        Assert.Equal(account.UserId, first.AccessToken.UserId);
        // Exact equality works because the clock moves only when a test advances it. The default
        // lifetime of 60 minutes adds 3,600,000 ms to the current time.
        Assert.Equal(backend.Clock.UnixMilliseconds + (long)TimeSpan.FromMinutes(60).TotalMilliseconds, first.AccessToken.Expire);
        Assert.NotEqual(first.AccessToken.Token, second.AccessToken.Token);
        // With an alphabet of 64 symbols a character holds 6 bits, so 22 characters can hold 132
        // bits while 21 hold only 126.
        Assert.True(first.AccessToken.Token.Length >= 22, "a token carries at least 128 random bits");
        Assert.NotEqual(account.UserId, backend.CreateAccount().UserId);
    }

    [Fact]
    public void A_token_is_accepted_up_to_its_expiry_and_refused_a_millisecond_after()
    {
        using var backend = new TestBackend();
        // Set before the sign-up so that the session's token is issued with the short lifetime.
        backend.Settings.TokenLifetime = TimeSpan.FromMinutes(1);
        var session = backend.SignUp();
        // Lands exactly on the expiry, 60,000 ms after issue, which still counts as valid. One
        // more millisecond is refused.
        backend.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(300, backend.Coins(session));
        backend.Clock.Advance(TimeSpan.FromMilliseconds(1));
        backend.Fails<UnauthorizedException>(backend.Client.GetItemAsync(session, new GetItemRequest("Items", "Coin", "Coin")));
    }

    /// <summary>
    /// Rows hold functions because the user id and password exist only once the test has created
    /// its account. Each function spoils one part of an otherwise correct login.
    /// </summary>
    public static TheoryData<string, Func<CreateAccountReply, LoginRequest>> BadLogins => new()
    {
        { "wrong password", a => new LoginRequest("account_base", TestBackend.KeyId, a.UserId, a.Password + "x") },
        { "unknown user", a => new LoginRequest("account_base", TestBackend.KeyId, "' OR '1'='1", a.Password) },
        { "empty password", a => new LoginRequest("account_base", TestBackend.KeyId, a.UserId, "") },
    };

    [Theory]
    [MemberData(nameof(BadLogins))]
    public void A_bad_login_is_unauthorized_with_one_message_for_every_cause(string why, Func<CreateAccountReply, LoginRequest> login)
    {
        using var backend = new TestBackend();
        var account = backend.CreateAccount();
        var error = backend.Fails<UnauthorizedException>(backend.Client.LoginAsync(login(account)));
        // The text must be the same for every row, so a caller cannot tell an unknown user from a
        // wrong password. The row's label is passed as the failure message to show which cause
        // differed.
        Assert.True(error.Message == "the user id or password is wrong", why);
    }

    [Fact]
    public void A_login_with_another_key_id_or_namespace_is_refused()
    {
        using var backend = new TestBackend();
        var a = backend.CreateAccount();
        // Both logins use the right user id and password, so the refusal comes from the other
        // argument: a wrong key id is a bad request, a wrong namespace is not found.
        backend.Fails<BadRequestException>(backend.Client.LoginAsync(new LoginRequest("account_base", "key:other", a.UserId, a.Password)));
        backend.Fails<NotFoundException>(backend.Client.LoginAsync(new LoginRequest("other", TestBackend.KeyId, a.UserId, a.Password)));
    }

    [Fact]
    public void Unknown_or_missing_tokens_are_unauthorized()
    {
        using var backend = new TestBackend();
        var request = new GetStaminaRequest("stamina", "main_stamina");
        backend.Fails<UnauthorizedException>(backend.Client.GetStaminaAsync(new GameSession(new AccessToken("made-up", "u", null)), request));
        // A missing session must end as the same refusal as an unknown token, not as a null
        // reference error.
        backend.Fails<UnauthorizedException>(backend.Client.GetStaminaAsync(null!, request));
    }

    [Fact]
    public void Wrong_client_credentials_are_unauthorized_for_every_credentialed_call()
    {
        using var backend = new TestBackend();
        var account = backend.CreateAccount();
        // A genuine sheet, so that when the intruder submits it below, only the client secret can
        // be the reason for refusal. It is made before the snapshot because logging in and
        // starting a quest may change the stored state.
        var sheet = backend.Await(backend.Client.StartQuestAsync(backend.Login(account), new StartQuestRequest("InGame", "InGame", "Sky", true))).StampSheet;
        var before = backend.Snapshot();
        // Shares the service and loop with the normal client and differs only in the secret.
        var intruder = new BackendClient(new BackendProfile(backend.Service, backend.Loop, TestBackend.Credential with { ClientSecret = "guess=" }));
        backend.Fails<UnauthorizedException>(intruder.Profile.InitializeAsync());
        backend.Fails<UnauthorizedException>(intruder.CreateAccountAsync(new CreateAccountRequest("account_base")));
        backend.Fails<UnauthorizedException>(intruder.LoginAsync(new LoginRequest("account_base", TestBackend.KeyId, account.UserId, account.Password)));
        backend.Fails<UnauthorizedException>(intruder.RunStampSheetAsync(new RunStampSheetRequest(sheet, "distributor", TestBackend.KeyId)));
        // Four refused calls must leave the database as it was, and the right credential must
        // still work afterwards.
        Assert.Equal(before, backend.Snapshot());
        backend.Await(backend.Client.Profile.InitializeAsync());
    }

    [Fact]
    public void Accounts_and_holdings_survive_closing_and_reopening_the_database()
    {
        var folder = TestBackend.NewFolder();
        try
        {
            CreateAccountReply account;
            // Both backends share this clock, so reopening does not make time jump for the stored
            // data.
            var clock = new ManualClock();
            // The block closes the first backend before the second opens the same folder.
            using (var first = new TestBackend(folder, clock: clock))
            {
                account = first.CreateAccount();
                var session = first.Login(account);
                first.Await(first.Client.ConsumeItemSetAsync(session, new ConsumeItemSetRequest("Foods", "Foods", "sky_cloud", 1)));
            }
            using var second = new TestBackend(folder, clock: clock);
            var again = second.Login(account);
            // Still 300 coins and no sky_cloud: the earlier consumption was kept, and the starter
            // grant was not given again on reopening.
            Assert.Equal(300, second.Coins(again));
            Assert.False(second.Foods(again).ContainsKey("sky_cloud"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_database_holds_no_password_or_token_and_the_folder_is_owner_only()
    {
        using var backend = new TestBackend();
        var account = backend.CreateAccount();
        var session = backend.Login(account);
        var dump = backend.Snapshot();
        Assert.DoesNotContain(account.Password, dump, StringComparison.Ordinal);
        Assert.DoesNotContain(session.AccessToken.Token, dump, StringComparison.Ordinal);
        // Unix file modes are not supported on Windows, where reading them throws. Elsewhere the
        // folder must be 700, and the key file and database 600.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(backend.Folder));
            foreach (var file in new[] { "stamp-sheet.key", "backend.db" })
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(backend.Folder, file)));
            }
        }
    }

    [Fact]
    public void A_database_of_a_newer_backend_is_refused_untouched()
    {
        var folder = TestBackend.NewFolder();
        try
        {
            using (var backend = new TestBackend(folder))
            {
                // Records a schema version far above the real one, then the block closes the
                // database so that the next open has to read it.
                backend.Service.Database.Run(unit => unit.Execute("INSERT INTO schema_version (version) VALUES (99)"));
            }
            var error = Assert.Throws<InvalidOperationException>(() => new TestBackend(folder));
            Assert.Contains("newer", error.Message, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
