/*
 * Moves a spark round an ellipse, one step per update; it starts inactive, MoveToPos sets the
 * ellipse and activates it, and Dissmiss deactivates it.
 */
namespace Omnideck.Table;

/// <summary>The light that circles the spot on which the next bet goes.</summary>
public sealed class BaseTrailController : Trail
{
    private const float RadiansPerFrame = 0.075f;
    private const int Length = 48;

    private Vector2 _center;
    private Vector2 _halfAxes;
    private float _count;

    public BaseTrailController()
        : base(Icons.Spark, Length) => (Layer, Active) = (SortingLayer.Trail, false);

    public void MoveToPos(BetSpot spot) => MoveToPos(spot.Position, BetSpot.Ring * spot.Scale / 2);

    public void MoveToPos(Vector2 center, Vector2 halfAxes)
    {
        // The angle is kept, so the light enters the new ellipse where it was on its lap.
        Clear();
        (_center, _halfAxes, Active) = (center, halfAxes, true);
    }

    public void Dissmiss() => Active = false;

    public override void Update()
    {
        // Steps per update, not by elapsed time: a lap takes about 84 updates (6.283 / 0.075).
        _count = (_count + RadiansPerFrame) % MathF.Tau;
        Position = _center + (_halfAxes * new Vector2(MathF.Cos(_count), MathF.Sin(_count)));
        base.Update();
    }
}
