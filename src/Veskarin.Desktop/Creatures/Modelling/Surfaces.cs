/*
 * Turns a recipe shape into a mesh of points and triangles. Surfaces.Of derives triangle counts
 * from the shape's size in the world and picks a builder by the line's kind. Round solids are a
 * profile of radius and height that Lathe turns about the Y axis, while Tube sweeps circles along
 * a spine. Both supply only a position for a given ring and turn; Grid calls that back and derives
 * normals, paint coordinates and triangles from the positions.
 */
using Veskarin.Desktop.Creatures.Recipes;

namespace Veskarin.Desktop.Creatures.Modelling;

/// <summary>A point of a shape in its own space.</summary>
/// <param name="Swell">The direction in which the outline stands off.</param>
/// <param name="Paint">Where it lies on the shape's skin.</param>
/// <param name="Along">Where it lies in the shape's tint, from 0 to 1.</param>
internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, Vector3 Swell, Vector2 Paint, float Along);

/// <summary>Points and the triangles between them, wound either way.</summary>
internal sealed record Surface(List<SurfacePoint> Points, List<(int A, int B, int C)> Triangles);

/// <summary>Makes the soft solids that creatures are built of. The round ones fill the cube from -1 to 1.</summary>
internal static class Surfaces
{
    /// <summary>
    /// The power to which Square raises sines and cosines. At 1 the outline would stay a circle;
    /// nearer 0 its corners get harder.
    /// </summary>
    private const float BoxSquareness = .42f;

    /// <summary>
    /// Half outlines from bottom to top: each knot is a radius and a height, and "!" marks a
    /// corner. They all begin and end at radius 0, which closes the solid at both ends.
    /// </summary>
    private static readonly Dictionary<string, Knot[]> Profiles = new()
    {
        ["cone"] = Line.ParsePath("0,-1!;.9,-1!;1,-.88!;.1,.88!;0,1!"),
        ["dome"] = Line.ParsePath("0,0!;.94,0!;1,.08!;.72,.7;0,1!"),
        ["bell"] = Line.ParsePath("0,-1!;.92,-1!;1,-.88!;.76,0;.5,.76;0,1!"),
        ["can"] = Line.ParsePath("0,-1!;.86,-1!;1,-.86!;1,.86!;.86,1!;0,1!"),
        ["gem"] = Line.ParsePath("0,-1!;.8,-.5!;1,.4!;0,1!"),
    };

    /// <summary>
    /// Of looks up a kind without an arm of its own in Profiles and throws if it is missing there,
    /// so a new kind needs either a profile, or a name here and an arm in Of.
    /// </summary>
    public static bool Knows(string kind) =>
        kind is "ball" or "egg" or "drop" or "box" or "rock" or "ring" or "lathe" or "tube" or "plate"
        || Profiles.ContainsKey(kind);

    /// <param name="detail">1 for the usual number of triangles.</param>
    public static Surface Of(Shape shape, float detail)
    {
        var line = shape.Line;
        float Stretch(Vector3 axis) => Vector3.TransformNormal(axis, shape.World).Length();
        var girth = (Stretch(Vector3.UnitX) + Stretch(Vector3.UnitZ)) / 2;
        // The square root lets the count grow more slowly than the size. At detail 1 and a girth
        // of .25, radius 1 gives 42 * .5 = 21 sides, and from that 21 * 3 / 5 = 12 rings.
        int Sides(float radius) => Math.Clamp((int)MathF.Round(detail * 42 * MathF.Sqrt(radius * girth)), 4, 48);
        int Steps() => Math.Clamp((int)MathF.Round(detail * 9 * MathF.Sqrt(girth * Stride(line))), 2, 8);
        var sides = Math.Max(Sides(1), 5);
        var rings = Math.Max(4, sides * 3 / 5);
        // A cone with fewer than 9 sides takes three bare points; a larger one falls through to
        // the last arm and its traced profile, so the guarded arm must stay above that one.
        return line.Kind switch
        {
            "plate" => Plates.Of(Curves.Trace(line, closed: true, Steps()), line.Width ?? .04f),
            "tube" => Tube(Curves.Trace(line, closed: false, Steps()), line.Width ?? 1, Sides),
            "lathe" => Lathe(Curves.Trace(line, closed: false, Steps()), Sides(line.Path!.Max(knot => knot.Value.X))),
            "ball" => Lathe(Arc(rings, (sin, cos) => new(sin, -cos)), sides),
            "egg" => Lathe(Arc(rings, (sin, cos) => new(sin * (1 + .2f * cos), -cos)), sides),
            "drop" => Lathe(Arc(rings + 1, (sin, cos) => new(1.3f * sin * MathF.Sqrt(MathF.Abs(1 + cos) / 2), -cos)), sides),
            "box" => Lathe(Arc(sides > 16 ? 12 : 6, (sin, cos) => new(Square(sin), -Square(cos))), sides > 16 ? 20 : 12, true),
            "rock" => Lathe(Arc(4, (sin, cos) => new(1.1f * sin, -cos)), 7, twist: .5f),
            "ring" => Ring(line.Width ?? .2f, sides, Sides(.5f * (line.Width ?? .2f))),
            "cone" when sides < 9 => Lathe([new(0, -1, 0, 0), new(1, -1, 0, 0), new(0, 1, 0, 0)], sides),
            "gem" => Lathe(Curves.Trace(Profiles["gem"], closed: false, 1), 5),
            _ => Lathe(Curves.Trace(Profiles[line.Kind], closed: false, Math.Max(2, sides / 6)), sides),
        };
    }

    /// <summary>The mean distance between the knots of a line's path.</summary>
    private static float Stride(Line line) => line.Path is { Count: > 1 } path
        ? path.Zip(path.Skip(1), (from, to) => (to.Value - from.Value).AsVector3().Length()).Average()
        : 0;

    /// <summary>
    /// Lifts middling values towards 1, so .5 becomes about .75, which pushes a circle out into a
    /// rounded square. Rounding noise has to be cut to 0 first, as the power would enlarge it: 1e-7
    /// would become about .001.
    /// </summary>
    private static float Square(float value) => MathF.Abs(value) < 1e-4f
        ? 0
        : MathF.CopySign(MathF.Pow(MathF.Abs(value), BoxSquareness), value);

    /// <summary>
    /// Samples half a turn at rings + 1 angles. The sine goes 0, 1, 0 and the cosine 1 to -1, so a
    /// profile of (sin, -cos) climbs from the bottom pole to the top one.
    /// </summary>
    private static List<Vector4> Arc(int rings, Func<float, float, Vector2> profile) =>
    [
        .. Enumerable.Range(0, rings + 1)
            .Select(ring => float.SinCosPi((float)ring / rings))
            .Select(angle => new Vector4(profile(angle.SinPi, angle.CosPi), 0, 0)),
    ];

    /// <summary>
    /// The double-angle formulas turn Arc's half turn into a whole circle about radius 1. With
    /// width .2 it starts at the inner edge .8, passes below to 1.2 and returns above to .8.
    /// </summary>
    private static Surface Ring(float width, int sides, int rings) => Lathe(
        Arc(rings, (sin, cos) => new(1 - width * (cos * cos - sin * sin), -2 * width * sin * cos)), sides);

    /// <summary>
    /// Turn 0 faces +Z. One side spans 2 / sides half turns, so a twist of .5 shifts each ring by
    /// half a side against the one below and staggers the triangles.
    /// </summary>
    private static Surface Lathe(List<Vector4> profile, int sides, bool square = false, float twist = 0) =>
        Grid(profile.Count, sides, (ring, turn) =>
        {
            (float sin, float cos) = float.SinCosPi(turn + 2 * twist * ring / sides);
            (sin, cos) = square ? (Square(sin), Square(cos)) : (sin, cos);
            return new Vector3(sin * profile[ring].X, profile[ring].Y, cos * profile[ring].X);
        });

    /// <summary>A hose along points whose fourth number is its radius, with rounded ends.</summary>
    private static Surface Tube(List<Vector4> spine, float flatness, Func<float, int> sidesFor)
    {
        var sides = sidesFor(.75f * spine.Max(point => point.W));
        List<(Vector3 Centre, Vector3 Side, Vector3 Front)> rings = [];
        var front = Vector3.UnitZ;
        for (var i = 0; i < spine.Count; i++)
        {
            var heading = Space.Unit((spine[Math.Min(i + 1, spine.Count - 1)] - spine[Math.Max(i - 1, 0)]).AsVector3(), front);
            // Carries the previous front along, less its part along the heading, so that the rings
            // keep a steady orientation and the hose does not twist where it bends.
            front = Space.Unit(front - heading * Vector3.Dot(front, heading), Vector3.UnitY);
            (Vector3 centre, float radius) = (spine[i].AsVector3(), MathF.Max(spine[i].W, 1e-3f));
            // Latitudes of the rounded end in half turns: .5 is the tip, where the ring shrinks to
            // a point. A hose that tapers to almost nothing needs only the tip.
            float[] cap = radius < 2e-3f ? [.5f] : sides < 9 ? [.27f, .5f] : [.17f, .34f, .5f];
            // The first cap runs from its tip up to 0 and the last from 0 to its tip, so rings
            // always advance along the hose, as Grid needs to join neighbours.
            float[] latitudes = i == 0 ? [.. cap.Reverse().Select(angle => -angle), 0] : i == spine.Count - 1 ? [0, .. cap] : [0];
            foreach ((float sin, float cos) in latitudes.Select(float.SinCosPi))
            {
                var side = Vector3.Cross(heading, front);
                rings.Add((centre + heading * radius * sin, side * radius * cos, front * radius * cos * flatness));
            }
        }

        return Grid(rings.Count, sides, (ring, turn) =>
            rings[ring].Centre + rings[ring].Side * float.SinPi(turn) + rings[ring].Front * float.CosPi(turn));
    }

    /// <summary>Rings of points, each going round from -1 to 1 half turns, so that the seam is at the back.</summary>
    private static Surface Grid(int rings, int sides, Func<int, float, Vector3> position)
    {
        Vector3[][] grid = new Vector3[rings][];
        for (var ring = 0; ring < rings; ring++)
        {
            grid[ring] = [.. Enumerable.Range(0, sides + 1).Select(side => position(ring, 2f * side / sides - 1))];
        }

        // Measured on the middle ring because the end rings may be single points, with no distance
        // round them.
        var around = Curves.Progress(grid[rings / 2]);
        var along = Curves.Progress([.. grid.Select(ring => ring[sides / 4])]);
        Vector3 Centre(int ring) => grid[ring].Skip(1).Aggregate(Vector3.Add) / sides;
        // Looks two rings in, since the first two can share a centre: the small cone has both at
        // height -1, which would give no direction.
        var first = Space.Unit(Centre(0) - Centre(Math.Min(2, rings - 1)), -Vector3.UnitY);
        var last = Space.Unit(Centre(rings - 1) - Centre(Math.Max(rings - 3, 0)), Vector3.UnitY);
        var surface = new Surface([], []);
        for (var ring = 0; ring < rings; ring++)
        {
            for (var side = 0; side <= sides; side++)
            {
                // The first and last columns hold the same place twice so that paint can differ
                // there. The wrapped indices give both the same neighbours, 1 and sides - 1, so
                // the shading shows no seam.
                var across = grid[ring][side % sides + 1] - grid[ring][(side + sides - 1) % sides];
                var up = grid[Math.Min(ring + 1, rings - 1)][side] - grid[Math.Max(ring - 1, 0)][side];
                var normal = Space.Unit(Vector3.Cross(Space.Unit(across, default), up), ring == 0 ? first : last);
                var paint = new Vector2(360 * around[side] - 180, 180 * along[ring] - 90);
                surface.Points.Add(new SurfacePoint(grid[ring][side], normal, normal, paint, along[ring]));
                if (ring > 0 && side > 0)
                {
                    // A row has sides + 1 points, so here - sides - 1 is the point just below.
                    // With 4 sides, point 6 forms triangles (6, 5, 0) and (6, 0, 1).
                    var here = surface.Points.Count - 1;
                    surface.Triangles.Add((here, here - 1, here - sides - 2));
                    surface.Triangles.Add((here, here - sides - 2, here - sides - 1));
                }
            }
        }

        return surface;
    }
}
