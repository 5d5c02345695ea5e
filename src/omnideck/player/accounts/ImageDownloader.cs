using Omnideck.Online;

namespace Omnideck.Player.Accounts;

/// <summary>Avatar photos by URL, kept for the run. The program's own avatars have URLs too, and need no download.</summary>
public sealed class ImageDownloader
{
    private const int BuiltInCount = 10;
    private const int MostBytes = 2 * 1024 * 1024;

    private static readonly Picture _defaultImage = new AvatarArt(BuiltInCount);

    private readonly Dictionary<string, Picture> _cachedImage = BuiltInUrls.Index().ToDictionary(url => url.Item, Picture (url) => new AvatarArt(url.Index));

    public static IReadOnlyList<string> BuiltInUrls { get; } = [.. Enumerable.Range(0, BuiltInCount).Select(index => $"avatar:{index}")];

    public static ImageDownloader GetInstance() => Run.Current.Services.Get<ImageDownloader>();

    public bool HasImage(string url) => _cachedImage.ContainsKey(url);

    public Picture GetImage(string url) => _cachedImage.GetValueOrDefault(url, _defaultImage);

    /// <summary>A download that fails leaves nothing behind, so the next one tries again.</summary>
    public IEnumerable<Wait> DownloadImage(string url)
    {
        var download = Run.Current.Background.Start(async () =>
            await Download.Fetch(url, MostBytes, TimeSpan.FromSeconds(NetworkSetting.TimeOutRequest)) is { } file ? Photo.Decode(file) : null);
        yield return Wait.Until(() => download.IsCompleted);
        if (download is { IsCompletedSuccessfully: true, Result: { } photo })
        {
            _cachedImage[url] = photo;
        }
    }
}
