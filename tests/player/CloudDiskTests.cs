using System.Diagnostics;
using Omnideck.Online.Cloud;

namespace Omnideck.Tests.Player;

/// <summary>The local cloud database on a small disk of its own, which the test fills and empties; the player's file stays where it was.</summary>
public sealed class CloudDiskTests : CloudTest
{
    private const string Cards = "9s 4d Kc Kd 2c 7d Qh 5s Jc";

    [SkippableFact]
    public void JackpotBetsThatAFullDiskRefusesAreToldOnceKeptAndWrittenOnceThereIsRoom()
    {
        var disk = Directory.CreateDirectory(Path.Combine(Folder, "disk")).FullName;
        Skip.IfNot(OperatingSystem.IsLinux() && Succeeds("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", disk), "No small disk can be mounted here to fill.");
        var errors = new StringWriter();
        File.CreateSymbolicLink(Path.Combine(Folder, "cloud.db"), Path.Combine(disk, "cloud.db"));
        var table = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = Folder, Log = errors });
        try
        {
            AwaitJackpot(table, "10.000");
            var zeros = Path.Combine(disk, "zeros");
            Fill(zeros);
            bool IsTold() => table.All<SaveTroubleNotice>().Any();

            for (var hand = 0; hand < 3; hand++)
            {
                table.Stack(Cards).Press("10, Deal, Fold");
            }

            AwaitInRealTime(table, IsTold, "The window never told that the jackpot's bets are not saved.");
            Assert.Equal(10_000L, Stored("Jackpot/Current/Overall"));
            var refusal = Assert.Single(Told(errors));
            Assert.StartsWith("The cloud database cannot be written: ", refusal);
            Assert.Contains("full", refusal, StringComparison.OrdinalIgnoreCase);

            File.Delete(zeros);
            AwaitInRealTime(table, () => !IsTold(), "The notice never went.");
            Assert.Equal([10_006L, 6L], [Stored("Jackpot/Current/Overall"), Stored("Jackpot/Current/Quintara")]);
            Assert.Equal([refusal, "The cloud database is written again."], Told(errors));
        }
        finally
        {
            table.Dispose();
            Succeeds("umount", disk);
        }
    }

    [SkippableFact]
    public void ACloudFileRemovedDuringPlayIsWrittenAgainAndToldInTheWindow()
    {
        Skip.If(UnixFile.Which is null, "The system does not tell which file a path leads to.");
        var errors = new StringWriter();
        var table = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = Folder, Log = errors });
        AwaitJackpot(table, "10.000");
        table.Stack(Cards).Press("10, Deal, Fold");
        AwaitJackpot(table, "10.002");
        Array.ForEach(["cloud.db", "cloud.db-wal", "cloud.db-shm"], name => File.Delete(Path.Combine(Folder, name)));

        for (var hand = 0; hand < 3; hand++)
        {
            table.Stack(Cards).Press("10, Deal, Fold");
        }

        AwaitInRealTime(table, () => table.Texts.Contains("The jackpot file was taken away"), "The window never told that the jackpot's file was written again.");
        table.Dispose();

        var told = Assert.Single(errors.ToString().Split('\n'), line => line.Contains("while the game ran", StringComparison.Ordinal));
        Assert.Equal($"{Path.Combine(Folder, "cloud.db")} was removed while the game ran; what the game held is written to a new one.", told);
        using var next = new SqliteCloudDatabase(Path.Combine(Folder, "cloud.db"), CloudPath.Root(ServerDataKey.Production), new Dictionary<string, object>());
        Assert.Equal(10_008L, next.Read(CloudPath.Root(ServerDataKey.Production).Child(["Jackpot", "Current", "Overall"])).Result);
    }

    [SkippableFact]
    public void TheJackpotOfADataFolderDeletedDuringPlayIsKeptBesideWhatTheNewFolderHolds()
    {
        Skip.If(UnixFile.Which is null, "The system does not tell which file a path leads to.");
        var folder = Path.Combine(Folder, "data");
        var errors = new StringWriter();
        var table = Open(new DriverOptions(GameType.QUINTARA) { DataFolder = folder, Log = errors });
        AwaitJackpot(table, "10.000");
        table.Stack(Cards).Press("10, Deal, Fold");
        AwaitJackpot(table, "10.002");
        DeleteWhileWritten(folder);
        Directory.CreateDirectory(folder);
        var theirs = Path.Combine(folder, "cloud.db");
        File.WriteAllText(theirs, "the new folder's own");

        for (var hand = 0; hand < 2; hand++)
        {
            table.Stack(Cards).Press("10, Deal, Fold");
        }

        table.Dispose();
        var kept = Path.Combine(folder, "cloud.db.kept-1");
        var told = Assert.Single(errors.ToString().Split('\n'), line => line.Contains("the jackpot", StringComparison.Ordinal));
        Assert.Equal($"The data folder {folder} was replaced while the game ran, and the one in use is gone: the jackpot and accounts are saved as {kept}, beside the new one's own.", told);
        Assert.Equal("the new folder's own", File.ReadAllText(theirs));
        using var next = new SqliteCloudDatabase(kept, CloudPath.Root(ServerDataKey.Production), new Dictionary<string, object>());
        Assert.Equal(10_006L, next.Read(CloudPath.Root(ServerDataKey.Production).Child(["Jackpot", "Current", "Overall"])).Result);
    }

    /// <summary>The hand's save may still be writing its draft as the folder goes, and a file made meanwhile stops the removal; whoever deletes it tries again.</summary>
    private static void DeleteWhileWritten(string folder)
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

    /// <summary>What the database has told, among the debug lines.</summary>
    private static string[] Told(StringWriter errors) =>
        [.. errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => line.StartsWith("The cloud database", StringComparison.Ordinal))];

    private static void Fill(string file)
    {
        using var zeros = File.Create(file);
        try
        {
            while (true)
            {
                zeros.Write(new byte[4096]);
                zeros.Flush();
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    private static bool Succeeds(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true }) ?? throw new InvalidOperationException();
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
