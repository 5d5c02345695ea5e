namespace Omnideck.Tests.Engine;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("omnideck-test-").FullName;
    private readonly StringWriter _errors = new();

    private string FilePath => Path.Combine(_folder, "player.json");

    private int ErrorLines => _errors.ToString().Count(character => character == '\n');

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void EachKeyKeepsItsKindAndStrangeValuesSurvive()
    {
        File.WriteAllText(FilePath, """{ "strange": [1, null], "huge": 99999999999 }""");
        using (var store = Open())
        {
            store.Set("int", 3);
            store.Set("float", 3f);
            store.Set("text", "3 \"ệ\"");
        }

        using var again = Open();
        Assert.Equal((3, 3f, "3 \"ệ\""), (again.Get("int", 0), again.Get("float", 0f), again.Get("text", "")));
        Assert.Equal((-1, "none", -1, -1), (again.Get("float", -1), again.Get("int", "none"), again.Get("text", -1), again.Get("huge", -1)));
        Assert.Contains("[1, null]", File.ReadAllText(FilePath));
        Assert.Equal(0, ErrorLines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"chips\": 3")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        Store(1);
        Store(2);
        File.WriteAllText(FilePath, damage);

        using (var store = Open())
        {
            Assert.Equal(1, store.Get("chips", 0));
        }

        Assert.Equal(damage, File.ReadAllText($"{FilePath}.damaged-1"));
        Assert.Equal(1, ErrorLines);
    }

    [Fact]
    public void ASaveThatWasCutShortLeavesTheOldFile()
    {
        Store(1);
        File.WriteAllText($"{FilePath}.new", "{ \"chi");

        using var store = Open();
        Assert.Equal((1, 0), (store.Get("chips", 0), ErrorLines));
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndHarmsNothing()
    {
        Store(1);
        Directory.CreateDirectory($"{FilePath}.new");
        using (var store = Open())
        {
            store.Set("chips", 2);
            store.Save();
            SpinWait.SpinUntil(() => ErrorLines > 0, TimeSpan.FromSeconds(10));
        }

        Assert.Equal(1, ErrorLines);
        Assert.Contains("\"chips\": 1", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AFolderServesOneProgramAtATime()
    {
        using var first = Open();

        Assert.Contains("already running", Assert.Throws<StartupException>(Open).Message);
    }

    [Fact]
    public void AFailureWhileClosingDoesNotStopTheSave()
    {
        var run = new Run(new RunOptions(_folder));
        run.Settings.Set("chips", 5);
        run.Stage.Root.Add(new Faulty());

        Assert.Throws<NotSupportedException>(run.Dispose);

        using var store = Open();
        Assert.Equal(5, store.Get("chips", 0));
    }

    private SettingsStore Open() => new(_folder, new Log(_errors, verbose: false));

    private void Store(int chips)
    {
        using var store = Open();
        store.Set("chips", chips);
    }

    private sealed class Faulty : Node
    {
        protected override void OnDestroy() => throw new NotSupportedException();
    }
}
