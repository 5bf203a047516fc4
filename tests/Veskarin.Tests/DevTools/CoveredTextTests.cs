using Veskarin.DevTools.Shots;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.DevTools;

public sealed class CoveredTextTests
{
    private static readonly TextStyle Type = new(40, Rgba.Black, Align.Centre);

    /// <summary>A name across a 300-wide row, and what is drawn after it over its last letter.</summary>
    public static TheoryData<string, Func<Node>, bool> Cases => new()
    {
        { "a mark's sprite", () => OverTheEnd(new Image("Bin", "Ui/Trash")), true },
        { "a solid plate", () => OverTheEnd(new Image("Badge", BareStage.Box)), true },
        { "a veil that lets the letters through", () => OverTheEnd(new Image("Shade", new Skin(Rgba.Black with { A = 0.45f }, 0))), false },
        { "a sprite faded out", () => OverTheEnd(new Image("Bin", "Ui/Trash") { Color = Rgba.Clear }), false },
        { "a fill that has not begun", () => OverTheEnd(new Image("Progress", BareStage.Box) { FillAmount = 0 }), false },
        { "a sprite scrolled out of its window", () => new Node("Window") { Clips = true }.At(150, 60, 150, 60).With(
            new Image("Bin", "Ui/Trash").At(0, -60, 150, 60)), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void APictureDrawnOverSomeOfATextsLettersIsReported(string what, Func<Node> over, bool reported)
    {
        var text = new Label("Name", Type, "黑色小猫").At(0, 0, 300, 60);
        var stage = new BareStage(new Node("Row").At(100, 100, 300, 120).With(text, over()));
        stage.Step();

        var found = CoveredText.In(stage.Scene).ToList();

        Assert.True(reported == found.Exists(pair => pair.Text == text), what);
    }

    private static Node OverTheEnd(Node picture) => picture.At(190, 0, 110, 60);

    [Fact]
    public void ATextOnItsOwnBackgroundOrBesideAPictureIsNot()
    {
        var stage = new BareStage(
            new Button("Save", skin: BareStage.Box) { new Label("Text", Type, "保存").Stretch() }.At(100, 100, 300, 88),
            new Node("Tile").At(100, 300, 300, 300).With(
                new Label("Name", Type, "黑色小猫").At(0, 220, 300, 60),
                new Image("Bin", "Ui/Trash").At(100, 60, 100, 100)));
        stage.Step();

        Assert.Empty(CoveredText.In(stage.Scene));
    }
}
