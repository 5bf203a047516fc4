/*
 * Drives the toast, confirm box, dialogue and tooltip through a whole TestGame, using taps and
 * timed waits, and then reads back what is on show. xUnit builds a new instance of the class for
 * each test case, so the game field starts fresh and Dispose ends it. Each expectation holds only
 * at the moment that the waits before it lead up to.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Ui;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Ui;

public sealed class SharedServicesTests : IDisposable
{
    private readonly TestGame game = new();

    private GameUi Ui => game.Manage.Ui;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AToastDropsLaterOnesUntilItIsGone()
    {
        Ui.Toasts.TIP("一");
        game.Wait(0.9f);
        Ui.Toasts.TIP("二");
        Assert.Equal("一", game.Toast);
        // This makes 1.1 seconds in all. The empty text shows that the second toast was dropped
        // and not queued behind the first.
        game.Wait(0.2f);
        Assert.Equal("", game.Toast);
    }

    [Fact]
    public void TheConfirmBoxIsModalAndRunsOnlyTheLastQuestionsAction()
    {
        var done = "";
        Ui.queRen.Ask("甲", () => done += "甲");
        Ui.queRen.Ask("乙", () => done += "乙");
        Assert.Throws<PlayException>(() => game.Tap("CunZhangBTN"));
        game.Tap("OK");
        Ui.queRen.Ask("丙", () => done += "丙");
        game.Tap("取消");
        Assert.Equal(("乙", false), (done, Ui.queRen.IsOpen));
    }

    [Fact]
    public void TheTypewriterWritesASpanInOneStep()
    {
        var shown = new List<string>();
        game.Stepped += () => shown.Add(Ui.Dialogue.DuiHuaNeiRong.PlainText);
        Ui.Dialogue.Say("一<color=red>二三</color>四", "我");
        game.Wait(0.28f);
        Assert.DoesNotContain("我：\n一二三四", shown);
        game.Wait(0.1f);
        // Distinct folds the frames in which nothing changed, which leaves one entry per step: the
        // coloured 二三 arrives as a pair between 一 and 四.
        Assert.Equal(["我：\n", "我：\n一", "我：\n一二三", "我：\n一二三四"], shown.Distinct());
    }

    [Fact]
    public void TapsCompleteThenTurnThenCloseAndReachNothingBelow()
    {
        var chief = game.Find("CunZhangBTN").Bounds.PointAt(new(0.5f, 0.9f));
        Ui.Dialogue.Converse(new("甲", "第一页<未闭合"), new("乙", "第二页"));
        game.Wait(2);
        var seen = new List<string> { Ui.Dialogue.DuiHuaNeiRong.Text };
        while (Ui.Dialogue.IsOpen && seen.Count < 9)
        {
            game.HoldAt(chief);
            seen.Add(Ui.Dialogue.DuiHuaNeiRong.Text);
        }

        // The first tap completes page one, the second turns it, the third completes page two and
        // the fourth closes the box but leaves its text, hence the repeated last entry.
        Assert.Equal(["甲：\n第一页", "甲：\n第一页<未闭合", "乙：\n", "乙：\n第二页", "乙：\n第二页"], seen);
    }

    [Fact]
    public void PagesSkippedByClosingDoNotFollowALaterLine()
    {
        Ui.Dialogue.Converse(new("甲", "一"), new("甲", "二"));
        game.Tap("CloseDuiHua");
        Ui.Dialogue.Say("到了");
        Assert.Equal(["系统：到了"], game.Read());
    }

    [Fact]
    public void AClickWithinOneFrameDoesNotAlsoTapTheBoxThatItOpens()
    {
        game.Scene.Input.Move(game.Find("CunZhangBTN").PointOn()!.Value);
        game.Scene.Input.Press();
        game.Release();
        Assert.Equal((true, Ui.Dialogue.duihuanpc), (Ui.Dialogue.IsOpen, Ui.Dialogue.DuiHuaNeiRong.Text));
    }

    /// <summary>
    /// Both holds show the tooltip, but only the 0.1 second one still counts as a tap on release.
    /// The tooltip lies 200 from the button, at 0 + 200 in one case and 300 - 200 in the other.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, 200, 1)]
    [InlineData(1f, 300, 100, 0)]
    public void ATooltipShowsWhileHeldAndReadingItIsNoTap(float seconds, float y, float tooltipY, int taps)
    {
        var tapped = 0;
        var button = new Button("Held", () => tapped++).Pin(Align.Centre, 0, y, 100, 100);
        Ui.Screens.TownCanvas.Add(button);
        Ui.Tooltip.Explain(button, "说明");

        game.Press(button);
        game.Wait(seconds);
        Assert.Equal((true, new Vector2(80, tooltipY)), (Ui.Tooltip.ZhuShi.Active, Ui.Tooltip.ZhuShi.Position));
        game.Release();
        Assert.Equal((false, taps), (Ui.Tooltip.ZhuShi.Active, tapped));
    }
}
