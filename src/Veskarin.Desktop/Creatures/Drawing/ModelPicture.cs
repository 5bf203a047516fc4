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

    /// <summary>The finished pictures of the poses that come round again, for as long as the model stays where it is.</summary>
    private readonly Dictionary<Pose, Patch> flipBook = [];

    private Patch shown;

    public Performance Performance { get; } = new();

    /// <summary>What the picture shows.</summary>
    public Sitting Sitting { get; private set; }

    public void Show(in Sitting sitting)
    {
        if (sitting == Sitting)
        {
            return;
        }

        if (sitting with { Pose = Sitting.Pose } != Sitting)
        {
            EmptyFlipBook();
        }

        Sitting = sitting;
        if (!flipBook.TryGetValue(sitting.Pose, out shown))
        {
            shown = Render(sitting);
            if (Performance.IsRepeating)
            {
                shown = flipBook[sitting.Pose] = Shrunk(shown);
            }
        }
    }

    public void Draw(float opacity)
    {
        var source = new Rectangle(default, shown.Samples * shown.Box.Size);
        Raylib.DrawTexturePro(shown.Texture, source, shown.Box, default, 0, Glimmer.Premultiplied(Engine.Rgba.White, opacity));
    }

    public void Dispose()
    {
        EmptyFlipBook();
        easel.Dispose();
    }

    private static int SideOf(Rectangle box) => (int)MathF.Max(box.Width, box.Height);

    private static Patch Shrunk(Patch patch)
    {
        var side = SideOf(patch.Box);
        return new(Pixels.Upload(Pixels.Shrink(patch.Texture, side, patch.Samples), side, side), patch.Box, Samples: 1);
    }

    private void EmptyFlipBook()
    {
        foreach (var page in flipBook.Values)
        {
            Raylib.UnloadTexture(page.Texture);
        }

        flipBook.Clear();
    }

    private Patch Render(in Sitting sitting)
    {
        var (creature, pose, view, origin, scale) = sitting;
        Span<Matrix4x4> joints = stackalloc Matrix4x4[creature.Mesh.Figure.Joints.Count];
        pose.Apply(creature.Mesh.Figure, view, joints);
        var bounds = creature.Mesh.Measure(joints);
        var margin = new Vector2(2 * Studio.OutlineWidth * scale + 2);

        // On whole pixels, so that each of them averages exactly its own samples.
        var box = new Rectangle(
            Vector2.Round(origin + new Vector2(bounds.Min.X, -bounds.Max.Y) * scale - margin),
            Vector2.Round(bounds.Size.AsVector2() * scale + 2 * margin));
        var topLeft = (box.Position - origin) / new Vector2(scale, -scale);
        studio.Render(easel, Samples * SideOf(box), creature, joints, pose.Face, topLeft, Samples * scale);
        return new(easel.Texture, box, Samples);
    }

    /// <summary>The top left of a texture, with so many texels each way for a pixel of its box on screen.</summary>
    private readonly record struct Patch(Texture2D Texture, Rectangle Box, int Samples);
}
