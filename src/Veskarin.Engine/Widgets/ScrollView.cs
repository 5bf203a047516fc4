namespace Veskarin.Engine;

/// <summary>A window on taller content, moved by dragging or the wheel, with a thumb that shows where it is.</summary>
public sealed class ScrollView : Node
{
    private const float ThumbWidth = 14;
    private const float ShortestThumb = 70;

    private readonly Image thumb;
    private float offset;

    public ScrollView(string name, Node content, Skin thumbSkin) : base(name)
    {
        Clips = BlocksPointer = true;
        content.Anchor = content.Pivot = Align.Top;
        Add(Content = content);
        Add(thumb = new Image("Thumb", thumbSkin));
    }

    public Node Content { get; }

    /// <summary>How far the content has moved up, from 0 to <see cref="Range"/>.</summary>
    public float Offset
    {
        get
        {
            EnsureArranged();
            return offset;
        }

        set => SetShape(ref offset, value);
    }

    public float Range
    {
        get
        {
            Content.EnsureArranged();
            return MathF.Max(0, Content.Size.Y - Extent.Y);
        }
    }

    /// <summary>How far the content moves for each unit that the pointer is dragged up, having been pressed on a node.</summary>
    internal float DragRate(Node pressed) => pressed == thumb ? -Range / MathF.Max(1, Extent.Y - thumb.Size.Y) : 1;

    protected override void Arrange()
    {
        var (range, height) = (Range, Extent.Y);
        offset = Math.Clamp(offset, 0, range);
        Content.Position = new(0, offset);
        (Content as IScrollContent)?.Reveal(offset, offset + height);

        thumb.Active = range > 0;
        if (range > 0)
        {
            var length = MathF.Min(height, MathF.Max(ShortestThumb, height * height / (height + range)));
            thumb.Pin(Align.TopRight, 0, -(height - length) * offset / range, ThumbWidth, length);
        }
    }
}

/// <summary>Content that builds only what its scroll view shows.</summary>
public interface IScrollContent
{
    /// <summary>The part now in view, measured down from the content's top.</summary>
    void Reveal(float top, float bottom);
}
