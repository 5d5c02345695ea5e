/*
 * Drives the developer scenes as a player would and checks what they leave in the cloud store, the
 * player's saved data and the data folder. Two tests open a scene, press its buttons and read the
 * stored values back. The trimming test writes its picture first, because opening the scene is
 * what trims it.
 */
using Omnideck.Dev;
using Omnideck.Online;
using Omnideck.Tests.Player;
using SkiaSharp;

namespace Omnideck.Tests.Dev;

public sealed class DevSceneTests : CloudTest
{
    [Fact]
    public void TheCloudSceneWorksUnderTheTestRoot()
    {
        using var scene = OpenScene("cloud");
        Store("Jackpot", null);

        PressEveryButton(scene);

        Assert.Equal("Test/User", ServerDataManager.Connector.GetRef("User").Text);
        // The last value is long.MaxValue / 100, rounded down.
        Assert.Equal([10_000L, 0L, 92233720368547758], [Stored("Jackpot/Current/Overall"), Stored("Jackpot/Current/MisStud"), Stored("Jackpot/Config/Max")]);
        Assert.Contains("finished Success ---- UID-1000001", scene.Texts);
        Assert.Equal(
            [456_789L, null, "UID-1000001"],
            [Stored("User/Info/UID-1000001/Basic/Money"), Holder("NickName", "nickName"), Holder("NickName", "new nickname")]);
        Assert.True(PasswordHash.Verify("ravenlux", $"{Stored("User/Info/UID-1000001/Security/PassWord")}"));
    }

    [Fact]
    public void TheTestSceneCountsWhatItPushesIntoTheJackpot()
    {
        using var scene = OpenScene("test");

        PressEveryButton(scene);

        // Earlier totals may still be among the texts, so the last one counts; "total: 250" would
        // give "250" at index 1.
        var total = scene.Wait(30).Texts.Last(text => text.StartsWith("total: ", StringComparison.Ordinal)).Split(' ')[1];
        Assert.Equal(10_000 + Utility.ParseLong(total), Stored("Jackpot/Current/Overall"));
        Assert.Equal(1231, MyPlayerDataSaver.GetLong(PlayerPrefKey.UserMoney, 0));
    }

    [Theory]
    [InlineData("..... .r.b. ...r. ..... .....", "r.b ..r")]
    [InlineData("... ... r..", "r")]
    [InlineData(".b r.", ".b r.")]
    [InlineData("... ...", null)]
    public void TrimmingKeepsEveryInkedRowAndColumn(string picture, string? trimmed)
    {
        // White is the blank colour. A 'b' is fully transparent yet counts as ink, so the first
        // picture is cut to columns 1 to 3 of rows 1 and 2.
        var colors = new Dictionary<char, SKColor> { ['.'] = SKColors.White, ['r'] = SKColors.Red, ['b'] = SKColors.Blue.WithAlpha(0) };
        var folder = Directory.CreateDirectory(Path.Combine(Folder, "Resources", "New Folder")).FullName;
        var rows = picture.Split(' ');
        using var bitmap = new SKBitmap(rows[0].Length, rows.Length) { Pixels = [.. string.Concat(rows).Select(pixel => colors[pixel])] };
        File.WriteAllBytes(Path.Combine(folder, "art.png"), bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "no picture");

        using var scene = OpenScene("test");

        // The trimmed copy lies in a folder of the same name inside the source folder. An
        // all-white picture leaves no file, hence null.
        var file = Path.Combine(folder, "New Folder", "art.png");
        using var result = File.Exists(file) ? SKBitmap.Decode(file) : null;
        var letters = result?.Pixels.Select(pixel => pixel.Alpha == 0 ? 'b' : pixel == SKColors.Red ? 'r' : '.').Chunk(result.Width);
        Assert.Equal(trimmed, letters is null ? null : string.Join(' ', letters.Select(row => new string(row))));
    }

    /// <summary>
    /// The offers are taken once, before the first click, so a button that appears later is not
    /// pressed.
    /// </summary>
    private static void PressEveryButton(Driver scene) => scene.Offers().ForEach(button => scene.Click(button.Control.Name).Wait(1));

    private Driver OpenScene(string name)
    {
        // Just the test passwords are taken from the loaded settings; the rest keep their
        // defaults.
        var settings = new BuildSettings { TestPasswords = BuildSettings.Load().TestPasswords };
        var driver = new Driver(new DriverOptions(GameType.QUINTARA) { DataFolder = Folder, Settings = settings });
        DevScene.Open(driver.Run, name);
        return driver.Wait(1);
    }
}
