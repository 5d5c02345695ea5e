namespace Omnideck.Table.Poker.Views;

/// <summary>The ring that fills round an avatar during its turn, from green through yellow to red. It only shows the time.</summary>
public sealed class Stud5TimelineController : Node
{
    private const float Radius = 56;

    private static readonly Picture _track = new Painting(124, 124, pen => pen.Stroke(Shape.Circle(Radius), Palette.Ivory.Faded(0.55f), 8));

    private static readonly Picture _ring = new Painting(136, 136, pen =>
    {
        pen.Blur(Shape.Circle(Radius), Color.White.Faded(0.7f), 3.5f, 8);
        pen.Stroke(Shape.Circle(Radius), Color.White, 8);
    });

    private readonly Sprite _timeline = new(_ring);
    private readonly Sprite _trail = new Sprite(Icons.Spark).Scaled(2);

    public Stud5TimelineController() => this.Hidden().With(new Sprite(_track), _timeline, _trail);

    /// <param name="curTime">The seconds that are left of <paramref name="timeLimit"/>.</param>
    public void StartCountDown(float curTime, float timeLimit)
    {
        Dismiss();
        Active = true;
        StartRoutine(CountDown(curTime, timeLimit));
    }

    public void Dismiss() => Active = false;

    /// <summary>Like the turn it shows, it stands still while a shared panel covers the table.</summary>
    private IEnumerable<Wait> CountDown(float curTime, float timeLimit)
    {
        for (var (left, gone) = (curTime, 0f); gone < 1; left -= BaseGameScene.ClockDelta(this))
        {
            gone = Math.Clamp(1 - (left / timeLimit), 0, 1);
            (_timeline.Fill, _timeline.Tint) = (gone, new Color(Math.Min(1, 2 * gone), Math.Min(1, 2 * (1 - gone)), 0));
            _trail.Position = Radius * new Vector2(MathF.Sin(gone * MathF.Tau), MathF.Cos(gone * MathF.Tau));
            yield return Wait.Frame;
        }
    }
}
