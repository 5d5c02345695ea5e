/*
 * Keeps a pool of message boxes under one shared node and hands them out through Show. The money
 * dialogs first call TryRefill, which grants chips and reports them in a box of its own. When no
 * refill is left, they show a box whose OK either asks for an advertisement over the message bus
 * or runs the caller's reward.
 */
namespace Omnideck.App.Panels;

/// <summary>Shows message boxes, among them the ones that hand out the day's refills.</summary>
public sealed class DialogManager : Node
{
    private const int RefillRewards = 3;

    /// <summary>
    /// One above the shared modal panels, so a message raised from a panel covers it.
    /// </summary>
    public DialogManager() => (Layer, Order, IgnoresTimeScale) = (SortingLayer.TopUI, ModalPanel.SortingOrder + 1, true);

    public static DialogManager GetInstance() => Utility.SharedPanel<DialogManager>(ResourceDefine.DIALOG_MANAGER_PATH);

    /// <param name="timeHide">Seconds after which the box closes as if cancelled; 0 keeps it open.</param>
    public static DialogItem Show(string message, float timeHide = 0, Action? callback = null, bool isTwoButton = false, Action? cancelCallback = null, int fontSize = 0)
    {
        var manager = GetInstance();
        // A box that is still active is not reused, so messages can overlap; a new box is added
        // when none is free.
        var item = manager.Children.OfType<DialogItem>().FirstOrDefault(item => !item.Active) ?? manager.Add(new DialogItem());
        item.SetData(message, timeHide, callback, isTwoButton, cancelCallback, fontSize == 0 ? GameSetting.DefaultDialogItemFontSize : fontSize);
        return item;
    }

    /// <summary>Closes every box at once, without its callback.</summary>
    public static void HideAll()
    {
        foreach (var item in GetInstance().Children)
        {
            // The box is switched off directly instead of through Close, which is where a callback
            // would run.
            item.StopMotions();
            item.Active = false;
        }
    }

    public static void ShowNotEnoughMoney()
    {
        if (!TryRefill("You receive {0} free chips"))
        {
            Show(OutOfRefills(), callback: AskForAdvertisement);
        }
    }

    public static void ShowNotEnoughMoneyIsolateVideoPoker()
    {
        if (!TryRefill("You receive {0} free credits"))
        {
            Show(OutOfRefills("You have run out of credit refill time", "Please watch an ads to receive credit!"), callback: AskForAdvertisement);
        }
    }

    public static void ShowDialogClickUserMoneyPanel(Action reward)
    {
        if (!TryRefill("You receive {0} free chips"))
        {
            // The reward runs on OK. Cancel and the timer have no callback here, so they just
            // close the box, and a successful refill leaves the reward unused.
            Show(OutOfRefills(), GameSetting.DEFAULT_TIME_AUTO_HIDE_DIALOG, reward, isTwoButton: true);
        }
    }

    /// <summary>
    /// Returns false and changes nothing when no refill is left. Otherwise it pays, uses up one
    /// refill and shows the result, so the caller needs no box of its own.
    /// </summary>
    private static bool TryRefill(string message)
    {
        var user = UserController.GetInstance();
        if (user.TimeRefillMoney < 1)
        {
            return false;
        }

        // The last bet is part of the gift: after a bet of 500 the player gets 500 plus three
        // times DEFAULT_ADS_MONEY.
        var amount = MoneyMath.Plus(user.LastBet, RefillRewards * GameSetting.DEFAULT_ADS_MONEY);
        ChipLedger.Gift(amount);
        user.Money += amount;
        // Counted down before the message is built, so the box tells what remains: the third-last
        // refill shows 2.
        user.TimeRefillMoney--;
        Show(
            $"{user.TimeRefillMoney}/{GameSetting.DEFAULT_REFILL_MONEY}\n{Utility.Localize(message, amount)}",
            callback: () => Run.Current.Bus.Broadcast(MessengerDefine.RequestGetMoneyAfterWatchAds));
        return true;
    }

    private static string OutOfRefills(string news = "You have run out of money refill time", string advice = "Please watch an ads to receive chips!") =>
        $"0/{GameSetting.DEFAULT_REFILL_MONEY} \n{Utility.Localize(news)}\n{Utility.Localize(advice)}";

    private static void AskForAdvertisement() => Run.Current.Bus.Broadcast(MessengerDefine.WatchAdsReceiveMoney);
}
