/*
 * Checks which avatars a player is offered when creating an account: the ten available without a
 * network, a newer list from the cloud store, and downloaded pictures or their default. `Shown`
 * opens the list, reads its images and closes it again, so each call in a test is a fresh look
 * after the store or the web server has changed.
 */
using Omnideck.Player.Accounts;
using Omnideck.Tests.Online;

namespace Omnideck.Tests.Player;

public sealed class AvatarTests : CloudTest
{
    private const string List = "User/Config/UserPhoto";

    [Theory]
    [InlineData("")]
    [InlineData(DeadEndpoint)]
    public void TenAvatarsNeedNoNetwork(string endpoint) =>
        Assert.Equal(Enumerable.Range(0, 10).Select(index => new AvatarArt(index)), Shown(OpenOn(endpoint).Click("Settings")));

    [Fact]
    public void TheListIsReadAgainOnlyForANewVersion()
    {
        var table = Open().Click("Settings");
        Shown(table);

        Store(List, AvatarList.Branch(1, ["avatar:4"]));
        Assert.Equal(10, Shown(table).Count);

        // Integer division gives 0, 0, 1, 1 and so on up to 5, 5, so repeated entries must stay
        // and keep their order.
        Store(List, AvatarList.Branch(2, Enumerable.Range(0, 12).Select(index => $"avatar:{index / 2}")));
        Assert.Equal(Enumerable.Range(0, 12).Select(index => new AvatarArt(index / 2)), Shown(table));
    }

    [Fact]
    public void AFailedDownloadShowsTheDefaultAndIsTriedAgain()
    {
        var table = Open().Click("Settings").Shot(Path.Combine(Folder, "photo.png"), 64, 36);
        var png = File.ReadAllBytes(Path.Combine(Folder, "photo.png"));
        using var web = new WebServer { Files = { ["whole"] = png, ["half"] = png[..(png.Length / 2)], ["text"] = [1, 2, 3] } };
        string[] urls = [web.Url("whole"), web.Url("half"), web.Url("text"), web.Url("late")];
        Store(List, AvatarList.Branch(2, urls));

        Assert.Equal([64, 100, 100, 100], Shown(table).Select(image => image?.Size.X));
        Assert.Equal([true, false, false, false], urls.Select(ImageDownloader.GetInstance().HasImage));

        web.Files["late"] = png;
        // With its file gone from the server, the first picture has to come from what was kept
        // earlier, while "late" succeeds on a second try.
        web.Files.TryRemove("whole", out _);
        Assert.Equal([64, 100, 100, 64], Shown(table).Select(image => image?.Size.X));
    }

    private static List<Picture?> Shown(Driver table)
    {
        List<Picture?> images = [.. table.Click("Create").Wait(2).All<UserAvatarScrollviewItem>().Select(item => item.Image)];
        table.Click("Close").Wait(1);
        return images;
    }
}
