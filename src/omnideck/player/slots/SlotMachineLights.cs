namespace Omnideck.Player.Slots;

/// <summary>The marquee: it blinks to invite a spin, and runs a chase that slows down with the reels.</summary>
public sealed class SlotMachineLights : Node
{
    private const float LightIdleInterval = 0.5f;
    private const float ChaseTime = 4.15f;
    private const float RushUntil = 3;
    private const float SlowFrom = 2.5f;
    private const float Slowing = 1.55f;
    private const int ChaseLength = 4;

    private readonly SlotMachineLightPub[] _listLight = [.. SlotCabinetArt.Sockets().Select(place => new SlotMachineLightPub().At(place))];

    private bool _hasSpun;

    public SlotMachineLights() => this.With(_listLight);

    /// <summary>Whether a bulb is lit, in the marquee's order.</summary>
    public IEnumerable<bool> Lit => _listLight.Select(light => light.IsOn);

    /// <summary>Ends the blink for good: after a spin the marquee keeps the chase's last four bulbs.</summary>
    public void Chase()
    {
        _hasSpun = true;
        StopRoutines();
        StartRoutine(AnimLightSpin());
    }

    protected override void OnEnable()
    {
        if (!_hasSpun)
        {
            StartRoutine(AnimLightIdle());
        }
    }

    private IEnumerable<Wait> AnimLightIdle()
    {
        for (var isOn = false; ; isOn = !isOn)
        {
            Light(0, isOn ? _listLight.Length : 0);
            yield return Wait.Seconds(LightIdleInterval);
        }
    }

    private IEnumerable<Wait> AnimLightSpin()
    {
        var (first, frames, step, growth) = (0, 0, 1f, 1f);
        for (var left = ChaseTime; left > 0; left -= Clock.StepSeconds)
        {
            var stride = left > RushUntil ? 2 : 1;
            first = first > _listLight.Length - ChaseLength ? 0 : first;
            frames += stride;
            if (frames >= step)
            {
                Light(first, ChaseLength);
                (first, frames, step, growth) = (first + stride, 0, step * growth, left < SlowFrom ? Slowing : 1);
            }

            yield return Wait.Frame;
        }
    }

    private void Light(int first, int count)
    {
        Array.ForEach(_listLight, light => light.SwitchOff());
        Array.ForEach(_listLight[first..(first + count)], light => light.SwitchOn());
    }
}
