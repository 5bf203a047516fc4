using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>The places that the pet base's views have in common: a work area above, and a sheet with a list below.</summary>
internal static class LabLayout
{
    /// <summary>Where the work area goes on, below the selected pet's card.</summary>
    public const float BenchTop = Theme.ContentTop + Advance.Height + 20;

    public const float BenchHeight = LowerTop - 20 - BenchTop;

    private const float LowerTop = 1020;
    private const float LowerHeight = Canvas.Height - LowerTop;
    private const float ListTop = 140;

    /// <summary>The sheet of the pet list, or of a list that covers it. Its lower corners lie off the canvas.</summary>
    public static Image Sheet(string name) => new Image(name, Theme.Card).At(0, LowerTop, Canvas.Width, LowerHeight + 60);

    /// <summary>Fills a <see cref="Sheet"/> below its heading.</summary>
    public static T InList<T>(this T list) where T : Node => list.At(20, ListTop, Canvas.Width - 40, LowerHeight - ListTop);

    public static Image Bench(string name) => new Image(name, Theme.Card).At(Theme.Margin, BenchTop, Advance.Width, BenchHeight);

    public static Advance PetCard(Catalog catalog, Tooltip tooltip) =>
        new Advance("Pet", catalog, tooltip).At(Theme.Margin, Theme.ContentTop, Advance.Width, Advance.Height);

    /// <summary>Fills the work area while no pet is selected.</summary>
    public static Image Invitation(string icon, string text) => new Image("Invitation", Theme.Card)
    {
        new Image("Icon", icon) { Position = new(0, 70) }.Sized(300, 300),
        new Label("Text", Theme.Body.Centred() with { Color = Theme.Faded }, text) { Position = new(0, -170) },
    }.At(Theme.Margin, Theme.ContentTop, Advance.Width, BenchTop + BenchHeight - Theme.ContentTop);

    public static Button Back(string name, Action onTap) =>
        Controls.Icon(name, "Ui/Left", onTap).At(Theme.Margin, Theme.Margin, Theme.Target, Theme.Target);

    /// <summary>Fills a card from a pet, or hides it for none.</summary>
    public static void Show(this Advance card, PetUI? pet)
    {
        card.XianYin(pet is not null);
        if (pet is not null)
        {
            card.UpDataDL(pet);
        }
    }
}
