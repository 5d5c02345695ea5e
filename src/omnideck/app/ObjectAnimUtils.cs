namespace Omnideck.App;

/// <summary>Animations at a constant speed, and the few that follow a path. Each ends silently with its node.</summary>
public static class ObjectAnimUtils
{
    private const string PathChannel = nameof(Node.Position);

    public static Tween LinearMoveTo(Node obj, Vector2 des, float time, float delay = 0, Action? callBack = null, bool isLoopBack = false) =>
        obj.MoveTo(des, time).Steady(delay, callBack, isLoopBack);

    public static Tween ScaleTo(Node obj, Vector2 scale, float time, float delay = 0, Action? callBack = null) =>
        obj.ScaleTo(scale, time).Steady(delay, callBack);

    /// <summary>Turns the long way if asked: from 0 to -360 is one full turn.</summary>
    public static Tween RotateTo(Node obj, Vector3 start, Vector3 des, float time, float delay = 0, Action? callBack = null, bool isLoopBack = false)
    {
        obj.Angles = start;
        return obj.TweenValue(0, 1, time, progress => obj.Angles = Vector3.Lerp(start, des, progress), nameof(obj.Angle)).Steady(delay, callBack, isLoopBack);
    }

    public static Tween FadeTo(float startAlpha, float desAlpha, Node obj, float time, float delay = 0, Action? callback = null)
    {
        obj.Alpha = startAlpha;
        return obj.FadeTo(desAlpha, time).Steady(delay, callback);
    }

    /// <summary>Moves to <paramref name="desX"/> along y = a + bx + cx² + dx³, measured in units of 60.</summary>
    public static Tween CurveMoveTo(Node obj, float desX, float a, float b, float c, float d, float time, float delay = 0, Action? callBack = null)
    {
        const float Unit = 60;
        void Place(float u) => obj.Position = Unit * new Vector2(u, a + (u * (b + (u * (c + (u * d))))));
        return obj.TweenValue(obj.Position.X / Unit, desX / Unit, time, Place, PathChannel).Steady(delay, callBack);
    }

    /// <summary>Rises while swaying <paramref name="k1"/> to each side, once in every <paramref name="k2"/> of height.</summary>
    public static Tween MoveBySin(Node go, float yIncrease, float time, int direction, float k1, float k2, float delay = 0, Action? callBack = null)
    {
        var start = go.Position;
        void Place(float y) => go.Position = new Vector2(start.X + (direction * k1 * MathF.Sin(y * MathF.Tau / k2)), y);
        return go.TweenValue(start.Y, start.Y + yIncrease, time, Place, PathChannel).Steady(delay, callBack);
    }

    /// <summary>Orbits a rounded rectangle clockwise for ever, from its top edge or, with <paramref name="startEdge"/> 2, its bottom edge.</summary>
    public static Tween MoveCurveRect(Node obj, Vector2 center, Vector2 halfSize, float circleRadius, float unitsPerSecond, int startEdge = 0)
    {
        var inner = halfSize - new Vector2(circleRadius);
        var arc = circleRadius * MathF.PI / 2;
        var lap = 4 * (inner.X + inner.Y + arc);

        // Each quarter is a straight edge and the corner after it: the top one, turned.
        void Place(float along)
        {
            for (var quarter = startEdge; ; quarter++)
            {
                var reach = quarter % 2 == 0 ? inner : new Vector2(inner.Y, inner.X);
                if (along <= (2 * reach.X) + arc)
                {
                    var (sin, cos) = MathF.SinCos(Math.Max(0, along - (2 * reach.X)) / circleRadius);
                    var point = new Vector2(Math.Min(along - reach.X, reach.X), reach.Y) + (circleRadius * new Vector2(sin, cos));
                    obj.Position = center + Vector2.Transform(point, Matrix3x2.CreateRotation(-quarter * MathF.PI / 2));
                    return;
                }

                along -= (2 * reach.X) + arc;
            }
        }

        var start = obj.Run.Clock.RealTime;
        return obj.TweenValue(0, 0, 1, _ => Place((float)((obj.Run.Clock.RealTime - start) * unitsPerSecond % lap)), PathChannel).Yoyo();
    }

    private static Tween Steady(this Tween tween, float delay, Action? callBack, bool isLoopBack = false) =>
        tween.Eased(Ease.Linear).Delayed(delay).Yoyo(isLoopBack ? 2 : 1).Then(callBack);
}
