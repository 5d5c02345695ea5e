/*
 * A click plays a tap and opens a dialog, whose callback starts a routine that calls the ads
 * manager, waits a second and announces the gift. The chips are credited only when the callback of
 * that announcement runs, not when the routine ends.
 */
namespace Omnideck.Player;

/// <summary>The plate around the chip label. A click on it asks for free chips.</summary>
public sealed class UserMoneyPanelOnClick : Button
{
    private const long RewardMoney = 2 * GameSetting.DEFAULT_ADS_MONEY;
    private const float RewardDelay = 1;

    public UserMoneyPanelOnClick(UserMoneyPanel chipLabel)
        : base(new Panel(224, 48, Styles.Pill))
    {
        Name = "Chips";
        chipLabel.MaxWidth = 150;
        Face.With(new Sprite(ChipArt.Icon).Scaled(0.45f).At(-87, 0), chipLabel.At(92, 0));
        Clicked += SoundManager.PlaySoundTap;
        Clicked += () => DialogManager.ShowDialogClickUserMoneyPanel(() => StartRoutine(Reward()));
    }

    public override string Caption => Name;

    private IEnumerable<Wait> Reward()
    {
        AdsManager.GetInstancce().CheckAndShowInterstitialAdsNotEnoughMoney();
        yield return Wait.Seconds(RewardDelay);
        DialogManager.Show(Utility.Localize("You have receive {0}", RewardMoney), callback: () =>
        {
            // The ledger hears of the gift before the balance changes. The broadcast comes last,
            // because setting Money stores the balance but tells no listener.
            ChipLedger.Gift(RewardMoney);
            UserController.GetInstance().Money += RewardMoney;
            Run.Bus.Broadcast(MessengerDefine.OnUserMoneyChange);
        });
    }
}
