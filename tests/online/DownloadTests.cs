using Omnideck.Online;

namespace Omnideck.Tests.Online;

public sealed class DownloadTests
{
    [Fact]
    public async Task OnlyWebFilesWithinTheBoundsArrive()
    {
        using var web = new WebServer { Files = { ["small"] = new byte[100], ["large"] = new byte[101], ["stalled"] = null } };
        var patience = TimeSpan.FromSeconds(30);

        Assert.Equal(new byte[100], await Download.Fetch(web.Url("small"), 100, patience));
        Assert.Null(await Download.Fetch(web.Url("stalled"), 100, TimeSpan.FromSeconds(0.2)));
        Assert.Null(await Download.Fetch(web.Url("large"), 100, patience));
        foreach (var url in (string[])[web.Url("missing"), new Uri(typeof(Download).Assembly.Location).AbsoluteUri, "ftp://127.0.0.1/small", ""])
        {
            Assert.Null(await Download.Fetch(url, int.MaxValue, patience));
        }
    }
}
