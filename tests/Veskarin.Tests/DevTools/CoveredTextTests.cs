/*
 * Checks CoveredText, which finds the texts in a scene whose letters are partly hidden by a
 * picture drawn after them. Each test builds a small tree of nodes on a BareStage, steps it once,
 * and asks CoveredText.In for the pairs it finds. The cases run both ways, so a check that reports
 * too much fails as surely as one that reports nothing.
 */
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
        { "a solid plate over the middle", () => new Image("Badge", BareStage.Box).At(110, 0, 80, 60), true },
        { "a panel laid over the whole name", () => new Image("Panel", BareStage.Box).At(0, -10, 300, 80), false },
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
        // Four letters of size 40, at full width, take 160 of the 300 and, centred, run from 70 to
        // 230. A picture placed by OverTheEnd starts at 190, so it hides the fourth letter and
        // leaves three in sight.
        var text = new Label("Name", Type, "黑色小猫").At(0, 0, 300, 60);
        var stage = new BareStage(new Node("Row").At(100, 100, 300, 120).With(text, over()));
        stage.Step();

        var found = CoveredText.In(stage.Scene).ToList();

        Assert.True(reported == found.Exists(pair => pair.Text == text), what);
    }

    private static Node OverTheEnd(Node picture) => picture.At(190, 0, 110, 60);

    [Fact]
    public void ATextOnItsOwnBackgroundBesideAPictureOrOnAScreenThatAnotherCoversIsNot()
    {
        // The card starts at 290 and would hide the last letter of the label behind it, which ends
        // near 330. The scrim stretched over the whole stage comes between them, so that label
        // counts as part of a covered screen.
        var stage = new BareStage(
            new Button("Save", skin: BareStage.Box) { new Label("Text", Type, "保存").Stretch() }.At(100, 100, 300, 88),
            new Node("Tile").At(100, 300, 300, 300).With(
                new Label("Name", Type, "黑色小猫").At(0, 220, 300, 60),
                new Image("Bin", "Ui/Trash").At(100, 60, 100, 100)),
            new Label("Behind", Type, "宠物基地").At(100, 700, 300, 60),
            new Image("Scrim", new Skin(Rgba.Black with { A = 0.5f }, 0)).Stretch(),
            new Image("Card", BareStage.Box).At(290, 700, 400, 300));
        stage.Step();

        Assert.Empty(CoveredText.In(stage.Scene));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void ABarReachesTheLettersOfALineAboveItBelowTheirBaseline(float gap, bool reported)
    {
        var text = new Label("Name", Type, "萝卜兔").At(0, 0, 300, 60);
        var bar = new Image("Bar", BareStage.Box);
        var slot = new Node("Slot").At(100, 100, 300, 200).With(text, bar);
        var stage = new BareStage(slot);
        stage.Step();

        // The bar's top edge lies on the baseline of the letters, or a little below it.
        var baseline = CoveredText.LetterBoxes(text).Min(box => box.Min.Y);
        // The offset is measured from the slot's top edge and is negative downwards: with the top
        // at 500 and the baseline at 450, a gap of 5 gives -55. It needs the letter boxes, so the
        // bar is placed only after the step.
        bar.Pin(Align.Top, 0, baseline - gap - slot.Bounds.Max.Y, 300, 40);

        Assert.Equal(reported, CoveredText.In(stage.Scene).Any());
    }
}
