namespace Omnideck.Engine.Scenes;

/// <summary>Where a node lies and how it and its children are shown.</summary>
public partial class Node
{
    /// <summary>In the parent's space, y up.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Euler angles in degrees. A turn about x or y narrows the node as a flip would, and never mirrors it.</summary>
    public Vector3 Angles { get; set; }

    /// <summary>The turn about z, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => Angles.Z;
        set => Angles = Angles with { Z = value };
    }

    /// <summary>The area that is pressed, clipped to and laid out.</summary>
    public virtual Vector2 Size { get; set; }

    /// <summary>The point of that area which lies at <see cref="Position"/>, from (0, 0) bottom left to (1, 1) top right.</summary>
    public virtual Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Multiplies into everything below.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies into everything below.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Overrides tree order for this node and all below it.</summary>
    public SortingLayer? Layer { get; set; }

    /// <summary>Overrides tree order within the layer.</summary>
    public int? Order { get; set; }

    /// <summary>Whether children are cut off at this node's area.</summary>
    public bool Clips { get; set; }

    /// <summary>When false, every control from here down is dead.</summary>
    public bool TakesInput { get; set; } = true;

    public Rect Bounds => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Vector3 WorldAngles => Angles + (Parent?.WorldAngles ?? Vector3.Zero);

    internal Matrix3x2 LocalMatrix => Angles == Vector3.Zero ? new Matrix3x2(Scale.X, 0, 0, Scale.Y, Position.X, Position.Y) : TurnedMatrix;

    private Matrix3x2 TurnedMatrix
    {
        get
        {
            var radians = Vector3.DegreesToRadians(Angles);
            var narrowing = Vector2.Abs(Vector2.Cos(new Vector2(radians.Y, radians.X)));
            return Matrix3x2.CreateScale(Scale * narrowing) * Matrix3x2.CreateRotation(radians.Z) * Matrix3x2.CreateTranslation(Position);
        }
    }

    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Moves under another parent without moving on screen.</summary>
    public void Reparent(Node parent)
    {
        var (position, scale, angles) = (WorldPosition, WorldScale, WorldAngles);
        parent.Add(this);
        (WorldPosition, Scale, Angles) = (position, scale / parent.WorldScale, angles - parent.WorldAngles);
    }

    /// <summary>Adds this node's own look to the frame.</summary>
    protected internal virtual void Draw(Canvas canvas)
    {
    }

    /// <summary>Whether the node's own look already holds its children's, so that they are neither drawn nor pressed on their own.</summary>
    internal virtual bool DrawsChildren => false;
}
