namespace Velmora.Engine.Geometry;

/// <summary>Where a node stands, how large it is and how far it is turned (degrees, anticlockwise).</summary>
public readonly record struct Pose(Vec2 At, Vec2 Scale, float Rotation)
{
    public static Pose Identity => new(Vec2.Zero, Vec2.One, 0);

    public Vec2 ToWorld(Vec2 local) => At + (local * Scale).Rotated(Rotation);

    public Vec2 ToLocal(Vec2 world) => (world - At).Rotated(-Rotation) / Scale;

    /// <summary>The pose of a child that has the pose <paramref name="local"/> inside this one.</summary>
    public Pose Apply(Pose local) =>
        new(ToWorld(local.At), Scale * local.Scale, Rotation + (Scale.X * Scale.Y < 0 ? -local.Rotation : local.Rotation));
}
