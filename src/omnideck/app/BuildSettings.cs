using Microsoft.Extensions.Configuration;

namespace Omnideck.App;

/// <summary>What differs between builds: <c>appsettings.json</c>, overridden by <c>OMNIDECK_…</c> environment variables.</summary>
public sealed class BuildSettings
{
    public static BuildSettings Current => Run.Current.Services.Require<BuildSettings>();

    /// <summary>The game of a single-game edition; empty for the whole collection.</summary>
    public string Game { get; init; } = "";

    /// <summary>The connection string of a shared PostgreSQL database; empty for a local one. It is a secret.</summary>
    public string DatabaseEndpoint { get; init; } = "";

    public string ProbeAddress { get; init; } = "";

    public string LeaderboardId { get; init; } = "";

    public string GuestPasswordPrefix { get; init; } = "";

    public TestPasswordSettings TestPasswords { get; init; } = new();

    public LinkSettings Links { get; init; } = new();

    /// <summary>Advertisement units by <see cref="GameType"/> name, with "Default" for the rest.</summary>
    public Dictionary<string, string> AdUnits { get; } = new(StringComparer.OrdinalIgnoreCase);

    public static BuildSettings Load()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "appsettings.json");
        Refuse(file);
        try
        {
            return new ConfigurationBuilder()
                .AddJsonFile(file, optional: true)
                .AddEnvironmentVariables("OMNIDECK_")
                .Build()
                .Get<BuildSettings>() ?? new BuildSettings();
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException)
        {
            throw new StartupException(error.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot read {file}: {error.Message} Give your user the right to read it, and start again.");
        }
    }

    /// <summary>Settings that would be passed over without a word, or waited for for ever, stop the start instead.</summary>
    private static void Refuse(string file)
    {
        var kind = UnixFile.At(file)?.Kind ?? (Directory.Exists(file) ? UnixFile.Kind.Folder : File.Exists(file) ? UnixFile.Kind.File : UnixFile.Kind.Absent);
        var why = UnixFile.LinkToNothing(file) ?? kind switch
        {
            UnixFile.Kind.Folder => "it is a folder, not a file. Move it out of the way",
            UnixFile.Kind.Other => "it is a pipe or a device, not a file. Move it out of the way",
            _ => null,
        };
        if (why is not null)
        {
            throw new StartupException($"Cannot read {file}: {why}, and start again.");
        }
    }

    /// <summary>What the cloud developer scene creates its account with, and tries to change from and to.</summary>
    public sealed class TestPasswordSettings
    {
        public string Created { get; init; } = "";

        public string Old { get; init; } = "";

        public string New { get; init; } = "";
    }

    public sealed class LinkSettings
    {
        public string Store { get; init; } = "";

        public string Contact { get; init; } = "";

        public string AllApps { get; init; } = "";

        public string LearnToPlay { get; init; } = "";

        /// <summary>The store pages of the single-game editions, by <see cref="GameType"/> name.</summary>
        public Dictionary<string, string> Editions { get; } = new(StringComparer.OrdinalIgnoreCase);
    }
}
