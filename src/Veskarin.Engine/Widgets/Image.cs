namespace Veskarin.Engine;

/// <summary>A rounded box that fits any size.</summary>
public sealed record Skin(Rgba Fill, float Radius)
{
    public Rgba Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The height of a darker band along the bottom, which makes a button look raised.</summary>
    public float Lip { get; init; }

    /// <summary>How far a soft shadow falls below the box.</summary>
    public float Shadow { get; init; }
}

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum SpriteFit
{
    /// <summary>All of it shows, centred.</summary>
    Contain,

    /// <summary>It covers the rectangle and is cropped around <see cref="Image.Focus"/>.</summary>
    Cover,
}

/// <summary>A box, a sprite, or a sprite on a box. A box stops the pointer; a bare sprite does not.</summary>
public class Image(string name, string? sprite = null) : Node(name)
{
    public Image(string name, Skin? skin) : this(name) => Skin = skin;

    /// <summary>A resource path such as "Item/3".</summary>
    public string? Sprite { get; set; } = sprite;

    public Skin? Skin { get; set; }

    /// <summary>Multiplies this image's colours, and not its children's.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The share of its width that is drawn, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    public SpriteFit Fit { get; set; }

    /// <summary>Which part of a covering sprite is kept; see <see cref="Align"/>.</summary>
    public Vector2 Focus { get; set; } = Align.Centre;

    public override bool CatchesPointer => base.CatchesPointer || Skin is not null;
}

/// <summary>A group that is open (drawn, and takes input) or closed. Behaviours inside a closed panel go on running.</summary>
public class Panel(string name, Skin? skin = null) : Image(name, skin)
{
    public bool IsOpen { get; set; } = true;

    public override bool IsShown => IsOpen && base.IsShown;
}
