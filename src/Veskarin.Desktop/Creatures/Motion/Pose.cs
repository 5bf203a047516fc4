using Veskarin.Desktop.Creatures.Modelling;
using Veskarin.Desktop.Creatures.Recipes;

namespace Veskarin.Desktop.Creatures.Motion;

/// <summary>An attitude that any figure can take. Angles are in degrees; the default is the figure at rest.</summary>
public readonly record struct Pose
{
    /// <summary>The height about which the whole body turns.</summary>
    private const float Waist = .35f;

    public Vector3 Shift { get; init; }

    /// <summary>The whole body: leaning forward, turning, and rolling sideways.</summary>
    public Vector3 Turn { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>The right arm raised forward, the left arm raised forward, and both spread.</summary>
    public Vector3 Arms { get; init; }

    /// <summary>Above 0 tall and thin, below 0 squat.</summary>
    public float Stretch { get; init; }

    public float Stride { get; init; }
    public float Tail { get; init; }
    public float Wings { get; init; }

    /// <summary>Drives what never rests (flames, orbs, wheels), all of which is the same again at every whole number.</summary>
    public float Cycle { get; init; }

    public Expression Face { get; init; }

    /// <summary>The pose part of the way to another, turning the short way round.</summary>
    public Pose Toward(Pose goal, float amount) => goal with
    {
        Shift = Vector3.Lerp(Shift, goal.Shift, amount),
        Turn = Vector3.Lerp(Turn - 360 * Vector3.Round((Turn - goal.Turn) / 360), goal.Turn, amount),
        Head = Vector3.Lerp(Head, goal.Head, amount),
        Arms = Vector3.Lerp(Arms, goal.Arms, amount),
        Stretch = float.Lerp(Stretch, goal.Stretch, amount),
        Stride = float.Lerp(Stride, goal.Stride, amount),
        Tail = float.Lerp(Tail, goal.Tail, amount),
        Wings = float.Lerp(Wings, goal.Wings, amount),
    };

    /// <summary>Gives each joint of a figure its matrix from model space through this pose into a view.</summary>
    public void Apply(Figure figure, Matrix4x4 view, Span<Matrix4x4> matrices)
    {
        matrices[0] = Matrix4x4.CreateScale(1 - Stretch / 2, 1 + Stretch, 1 - Stretch / 2)
            * Space.About(new(0, Waist, 0), Space.Euler(Turn)) * Matrix4x4.CreateTranslation(Shift) * view;
        for (var i = 1; i < matrices.Length; i++)
        {
            var joint = figure.Joints[i];
            matrices[i] = Space.About(joint.Pivot, Bend(joint, i)) * matrices[joint.Parent];
        }
    }

    private Matrix4x4 Bend(Joint joint, int index)
    {
        var side = joint.Pivot.X < 0 ? -1 : 1;
        var cycle = Cycle;
        float Wave(int beats) => float.SinPi(2 * beats * cycle + .37f * index);
        return joint.Role switch
        {
            JointRole.Head => Space.Euler(Head),
            JointRole.Arm => Space.Euler(new(-(side > 0 ? Arms.X : Arms.Y), 0, side * Arms.Z)),
            JointRole.Leg => Space.Euler(new(side * Stride, 0, 0)),
            JointRole.Foreleg => Space.Euler(new(-side * Stride - .6f * (side > 0 ? Arms.X : Arms.Y), 0, 0)),
            JointRole.Tail => Space.Euler(new(0, Tail, .4f * Tail)),
            JointRole.Wing => Space.Euler(new(0, -.5f * side * Wings, side * Wings)),
            JointRole.Ear => Space.Euler(new(-.5f * Head.X, 0, 4 * Wave(1) + 60 * side * Stretch)),
            JointRole.Flame =>
                Matrix4x4.CreateScale(1 - .05f * Wave(3), 1 + .1f * Wave(3), 1) * Space.Euler(new(0, 0, 5 * Wave(2))),
            JointRole.Float => Matrix4x4.CreateTranslation(0, .025f * Wave(1), 0),
            JointRole.Orbit => Space.Euler(new(0, 360 * Cycle, 0)),
            JointRole.Wheel => Space.Euler(new(0, 0, 360 * Cycle)),
            _ => Matrix4x4.Identity,
        };
    }
}
