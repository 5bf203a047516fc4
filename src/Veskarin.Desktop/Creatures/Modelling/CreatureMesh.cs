using Veskarin.Desktop.Creatures.Recipes;

namespace Veskarin.Desktop.Creatures.Modelling;

/// <summary>A vertex as the toon shader reads it.</summary>
/// <param name="Swell">The direction of the outline, scaled by its weight.</param>
/// <param name="Finish">1 for a glossy surface, -1 for one that glows, else 0.</param>
public readonly record struct Vertex(
    Vector3 Position, float Joint, Vector3 Normal, float Finish, Vector3 Swell, Vector3 Colour, Vector2 Paint);

/// <summary>How finely a mesh is made.</summary>
public enum Fineness
{
    /// <summary>Within <see cref="CreatureMesh.TriangleBudget"/>, however elaborate the species.</summary>
    Small,

    /// <summary>Within a budget half as large again, for a pet that is fighting or being looked at.</summary>
    Medium,

    /// <summary>Finer still, for portraits and for a model that fills the screen.</summary>
    CloseUp,
}

/// <summary>A figure as indexed triangles. Needs no window, so it can be made on any thread.</summary>
public sealed class CreatureMesh
{
    /// <summary>The most triangles of a model that is shown small.</summary>
    public const int TriangleBudget = 2800;

    private const float CloseUpDetail = 1.7f;
    private const float LeastDetail = .45f;

    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];

    private CreatureMesh(Figure figure, SkinAtlas atlas, float detail)
    {
        Figure = figure;
        Atlas = atlas;
        foreach (var shape in figure.Shapes)
        {
            Add(shape, Surfaces.Of(shape, detail));
            if (vertices.Count > ushort.MaxValue)
            {
                throw shape.Line.Fault("too many shapes");
            }
        }
    }

    public Figure Figure { get; }

    public SkinAtlas Atlas { get; }

    public ReadOnlySpan<Vertex> Vertices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<ushort> Indices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(indices);

    public int Triangles => indices.Count / 3;

    /// <summary>Builds a species from its recipe.</summary>
    /// <exception cref="RecipeException">Its recipe is missing or faulty.</exception>
    public static CreatureMesh Build(RecipeBook book, string species, bool rare, Fineness fineness)
    {
        try
        {
            return Build(Sculptor.Sculpt(book, book.Read(species), rare), fineness);
        }
        catch (RecipeException fault)
        {
            throw new RecipeException($"{species}: {fault.Message}");
        }
    }

    /// <inheritdoc cref="Build(RecipeBook, string, bool, Fineness)"/>
    public static CreatureMesh Build(Figure figure, Fineness fineness)
    {
        var atlas = new SkinAtlas(figure);
        var mesh = new CreatureMesh(figure, atlas, fineness == Fineness.CloseUp ? CloseUpDetail : 1);
        var budget = fineness == Fineness.Small ? TriangleBudget : TriangleBudget * 3 / 2;
        for (float detail = 1; fineness != Fineness.CloseUp && mesh.Triangles > budget;)
        {
            detail *= .97f * MathF.Sqrt((float)budget / mesh.Triangles);
            mesh = detail >= LeastDetail
                ? new CreatureMesh(figure, atlas, detail)
                : throw new RecipeException($"too many shapes for {budget} triangles");
        }

        return mesh;
    }

    /// <summary>The box round the mesh with each joint's vertices moved by its matrix.</summary>
    public Bounds Measure(ReadOnlySpan<Matrix4x4> joints)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly Vertex vertex in Vertices)
        {
            bounds = bounds.With(Vector3.Transform(vertex.Position, joints[(int)vertex.Joint]));
        }

        return bounds;
    }

    private void Add(Shape shape, Surface surface)
    {
        Matrix4x4.Invert(shape.World, out Matrix4x4 inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        Vector3 Direction(Vector3 local) => Space.Unit(Vector3.TransformNormal(local, forNormals), Vector3.UnitY);
        var finish = shape.Finish.HasFlag(Traits.Glow) ? -1 : shape.Finish.HasFlag(Traits.Gloss) ? 1 : 0;
        Vertex[] points = [.. surface.Points.Select(point => new Vertex(
            Vector3.Transform(point.Position, shape.World), shape.Joint, Direction(point.Normal), finish,
            Direction(point.Swell), shape.Tint.At(point.Along), Atlas.Locate(shape.Skin, point.Paint)))];

        // Small things get a finer line, or they would be all outline.
        var span = points.Aggregate(Bounds.Empty, (box, point) => box.With(point.Position)).Size.Length();
        var weight = Math.Clamp(.4f + 2.2f * span, .5f, 1);
        var faceted = shape.Finish.HasFlag(Traits.Facet) || shape.Line.Kind is "rock" or "gem";
        var first = vertices.Count;
        vertices.AddRange(faceted ? [] : points.Select(point => point with { Swell = point.Swell * weight }));
        foreach ((int a, int b, int c) in surface.Triangles)
        {
            var face = Vector3.Cross(points[b].Position - points[a].Position, points[c].Position - points[a].Position);
            if (face.LengthSquared() < 1e-16f)
            {
                continue;
            }

            var outward = Vector3.Dot(face, points[a].Swell + points[b].Swell + points[c].Swell) > 0;
            foreach (var corner in outward ? (ReadOnlySpan<int>)[a, b, c] : [a, c, b])
            {
                indices.Add((ushort)(faceted ? vertices.Count : first + corner));
                if (faceted)
                {
                    var point = points[corner];
                    vertices.Add(point with { Normal = Vector3.Normalize(outward ? face : -face), Swell = point.Swell * weight });
                }
            }
        }
    }
}
