using Engine.Hosting;

namespace Engine.Device;

/// <summary>The answer to a GET of a text body.</summary>
/// <param name="Text">The body (also the error page's body on an HTTP error); none on a network error.</param>
/// <param name="StatusCode">The HTTP status, or 0 when no answer came.</param>
/// <param name="IsNetworkError">No answer came: refused, unreachable, timed out, or a link that is not http or https.</param>
/// <param name="IsHttpError">An answer came with a status outside 200-299.</param>
/// <param name="Error">What went wrong, for the log; empty on success.</param>
public sealed record HttpTextResult(string? Text, int StatusCode, bool IsNetworkError, bool IsHttpError, string Error)
{
    /// <summary>True when the body arrived with a success status.</summary>
    public bool Succeeded => !IsNetworkError && !IsHttpError;
}

/// <summary>HTTP GET of text bodies for the host on the calling thread; the await resumes on the frame loop.</summary>
public static class Http
{
    /// <summary>
    /// Fetches <paramref name="url"/>. Failures never throw: they come back as the network-error or
    /// HTTP-error flag with an error text. Cancelling through <paramref name="cancellationToken"/> throws as usual.
    /// </summary>
    public static Task<HttpTextResult> GetTextAsync(string url, CancellationToken cancellationToken = default) =>
        EngineContext.Current.Device.Http.GetAsync(url, cancellationToken);
}

/// <summary>
/// One HttpClient per host. A host service of type <see cref="HttpMessageHandler"/> replaces the
/// network (tests answer from memory).
/// </summary>
internal sealed class HttpText(HttpMessageHandler? handler) : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);
    private HttpClient? _client;

    private HttpClient Client => _client ??= handler is null
        ? new HttpClient { Timeout = Timeout }
        : new HttpClient(handler, disposeHandler: false) { Timeout = Timeout };

    public async Task<HttpTextResult> GetAsync(string url, CancellationToken cancellationToken)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            return new HttpTextResult(null, 0, IsNetworkError: true, IsHttpError: false, $"'{url}' is not an http or https address");
        }
        try
        {
            using var response = await Client.GetAsync(uri, cancellationToken);
            var body = await response.Content.ReadAsStringAsync(cancellationToken);
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new HttpTextResult(body, status, false, false, "")
                : new HttpTextResult(body, status, false, true, $"HTTP {status} {ReasonOf(response)}".TrimEnd());
        }
        catch (HttpRequestException e)
        {
            return new HttpTextResult(null, 0, true, false, e.Message);
        }
        catch (TaskCanceledException e) when (!cancellationToken.IsCancellationRequested)
        {
            return new HttpTextResult(null, 0, true, false, $"no answer within {Timeout.TotalSeconds:0} seconds ({e.Message})");
        }
    }

    public void Dispose()
    {
        _client?.Dispose();
        _client = null;
    }

    private static string ReasonOf(HttpResponseMessage response) =>
        response.ReasonPhrase ?? (Enum.IsDefined(response.StatusCode) ? response.StatusCode.ToString() : "");
}
