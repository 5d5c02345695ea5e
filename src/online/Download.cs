namespace Omnideck.Online;

/// <summary>Fetches a file from the web, and from nowhere else.</summary>
public static class Download
{
    /// <summary>Null unless the whole file arrived within both bounds.</summary>
    public static async Task<byte[]?> Fetch(string url, int mostBytes, TimeSpan patience)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return null;
        }

        try
        {
            using var client = new HttpClient { MaxResponseContentBufferSize = mostBytes, Timeout = patience };
            return await client.GetByteArrayAsync(uri);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException or UriFormatException)
        {
            return null;
        }
    }
}
