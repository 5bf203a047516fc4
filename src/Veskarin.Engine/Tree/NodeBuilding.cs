namespace Veskarin.Engine;

/// <summary>Placement in the flow of a view's nested construction.</summary>
public static class NodeBuilding
{
    /// <summary>Places the node's top left corner x to the right of its parent's and y below it, as one reads a page.</summary>
    public static T At<T>(this T node, float x, float y, float width, float height) where T : Node =>
        node.Pin(Align.TopLeft, x, -y, width, height);

    /// <summary>Joins the node to the same point of its parent (see <see cref="Align"/>), moved by an offset, y up.</summary>
    public static T Pin<T>(this T node, Vector2 point, float x, float y, float width, float height) where T : Node
    {
        node.Anchor = node.Pivot = point;
        node.Position = new(x, y);
        return node.Sized(width, height);
    }

    public static T Sized<T>(this T node, float width, float height) where T : Node
    {
        node.Inset = null;
        node.Size = new(width, height);
        return node;
    }

    /// <summary>Covers the parent, less a margin at the sides and another above and below.</summary>
    public static T Stretch<T>(this T node, float marginX = 0, float marginY = 0) where T : Node
    {
        node.Anchor = node.Pivot = Align.Centre;
        node.Inset = new(marginX, marginY);
        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Node> children) where T : Node
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    public static T Inactive<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }
}
