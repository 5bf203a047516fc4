/*
 * Expands the lines of a body plan and a recipe into placed shapes, joints and paint. Sculpt sets
 * the "set" lines aside as adjustments and follows the others in order; Follow merges a line with
 * its defaults and adjustments, places its copies on their hosts, and then adds shapes, adds marks
 * or recurses into the parts of a feature. The dictionary of places carries names from one line to
 * later ones, so a line can only hang on something already followed. Matrices act on row vectors:
 * in a product, the left one applies first.
 */
using Veskarin.Desktop.Creatures.Recipes;

namespace Veskarin.Desktop.Creatures.Modelling;

/// <summary>Follows the lines of a body plan and a recipe to make a <see cref="Figure"/>.</summary>
public sealed class Sculptor
{
    private const int MaxNesting = 8;
    private const Traits Finishes = Traits.Glow | Traits.Gloss | Traits.Facet;
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);
    private static readonly Place Ground = new(Matrix4x4.Identity, Matrix4x4.Identity, 0, null);

    private readonly RecipeBook book;
    private readonly Palette palette;
    private readonly Line[] adjustments;
    private readonly Dictionary<string, Place[]> places = new() { ["ground"] = [Ground] };
    private readonly List<Shape> shapes = [];
    private readonly List<Joint> joints = [new(JointRole.Body, Vector3.Zero, 0)];

    private Sculptor(RecipeBook book, Palette palette, IEnumerable<Line> adjustments)
    {
        this.book = book;
        this.palette = palette;
        this.adjustments = [.. adjustments];
    }

    /// <exception cref="RecipeException">The recipe is faulty.</exception>
    public static Figure Sculpt(RecipeBook book, Recipe recipe, bool rare)
    {
        var plan = book.Plans.GetValueOrDefault(recipe.Plan)
            ?? throw new RecipeException($"unknown body plan '{recipe.Plan}'");
        if (plan.Moves.Length != 3)
        {
            throw new RecipeException($"the body plan '{recipe.Plan}' needs a move for each of the three skills");
        }

        // Adjustments are gathered before any line is followed, so a "set" line works wherever it
        // stands. Those of the plan come before those of the recipe.
        ILookup<bool, Line> lines = plan.Parts.Concat(recipe.Parts).Select(Line.Parse).ToLookup(line => line.Kind == "set");
        var sculptor = new Sculptor(book, new Palette(rare ? recipe.Rare : recipe.Colours), lines[true]);
        var style = new Style([sculptor.palette.Resolve("main", [])], Traits.None, null, 0);
        foreach (var line in lines[false])
        {
            sculptor.Follow(line, [Ground], style);
        }

        // This can only be checked at the end, when every part has registered its names.
        if (lines[true].FirstOrDefault(line => !line.Names.All(sculptor.places.ContainsKey)) is { } stray)
        {
            throw stray.Fault("no part of that name");
        }

        return new Figure(plan, sculptor.shapes, sculptor.joints);
    }

    private void Follow(Line line, Place[] hosts, Style outer)
    {
        if (book.Features.TryGetValue(line.Kind, out Feature? feature))
        {
            line = feature.Defaults.Adjusted(line);
        }

        // The names are taken before the adjustments are applied, since the names on a "set" line
        // are its targets.
        IReadOnlyList<string> names = line.Names;
        line = adjustments.Where(change => change.Names.Any(names.Contains))
            .Aggregate(line, (sofar, change) => sofar.Adjusted(change));
        var style = StyleOf(line, outer);
        // Put adds joints as it runs, so the copies are made into an array here and each is placed
        // exactly once.
        Place[] copies = [.. Hosts(line, hosts).SelectMany(host => Placements(line).Select(local => Put(line, local, host)))];
        if (Surfaces.Knows(line.Kind))
        {
            copies = AddShapes(line, copies, style);
        }

        // Names are registered before the parts are followed, so the parts of a feature can refer
        // to it. A place reached by name starts from the middle of the skin, while parts that
        // inherit it keep its offset there. A name used again replaces the earlier places.
        foreach (var name in names)
        {
            places[name] = [.. copies.Select(copy => copy with { Canvas = Matrix4x4.Identity })];
        }

        if (line.Has(Traits.Hidden) || line.Kind == "socket" || Surfaces.Knows(line.Kind))
        {
            return;
        }

        if (SkinAtlas.Knows(line.Kind))
        {
            AddMarks(line, copies, style);
            return;
        }

        foreach (var part in feature?.Parts ?? throw line.Fault($"unknown shape or feature '{line.Kind}'"))
        {
            Follow(part, copies, style);
        }
    }

    private Style StyleOf(Line line, Style outer)
    {
        // Top lines arrive with depth 0, so nine levels pass and the tenth faults, before a
        // feature that contains itself can exhaust the stack.
        if (outer.Depth > MaxNesting)
        {
            throw line.Fault("a feature contains itself");
        }

        try
        {
            Tint[] tints = [.. line.Colours.Select(word => palette.Resolve(word, outer.Tints))];
            // A line's own tints replace the inherited ones from the front: one colour over three
            // leaves the second and third as they were. Finishes only add up.
            return new Style(
                [.. tints, .. outer.Tints.Skip(tints.Length)],
                outer.Finish | (line.Traits & Finishes),
                line.When ?? outer.When,
                outer.Depth + 1);
        }
        catch (RecipeException fault)
        {
            throw line.Fault(fault.Message);
        }
    }

    private IEnumerable<Place> Hosts(Line line, Place[] inherited)
    {
        Place[] hosts = line.On is null
            ? inherited
            : places.GetValueOrDefault(line.On) ?? throw line.Fault($"nothing is named '{line.On}'");
        // Left picks the mirrored hosts and right the others. A lone host is kept whichever side
        // is asked for.
        var oneSided = line.Has(Traits.Left) != line.Has(Traits.Right) && hosts.Length > 1;
        return oneSided ? hosts.Where(host => host.Mirrored == line.Has(Traits.Left)) : hosts;
    }

    private static IEnumerable<Matrix4x4> Placements(Line line)
    {
        var local = Matrix4x4.CreateScale(line.Size) * Space.Euler(line.Turn) * Matrix4x4.CreateTranslation(line.At);
        if (line.Out is { } spot)
        {
            // The spot is a longitude and latitude on a unit sphere, and the part's y axis ends up
            // pointing outward. (0, 0) is the front, (90, 0) the +x side and (0, 90) the top.
            local *= Matrix4x4.CreateTranslation(Vector3.UnitY) * Space.Euler(new(90 - spot.Y, spot.X, 0));
        }

        var count = line.Copies ?? 1;
        for (var i = 0; i < count; i++)
        {
            // Copies are spread evenly about the middle: three get -1, 0 and 1, two get -.5 and
            // .5. A single copy gets 0, so spin and step leave it alone.
            var fromMiddle = i - (count - 1) / 2f;
            var copy = local
                * Space.Euler(fromMiddle * (line.Spin ?? default))
                * Matrix4x4.CreateTranslation(fromMiddle * (line.Step ?? default));
            yield return copy;
            if (line.Has(Traits.Pair) && !line.Has(Traits.Single))
            {
                yield return copy * Mirror;
            }
        }
    }

    private Place Put(Line line, Matrix4x4 local, Place host)
    {
        var world = local * host.World;
        if (line.Kind == "socket")
        {
            // A socket takes only its position and its side from the host, so what hangs on it is never squashed.
            var own = local * (host.Mirrored ? Mirror : Matrix4x4.Identity);
            world = own with { Translation = world.Translation };
        }

        var joint = host.Joint;
        if (line.Moves is { } role)
        {
            // Each copy that moves gets a joint of its own, so a pair takes two. Appending keeps a
            // parent before its children, and the limit counts the body's joint.
            joints.Add(new Joint(role, world.Translation, host.Joint));
            joint = joints.Count <= Figure.MaxJoints ? joints.Count - 1 : throw line.Fault("too many moving parts");
        }

        return new Place(world, local * host.Canvas, joint, host.Skin);
    }

    private Place[] AddShapes(Line line, Place[] copies, Style style)
    {
        // All copies share one skin, so paint put on one of them shows on all.
        var skin = new Skin(line);
        if (!line.Has(Traits.Hidden))
        {
            shapes.AddRange(copies.Select(copy => new Shape(line, copy.World, copy.Joint, style.Tints[0], style.Finish, skin)));
        }

        return places["it"] = [.. copies.Select(copy => copy with { Canvas = Matrix4x4.Identity, Skin = skin })];
    }

    private static void AddMarks(Line line, Place[] copies, Style style)
    {
        if (line.Kind is "patch" or "stroke")
        {
            // Paint is traced only when it is shown; a fault must come out now.
            _ = Curves.Trace(line, closed: line.Kind == "patch", steps: 1);
        }

        foreach (var onSkin in copies.GroupBy(copy => copy.Skin))
        {
            var skin = onSkin.Key ?? throw line.Fault("paint needs a shape to be on");
            // Copies of a shape give the same canvas on the same skin, so Distinct keeps a mark on
            // both eyes from being painted twice. Marks stay in the order of the lines, which is
            // the order of painting.
            skin.Marks.Add(new Mark(line, [.. onSkin.Select(copy => copy.Canvas).Distinct()], style.Tints[0], style.When));
        }
    }

    /// <summary>Where parts can go: a frame in model space and one on the skin of the shape that it belongs to.</summary>
    private sealed record Place(Matrix4x4 World, Matrix4x4 Canvas, int Joint, Skin? Skin)
    {
        public bool Mirrored => World.GetDeterminant() < 0;
    }

    /// <summary>What the lines of a feature inherit from the line that uses it.</summary>
    private sealed record Style(Tint[] Tints, Traits Finish, Expression? When, int Depth);
}
