using Raylib_cs;
using Veskarin.Desktop.Creatures.Modelling;
using Veskarin.Desktop.Creatures.Motion;
using Veskarin.Desktop.Creatures.Recipes;

namespace Veskarin.Desktop.Creatures.Drawing;

/// <summary>
/// Renders creatures off screen, larger than they are shown. Shrinking that picture smooths their edges at the cost
/// of their own few pixels, and keeps the depth buffer away from the flat drawing around them.
/// </summary>
public sealed class Studio : IDisposable
{
    /// <summary>The outline's width in model units, which is also the margin that a picture needs for it.</summary>
    public const float OutlineWidth = .0135f;

    /// <summary>In texels: a small picture keeps a line that can be seen.</summary>
    private const float ThinnestOutline = 2.2f;

    private const int FrontFaces = 0, BackFaces = 1;

    private readonly ToonShader surface = ToonShader.Surface();
    private readonly ToonShader outline = ToonShader.Outline();
    private readonly Easel photographs = new();

    /// <summary>The three-quarter view of the portraits.</summary>
    public static Matrix4x4 PortraitView { get; } = Space.Euler(new(0, 150, 0)) * Space.Euler(new(-10, 0, 0));

    /// <summary>A square picture as premultiplied RGBA, top row first.</summary>
    /// <param name="frame">The part of the view to show; if null, the creature fills the picture.</param>
    public byte[] Photograph(GpuCreature creature, Pose pose, Matrix4x4 view, int pixels, Bounds? frame = null)
    {
        Span<Matrix4x4> joints = stackalloc Matrix4x4[creature.Mesh.Figure.Joints.Count];
        pose.Apply(creature.Mesh.Figure, view, joints);
        var shown = frame ?? creature.Mesh.Measure(joints);
        var side = 1.05f * MathF.Max(shown.Size.X, shown.Size.Y) + 2 * OutlineWidth;
        var samples = pixels > 256 ? 2 : 3;
        var topLeft = shown.Centre.AsVector2() + new Vector2(-side, side) / 2;
        Render(photographs, samples * pixels, creature, joints, pose.Face, topLeft, samples * pixels / side);
        return Pixels.Shrink(photographs.Texture, pixels, samples);
    }

    /// <summary>Renders into the top left of an easel, before or after the flat drawing of a frame.</summary>
    /// <param name="topLeft">The point of the view at the texture's corner.</param>
    /// <param name="scale">Texels for each unit of the view.</param>
    internal void Render(
        Easel easel, int texels, GpuCreature creature, ReadOnlySpan<Matrix4x4> joints, Expression face,
        Vector2 topLeft, float scale)
    {
        var skin = creature.Skin(face);
        Rlgl.EnableFramebuffer(easel.Fit(texels));
        var side = easel.Texture.Width;
        Rlgl.Viewport(0, 0, side, side);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(skin.Id);

        // Upside down, which puts the top row first in the texture.
        var toClip = new Vector2(2, -2) * scale / side;
        var frame = new Vector4(toClip, -1 - topLeft.X * toClip.X, -1 - topLeft.Y * toClip.Y);
        surface.Bind(joints, frame, 0);
        creature.Submit();
        Rlgl.SetCullFace(FrontFaces);
        outline.Bind(joints, frame, MathF.Max(OutlineWidth, ThinnestOutline / scale));
        creature.Submit();

        Rlgl.SetCullFace(BackFaces);
        Rlgl.DisableShader();
        Rlgl.DisableTexture();
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Dispose()
    {
        photographs.Dispose();
        surface.Dispose();
        outline.Dispose();
    }
}
