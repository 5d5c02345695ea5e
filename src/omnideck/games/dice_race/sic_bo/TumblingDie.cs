namespace Omnideck.Games.DiceRace.SicBo;

/// <summary>A solid die. Its faces are flat pictures, slanted and shaded by how it is turned, so it tumbles without being painted anew.</summary>
public sealed class TumblingDie : Node
{
    private const float Half = 41;
    private const float Rounding = 10;
    private const float Core = Half - Rounding;
    private const float Turns = 2.5f;
    private const int Bounces = 3;
    private const float HopHeight = 110;

    private static readonly Color _bone = Color.Hex(0xe2d9c3);
    private static readonly Vector3 _toLight = Vector3.Normalize(new Vector3(-0.35f, 0.8f, 0.55f));
    private static readonly Matrix4x4 _camera = Matrix4x4.CreateRotationX(float.DegreesToRadians(58));

    /// <summary>What turns the front of the cube into each of the faces 1 to 6; opposite faces make seven.</summary>
    private static readonly Matrix4x4[] _sides =
    [
        Matrix4x4.CreateRotationX(-MathF.PI / 2), Matrix4x4.Identity, Matrix4x4.CreateRotationY(MathF.PI / 2),
        Matrix4x4.CreateRotationY(-MathF.PI / 2), Matrix4x4.CreateRotationY(MathF.PI), Matrix4x4.CreateRotationX(MathF.PI / 2),
    ];

    private static readonly Picture[] _faces = [.. Enumerable.Range(1, 6).Select(face => new Painting(2 * Half, 2 * Half, pen =>
    {
        pen.Blur(Shape.Box(2 * (Core + 3), 2 * (Core + 3), Rounding), Color.Hex(0xfffdf5), 1.8f);
        DieFace.PaintPips(pen, face, 1.8f * Half);
    }))];

    private static readonly Picture _corner = new Painting(2 * Rounding, 2 * Rounding, pen => pen.Fill(Shape.Circle(Rounding), _bone));
    private static readonly Picture _edge = new Painting(2 * Core, 2 * Rounding, pen => pen.Fill(Shape.Box(2 * Core, 2 * Rounding), _bone));
    private static readonly Picture _wall = new Painting(2 * Core, 2 * Core, pen => pen.Fill(Shape.Box(2 * Core, 2 * Core), _bone));
    private static readonly Picture _shadow = new Painting(150, 110, pen =>
        pen.Fill(Shape.Oval(150, 110), Ink.Radial(Color.Black.Faded(0.8f), Color.Black.Faded(0.55f), Color.Black.Faded(0))));

    private Matrix4x4 _pose = Matrix4x4.Identity;
    private float _height;

    /// <summary>The face that points most nearly upwards.</summary>
    public int TopFace => 1 + _sides.Index().MaxBy(side => (side.Item * _pose).M32).Index;

    /// <summary>Lays it with a face on top, turned by <paramref name="spin"/> radians.</summary>
    public void Lay(int face, float spin) =>
        (_pose, _height) = (Matrix4x4.Transpose(_sides[face - 1]) * _sides[0] * Matrix4x4.CreateRotationY(spin), 0);

    /// <summary>Bounces and rolls, ever less, and comes to rest as it lies now.</summary>
    public void Tumble(float seconds, float heading)
    {
        var (rest, bouncesLeft) = (_pose, Bounces);
        var axis = Vector3.Normalize(new Vector3(MathF.Cos(heading), 0.5f, MathF.Sin(heading)));
        this.TweenValue(1, 0, seconds, left =>
        {
            _pose = rest * Matrix4x4.CreateFromAxisAngle(axis, left * left * Turns * MathF.Tau);
            _height = HopHeight * left * left * Math.Abs(MathF.Sin(left * Bounces * MathF.PI));
            if (left * Bounces <= bouncesLeft - 1)
            {
                bouncesLeft--;
                SoundManager.PlaySoundEffect(AudioName.KEYBOARD_TYPING2);
            }
        }, nameof(Tumble)).Eased(Ease.Linear);
    }

    protected override void Draw(Canvas canvas)
    {
        var lift = new Vector2(0, _height + (Half / 2));
        var sides = Array.ConvertAll(_sides, side => side * _pose * _camera);
        Matrix3x2 Plane(Matrix4x4 side, float depth) => new(side.M11, side.M12, side.M21, side.M22, depth * side.M31, (depth * side.M32) + lift.Y);

        canvas.Stamp(_shadow, new Vector2(8, -8), 1, 0, Color.White.Faded(1 - (_height / HopHeight)));
        foreach (var side in sides.Where(side => side.M33 > 0))
        {
            DrawBody(canvas, Plane(side, Core));
        }

        foreach (var (index, side) in sides.Index().Where(side => side.Item.M33 > 0))
        {
            var light = Vector3.Dot(new Vector3(side.M31, side.M32, side.M33), _toLight);
            canvas.Stamp(_faces[index], Plane(side, Half), Color.Lerp(Color.Hex(0xb3a890), Color.White, Math.Clamp(0.3f + (0.8f * light), 0, 1)));
        }
    }

    /// <summary>One side of the inner cube with a bar along each edge and a ball on each corner, which together round the die off.</summary>
    private static void DrawBody(Canvas canvas, Matrix3x2 plane)
    {
        Vector2[] corners = [.. ((Vector2[])[new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)]).Select(corner => Vector2.Transform(Core * corner, plane))];
        canvas.Stamp(_wall, plane, Color.White);
        foreach (var (index, from) in corners.Index())
        {
            var along = corners[(index + 1) % corners.Length] - from;
            var bar = Matrix3x2.CreateScale(along.Length() / (2 * Core), 1) * Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X));
            canvas.Stamp(_edge, bar * Matrix3x2.CreateTranslation(from + (along / 2)), Color.White);
            canvas.Draw(_corner, from);
        }
    }
}
