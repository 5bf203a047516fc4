/*
 * Tests the pieces that judge and play the story: the pace rule, the goals, the time budget, the
 * notes on places and skills, the reading of the atlas's place texts, and the comparison of
 * snapshots. The tests that play take a player with a fixed seed and sit it down first; goals,
 * roads and notes are then asked of that same player as it moves through the world. The pace and
 * atlas tests need no game and pass plain values straight in.
 */
using Veskarin.DevTools.Driving;
using Veskarin.DevTools.Story;
using Veskarin.Game.Core;
using Veskarin.Game.Saves;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.DevTools;

/// <summary>The story command's verdicts must be able to go against the game.</summary>
public class StoryCommandTests
{
    /// <summary>
    /// Ten spans make up a row: the first, eight equal ones and the last. 10, 50 and 50 come to 460
    /// minutes and pass, while spans of 20 come to 190, told as 3.2 hours, and spans of 110 to
    /// 1000, told as 16.7. The last row changes only the tenth span, and its one fault must name
    /// 灵羽.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 50, null)]
    [InlineData(21, 50, 50, "first master")]
    [InlineData(10, 20, 20, "3.2 hours")]
    [InlineData(10, 110, 110, "16.7 hours")]
    [InlineData(10, 50, 150, "灵羽")]
    public void The_pace_is_judged_by_the_minutes_that_the_masters_took(int first, int each, int last, string? complaint)
    {
        int[] minutes = [first, .. Enumerable.Repeat(each, 8), last];
        // Unfair takes moments counted from the start, not spans, so the minutes are summed as
        // they run: 10, 50, 50 become 10, 60, 110.
        var faults = Goals.Unfair([.. minutes.Select((_, i) => TimeSpan.FromMinutes(minutes[..(i + 1)].Sum()))]).ToList();

        Assert.Equal(complaint is null ? 0 : 1, faults.Count);
        Assert.All(faults, fault => Assert.Contains(complaint!, fault));
    }

    [Fact]
    public void A_new_game_has_reached_no_goal_and_a_spent_budget_ends_the_run()
    {
        using var player = new Player(seed: 1);
        player.SitDown();
        // One second is less than the wait of 2 below, which must therefore throw instead of
        // returning.
        player.Allow(TimeSpan.FromSeconds(1));

        Assert.Equal(28, Goals.Missed(player.Manage, new Plot(player)).Count());
        Assert.Contains("Not done within", Assert.Throws<PlayException>(() => player.Wait(2)).Message);
    }

    [Fact]
    public void The_player_learns_the_world_and_the_skills_from_the_atlas_the_field_and_their_own_pets()
    {
        using var player = new Player(seed: 1);
        player.SitDown();
        Plot.CollectGifts(player);
        // The gifts must be collected first, because the list of pets is copied at this moment and
        // its first pet is read again further down.
        new PetScreens(player).Field([.. player.Manage.Owned.PetCenterList]);
        var (notes, roads, catalog) = (player.Notes, new Roads(player), player.Manage.Catalog);
        var outskirts = catalog.MapList[MapIds.Outskirts];
        // The match is on the whole text, so this species has one haunt, by night only, and the
        // expected page follows from it.
        var nightly = catalog.PetList.First(pet => pet.FS && pet.Way == outskirts.Name + outskirts.QuYu[0] + "（夜晚）");
        var home = new Spot(MapIds.Outskirts);

        Assert.All(roads.Open, spot => Assert.Equal(MapIds.Outskirts, spot.Map));
        Assert.Null(notes.HomeOf("NaNa"));
        Assert.Equal(catalog.PetList.Count(pet => pet.FS), notes.Atlas.Count);
        var (place, when, later) = Assert.Single(notes.Page(nightly.name)!.Haunts);
        Assert.Equal((outskirts.Name + outskirts.QuYu[0], false), (place, later));
        Assert.Equal([ShiJian.晚上], when);

        // Until the player has stood in the region, its name is unknown, and so are the species that the atlas puts there.
        Assert.Equal(0, notes.Share(home, nightly.name, null, ShiJian.晚上));
        // Standing there makes the regions known. The share by day stays at zero even then, since
        // the species comes out only at night.
        roads.GoTo(home);
        Assert.Equal(home, notes.HomeOf("NaNa"));
        Assert.Equal(outskirts.QuYu.Count, notes.Regions(MapIds.Outskirts));
        Assert.Equal(0, notes.Share(home, nightly.name, null, ShiJian.白天));
        Assert.True(notes.Share(home, nightly.name, null, ShiJian.晚上) > 0);

        // A skill is taken at its numbers only once a pet of the player's own has shown its description.
        var gift = player.Manage.Owned.PetCenterList[0].Pet;
        var owned = player.Manage.Owned.PetCenterList.SelectMany(pet => pet.Pet.Skills).Select(skill => skill.SkillName).ToHashSet();
        Assert.Equal(gift.Skills.Select(skill => skill.SkillName), notes.SkillsOf(gift.name, gift.race).Select(skill => skill.SkillName));
        // Skills that the player's own pets also have are left out by name, for their descriptions
        // have been read. The rest must stand at the guess of 100 and the species' own race.
        var guessed = notes.SkillsOf(nightly.name, nightly.race).Where(skill => !owned.Contains(skill.SkillName)).ToList();
        Assert.NotEmpty(guessed);
        Assert.All(guessed, skill => Assert.Equal((100, nightly.race), (skill.AttRatio, skill.Race)));
    }

    /// <summary>
    /// A bracket belongs to the place before it, while 主线完成后的 at the head of a clause makes all its
    /// places later ones, as the second row shows. Entries tied to a month or marked 稀有 give no
    /// haunt, so the sixth row keeps only the shop.
    /// </summary>
    [Theory]
    [InlineData("村子郊外草地区（夜晚）、守望农场", "村子郊外草地区 晚上 now | 守望农场 always now")]
    [InlineData("主线完成后的南海孤岛遗迹区、守望农场麦田区（夜晚）", "南海孤岛遗迹区 always later | 守望农场麦田区 晚上 later")]
    [InlineData("南海孤岛海岛区（大雾或夜晚）", "南海孤岛海岛区 大雾/晚上 now")]
    [InlineData("巨龙峡谷龙脊区（白天或傍晚）", "巨龙峡谷龙脊区 白天/傍晚 now")]
    [InlineData("五月雨天的希望海岸沙滩区；主线完成后的希望海岸沙滩区（雨天）；大师商店", "希望海岸沙滩区 下雨 later | 大师商店 always now")]
    [InlineData("八、九月晴天的大墓地墓园区；主线完成后的无尽平原古道区（稀有）；大师商店", "大师商店 always now")]
    [InlineData("主线完成后的凶兽山脉山泉区（大雾，稀有）；永冬君主的礼物", "永冬君主的礼物 always now")]
    public void The_atlas_ways_name_places_hours_and_weathers(string ways, string read)
    {
        var haunts = Notebook.Haunts(ways).Select(haunt =>
            $"{haunt.Place} {(haunt.When.Length == 0 ? "always" : string.Join("/", haunt.When))} {(haunt.Later ? "later" : "now")}");

        Assert.Equal(read, string.Join(" | ", haunts));
    }

    [Fact]
    public void A_snapshot_names_what_has_changed_but_lets_the_clock_run()
    {
        using var game = new TestGame();
        Veteran.Furnish(game.Manage, pets: 3);
        var before = new Snapshot(game.Manage);
        // The wait moves the clock between the two snapshots, yet only the pet and the drop
        // changed below may be named.
        game.Wait(1);
        game.Manage.Owned.PetCenterList[2].LoveExp++;
        game.Manage.Catalog.DropList[0].SetHuoQu(true);

        Assert.Equal([nameof(SaveLoad.GiftHave), nameof(SaveLoad.petSaves)], before.LostIn(new(game.Manage)).Order());
    }
}
