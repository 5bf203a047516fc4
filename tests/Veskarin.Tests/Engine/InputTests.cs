/*
 * Tests how strokes, the wheel and the keys reach buttons, lists, fields, sliders and dropdowns.
 * Each test lays its controls on a BareStage whose origin is the centre of the screen, with y
 * growing upwards, and plays a series of inputs. The result is mostly asserted once at the end, so
 * a stroke that must do nothing is proved by what is missing there.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Engine;

public class InputTests
{
    [Fact]
    public void ATapGoesToWhatIsDrawnOnTop()
    {
        var taps = "";
        var upper = new Button("Upper", () => taps += "u") { new Image("Face", BareStage.Box).Stretch() }.Sized(100, 100);
        var cover = new Panel("Cover", BareStage.Box).Stretch();
        var stage = new BareStage(new Button("Lower", () => taps += "l").Sized(300, 300), upper, cover);

        // The five strokes in turn: the cover swallows the first, the upper button takes the
        // second, and the third lands beside it on the lower one. The fourth is released over
        // another button than it was pressed on, and the fifth meets a disabled button that still
        // hides the lower one.
        stage.Stroke(Vector2.Zero);
        cover.IsOpen = false;
        stage.Stroke(Vector2.Zero);
        stage.Stroke(new Vector2(100, 0));
        stage.Stroke(Vector2.Zero, new(100, 0));
        upper.Interactable = false;
        stage.Stroke(Vector2.Zero);
        Assert.Equal("ul", taps);
    }

    [Fact]
    public void AListScrollsByDragAndWheelAndBindsOnlyWhatIsInView()
    {
        var (tapped, made) = (new List<int>(), 0);
        var grid = new RecyclingGrid<int, Button>(
            "Grid", new(2, 100, 100), () => new Button($"Tile{made++}").Sized(100, 100),
            (tile, item) => tile.OnTap = () => tapped.Add(item));
        var list = new ScrollView("List", grid, BareStage.Box).Sized(240, 400);
        var stage = new BareStage(list);
        grid.Items = [.. Enumerable.Range(0, 5000)];

        // Dragging up by 300 puts the point 50 below the list's top edge at 350, in row 3, whose
        // left tile is item 6. The tap at -250 lies outside the list.
        stage.Stroke(new(-50, -150), new(-50, 150));
        Assert.Equal(300, list.Offset);
        stage.Stroke(new Vector2(-50, 150));
        stage.Stroke(new Vector2(-50, -250));
        // The last stroke ended outside the list, so the pointer has to be brought back for the
        // wheel to reach it.
        stage.Scene.Input.Move(Vector2.Zero);
        stage.Scene.Input.Wheel(1e9f);
        stage.Stroke(new Vector2(50, -150));
        grid.Items = [7];
        stage.Stroke(new Vector2(-50, 150));
        stage.Stroke(new Vector2(50, 150));

        Assert.Equal([6, 4999, 7], tapped);
        // Four rows of two tiles fill the height of 400; the upper bound leaves room for two rows
        // more, however many items there are.
        Assert.InRange(made, 8, 12);
    }

    [Fact]
    public void AFieldEditsAtItsCaretAndShowsTagsLiterallyOnOneLine()
    {
        var field = new InputField("Field", BareStage.Box, BareStage.Type, "") { MaxLength = 14 }.Sized(100, 100);
        var stage = new BareStage(field);
        var input = stage.Scene.Input;
        input.Type("unheard");
        stage.Stroke(Vector2.Zero);
        // The tag takes 11 characters, and the line break is dropped. After Left and Backspace 12
        // remain, so 大 and 黑 fill the limit of 14 and 白 is refused.
        input.Type("<color=red>小\n猪");
        input.Press(EditKey.Left);
        input.Press(EditKey.Backspace);
        input.Type("大黑白");
        stage.Step();

        Assert.Equal("<color=red>大黑猪", field.Text);
        var shown = field.ShownNodes().OfType<Label>().Single();
        Assert.Equal((14, 10), (shown.Layout.Glyphs.Count, shown.Layout.Size.Y));
        // Glyph 12 is 黑, the last one typed, so its right edge is where the caret stands and must
        // have been scrolled into view.
        Assert.InRange(shown.Bounds.Min.X + shown.Layout.Glyphs[12].Right, 0, field.Bounds.Max.X - 24);
        field.Active = false;
        stage.Step();
        Assert.Null(input.Focus);
    }

    [Fact]
    public void SlidersAndDropdownsFollowThePointer()
    {
        var slider = new Slider("Slider", BareStage.Box, BareStage.Box, new Node("Knob")) { Max = 10 }
            .Pin(Align.Centre, 0, 500, 200, 50);
        var dropdown = new Dropdown("Dropdown", ["a", "b"], BareStage.Box, new Label("Text", BareStage.Type)).Sized(200, 100);
        var stage = new BareStage(slider, dropdown);

        // The slider spans -100 to 100, so x = 50 is three quarters of the way, or 7.5 of 10. The
        // drag goes on although the pointer has left the slider far below.
        stage.Stroke(new(0, 500), new(50, 900));
        stage.Stroke(Vector2.Zero);
        stage.Stroke(new Vector2(0, -200));
        // A child count of 2 shows that the opened list is gone from the root after the choice.
        Assert.Equal((7.5f, 1, 2), (slider.Value, dropdown.Value, stage.Scene.Root.ChildCount));
    }
}
