using System.Globalization;

namespace Omnideck.Player.Slots;

/// <summary>The daily grant of tickets and refills, which falls due at seven on the app's clock.</summary>
public static class SlotMachineTimeCounter
{
    private const int GrantHour = 7;
    private const string StoredForm = "yyyy,M,d,H,m,s";

    /// <summary>Stands for no grant yet.</summary>
    private static readonly DateTime _startTime = new(2018, 2, 9, GrantHour, 0, 0);

    /// <summary>The stored text read last and the time it gave: the countdown reads it every second, and it seldom changes.</summary>
    [ThreadStatic]
    private static (string Stored, DateTime Time)? _lastRead;

    public static DateTime GetNextDay7(DateTime current) => current.Date.AddDays(1).AddHours(GrantHour);

    /// <summary>Negative when the grant is overdue.</summary>
    public static TimeSpan GetTimeSpanLeft() => GetNextDay7(LastTimeReceive()) - Utility.VietnamNow();

    public static bool CheckCanAward(DateTime timeNow, DateTime lastReceiveTime) =>
        timeNow.Date > lastReceiveTime.Date || (timeNow.Date == lastReceiveTime.Date && timeNow.Hour >= GrantHour && lastReceiveTime.Hour < GrantHour);

    /// <summary>Restores the refills and announces the grant; the table that hears it adds the tickets.</summary>
    public static void CheckAndReward()
    {
        var now = Utility.VietnamNow();
        if (!CheckCanAward(now, LastTimeReceive()))
        {
            Run.Current.Log.Debug("Already receive free slot sticket");
            return;
        }

        SaveLastTimeReceive(now);
        UserController.GetInstance().RechargeRefillMoney();
        Run.Current.Bus.Broadcast(MessengerDefine.OnSlotMachineFinishCountReceiveTicket);
    }

    public static void SaveLastTimeReceive(DateTime time) =>
        MyPlayerDataSaver.SetString(PlayerPrefKey.SlotMachineLastTimeReceiveFreeTicket, time.ToString(StoredForm, CultureInfo.InvariantCulture));

    /// <summary>A developer's aid: writes the time left to the debug log.</summary>
    public static void TEst()
    {
        var left = GetTimeSpanLeft();
        Run.Current.Log.Debug($"time span: hour:{(int)left.TotalHours} minutes:{left.Minutes} second:{left.Seconds}");
    }

    private static DateTime LastTimeReceive()
    {
        var stored = MyPlayerDataSaver.GetString(PlayerPrefKey.SlotMachineLastTimeReceiveFreeTicket, "");
        if (_lastRead is not { } last || last.Stored != stored)
        {
            last = (stored, Parse(stored));
            _lastRead = last;
        }

        return last.Time > Utility.VietnamNow().AddDays(1) ? PutRight(last.Time) : last.Time;
    }

    /// <summary>
    /// A grant that lies more than a day ahead was made while the clock was set forward. Counting down to it would stop the grants
    /// until that day; the next one comes at the next seven instead.
    /// </summary>
    private static DateTime PutRight(DateTime stored)
    {
        var now = Utility.VietnamNow();
        var put = now.Hour < GrantHour ? now.AddDays(-1) : now;
        SaveLastTimeReceive(put);
        var when = stored.ToString("d MMMM yyyy, HH:mm", CultureInfo.InvariantCulture);
        Run.Current.Log.Error($"The last daily grant is stored as {when}, ahead of the clock, so the next one comes at {GrantHour}:00.");
        return put;
    }

    private static DateTime Parse(string stored)
    {
        var fields = string.Join(',', stored.Split(',', StringSplitOptions.TrimEntries).Take(6));

        // The calendar's last day has no next one to count down to.
        if (DateTime.TryParseExact(fields, StoredForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) && time < DateTime.MaxValue.Date)
        {
            return time;
        }

        if (stored.Length > 0)
        {
            Run.Current.Log.Debug("Error getting last time receive free slot machine ticket");
        }

        return _startTime;
    }
}
