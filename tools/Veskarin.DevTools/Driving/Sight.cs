namespace Veskarin.DevTools.Driving;

/// <summary>What a player can see and reach in a scene.</summary>
public static class Sight
{
    private static readonly Vector2[] Aims =
        [Align.Centre, new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.12f, 0.5f), new(0.88f, 0.5f), new(0.1f, 0.9f), new(0.9f, 0.1f)];

    /// <summary>The shown nodes of a subtree, in drawing order. Some may be covered or scrolled out of view.</summary>
    public static List<Node> ShownNodes(this Node root)
    {
        var nodes = new List<Node>();
        Collect(root);
        return nodes;

        void Collect(Node node)
        {
            if (node.IsShown)
            {
                node.EnsureArranged();
                nodes.Add(node);
                foreach (var child in node)
                {
                    Collect(child);
                }
            }
        }
    }

    /// <summary>A point at which a press reaches the node, or the control that it is part of; none when it is covered.</summary>
    public static Vector2? PointOn(this Node node)
    {
        if (!node.IsVisible)
        {
            return null;
        }

        var (bounds, control) = (node.Bounds, node.Enclosing<Button>());
        foreach (var aim in Aims)
        {
            var point = bounds.PointAt(aim);
            var hit = node.Scene!.Input.HitTest(point);
            if (hit is not null && hit.Enclosing<Button>() == control
                && (control is not null || hit.IsWithin(node) || node.IsWithin(hit)))
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>The button is enabled and has something to do.</summary>
    public static bool Answers(this Button button) => button is { Interactable: true, OnTap: not null };

    /// <summary>The buttons that a tap would set off.</summary>
    public static IEnumerable<Button> Tappable(this Scene scene) =>
        scene.Root.ShownNodes().OfType<Button>().Where(button => button.Answers() && button.PointOn() is not null);

    /// <summary>The labels with something to read that are in view and under nothing solid.</summary>
    public static IEnumerable<Label> Readable(this Scene scene)
    {
        var nodes = scene.Root.ShownNodes();
        var covers = nodes.Index().Where(entry => entry.Item is Image image && IsSolid(image)).ToList();
        foreach (var (order, node) in nodes.Index())
        {
            var centre = node.Bounds.Centre;
            if (node is Label label && IsInView(label)
                && !covers.Exists(cover => cover.Index > order && cover.Item.Bounds.Contains(centre)
                    && cover.Item.Enclosing<ScrollView>()?.Bounds.Contains(centre) != false))
            {
                yield return label;
            }
        }

        static bool IsSolid(Image image) =>
            image.Color.A == 1 && (image.Skin?.Fill.A == 1 || image is { BlocksPointer: true, Sprite: not null });
    }

    /// <summary>The labels with something to read that are in view, whatever may be drawn over them.</summary>
    public static IEnumerable<Label> Texts(this Scene scene) => scene.Root.ShownNodes().OfType<Label>().Where(IsInView);

    /// <summary>The label has something to read and is not scrolled out of its list's window.</summary>
    private static bool IsInView(Label label) => label.PlainText.Length > 0
        && !(label.Enclosing<ScrollView>() is { } view && view.Bounds.Intersect(label.Bounds) is { Size: { X: < 0 } or { Y: < 0 } });
}
