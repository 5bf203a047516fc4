/*
 * Draws soft, tinted sprites in window pixels from three white stamps, a disc, a ring and a star,
 * which are computed once on construction and so need an open window. Shadow, Charge and Burst
 * keep no state between frames: they derive place, size and opacity from their arguments and the
 * effect's age, and draw through Put. Colours go out premultiplied, so blending must be set to
 * match.
 */
using Raylib_cs;
using Veskarin.Engine;

namespace Veskarin.Desktop.Creatures.Drawing;

/// <summary>The flat things round a creature: its shadow, the glow of a skill gathering and the burst of its blow.</summary>
internal sealed class Glimmer : IDisposable
{
    private const int Side = 64;
    private const int Sparks = 12;
    private const float BurstSeconds = .4f;

    /// <summary>
    /// Solid out to a radius of about .69, where 3.2 * (1 - r) drops below 1, then fading to
    /// nothing at the rim.
    /// </summary>
    private readonly Texture2D disc = Stamp(point => 3.2f * (1 - point.Length()));
    /// <summary>
    /// Covers radii from .78 to .98, so the band ends just inside the picture.
    /// </summary>
    private readonly Texture2D ring = Stamp(point => 1.6f - 16 * MathF.Abs(point.Length() - .88f));
    private readonly Texture2D star =
        Stamp(point => 9 * (1.02f - MathF.Pow(MathF.Abs(point.X), .6f) - MathF.Pow(MathF.Abs(point.Y), .6f)));

    public void Shadow(Vector2 centre, float radius, float opacity) =>
        Put(disc, centre, new Vector2(radius, .42f * radius), 0, new Rgba(.1f, .08f, .2f), .22f * opacity);

    /// <summary>Sparks that spiral in toward a point.</summary>
    public void Charge(ParticleEffect effect, Vector2 centre, float size, float opacity)
    {
        opacity *= MathF.Min(1, 8 * effect.Age);
        Put(disc, centre, new Vector2(size * (.45f + .04f * MathF.Sin(30 * effect.Age))), 0, effect.Color, .22f * opacity);
        for (var i = 0; i < Sparks; i++)
        {
            // The steps of .618 spread the sparks' phases. At age .5, spark 1 has life 1.818 % 1 =
            // .818 and is .31 of the size from the centre.
            var life = (2.4f * effect.Age + .618f * i) % 1;
            var place = centre + Heading((float)i / Sparks + .12f * life) * size * (.8f - .6f * life);
            // The sine shrinks a spark to nothing at both ends of its life, which hides its jump
            // back to the start.
            Spark(place, .11f * size * float.SinPi(life), 90 * life, effect.Color, opacity);
        }
    }

    /// <summary>A ring and sparks that fly out of a point.</summary>
    public void Burst(ParticleEffect effect, Vector2 centre, float size, float opacity)
    {
        var life = effect.Age / BurstSeconds;
        if (life >= 1)
        {
            return;
        }

        // Fast at first, then slowing: at half its life the burst has .875 of its spread.
        var spread = 1 - (1 - life) * (1 - life) * (1 - life);
        opacity *= 1 - life * life;
        Put(ring, centre, new Vector2(size * (.15f + .45f * spread)), 0, effect.Color, opacity * (1 - life));
        Spark(centre, .45f * size * (1 - spread), 20, effect.Color, opacity);
        for (var i = 0; i < Sparks; i++)
        {
            // The remainder of .618 * i gives each spark its own reach, from .6 to below .95 of
            // the size at the end.
            var place = centre + Heading((float)i / Sparks) * size * (.2f + spread * (.4f + .618f * i % 1 * .35f));
            Spark(place, .14f * size * (1 - .7f * life), 30 * i + 120 * life, effect.Color, opacity);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(disc);
        Raylib.UnloadTexture(ring);
        Raylib.UnloadTexture(star);
    }

    public static Color Premultiplied(Rgba colour, float opacity) =>
        Raylib.ColorFromNormalized(new Vector4(colour.R, colour.G, colour.B, 1) * opacity);

    private void Spark(Vector2 centre, float radius, float degrees, Rgba colour, float opacity)
    {
        Put(star, centre, new Vector2(radius), degrees, colour, opacity);
        Put(star, centre, new Vector2(radius / 2), degrees, Rgba.White, opacity);
    }

    private static Vector2 Heading(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    /// <summary>
    /// The target rectangle is placed at the centre and shifted back by its origin, the radii, so a
    /// stamp also turns about its middle.
    /// </summary>
    private static void Put(Texture2D stamp, Vector2 centre, Vector2 radii, float degrees, Rgba colour, float opacity) =>
        Raylib.DrawTexturePro(
            stamp, new Rectangle(0, 0, Side, Side), new Rectangle(centre, 2 * radii), radii, degrees,
            Premultiplied(colour, opacity));

    /// <summary>A white picture whose opacity is a function of the position, from -1 to 1 each way.</summary>
    private static Texture2D Stamp(Func<Vector2, float> cover)
    {
        var rgba = new byte[Side * Side * 4];
        for (var i = 0; i < Side * Side; i++)
        {
            var point = new Vector2(i % Side + .5f, i / Side + .5f) * 2 / Side - Vector2.One;
            // The same value in all four bytes is white already multiplied by its opacity.
            rgba.AsSpan(4 * i, 4).Fill((byte)(255 * Math.Clamp(cover(point), 0, 1)));
        }

        return Pixels.Smoothed(Pixels.Upload(rgba, Side, Side));
    }
}
