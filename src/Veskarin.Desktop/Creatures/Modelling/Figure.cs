using Veskarin.Desktop.Creatures.Recipes;

namespace Veskarin.Desktop.Creatures.Modelling;

/// <summary>A recipe worked out: every shape in its place, on its joint, with its paint. Joint 0 is the body.</summary>
public sealed record Figure(BodyPlan Plan, IReadOnlyList<Shape> Shapes, IReadOnlyList<Joint> Joints)
{
    public const int MaxJoints = 32;

    /// <summary>It has a head that turns by itself, rather than being all head.</summary>
    public bool HasHead { get; } = Joints.Any(joint => joint.Role == JointRole.Head);
}

/// <summary>A pivot in model space. Its parent comes before it in the figure's list.</summary>
public sealed record Joint(JointRole Role, Vector3 Pivot, int Parent);

/// <summary>One solid of a figure.</summary>
public sealed record Shape(Line Line, Matrix4x4 World, int Joint, Tint Tint, Traits Finish, Skin Skin);

/// <summary>A flat painted figure, once for each of its placements on the skin.</summary>
public sealed record Mark(Line Line, IReadOnlyList<Matrix4x4> Placements, Tint Tint, Expression? When);

/// <summary>The paint that all copies of a shape wear.</summary>
public sealed class Skin(Line shape)
{
    public List<Mark> Marks { get; } = [];

    /// <summary>The lower corner of the painted area: degrees on a round shape, its own units on a plate.</summary>
    public Vector2 Min { get; } = shape is { Kind: "plate", Path: { } path } ? new(-Reach(path)) : new(-180, -90);

    public Vector2 Max => -Min;

    public bool Wraps { get; } = shape.Kind != "plate";

    private static float Reach(IReadOnlyList<Knot> path) =>
        1.15f * path.Max(knot => MathF.Max(MathF.Abs(knot.Value.X), MathF.Abs(knot.Value.Y)));
}
