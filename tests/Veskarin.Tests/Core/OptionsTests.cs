/*
 * Follows the sound and window options from the controls to the file and back into effect. The
 * games share one TestDisk, so what the first writes is what the login scene and a later game
 * start from.
 */
using System.Text.Json.Nodes;
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Core;

public sealed class OptionsTests : IDisposable
{
    private readonly TestDisk disk = new();

    public void Dispose() => disk.Dispose();

    [Fact]
    public void OptionsAreWrittenAsTheyChangeAndHoldFromTheLoginSceneOn()
    {
        using var game = disk.Play();
        game.Tap("OptionsBTN");
        // Opening the options must not write the file; only a change does.
        Assert.False(disk.Exists(MusicSL.FileName));

        var slider = game.Find("MusicSlider").Bounds;
        game.Drag(slider.Centre, slider.PointAt(new(0.25f, 0.5f)));
        game.Tap("MuteTog");
        game.Tap("FenBianLv");
        game.Tap("60%");
        // Choosing 60% is stored as index 2, not as a scale. Parsing and printing again keeps the
        // file's spacing out of the comparison.
        Assert.Equal("""{"musicsize":0.25,"mute":false,"fenbianlv":2}""",
            JsonNode.Parse(disk.Read(MusicSL.FileName))!.ToJsonString());
        Assert.Equal((0.25f, false, 0.6f), InEffect(game));

        using var login = new Driver(new() { Assets = new FixtureAssets(), Files = disk, Scene = GameScenes.Login });
        Assert.Equal((0.25f, false, 0.6f), InEffect(login));

        using var later = disk.Play();
        later.Tap("OptionsBTN");
        later.Tap("MuteTog");
        // A second tap turns the sound back on, which shows that the toggle started from the saved
        // state.
        Assert.Equal((0.25f, true, 0.6f), InEffect(later));
    }

    /// <summary>
    /// Unparsable text and a JSON null both fall back to half volume. A volume of 7 is held to 1,
    /// and index 3 leaves the window at full scale.
    /// </summary>
    [Theory]
    [InlineData("{\"musicsize\": ", 0.5f)]
    [InlineData("null", 0.5f)]
    [InlineData("""{"musicsize": 7, "mute": true, "fenbianlv": 3}""", 1)]
    public void AnOddFileDoesNoHarm(string text, float volume)
    {
        disk.Write(MusicSL.FileName, text);
        using var game = disk.Play();
        Assert.Equal((volume, true, 1), InEffect(game));
    }

    private static (float Volume, bool Playing, float Window) InEffect(Driver game) =>
        (game.Stage.Platform.BackAudio.Volume, game.Stage.Platform.BackAudio.Enabled, game.Stage.Platform.WindowScale);
}
