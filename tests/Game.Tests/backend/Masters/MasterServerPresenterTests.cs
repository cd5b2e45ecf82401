/*
 * Runs the master fetcher over real HTTP and checks its tables, its log lines and its failures. A
 * small server answers on a background task while the test thread steps a headless engine host
 * until the fetch completes, so a test needs both running. Connection and HTTP errors are logged
 * and give null, whereas a body that cannot be parsed throws to the caller. The server records
 * each request, which lets a test check the sheet names and the escaping that were sent.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Engine.Hosting;
using Game.Tests.Support;
using Velto.Presenter;

namespace Game.Tests.Backend.Masters;

/// <summary>The master fetcher against a real HTTP server on 127.0.0.1 that serves the built-in tables as sheets.</summary>
public sealed class MasterServerPresenterTests : TestDevice
{
    /// <summary>
    /// Maps the sheet name a fetch asks for to the built-in file that answers it. Its keys also
    /// serve as the expected list of requests.
    /// </summary>
    private static readonly Dictionary<string, string> SheetFiles = new(StringComparer.Ordinal)
    {
        ["料理パターンマスター"] = "recipe_master",
        ["食材マスター"] = "foods_master",
        ["料理マスター"] = "dishes_master",
        ["ショップマスター"] = "shop_master",
        ["キャラマスター"] = "chara_master",
        ["ホームチャットマスター"] = "home_chat_master",
        ["アイテムマスター"] = "item_master",
        ["スペシャルチャットマスター"] = "special_chat_master",
    };

    [Fact]
    public void Every_sheet_is_fetched_by_its_name_and_read_as_its_table()
    {
        // The dictionary lookup throws for a sheet name it does not hold, so a request under a
        // wrong name gets no table.
        using var server = new SheetServer(sheet => (200, MasterText(SheetFiles[sheet])));
        using var host = NewHost();
        var fetcher = new MasterServerPresenter(server.BaseUrl);

        // The exact number of built-in foods; adding or removing one means changing it here.
        Assert.Equal(24, Await(host, fetcher.FetchFoodsMasterAsync())!.Foods.Count);
        Assert.NotEmpty(Await(host, fetcher.FetchRecipeMasterAsync())!.Recipes);
        Assert.NotEmpty(Await(host, fetcher.FetchDishesMasterAsync())!.Dishes);
        Assert.NotEmpty(Await(host, fetcher.FetchShopInfosMasterAsync())!.ShopInfos);
        Assert.NotEmpty(Await(host, fetcher.FetchCharaMasterModelAsync())!.Charas);
        Assert.NotEmpty(Await(host, fetcher.FetchHomeChatMasterModelAsync())!.HomeChat);
        // Checked only for presence, so an item table without rows passes too.
        Assert.NotNull(Await(host, fetcher.FetchItemMasterModelAsync()));
        Assert.NotEmpty(Await(host, fetcher.FetchSpecialChatMasterModelAsync())!.SpecialChats);

        // Both sides are sorted because only the set of requests counts, not their order. A sheet
        // asked for twice or left out makes the lists differ.
        Assert.Equal(SheetFiles.Keys.Order(StringComparer.Ordinal), server.Queries.Order(StringComparer.Ordinal));
        // The sheet name goes into the address unescaped; the URI layer sends it as UTF-8 percent escapes.
        Assert.Contains("/?q=" + Uri.EscapeDataString("食材マスター"), server.RawUrls);
        Assert.Empty(host.Logs.AtLeast(Microsoft.Extensions.Logging.LogLevel.Error));
    }

    [Fact]
    public void A_refused_connection_and_an_http_error_log_the_error_and_give_none()
    {
        using var server = new SheetServer(_ => (500, "broken sheet"));
        using var host = NewHost();

        var refused = new MasterServerPresenter(RefusingAddress());
        Assert.Null(Await(host, refused.FetchFoodsMasterAsync()));
        // A refused connection leaves two traces: the table's own failure line and the connection
        // error itself.
        Assert.True(host.Logs.Contains("JsonConvert failed to FoodMasterModel"));
        Assert.True(host.Logs.Contains("refused", Microsoft.Extensions.Logging.LogLevel.Error));

        // Cleared so that the checks below match lines from the HTTP 500 answers and not those of
        // the refused connection.
        host.Logs.Clear();
        var failing = new MasterServerPresenter(server.BaseUrl);
        Assert.Null(Await(host, failing.FetchMasterAsync("食材マスター")));
        Assert.True(host.Logs.Contains("HTTP 500", Microsoft.Extensions.Logging.LogLevel.Error));
        Assert.Null(Await(host, failing.FetchHomeChatMasterModelAsync()));
        Assert.True(host.Logs.Contains("JsonConvert failed to HomeChatMasterModelTemp"));

        // The item and special-chat sheets have no failure line of their own.
        host.Logs.Clear();
        Assert.Null(Await(host, failing.FetchItemMasterModelAsync()));
        Assert.Null(Await(host, failing.FetchSpecialChatMasterModelAsync()));
        // One error for each of the two fetches, which is the HTTP failure alone.
        Assert.Equal(2, host.Logs.AtLeast(Microsoft.Extensions.Logging.LogLevel.Error).Count);
    }

    /// <summary>
    /// The two rows differ in outcome: dishes with a blank id are logged but still returned, while
    /// a home chat without lines is logged and gives null. The logged text must match the fetcher's
    /// wording letter for letter, including "Faield".
    /// </summary>
    [Theory]
    [InlineData("料理マスター", """{"Dishes":[{"Id":"","Name":"名なし"}]}""", "Faield", true)]
    [InlineData("ホームチャットマスター", """{"HomeChat":[]}""", "Generate HomeChatMaster failed.", false)]
    public void A_sheet_without_ids_or_lines_is_logged(string sheet, string body, string logged, bool returned)
    {
        using var server = new SheetServer(_ => (200, body));
        using var host = NewHost();
        var fetcher = new MasterServerPresenter(server.BaseUrl);

        object? table = sheet == "料理マスター" ? Await(host, fetcher.FetchDishesMasterAsync()) : Await(host, fetcher.FetchHomeChatMasterModelAsync());

        Assert.Equal(returned, table is not null);
        Assert.True(host.Logs.Contains(logged, Microsoft.Extensions.Logging.LogLevel.Error));
    }

    [Fact]
    public void A_body_that_is_no_table_ends_the_operation_with_the_readers_failure()
    {
        // Status 200 gets the page past the HTTP check, so the failure can only come from the JSON
        // reader.
        using var server = new SheetServer(_ => (200, "<html>サインインしてください</html>"));
        using var host = NewHost();
        var fetcher = new MasterServerPresenter(server.BaseUrl);

        Assert.ThrowsAny<JsonException>(() => Await(host, fetcher.FetchCharaMasterModelAsync()));
    }

    [Fact]
    public void The_address_is_a_setting()
    {
        var file = Path.Combine(Device, "settings.json");
        Directory.CreateDirectory(Device);
        File.WriteAllText(file, "{}");
        // Without the setting there is no fetcher at all. Each check builds a new store, so the
        // second one reads the rewritten file.
        Assert.Null(MasterServerPresenter.FromSettings(new Engine.Settings.SettingsStore(file)));

        File.WriteAllText(file, """{ "MasterServer": { "BaseUrl": "https://masters.example/exec" } }""");
        Assert.Equal("https://masters.example/exec", MasterServerPresenter.FromSettings(new Engine.Settings.SettingsStore(file))!.BASE_URL);
    }

    /// <summary>
    /// Data and settings stay in the test's own device folder. The caller owns the host and
    /// disposes it.
    /// </summary>
    private EngineHost NewHost()
    {
        var host = EngineHost.CreateHeadless(new HeadlessHostOptions
        {
            DataFolder = Path.Combine(Device, "data"),
            SettingsFile = Path.Combine(Device, "settings.json"),
        });
        host.Bind();
        return host;
    }

    // The answer comes from another thread; frames are stepped (a little apart) until it has been handled.
    private static T Await<T>(EngineHost host, Task<T> task)
    {
        // The 2 ms pauses give the fetch at least six seconds (3000 frames times 2 ms); without
        // them the frames could run out before the server thread answers.
        for (var frame = 0; frame < 3000 && !task.IsCompleted; frame++)
        {
            host.Step();
            Thread.Sleep(2);
        }
        Assert.True(task.IsCompleted, "the fetch did not end");
        // GetResult rethrows the task's own exception, where Result would wrap it in an
        // AggregateException and break the test that expects a JsonException.
        return task.GetAwaiter().GetResult();
    }

    private static string MasterText(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", "Master", name + ".json"));

    // A port that was free a moment ago and has nothing listening on it now (until a test server takes it).
    private static string RefusingAddress()
    {
        // Port 0 lets the system pick a free port. The number is read while the probe is listening
        // and stays known after it stops.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}/";
    }

    /// <summary>An HTTP server on a free port of 127.0.0.1 that answers each GET from the sheet named in "q".</summary>
    private sealed class SheetServer : IDisposable
    {
        private readonly HttpListener _listener = new();
        private readonly Func<string, (int Status, string Body)> _answer;
        /// <summary>
        /// Concurrent queues, because the serving task writes them while the test thread reads
        /// them.
        /// </summary>
        private readonly ConcurrentQueue<string> _queries = new();
        private readonly ConcurrentQueue<string> _rawUrls = new();
        private readonly Task _serving;

        public SheetServer(Func<string, (int Status, string Body)> answer)
        {
            _answer = answer;
            BaseUrl = RefusingAddress();
            _listener.Prefixes.Add(BaseUrl);
            // The prefix has to be registered by now, and the listener must be running before
            // Serve starts, since its loop ends at once when nothing is listening.
            _listener.Start();
            _serving = Task.Run(Serve);
        }

        public string BaseUrl { get; }

        public IReadOnlyCollection<string> Queries => _queries;

        public IReadOnlyCollection<string> RawUrls => _rawUrls;

        public void Dispose()
        {
            // Closing makes the pending GetContextAsync throw, which is how the serving loop
            // learns to stop. The wait then gives it up to five seconds to leave.
            _listener.Close();
            _serving.Wait(TimeSpan.FromSeconds(5));
        }

        private async Task Serve()
        {
            while (_listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await _listener.GetContextAsync();
                }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                {
                    return;
                }
                var sheet = context.Request.QueryString["q"] ?? string.Empty;
                // Recorded before the answer is sent, so a test that has received its table also
                // finds the request in the queues. QueryString holds the decoded name, RawUrl the
                // escaped form.
                _queries.Enqueue(sheet);
                _rawUrls.Enqueue(context.Request.RawUrl ?? string.Empty);
                var (status, body) = _answer(sheet);
                var bytes = Encoding.UTF8.GetBytes(body);
                context.Response.StatusCode = status;
                context.Response.ContentType = "application/json; charset=utf-8";
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
            }
        }
    }
}
