/*
 * Checks how Http.GetTextAsync reports success, error statuses, failed connections and refused
 * addresses, and that the awaiting code resumes on the frame loop. Get runs the whole exchange: a
 * Fetcher starts the request, FakeNetwork holds it unanswered while frames pass, AnswerAll
 * releases it, and further frames let the await resume. Everything happens on the test's thread,
 * so no real network or timing is involved.
 */
using System.Net;
using Engine.Device;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.Tests.Support;
using Microsoft.Extensions.DependencyInjection;

namespace Engine.Tests.Device;

public sealed class HttpTextTests
{
    /// <summary>Answers from memory when the test says so, after the request has left the frame loop.</summary>
    private sealed class FakeNetwork(Func<HttpRequestMessage, HttpResponseMessage> answer) : HttpMessageHandler
    {
        /// <summary>
        /// Requests wait here with their unfinished replies until AnswerAll, which lets a test look
        /// at the state while a request is still open.
        /// </summary>
        private readonly List<(HttpRequestMessage Request, TaskCompletionSource<HttpResponseMessage> Reply)> _pending = [];

        public List<Uri> Asked { get; } = [];

        /// <summary>
        /// Completes the replies on this thread with no context of its own, so the client's inner
        /// continuations run here at once and only the engine's await waits for the frame loop.
        /// </summary>
        public void AnswerAll()
        {
            var frameLoop = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(null);
            try
            {
                Complete();
            }
            finally
            {
                // The frame loop's context has to come back even after a failure, or later awaits
                // on this thread would no longer be posted to the loop.
                SynchronizationContext.SetSynchronizationContext(frameLoop);
            }
        }

        private void Complete()
        {
            foreach (var (request, reply) in _pending)
            {
                try
                {
                    reply.SetResult(answer(request));
                }
                catch (HttpRequestException e)
                {
                    // An answer function that throws HttpRequestException stands for a connection
                    // that failed, so the exception becomes the outcome of the send. Other
                    // exception types leave AnswerAll and fail the test.
                    reply.SetException(e);
                }
            }
            _pending.Clear();
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Asked.Add(request.RequestUri!);
            // Made without the option for asynchronous continuations, so code waiting on the reply
            // can run inside SetResult, as AnswerAll relies on.
            var reply = new TaskCompletionSource<HttpResponseMessage>();
            _pending.Add((request, reply));
            return reply.Task;
        }
    }

    private sealed class Fetcher : Behaviour
    {
        public string Url = "";
        public HttpTextResult? Result;
        public int ResumedOnThread;

        protected override void Start() => Fetch().Forget();

        private async Task Fetch()
        {
            Result = await Http.GetTextAsync(Url);
            // Written last, so a value other than 0 also tells Get that Result is set.
            ResumedOnThread = Environment.CurrentManagedThreadId;
        }
    }

    private static (HttpTextResult Result, FakeNetwork Network, bool OnFrameLoop) Get(string url, Func<HttpRequestMessage, HttpResponseMessage> answer)
    {
        var network = new FakeNetwork(answer);
        // Registering the fake as the HttpMessageHandler service puts it beneath the client that
        // Http uses, so the engine's own request code still runs.
        var options = new HeadlessHostOptions { ConfigureServices = s => s.AddSingleton<HttpMessageHandler>(network) };
        Fetcher fetcher = null!;
        using var host = TestHost.Start(
            () =>
            {
                fetcher = new GameObject("fetcher").AddComponent<Fetcher>();
                fetcher.Url = url;
            },
            options: options);
        host.Step(3);
        // A refused address never reaches the fake and may have its result already. Only a request
        // that was really sent must still be without one here.
        if (network.Asked.Count > 0)
        {
            Assert.Null(fetcher.Result);
        }
        network.AnswerAll();
        host.StepUntil(() => fetcher.ResumedOnThread != 0, 5);
        // The steps run on this thread, so equal thread ids show that the code after the await was
        // resumed by the frame loop.
        return (fetcher.Result!, network, fetcher.ResumedOnThread == Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void A_body_arrives_on_the_frame_loop_and_non_ascii_queries_are_percent_encoded()
    {
        var (result, network, onFrameLoop) = Get("https://sheets.example/exec?q=料理", _ => new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("[{\"Id\":1}]") });
        // The arguments are body, status, network error flag, HTTP error flag and error text; a
        // success has both flags off and an empty error.
        Assert.Equal(new HttpTextResult("[{\"Id\":1}]", 200, false, false, ""), result);
        Assert.True(result.Succeeded);
        Assert.True(onFrameLoop);
        Assert.Equal("?q=%E6%96%99%E7%90%86", network.Asked.Single().Query);
    }

    [Fact]
    public void An_error_status_sets_the_http_error_flag_and_keeps_the_body()
    {
        var (result, _, _) = Get("https://sheets.example/exec", _ => new HttpResponseMessage(HttpStatusCode.NotFound) { Content = new StringContent("no sheet") });
        Assert.Equal((false, true, 404, "no sheet"), (result.IsNetworkError, result.IsHttpError, result.StatusCode, result.Text));
        Assert.Equal("HTTP 404 Not Found", result.Error);
    }

    [Fact]
    public void No_answer_sets_the_network_error_flag_with_the_reason()
    {
        var (result, _, _) = Get("https://sheets.example/exec", _ => throw new HttpRequestException("Connection refused"));
        // With no response there is no status or body, so they are 0 and null, and the exception's
        // message becomes the error text.
        Assert.Equal(new HttpTextResult(null, 0, true, false, "Connection refused"), result);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("not a url")]
    public void Addresses_that_are_not_http_never_reach_the_network(string url)
    {
        // The fake would answer 200, so a network error here can come only from the check made
        // before sending.
        var (result, network, _) = Get(url, _ => new HttpResponseMessage(HttpStatusCode.OK));
        Assert.True(result.IsNetworkError);
        Assert.Contains("not an http or https address", result.Error, StringComparison.Ordinal);
        Assert.Empty(network.Asked);
    }
}
