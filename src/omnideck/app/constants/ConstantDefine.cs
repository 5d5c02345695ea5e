namespace Omnideck.App.Constants;

public static class ConstantDefine
{
    public const string EnglishLanguageName = "English";
    public const string VietnameseLanguageName = "Vietnamese";

    /// <summary>Stands for a hand's value when it won nothing.</summary>
    public const int PAYOUT_PANEL_LOSE_HAND_INDEX = -1;
}
