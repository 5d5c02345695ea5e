using System.Globalization;

namespace Omnideck.Autoplay;

/// <summary>Pressing controls by what they are called.</summary>
public sealed partial class Driver
{
    /// <summary>The steps, two minutes of them, after which something that has not happened is taken never to.</summary>
    public const int Patience = 120 * Clock.StepsPerSecond;

    /// <summary>A choice that has stood this long, in steps, is one that the table is waiting for.</summary>
    private const int SettledChoice = 2 * Clock.StepsPerSecond;
    private const int LookInterval = 6;

    public List<Offer> Offers()
    {
        Run.MakeCurrent();
        return Run.Pointer.Reachable().ConvertAll(reachable => new Offer(reachable.Control, reachable.Point));
    }

    /// <summary>The captions of the game's own controls that can be pressed now.</summary>
    public IEnumerable<string> Choices => Offers().Where(offer => offer.IsGameControl).Select(offer => offer.Control.Caption);

    /// <summary>Clicks controls in turn, as in "10, Deal, Bet", and lets the round finish or come to its next choice.</summary>
    public Driver Press(string presses)
    {
        Click(presses);
        var (rounds, waited) = (Rounds, 0);
        return WaitUntil(() =>
        {
            if (Run.Clock.Frame % LookInterval == 0)
            {
                var offers = Offers();
                waited = offers.Exists(offer => offer.IsGameControl) ? waited + LookInterval : 0;
                Dismiss(offers);
            }

            return Rounds > rounds || waited >= SettledChoice;
        }).Wait(0.1f);
    }

    /// <summary>
    /// Clicks controls in turn, each as soon as it is live, answering any dialog that is in the way.
    /// "Wager=50" sets a slider or types into a field, and "Card 1>Card 5" drags one control onto another.
    /// </summary>
    public Driver Click(string presses)
    {
        foreach (var press in presses.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (press.Split('=', 2) is [var name, var value])
            {
                Set(Reach(name), value);
            }
            else if (press.Split('>') is [var from, var to])
            {
                Drag(Reach(from).Point, Reach(to).Point);
            }
            else
            {
                Run.Pointer.Click(Reach(press).Point);
            }
        }

        return this;
    }

    /// <summary>Goes to another table by way of the switcher.</summary>
    public Driver SwitchTo(GameType game)
    {
        Click($"Games, {GameTab.All}").Wait(Utility.PopTime);
        Run.Pointer.Click(Reach($"{game}", control => control is ChangeGAmePanelGameIcon tile && tile.Game.Type == game).Point);
        return WaitUntil(() => Scene?.Game == game);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Run.Pointer.Press(from);
        Run.Pointer.Move(Vector2.Lerp(from, to, 0.5f));
        Step();
        Run.Pointer.Release(to);
    }

    /// <summary>Waits until a control can be clicked, scrolling to it if need be.</summary>
    public Offer Reach(string name) => Reach(name, control => Offer.IsCalled(control, name));

    private Offer Reach(string name, Func<Control, bool> isWanted)
    {
        for (var waited = 0; waited <= Patience; waited++)
        {
            if (waited % LookInterval == 0)
            {
                var offers = Offers();
                if (offers.FindLast(offer => isWanted(offer.Control)) is { } found)
                {
                    return found;
                }

                ClearTheWayTo(isWanted, offers);
            }

            Step();
        }

        throw new TimeoutException($"\"{name}\" never became possible. On offer: {string.Join(", ", Offers().Select(offer => offer.Control.Caption))}.");
    }

    private bool Dismiss(List<Offer> offers)
    {
        var answer = offers.FindLast(offer => offer.IsOverlay && offer.Control.Name == "OK")
            ?? offers.FindLast(offer => offer.Dismisses && offer.Control.Lineage().Any(node => node is AdvertisementPanel or RatePanel));
        if (answer is not null)
        {
            Run.Pointer.Click(answer.Point);
        }

        return answer is not null;
    }

    private void ClearTheWayTo(Func<Control, bool> isWanted, List<Offer> offers)
    {
        // A panel that is still popping up may hold the control, too small to hit as yet.
        var wanted = All<Control>().LastOrDefault(control => control.IsLive && isWanted(control));
        var isOnItsWay = wanted is not null && new Offer(wanted, default).IsOverlay && wanted.Lineage().Any(node => node.Alpha < 1);
        if (!isOnItsWay && !Dismiss(offers) && wanted?.Lineage().OfType<ScrollView>().FirstOrDefault() is { } view)
        {
            Run.Pointer.Move(view.WorldPosition);
            Run.Pointer.Wheel(2 * Math.Sign(wanted.WorldPosition.Y - view.WorldPosition.Y));
        }
    }

    private void Set(Offer offer, string value)
    {
        if (offer.Control is Slider slider)
        {
            Run.Pointer.Click(slider.PointOf(decimal.Parse(value, CultureInfo.InvariantCulture)));
            return;
        }

        Run.Pointer.Click(offer.Point);
        Run.Pointer.Type(value);
    }
}
