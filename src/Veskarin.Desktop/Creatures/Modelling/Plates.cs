/*
 * Makes a thin solid from a closed outline by giving it a front face, a back face and a rim
 * between them. The outline is first turned anticlockwise, because both the outward directions and
 * the ear clipping rely on that order. Triangles leave here with mixed winding; CreatureMesh turns
 * each one outward by its swells.
 */
namespace Veskarin.Desktop.Creatures.Modelling;

/// <summary>Flat solids cut to an outline: wings, fins, leaves and blades.</summary>
internal static class Plates
{
    /// <summary>How much the faces are shaded as if they bulged.</summary>
    private const float Bulge = .45f;

    public static Surface Of(List<Vector4> path, float halfThickness)
    {
        List<Vector2> outline = [.. path.Select(point => point.AsVector2())];
        var count = outline.Count;
        // The sum is twice the signed area, so a negative one means that the outline runs
        // clockwise.
        if (outline.Select((point, i) => Cross(point, outline[(i + 1) % count])).Sum() < 0)
        {
            outline.Reverse();
        }

        var middle = outline.Aggregate(Vector2.Add) / count;
        var reach = outline.Max(point => point.Length());
        var surface = new Surface([], []);
        for (var i = 0; i < count; i++)
        {
            var point = outline[i];
            var rim = Space.Unit(
                Outward(outline[(i + count - 1) % count], point) + Outward(point, outline[(i + 1) % count]), Vector3.UnitY);
            // Point i becomes vertex 2i in front and 2i + 1 behind; the triangles below count on
            // this order.
            foreach (var face in (float[])[1, -1])
            {
                var position = new Vector3(point, face * halfThickness);
                var normal = new Vector3((point - middle) * Bulge / reach, face);
                var swell = rim + new Vector3(0, 0, .6f * face);
                surface.Points.Add(new SurfacePoint(position, normal, swell, point, point.Length() / reach));
            }

            var next = (i + 1) % count;
            surface.Triangles.Add((2 * i, 2 * i + 1, 2 * next));
            surface.Triangles.Add((2 * next, 2 * i + 1, 2 * next + 1));
        }

        foreach ((int a, int b, int c) in ClipEars(outline))
        {
            surface.Triangles.Add((2 * a, 2 * b, 2 * c));
            surface.Triangles.Add((2 * a + 1, 2 * b + 1, 2 * c + 1));
        }

        return surface;
    }

    /// <summary>Triangulates an anticlockwise outline; one that crosses itself is filled as far as it can be.</summary>
    private static IEnumerable<(int, int, int)> ClipEars(List<Vector2> outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        bool LeftOf(int from, int to, int point) => Cross(outline[to] - outline[from], outline[point] - outline[from]) > 0;
        // Stops after a full round without an ear, so a tangled outline can't loop for ever. A
        // square gives (0, 1, 2), then (2, 3, 0).
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i++)
        {
            (int a, int b, int c) = (left[i % left.Count], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            misses++;
            // A point on the cut from a to c also blocks the ear, or the cut would run through it.
            bool Within(int p) => p != a && p != b && p != c && LeftOf(a, b, p) && LeftOf(b, c, p) && !LeftOf(a, c, p);
            if (LeftOf(a, b, c) && !left.Any(Within))
            {
                yield return (a, b, c);
                left.Remove(b);
                misses = 0;
            }
        }
    }

    /// <summary>
    /// An edge running right, (1, 0), gives (0, -1): down, away from an anticlockwise inside.
    /// Coinciding points give zero, so the other edge decides the rim.
    /// </summary>
    private static Vector3 Outward(Vector2 from, Vector2 to) => Space.Unit(new(to.Y - from.Y, from.X - to.X, 0), default);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
