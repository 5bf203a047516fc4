/*
 * Drives the game with the small script language of the play command. Whole scripts go through
 * PlayCommand.Run with a temporary data directory and their printed output is examined; single
 * faulty steps go straight to a Script over a TestGame, where only the complaint matters.
 */
using Veskarin.DevTools;
using Veskarin.DevTools.Driving;
using Veskarin.DevTools.Play;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.DevTools;

public sealed class PlayTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's saves.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("veskarin-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void AScriptPlaysTheGameAndPrintsWhatItSees()
    {
        var printed = Play("""
            # Targets by name, by text and by the end of a path.
            tap StarBTN
            wait 3
            tap DuiHuaNeiRong
            read
            tap 图鉴
            scroll AtlasCanvas 100000
            screen
            tap AtlasCanvas/AtlasBTN
            tap 宠物
            hold SouSuoPeT 0.1
            type <color=red>小 猪
            screen
            """);

        // The output opens with what read prints, so the taps and the wait before it print
        // nothing.
        Assert.StartsWith("我：", printed);
        Assert.Contains("\ntap  AtlasCanvas/AtlasBTN", printed);
        Assert.Contains("SouSuoPeT/View/Text: <color=red>小 猪", printed);
        Assert.DoesNotContain("CunZhangBTN", printed);
    }

    [Fact]
    public void AFaultEndsTheRunAndNamesItsLine()
    {
        Assert.StartsWith("line 2 (tap 村长): ", Assert.Throws<PlayException>(() => Play("\ntap 村长")).Message);
        Assert.Throws<UsageException>(() => PlayCommand.Run(["--data", data.FullName, "--scene", "Nowhere"]));
    }

    [Theory]
    [InlineData("tap Nothing", "Nothing called")]
    [InlineData("tap 村长", "is disabled")]
    [InlineData("tap LeverSlider", "is no control")]
    [InlineData("type 猪", "No input field")]
    [InlineData("scroll 村长 100", "No list")]
    [InlineData("hold 村长", "a target and a number")]
    [InlineData("wait -1", "backwards")]
    [InlineData("wait Infinity", "not a number")]
    [InlineData("shot town.png", "--window")]
    [InlineData("dance", "Not a step")]
    public void AStepThatCannotBeTakenFails(string step, string complaint)
    {
        // The chief is disabled for the row that taps 村长; the other rows fail without it.
        using var game = new TestGame();
        game.Manage.Town.Chief.Interactable = false;
        // If the step succeeds there is no exception, the message is null, and the assertion
        // fails.
        Assert.Contains(complaint, Record.Exception(() => new Script(game, null, TextWriter.Null).Do(step))?.Message);
    }

    private string Play(string script)
    {
        var output = new StringWriter();
        Assert.Equal(0, PlayCommand.Run(["--data", data.FullName, "--scene", "MainGame"], new StringReader(script), output));
        return output.ToString();
    }
}
