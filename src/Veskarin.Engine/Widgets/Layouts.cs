namespace Veskarin.Engine;

/// <summary>Stacks its active children from the top, centred, and is as high as they are.</summary>
public class Column(string name, float gap = 0) : Node(name)
{
    protected override void Arrange()
    {
        var y = 0f;
        foreach (var child in this)
        {
            if (child.Active)
            {
                child.EnsureArranged();
                child.Anchor = child.Pivot = Align.Top;
                child.Position = new(0, -y);
                y += child.Size.Y + gap;
            }
        }

        Size = Size with { Y = MathF.Max(0, y - gap) };
    }
}

/// <summary>
/// Lines its active children up from the left and is as wide as they are; its pivot decides which way it grows.
/// </summary>
public class Row(string name, float gap = 0) : Node(name)
{
    protected override void Arrange()
    {
        var x = 0f;
        foreach (var child in this)
        {
            if (child.Active)
            {
                child.EnsureArranged();
                child.Anchor = child.Pivot = Align.Left;
                child.Position = new(x, 0);
                x += child.Size.X + gap;
            }
        }

        Size = Size with { X = MathF.Max(0, x - gap) };
    }
}

/// <summary>The cells of a grid, in reading order.</summary>
/// <param name="Step">From one cell to the next, across and down.</param>
public readonly record struct Cells(int Columns, Vector2 Step)
{
    public Cells(int columns, float stepX, float stepY) : this(columns, new(stepX, stepY))
    {
    }

    public Vector2 SizeOf(int count) => new(Columns * Step.X, (count + Columns - 1) / Columns * Step.Y);

    /// <summary>Centres a node in a cell.</summary>
    public void Put(Node node, int index)
    {
        (node.Anchor, node.Pivot) = (Align.TopLeft, Align.Centre);
        node.Position = new((index % Columns + 0.5f) * Step.X, -(index / Columns + 0.5f) * Step.Y);
    }
}

/// <summary>Puts its active children into cells and is as large as they need.</summary>
public class Grid(string name, Cells cells) : Node(name)
{
    protected override void Arrange()
    {
        var count = 0;
        foreach (var child in this)
        {
            if (child.Active)
            {
                cells.Put(child, count++);
            }
        }

        Size = cells.SizeOf(count);
    }
}
