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

    private const int SizeStep = 64;
    private const int FrontFaces = 0, BackFaces = 1;

    private readonly ToonShader surface = ToonShader.Surface();
    private readonly ToonShader outline = ToonShader.Outline();
    private readonly Dictionary<int, RenderTexture2D> targets = [];

    /// <summary>The three-quarter view of the portraits.</summary>
    public static Matrix4x4 PortraitView { get; } = Space.Euler(new(0, 150, 0)) * Space.Euler(new(-10, 0, 0));

    /// <summary>A square picture as premultiplied RGBA, top row first.</summary>
    /// <param name="frame">The part of the view to show; if null, the creature fills the picture.</param>
    public byte[] Photograph(GpuCreature creature, Pose pose, Matrix4x4 view, int pixels, Bounds? frame = null)
    {
        Matrix4x4[] joints = pose.Apply(creature.Mesh.Figure, view);
        Bounds shown = frame ?? creature.Mesh.Measure(joints);
        float side = 1.05f * MathF.Max(shown.Size.X, shown.Size.Y) + 2 * OutlineWidth;
        int samples = pixels > 256 ? 2 : 3;
        Vector2 topLeft = shown.Centre.AsVector2() + new Vector2(-side, side) / 2;
        Texture2D large = Render(creature, joints, pose.Face, topLeft, samples * pixels / side, samples * pixels);
        return Pixels.Shrink(large, pixels, samples);
    }

    /// <summary>Renders into the top left of a texture that stays valid until the next call.</summary>
    /// <param name="topLeft">The point of the view at the texture's corner.</param>
    /// <param name="scale">Texels for each unit of the view.</param>
    public Texture2D Render(GpuCreature creature, Matrix4x4[] joints, Expression face, Vector2 topLeft, float scale, int texels)
    {
        Rlgl.DrawRenderBatchActive();
        uint outer = Rlgl.GetActiveFramebuffer();
        (int width, int height) = outer == 0
            ? (Raylib.GetRenderWidth(), Raylib.GetRenderHeight())
            : (Rlgl.GetFramebufferWidth(), Rlgl.GetFramebufferHeight());
        Texture2D skin = creature.Skin(face);
        RenderTexture2D target = Target(texels);
        int side = target.Texture.Width;
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, side, side);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(skin.Id);

        // Upside down, which puts the top row first in the texture.
        Vector2 toClip = new Vector2(2, -2) * scale / side;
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
        Rlgl.EnableFramebuffer(outer);
        Rlgl.Viewport(0, 0, width, height);
        return target.Texture;
    }

    public void ReleaseTargets()
    {
        foreach (RenderTexture2D target in targets.Values)
        {
            Raylib.UnloadRenderTexture(target);
        }

        targets.Clear();
    }

    public void Dispose()
    {
        ReleaseTargets();
        surface.Dispose();
        outline.Dispose();
    }

    private RenderTexture2D Target(int texels)
    {
        int side = (texels + SizeStep - 1) / SizeStep * SizeStep;
        if (!targets.TryGetValue(side, out RenderTexture2D target))
        {
            targets[side] = target = Raylib.LoadRenderTexture(side, side);
            Pixels.Smoothed(target.Texture);
        }

        return target;
    }
}
