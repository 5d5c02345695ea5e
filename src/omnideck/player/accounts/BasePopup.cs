namespace Omnideck.Player.Accounts;

public enum PopupType
{
    CreateUser,
    None,
}

/// <summary>A panel that is made from its template when the scene first asks for it, and lies above the others.</summary>
public abstract class BasePopup<T>(string title, float width, float height) : ModalPanel(title, width, height)
    where T : BasePopup<T>
{
    public static T GetInstance(PopupType popupType)
    {
        var popup = Utility.SharedPanel<T>(GetPopupPath(popupType));
        popup.BringToFront();
        return popup;
    }

    private static string GetPopupPath(PopupType popupType) => popupType == PopupType.CreateUser ? ResourceDefine.CREATE_USER_PANEL_PATH : "";
}
