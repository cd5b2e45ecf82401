/*
 * Tests a link in stages and returns at the first failure, with a reason that is empty only on
 * success.
 */
namespace Engine.Device;

/// <summary>Which links the game may hand to the system browser: absolute http and https addresses only.</summary>
internal static class LinkPolicy
{
    public static bool IsAllowed(string? url, out string reason)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            reason = "the link is empty";
            return false;
        }
        // Checked on the raw text, because Uri.TryCreate trims outer spaces and would accept a
        // padded link.
        if (url.Any(char.IsControl) || url.Any(char.IsWhiteSpace))
        {
            reason = "the link holds spaces or control characters";
            return false;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || string.IsNullOrEmpty(uri.Host))
        {
            reason = "the link is not an absolute address with a host";
            return false;
        }
        // Uri lowercases the scheme, so "HTTPS" passes, while an ftp link with a host is stopped
        // here.
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            reason = $"only http and https links open, not '{uri.Scheme}'";
            return false;
        }
        reason = "";
        return true;
    }
}
