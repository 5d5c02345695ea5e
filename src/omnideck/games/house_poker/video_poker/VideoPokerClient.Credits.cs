namespace Omnideck.Games.HousePoker.VideoPoker;

/// <summary>This part is the credits: bought on a panel in the all-games edition, and simply the player's chips in a single-game one.</summary>
public sealed partial class VideoPokerClient
{
    /// <summary>Credits that the machine has paid, for hands that it is still showing.</summary>
    private long _unshownWin;

    /// <summary>Null in a single-game edition.</summary>
    public required VideoPokerRebuyPanel? RebuyPanel { private get; init; }

    public override long ShownChips => base.ShownChips + (Meters.Credits.Amount * _server.CreditPrice);

    protected override long AdReward => (RebuyPanel is null && _server.TotalCredit != 0 ? 1 : 2) * GameSetting.DEFAULT_ADS_MONEY;

    protected override void OnUserMoneyChange()
    {
        base.OnUserMoneyChange();
        if (RebuyPanel is null)
        {
            SetCredits(long.MaxValue, price: 1);
        }
        else
        {
            RebuyPanel.UpdateSlider();
        }
    }

    private void InitCredits()
    {
        // Registered ahead of the listener that refreshes the purse, so that it can still tell what has arrived.
        Listen(MessengerDefine.RequestGetMoneyAfterWatchAds, () => AnnounceRefill(Purse.Balance - Purse.Reserved - Purse.Shown));
        Meters.Price.SetMoney(_server.CreditPrice);
        if (RebuyPanel is null)
        {
            FindAll<TopBarController>().Single().HideChipLabel();
            OnUserMoneyChange();
        }
        else
        {
            RebuyPanel.Bought += SetCredits;
        }
    }

    private void AnnounceRefill(long added)
    {
        if (RebuyPanel is null)
        {
            DialogManager.Show(Utility.Localize("You have received {0} credits", added));
        }
        else if (RebuyPanel.IsOpen)
        {
            DialogManager.Show(Utility.Localize("You have received {0} chip", added), callback: RebuyPanel.Show);
        }
    }

    private void SetCredits(long count, long price)
    {
        _server.SetTotalCredit(count, price);
        Meters.Price.SetMoney(price);
        ShowCredits();
    }

    private void ShowCredits(bool isWinMoney = false) => Meters.Credits.UpdateMoneyValue(Math.Max(0, _server.TotalCredit - _unshownWin), isWinMoney);

    private bool RequireCredits(int cost)
    {
        if (_server.TotalCredit >= cost)
        {
            return true;
        }

        if (RebuyPanel is null)
        {
            DialogManager.ShowNotEnoughMoneyIsolateVideoPoker();
        }
        else
        {
            DialogManager.Show("Not enough credit, please rebuy!", callback: RebuyPanel.Show, isTwoButton: true);
        }

        return false;
    }

    private void OnClickShowRebuyButton()
    {
        RebuyPanel?.Show();
        ShowEntryButton();
    }
}
