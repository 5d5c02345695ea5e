using System.Diagnostics;

namespace Omnideck.Tests;

/// <summary>The base of tests that play the real program. It closes whatever they open.</summary>
public abstract class TableTest : IDisposable
{
    private readonly List<Driver> _drivers = [];
    private readonly Lazy<DirectoryInfo> _folder = new(() => Directory.CreateTempSubdirectory("omnideck-test-"));

    /// <summary>A data folder that lasts for the whole test, for runs that restart.</summary>
    protected string Folder => _folder.Value.FullName;

    public void Dispose()
    {
        _drivers.ForEach(driver => driver.Dispose());
        if (_folder.IsValueCreated)
        {
            _folder.Value.Delete(recursive: true);
        }

        GC.SuppressFinalize(this);
    }

    protected Driver Open(GameType game = GameType.QUINTARA, long? balance = null) => Open(new DriverOptions(game) { Balance = balance });

    /// <summary>Steps the table until what another thread does, such as a save or a database request, shows; a slow machine only takes longer.</summary>
    protected static void AwaitInRealTime(Driver table, Func<bool> condition, string what) => Assert.True(
        SpinWait.SpinUntil(
            () =>
            {
                table.Wait(0.05f);
                return condition();
            },
            TimeSpan.FromSeconds(30)),
        what);

    /// <summary>The hand's save may still be writing its draft as the folder goes, and a file made meanwhile stops the removal; whoever deletes it tries again.</summary>
    protected static void DeleteWhileWritten(string folder)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 20 && Directory.Exists(folder))
            {
                Thread.Sleep(50);
            }
        }
    }

    /// <summary>Copies a folder as cp -a does; a draft that the game renames or a journal that it ends during the copy makes cp fail, and the copy is made again from the start.</summary>
    protected static void CopyWhileWritten(string folder, string to)
    {
        for (var attempt = 1; ; attempt++)
        {
            using var copy = Process.Start(new ProcessStartInfo("cp", ["-a", folder, to]) { RedirectStandardError = true })!;
            var said = copy.StandardError.ReadToEnd();
            copy.WaitForExit();
            if (copy.ExitCode == 0)
            {
                return;
            }

            Assert.True(attempt < 20 && said.Contains("No such file", StringComparison.Ordinal), $"cp -a {folder} {to} failed: {said}");
            if (Directory.Exists(to))
            {
                DeleteWhileWritten(to);
            }
        }
    }

    /// <summary>Starts the program and waits for its table.</summary>
    protected Driver Open(DriverOptions options)
    {
        var driver = new Driver(options);
        _drivers.Add(driver);
        return driver.WaitUntil(() => driver.Scene is not null);
    }
}
