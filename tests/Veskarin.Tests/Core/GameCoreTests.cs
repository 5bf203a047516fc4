/*
 * Holds the core rules to fixed numbers: experience, item counts, the clock, weather lighting and
 * settings. Apart from the clock, which is tested alone, the tests build their own TestGame, set
 * its state directly and make the change under test. They then compare the model with what the
 * player would see, such as the toast, the texts on screen and the sprites.
 */
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Core;

public class GameCoreTests
{
    /// <summary>
    /// Experience left after paying for a level carries over. Level 1 costs 27, so a gain of 26
    /// stays at 26/27 and a gain of 27 gives level 2 with 0/36. A gain of 500 climbs six levels in
    /// one call and leaves 111. A loss keeps the level and lets the count go negative.
    /// </summary>
    [Theory]
    [InlineData(1, 26, 1, "26/27")]
    [InlineData(1, 27, 2, "0/36")]
    [InlineData(1, 500, 7, "111/163")]
    [InlineData(10, -5, 10, "-5/402")]
    public void ExperiencePaysForLevelsInTurn(int from, int gain, int level, string label)
    {
        using var game = new TestGame();
        game.Manage.Tamer.SetLevel(from, 0);
        game.Manage.Tamer.ChangeMainExp(gain);
        Assert.Equal((level, level > from ? "Brenwick师等级提升" : ""), (game.Manage.Tamer.Levle, game.Toast));
        Assert.Contains(label, game.Texts);
    }

    [Fact]
    public void CountsRefuseOverdraftsAndStopAtTheirCaps()
    {
        using var game = new TestGame();
        var (inventory, item) = (game.Manage.Inventory, game.Manage.Inventory.Items[0]);
        item.Load(3);
        // Tuple elements are evaluated left to right, so the change has happened before the value
        // is read. Taking 5 from 3 is refused whole and leaves 3.
        Assert.Equal((false, 3), (item.ChangeItem(-5), item.value));
        // Adding int.MaxValue to 3 would overflow an int, yet the count must stop at its cap and
        // report success.
        Assert.Equal((true, 99_999_999), (item.ChangeItem(int.MaxValue), item.value));
        inventory.Exp = int.MaxValue - 1;
        Assert.Equal((true, int.MaxValue), (inventory.ChangeExp(10), inventory.Exp));
        Assert.Equal((false, "所需基因数量不足"), (inventory.DNAItemList[0].Change(-1), game.Toast));
    }

    [Fact]
    public void APhaseStepsOnlyPastItsLengthAndDropsTheExcess()
    {
        var (clock, days) = (new WorldClock(), 0);
        clock.DayBegan += () => days++;
        // Exactly 600 is not yet past the phase, so the step needs more than that.
        clock.Update(600);
        Assert.Equal(ShiJian.白天, clock.shiJian);
        clock.Update(900);
        Assert.Equal((ShiJian.傍晚, 0, 0), (clock.shiJian, clock.shijian, days));
        // Two steps lead from evening through night into day, and only the arrival of day counts
        // as a new one.
        clock.Update(601);
        clock.Update(601);
        Assert.Equal((ShiJian.白天, 1), (clock.shiJian, days));
    }

    /// <summary>
    /// The numbers are green channels of the field, the map and the weather overlay. In a dungeon
    /// the daytime sky and an undimmed field are expected even at dusk.
    /// </summary>
    [Theory]
    [InlineData(TianQi.大雾, ShiJian.傍晚, false, "Map/YinTian", 0.7f, 0.6f, 0.7f, "周围飘起了大雾")]
    [InlineData(TianQi.雷暴, ShiJian.晚上, false, "Map/YinTian", 0.4f, 0.6f, 0.6f, "打雷了")]
    [InlineData(TianQi.下雪, ShiJian.晚上, false, "Map/YeWan", 1, 0.4f, 0.6f, "下雪了")]
    [InlineData(TianQi.下雨, ShiJian.傍晚, true, "Map/BaiTian", 1, 0.6f, 0.8f, "下雨了")]
    [InlineData(TianQi.雷暴, ShiJian.傍晚, true, "Map/BaiTian", 1, 1, 0.8f, "打雷了")]
    public void WeatherIsLitForThePhase(
        TianQi weather, ShiJian phase, bool dungeon, string sky, float field, float map, float overlay, string toast)
    {
        using var game = new TestGame();
        var scenery = game.Manage.Scenery;
        (game.Manage.Clock.shiJian, game.Manage.Place.fuben) = (phase, dungeon);
        scenery.TianQiClear();
        scenery.SetWeather(weather);
        scenery.ShowWeather();
        Assert.Equal(
            (sky, field, map, overlay, toast),
            (scenery.FieldImag.Sprite, scenery.FieldImag.Color.G, scenery.MapImag.Color.G, scenery.TianQI.Color.G, game.Toast));
    }

    [Fact]
    public void TheTownStandsUnderTheFieldsSkyAtEveryPhase()
    {
        using var game = new TestGame();
        var skies = new List<string>();
        for (var phase = 0; phase < 3; phase++)
        {
            game.Manage.Clock.SkipPhase();
            game.Step();
            skies.Add(((Image)game.FindAll("TownCanvas/Sky").Single()).Sprite!);
            Assert.Equal(game.Manage.Scenery.FieldImag.Sprite, skies[^1]);
        }

        // Without this, a sky stuck on one sprite would pass the comparison in the loop.
        Assert.Equal(3, skies.Distinct().Count());
    }

    [Theory]
    [InlineData("""{ "DateEndpoint": "http://127.0.0.1/" }""", true)]
    [InlineData("""{ "key": "short" }""", false)]
    [InlineData("""{ "key": 5 }""", false)]
    [InlineData("{", false)]
    public void SettingsInTheDataDirectoryOverrideOneByOneOrStopTheGame(string json, bool usable)
    {
        using var game = new TestGame();
        var files = game.Stage.Platform.Files;
        // Loaded before the override is written, so it is the baseline that shows the unnamed
        // settings kept their values.
        var shipped = GameSettings.Load(AppContext.BaseDirectory, files);
        files.Write(GameSettings.FileName, json);
        if (usable)
        {
            Assert.Equal(shipped with { DateEndpoint = "http://127.0.0.1/" }, GameSettings.Load(AppContext.BaseDirectory, files));
        }
        else
        {
            Assert.Throws<InvalidDataException>(() => GameSettings.Load(AppContext.BaseDirectory, files));
        }
    }
}
