namespace Veskarin.Game.Ui;

/// <summary>The game's colours, boxes and type. Nothing is set under 30 units, and no target is under 88.</summary>
public static class Theme
{
    public const float Margin = 30;
    public const float Target = 96;

    /// <summary>The height that the tamer's bar takes at the top of the town, the map list and the field.</summary>
    public const float HeaderHeight = 200;

    /// <summary>The height that the menu bar takes at the bottom of the town and the map list.</summary>
    public const float FootHeight = 220;

    /// <summary>The height that the active team takes at the bottom of the field and the pet centre.</summary>
    public const float TeamBarHeight = 340;

    public const float TeamBarWidth = 1044;

    /// <summary>Where the content of a <see cref="Controls.Screen"/> begins, below its title.</summary>
    public const float ContentTop = 160;

    public static readonly Rgba Parchment = Rgba.Hex(0xfbf3df);
    public static readonly Rgba Paper = Rgba.Hex(0xfffcf3);
    public static readonly Rgba Sand = Rgba.Hex(0xeddfc0);
    public static readonly Rgba Brown = Rgba.Hex(0x5b4636);
    public static readonly Rgba Ink = Rgba.Hex(0x3b2f2a);
    public static readonly Rgba Faded = Rgba.Hex(0x82705d);
    public static readonly Rgba Dark = Rgba.Hex(0x4a3b31);
    public static readonly Rgba Gold = Rgba.Hex(0xf2b544);
    public static readonly Rgba Green = Rgba.Hex(0x5fb85c);
    public static readonly Rgba Red = Rgba.Hex(0xe0574a);
    public static readonly Rgba Blue = Rgba.Hex(0x58a6e0);
    public static readonly Rgba Pink = Rgba.Hex(0xee7fa6);

    /// <summary>The tint of something that is switched off or about to go.</summary>
    public static readonly Rgba Dimmed = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>The colour in which a resonance word is named.</summary>
    public static readonly Rgba Resonance = Rgba.Hex(0xb0421f);

    /// <summary>A parchment panel that floats over a picture.</summary>
    public static readonly Skin Card = new(Parchment, 32) { Outline = Brown, OutlineWidth = 5, Shadow = 10 };

    /// <summary>A toast or a tooltip, which has to stand out from the cards under it.</summary>
    public static readonly Skin Notice =
        new(Rgba.Hex(0xfff4c8), 32) { Outline = Rgba.Hex(0xc9862a), OutlineWidth = 7, Shadow = 18 };

    /// <summary>A light tile or row.</summary>
    public static readonly Skin Tile = new(Paper, 24) { Outline = Brown, OutlineWidth = 4, Shadow = 5 };

    /// <summary>
    /// A tile that a vivid colour will tint: a shade darker, to mellow it. A <see cref="Controls.Wash"/> goes over it.
    /// </summary>
    public static readonly Skin Frame = Tile with { Fill = Rgba.Hex(0xebe8e6) };

    /// <summary>A sunken area inside a card.</summary>
    public static readonly Skin Well = new(Sand, 22);

    public static readonly Skin Field = new(Paper, 22) { Outline = Brown, OutlineWidth = 4 };
    public static readonly Skin Pill = new(Dark, 48);
    public static readonly Skin Scrim = new(Rgba.Hex(0x241a14, 0.55f), 0);
    public static readonly Skin Thumb = new(Rgba.Hex(0xc9a672), 7) { Outline = Brown, OutlineWidth = 2 };
    public static readonly Skin Track = new(Dark, 48) { Outline = Brown, OutlineWidth = 4 };
    public static readonly Skin BarFill = new(Rgba.White, 48) { Lip = 6 };

    public static readonly Skin MainButton = new(Gold, 26) { Outline = Brown, OutlineWidth = 5, Lip = 9, Shadow = 6 };
    public static readonly Skin PlainButton = MainButton with { Fill = Paper };
    public static readonly Skin DarkButton = MainButton with { Fill = Rgba.Hex(0x75593f), Outline = Dark };
    public static readonly Skin DangerButton = MainButton with { Fill = Red };

    public static readonly TextStyle Title = new(54, Ink, Align.Centre);
    public static readonly TextStyle Heading = new(42, Ink, Align.Left);
    public static readonly TextStyle Body = new(36, Ink, Align.Left);
    public static readonly TextStyle Paragraph = new(34, Ink, Align.TopLeft) { LineHeight = 1.4f };
    public static readonly TextStyle Caption = new(30, Ink, Align.Centre) { LineHeight = 1.15f };
    public static readonly TextStyle Note = new(30, Faded, Align.Left);
    public static readonly TextStyle ButtonText = new(38, Ink, Align.Centre) { LineHeight = 1.1f };

    /// <summary>Light text on a dark pill.</summary>
    public static readonly TextStyle OnDark = new(32, Parchment, Align.Centre);

    /// <summary>Light text on a bar or a picture.</summary>
    public static readonly TextStyle Outlined = new(30, Rgba.White, Align.Centre) { Halo = Dark };

    /// <summary>Dark text on a bright picture.</summary>
    public static readonly TextStyle OnSky = new(30, Ink, Align.TopLeft) { Halo = Paper };

    public static readonly TextStyle Floating = new(70, Rgba.Black, Align.Centre) { Halo = Paper };

    public static TextStyle Centred(this TextStyle style) => style with { Align = Align.Centre };

    public static TextStyle RightAligned(this TextStyle style) => style with { Align = Align.Right };
}
