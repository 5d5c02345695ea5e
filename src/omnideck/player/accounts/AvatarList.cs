using static Omnideck.Player.Cloud.ServerDataKey;

namespace Omnideck.Player.Accounts;

/// <summary>The URLs of the avatars on offer: the cloud's list, of which the stored settings keep a copy by version.</summary>
public static class AvatarList
{
    /// <summary>The id of a photo, which is also its key in the cloud and in the stored settings.</summary>
    public static string PhotoKey(int index) => $"{PlayerPrefKey.UserPhotoVersion}-{index}";

    /// <summary>A list as the cloud keeps it.</summary>
    public static Dictionary<string, object> Branch(long version, IEnumerable<string> urls) => new()
    {
        [ServerDataKey.Version] = version,
        [Mapper] = urls.Index().ToDictionary(url => PhotoKey(url.Index), object (url) => url.Item),
    };

    /// <summary>Without the cloud the stored copy serves, and without that the program's own avatars.</summary>
    public static IEnumerable<Wait> InitData(Action<IReadOnlyList<string>> loaded)
    {
        var version = CloudAnswer.Long(User, Config, UserPhoto, ServerDataKey.Version);
        yield return version;
        var held = MyPlayerDataSaver.GetLong(PlayerPrefKey.UserPhotoVersion, 0);
        if (version.TryTake(out var current) && (held == 0 || held != current))
        {
            var mapper = CloudAnswer.Map(User, Config, UserPhoto, Mapper);
            yield return mapper;
            if (mapper.TryTake(out var map) && map is not null)
            {
                SaveDownloadedConfig(current, [.. Enumerable.Range(0, map.Count).Select(index => $"{map.GetValueOrDefault(PhotoKey(index))}")]);
            }
        }

        var count = (int)MyPlayerDataSaver.GetLong(PlayerPrefKey.UserPhotoConfigCount, 0);
        loaded(count > 0 ? [.. Enumerable.Range(0, count).Select(index => MyPlayerDataSaver.GetString(PhotoKey(index), ""))] : ImageDownloader.BuiltInUrls);
    }

    private static void SaveDownloadedConfig(long version, List<string> urls)
    {
        foreach (var (index, url) in urls.Index())
        {
            MyPlayerDataSaver.SetString(PhotoKey(index), url);
        }

        MyPlayerDataSaver.SetLong(PlayerPrefKey.UserPhotoConfigCount, urls.Count);
        MyPlayerDataSaver.SetLong(PlayerPrefKey.UserPhotoVersion, version);
    }
}
