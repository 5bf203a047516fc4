using System.Text;
using SkiaSharp;

namespace Veskarin.DevTools.Check;

/// <summary>The game's one font, asked what it can draw.</summary>
internal sealed class GameFont : IDisposable
{
    private readonly SKTypeface typeface;
    private readonly SKFont font;

    public GameFont(Assets assets)
    {
        typeface = SKTypeface.FromFile(assets.FontFile) ?? throw new InvalidDataException($"{assets.FontFile} cannot be read.");
        font = new SKFont(typeface);
    }

    /// <summary>The characters of a text that a label would show as gaps.</summary>
    public IEnumerable<Rune> Lacks(string text) =>
        RichText.Strip(text).EnumerateRunes().Where(c => !Rune.IsControl(c) && !font.ContainsGlyph(c.Value)).Distinct();

    public void Dispose()
    {
        font.Dispose();
        typeface.Dispose();
    }
}
