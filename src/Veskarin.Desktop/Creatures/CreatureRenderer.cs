using Raylib_cs;
using Veskarin.Desktop.Creatures.Drawing;
using Veskarin.Desktop.Creatures.Modelling;
using Veskarin.Desktop.Creatures.Recipes;
using Veskarin.Game.Roster;
using Model = Veskarin.Engine.Model;

namespace Veskarin.Desktop.Creatures;

/// <summary>Draws models between the flat things of a scene, and makes their portraits. Needs an open window.</summary>
public sealed class CreatureRenderer : IDisposable
{
    /// <summary>The height in pixels below which a resting model moves too little to need a new picture every frame.</summary>
    private const float SmallPixels = 100;

    /// <summary>The heights in pixels above which a model gets its finer meshes.</summary>
    private const float MediumPixels = 130, CloseUpPixels = 260;

    /// <summary>The share of a model's tilt that is taken back, so that one looked down on still shows its face.</summary>
    private const float Uprighting = .58f;

    private readonly Studio studio = new();
    private readonly Glimmer glimmer = new();
    private readonly FrameCache<Look, GpuCreature?> creatures = new(creature => creature?.Dispose());
    private readonly FrameCache<Model, ModelPicture> pictures = new(picture => picture.Dispose());
    private readonly Portraits portraits;
    private readonly RecipeBook book;

    public CreatureRenderer(Engine.Assets assets)
    {
        book = RecipeBook.Of(assets);
        portraits = new Portraits(studio, Build);
        WarmUp();
    }

    /// <summary>A portrait that was asked for has not been shown yet.</summary>
    public bool Busy => portraits.Busy;

    /// <summary>
    /// Renders a model off screen. Do so for all of a frame's models before the flat drawing begins: each change of target
    /// in the middle of that makes the driver finish what it has so far.
    /// </summary>
    /// <param name="pixelsPerUnit">Pixels for each unit of the model's parent; the model's own scale is applied here.</param>
    public void Prepare(Model model, Vector2 originPixels, float pixelsPerUnit)
    {
        var scale = pixelsPerUnit * model.Scale;
        var fineness = scale > CloseUpPixels ? Fineness.CloseUp : scale > MediumPixels ? Fineness.Medium : Fineness.Small;
        if (scale < 1 || Creature(new Look(model.Species, model.Light, fineness)) is not { } creature)
        {
            return;
        }

        var picture = pictures.TryGet(model, out var known) ? known : pictures.Add(model, new ModelPicture(studio));
        var view = View(model.Euler);
        var pose = picture.Performance.Advance(creature.Mesh.Figure, model, fromBehind: view.M33 > 0, small: scale < SmallPixels);
        picture.Show(new Sitting(creature, pose, view, originPixels, scale));
    }

    /// <summary>Draws a model as last prepared, with its shadow and particles. Blending must be premultiplied.</summary>
    public void Draw(Model model, float opacity)
    {
        if (!pictures.TryPeek(model, out var picture))
        {
            return;
        }

        var sitting = picture.Sitting;
        var (pose, scale) = (sitting.Pose, sitting.Scale);
        glimmer.Shadow(sitting.OnScreen(pose.Shift with { Y = 0 }), scale * (.42f - .4f * pose.Shift.Y), opacity);
        picture.Draw(opacity);
        if (model.Particles.ElementAtOrDefault(PetSET.Charge) is { IsPlaying: true } charge)
        {
            glimmer.Charge(charge, sitting.OnScreen(pose.Shift + new Vector3(0, .45f, 0)), scale, opacity);
        }

        if (picture.Performance.HasBurst)
        {
            glimmer.Burst(model.Particles[PetSET.Burst], sitting.OnScreen(new Vector3(0, .45f, .65f)), scale, opacity);
        }
    }

    /// <summary>A square, premultiplied portrait; null until it is ready, so ask again in every frame.</summary>
    public Texture2D? Portrait(string species, bool light, int pixels) =>
        portraits.Get(new Look(species, light, Fineness.CloseUp), pixels);

    public void EndFrame()
    {
        portraits.EndFrame();
        creatures.EndFrame();
        pictures.EndFrame();
        pictures.Trim();
    }

    /// <summary>Frees the meshes and portraits that are not on screen.</summary>
    public void ReleaseUnused()
    {
        creatures.Trim();
        portraits.ReleaseUnused();
    }

    public void Dispose()
    {
        pictures.Dispose();
        creatures.Dispose();
        portraits.Dispose();
        glimmer.Dispose();
        studio.Dispose();
    }

    /// <summary>The rotation with which a model of these Euler angles is drawn.</summary>
    public static Matrix4x4 View(Vector3 euler)
    {
        var turned = Space.Euler(euler);
        var up = Vector3.TransformNormal(Vector3.UnitY, turned);
        var axis = Space.Unit(Vector3.Cross(up, Vector3.UnitY), Vector3.UnitX);
        return turned * Matrix4x4.CreateFromAxisAngle(axis, Uprighting * MathF.Acos(Math.Clamp(up.Y, -1, 1)));
    }

    /// <summary>A driver compiles shaders at their first use, which must not fall into a frame of the game.</summary>
    private void WarmUp()
    {
        var speck = Line.Parse("ball");
        var figure = new Figure(
            new BodyPlan(Gait.Hop, [], []),
            [new Shape(speck, Matrix4x4.Identity, 0, default, Traits.None, new Skin(speck))],
            [new Joint(JointRole.Body, default, 0)]);
        using var creature = new GpuCreature(CreatureMesh.Build(figure, Fineness.Small));
        studio.Photograph(creature, default, Studio.PortraitView, pixels: 8);
    }

    private GpuCreature? Creature(Look look) => creatures.TryGet(look, out GpuCreature? creature)
        ? creature
        : creatures.Add(look, Build(look) is { } mesh ? new GpuCreature(mesh) : null);

    /// <summary>A faulty recipe costs the player one picture, not the game.</summary>
    private CreatureMesh? Build(Look look)
    {
        try
        {
            return CreatureMesh.Build(book, look.Species, look.Rare, look.Fineness);
        }
        catch (RecipeException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return null;
        }
    }
}
