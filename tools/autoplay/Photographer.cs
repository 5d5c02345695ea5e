namespace Omnideck.Autoplay;

/// <summary>Saves a picture whenever the table comes to rest, and of every result banner.</summary>
public sealed class Photographer
{
    /// <summary>Steps without motion that count as rest.</summary>
    private const int Rest = 8;

    /// <summary>Steps after which a banner and its amount have arrived.</summary>
    private const int BannerPose = 96;

    private readonly Driver _driver;
    private readonly string _folder;
    private int _stillSteps;
    private int _bannerSteps;
    private int _taken;
    private string _lastSubject = "";

    public Photographer(Driver driver, string folder)
    {
        (_driver, _folder) = (driver, Directory.CreateDirectory(folder).FullName);
        driver.Stepped += _ => Watch();
    }

    /// <summary>Waits, for a while at most, until the table has had its picture taken.</summary>
    public void AwaitRest()
    {
        _stillSteps = 0;
        for (var step = 0; step < 3 * Clock.StepsPerSecond && _stillSteps < Rest; step++)
        {
            _driver.Step();
        }

        Take();
    }

    private void Watch()
    {
        _stillSteps = _driver.Run.Scheduler.IsMoving ? 0 : _stillSteps + 1;
        _bannerSteps = _driver.All<GameResultPanel>().Any(banner => banner.IsShowing) ? _bannerSteps + 1 : 0;
        if (_stillSteps == Rest || _bannerSteps == BannerPose)
        {
            Take();
        }
    }

    private void Take()
    {
        var subject = string.Join('|', _driver.All<Label>().Where(label => label is not SlotMachineTimeCounterText).Select(label => label.Text))
            + string.Join('|', _driver.All<CardView>().Select(card => card.IsCardBack ? -1 : card.ID));
        if (_driver.Scene is not null && subject != _lastSubject)
        {
            _lastSubject = subject;
            _driver.Shot(Path.Combine(_folder, $"{_driver.Game}-{++_taken:000}.png".ToLowerInvariant()));
        }
    }
}
