/*
 * Offers English and Vietnamese with the current language selected, takes its size from that
 * control, and both applies a choice to the running program and saves it for later.
 */
namespace Omnideck.App.Panels;

/// <summary>The choice of language, which every label follows at once.</summary>
public sealed class QuintaraSettingPanel : Node
{
    public QuintaraSettingPanel()
    {
        (string, string)[] languages = [("English", ConstantDefine.EnglishLanguageName), ("Tiếng Việt", ConstantDefine.VietnameseLanguageName)];
        Size = Add(Controls.Choice(languages, Run.Localization.Language, Choose)).Size;
    }

    private void Choose(string language)
    {
        Run.Localization.Language = language;
        MyPlayerDataSaver.SetString(PlayerPrefKey.PlayerLanguage, language);
    }
}
