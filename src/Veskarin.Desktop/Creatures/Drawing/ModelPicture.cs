using Raylib_cs;
using Veskarin.Desktop.Creatures.Motion;

namespace Veskarin.Desktop.Creatures.Drawing;

/// <summary>All that decides a model's pixels.</summary>
/// <param name="Origin">Where it stands, in window pixels.</param>
/// <param name="Scale">Pixels for each model unit.</param>
internal readonly record struct Sitting(GpuCreature Creature, Pose Pose, Matrix4x4 View, Vector2 Origin, float Scale)
{
    public Vector2 OnScreen(Vector3 point) => Origin + Vector3.Transform(point, View).AsVector2() * new Vector2(Scale, -Scale);
}

/// <summary>The picture of one model on screen, rendered again only when it would come out differently.</summary>
internal sealed class ModelPicture(Studio studio) : IDisposable
{
    private const int Samples = 2;

    private readonly Easel easel = new();
    private Rectangle box;

    public Performance Performance { get; } = new();

    /// <summary>What the picture shows.</summary>
    public Sitting Sitting { get; private set; }

    public void Show(in Sitting sitting)
    {
        if (sitting != Sitting)
        {
            Render(Sitting = sitting);
        }
    }

    public void Draw(float opacity)
    {
        var tint = Glimmer.Premultiplied(Engine.Rgba.White, opacity);
        Raylib.DrawTexturePro(easel.Texture, new Rectangle(default, Samples * box.Size), box, default, 0, tint);
    }

    public void Dispose() => easel.Dispose();

    private void Render(in Sitting sitting)
    {
        var (creature, pose, view, origin, scale) = sitting;
        Span<Matrix4x4> joints = stackalloc Matrix4x4[creature.Mesh.Figure.Joints.Count];
        pose.Apply(creature.Mesh.Figure, view, joints);
        var bounds = creature.Mesh.Measure(joints);
        var margin = new Vector2(2 * Studio.OutlineWidth * scale + 2);

        // On whole pixels, so that each of them averages exactly its own samples.
        box = new Rectangle(
            Vector2.Round(origin + new Vector2(bounds.Min.X, -bounds.Max.Y) * scale - margin),
            Vector2.Round(bounds.Size.AsVector2() * scale + 2 * margin));
        var topLeft = (box.Position - origin) / new Vector2(scale, -scale);
        var texels = Samples * (int)MathF.Max(box.Width, box.Height);
        studio.Render(easel, texels, creature, joints, pose.Face, topLeft, Samples * scale);
    }
}
