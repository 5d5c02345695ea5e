/*
 * Collects four texts and an avatar, and has the server register them with the balance and highest
 * balance that UserController holds. Show readies the form, a check on every frame keeps the OK
 * button in step with the fields, and OnClickOK locks the box and starts DoCreateUser. That
 * routine checks the names, then creates the account or looks for one made earlier, and hands the
 * last result to CreateUserCallBack. Success stores the id, which is what makes the player count
 * as logged in; failure unlocks the box for another try.
 */
namespace Omnideck.Player.Accounts;

/// <summary>The form that creates an account with the player's present chips.</summary>
public sealed class CreateUserPanelController : BasePopup<CreateUserPanelController>
{
    private const float FieldWidth = 346;
    private const float Gutter = 28;
    /// <summary>
    /// Two fields of 346 and the gap of 28 make 720, so the hint starts at -360 and the OK button
    /// ends at 360, inside a panel 820 wide.
    /// </summary>
    private const float FormWidth = (2 * FieldWidth) + Gutter;

    private readonly TextField _userName = Controls.Field("User name", FieldWidth);
    private readonly TextField _password = Controls.Field("Password", FieldWidth, isPassword: true);
    private readonly TextField _email = Controls.Field("E-mail", FieldWidth);
    private readonly TextField _nickName = Controls.Field("Display name", FieldWidth);
    private readonly UserAvatarScrollviewController _avatarScrollView = new(FormWidth, 284) { Name = "Avatar" };
    private readonly TextField[] _fields;
    private readonly TextButton _ok;

    public CreateUserPanelController()
        : base("Create account", 820, 760)
    {
        _fields = [_userName, _password, _email, _nickName];
        _ok = new TextButton("OK", OnClickOK, ButtonKind.Forward) { Name = "Create account" };
        var hint = new Label("Fill in all four fields.", Styles.Note with { Align = Align.Left }) { MaxWidth = 480 };
        Box.With(
            new Grid(2, new Vector2(Gutter, 14)).With(_fields.Select(Captioned)).Arrange().At(0, 182),
            Captioned(_avatarScrollView).At(0, -90),
            hint.At(-FormWidth / 2, -312),
            _ok.At((FormWidth - _ok.Size.X) / 2, -312));
        Array.ForEach(_fields, field => field.Submitted += OnClickOK);
        Attach(new EveryFrame(() =>
        {
            hint.Active = Missing is not null;
            // OK has to be the opposite of the hint, so equal values mean that the button is out
            // of date. It is assigned only then, not on every frame.
            if (_ok.Clickable == hint.Active)
            {
                _ok.Clickable = !hint.Active;
            }
        }));
    }

    /// <summary>
    /// The first blank field in the order of the array: with only the user name and password filled
    /// in, it is the e-mail. Spaces alone count as blank.
    /// </summary>
    private TextField? Missing => Array.Find(_fields, input => string.IsNullOrWhiteSpace(input.Text));

    public void Show(bool willResetData)
    {
        if (willResetData)
        {
            _userName.Text = _password.Text = _email.Text = "";
        }

        // A successful creation hides the panel with its box still locked, so input is turned on
        // again at each opening.
        Box.TakesInput = true;
        Show();
        _avatarScrollView.Show();
        Run.Pointer.Focus = _userName;
    }

    private static Node Captioned(Node control)
    {
        const float CaptionHeight = 34;
        // The frame is 34 higher than the control, which moves down by 17 to leave that room for
        // the caption. The caption's text is the control's Name, so a control passed here needs
        // one.
        return new Node { Size = control.Size + new Vector2(0, CaptionHeight) }.With(
            new Label(control.Name, Styles.Caption with { Size = 20, Align = Align.Left }).At(4 - (control.Size.X / 2), (control.Size.Y / 2) + 2),
            control.At(0, -CaptionHeight / 2));
    }

    private void OnClickOK()
    {
        // A field's Submitted event also leads here without the button, so blanks are checked
        // again. Focus goes to the first blank field, or to none when the form is complete.
        Run.Pointer.Focus = Missing;
        if (Missing is null)
        {
            Box.TakesInput = false;
            LoadingSpinner.Show();
            StartRoutine(DoCreateUser());
        }
    }

    private IEnumerable<Wait> DoCreateUser()
    {
        var (server, user, result) = (LocalServer.Instance, UserController.GetInstance(), new RequestResult());
        yield return StartRoutine(server.CheckUserValid(_userName.Text, _email.Text, _nickName.Text, done => result = done));
        // Other failures match neither branch and reach the callback as they are.
        if (result.ErrorCode == ErrorCode.DuplicateUserName)
        {
            // The name may be the one that an earlier try of this form took, though its answer was lost on the way.
            yield return StartRoutine(server.FindCreated(_userName.Text, _password.Text, _email.Text, _nickName.Text, done => result = done));
        }
        else if (result.IsSuccess)
        {
            var photoID = _avatarScrollView.GetCurrentChoosenAvatar();
            yield return StartRoutine(server.CreateUserWithUserNamePassword(
                _userName.Text, _password.Text, _email.Text, _nickName.Text,
                user.Money, Utility.VietnamNow().Ticks, photoID, user.HighestMoney, done => result = done));
        }

        CreateUserCallBack(result);
    }

    private void CreateUserCallBack(RequestResult result)
    {
        LoadingSpinner.Hide();
        if (result.IsSuccess)
        {
            UserController.GetInstance().UserID = $"{result.Data}";
            DialogManager.Show("Congratulation, you logged in successfully", callback: () => Hide());
        }
        else
        {
            Box.TakesInput = true;
            DialogManager.Show(RequestResult.ConvertErrorCodeToString(result.ErrorCode), GameSetting.DEFAULT_TIME_AUTO_HIDE_DIALOG);
        }
    }
}
