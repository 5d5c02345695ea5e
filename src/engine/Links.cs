namespace Omnideck.Engine;

/// <summary>Opens web pages in the player's browser, and nothing but web pages.</summary>
public sealed class Links
{
    /// <summary>Raised for the host, which knows the browser.</summary>
    public event Action<Uri>? Opened;

    public bool Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return false;
        }

        Opened?.Invoke(uri);
        return true;
    }
}
