namespace Omnideck.Table;

/// <summary>A round's outcome as one line of text, for where a banner would not fit. It records nothing.</summary>
public sealed class GameResultText : Label
{
    public GameResultText()
        : base("", Styles.Heading) => Active = false;

    public void ShowWin() => (Active, Text) = (true, "win");

    public void ShowLose() => (Active, Text) = (true, "lose");

    public void ShowDraw() => (Active, Text) = (true, "draw");

    public void Dissmiss() => Active = false;
}
