/*
 * Turns the knots of a path into a run of points by cubic interpolation, and measures how far
 * along a run each point lies. The overload for a recipe line rejects short paths and applies the
 * sharp trait, then leaves the arithmetic to the overload for knots.
 */
using Veskarin.Desktop.Creatures.Recipes;

namespace Veskarin.Desktop.Creatures.Modelling;

/// <summary>Smooth curves through the knots of a path.</summary>
internal static class Curves
{
    /// <summary>The line's path as a run of points, <paramref name="steps"/> for each curved stretch.</summary>
    public static List<Vector4> Trace(Line line, bool closed, int steps) =>
        line.Path is { } path && path.Count >= (closed ? 3 : 2)
            ? Trace(line.Has(Traits.Sharp) ? [.. path.Select(knot => knot with { Corner = true })] : path, closed, steps)
            : throw line.Fault("the path is missing or too short");

    public static List<Vector4> Trace(IReadOnlyList<Knot> knots, bool closed, int steps)
    {
        var count = knots.Count;
        // An open path has no neighbours beyond its ends, so its end knots are repeated and count
        // as corners.
        Knot At(int i) => closed ? knots[(i + count) % count] : i <= 0 || i >= count - 1
            ? knots[Math.Clamp(i, 0, count - 1)] with { Corner = true }
            : knots[i];

        List<Vector4> points = [];
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            (Knot from, Knot to) = (At(i), At(i + 1));
            var chord = to.Value - from.Value;
            var leaving = (to.Value - At(i - 1).Value) / 2;
            var arriving = (At(i + 2).Value - from.Value) / 2;
            (leaving, arriving) = (from.Corner ? 2 * chord - arriving : leaving, to.Corner ? 2 * chord - leaving : arriving);
            // A corner's tangent makes the pair add up to twice the chord, which leaves a
            // parabola. Between two corners the stretch is straight.
            var pieces = from.Corner && to.Corner ? 1 : steps;
            for (var piece = 0; piece < pieces; piece++)
            {
                var t = (float)piece / pieces;
                points.Add(from.Value + chord * t * t * (3 - 2 * t) + (leaving * (1 - t) - arriving * t) * t * (1 - t));
            }
        }

        // Stretches leave out their end, which the next one supplies. Three smooth knots, open, at
        // 8 steps give 8 + 8 + 1 = 17 points.
        if (!closed)
        {
            points.Add(knots[^1].Value);
        }

        return points;
    }

    /// <summary>How far along a run of points each one lies, from 0 to 1.</summary>
    public static float[] Progress(IReadOnlyList<Vector3> points)
    {
        var lengths = new float[points.Count];
        for (var i = 1; i < lengths.Length; i++)
        {
            lengths[i] = lengths[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        return [.. lengths.Select(length => length / lengths[^1])];
    }
}
