/*
 * Drives the pet centre through its on-screen controls and checks the state behind them. Each test
 * builds its own TestGame, fills the roster with OpenCentreWith, which also taps the centre open,
 * and then taps, holds or types as a player would. Pets stay reachable as objects, so a test can
 * set a level or a lock directly and later compare the same instances with the grid, the teams or
 * the reserve. Expected orders are given as indexes into the array that OpenCentreWith returned.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Roster;

public class PetCentreTests
{
    /// <summary>
    /// Option0 sorts by species upwards: pets 1 and 3 share species 3 and stay in that order,
    /// before species 5 and 9. Option1 sorts by level downwards: pets 0 and 3 tie at level 10 and
    /// keep their order between levels 20 and 5. Pet 4 would come last both ways, with species 200
    /// and level 1, so only its like flag can put it first.
    /// </summary>
    [Theory]
    [InlineData("Option0", new[] { 4, 1, 3, 0, 2 })]
    [InlineData("Option1", new[] { 4, 2, 0, 3, 1 })]
    public void Sorting_puts_favourites_first_and_keeps_equals_in_order(string option, int[] expected)
    {
        using var game = new TestGame();
        var pets = game.OpenCentreWith(5, 3, 9, 3, 200);
        (pets[1].Level, pets[2].Level, pets[4].Level, pets[4].like) = (5, 20, 1, true);

        game.Tap("PetOrderDrop");
        game.Tap(option);
        game.Until(() => !game.Manage.Ui.Loading.Panel.IsOpen);
        Assert.Equal(expected.Select(i => pets[i]), game.Manage.Centre.PetsTab.List.Grid.Items);
    }

    /// <summary>
    /// The typed characters must occur in the typed order, but others may stand between them. So 火狐
    /// finds the name 火尾狐 and not the skill 狐之火, while 狐火 does the reverse. The skill matches
    /// through pet 1, whose Skill3 points at row 9.
    /// </summary>
    [Theory]
    [InlineData("火狐", new[] { 0 })]
    [InlineData("狐火", new[] { 1 })]
    [InlineData("狐", new[] { 0, 1 })]
    [InlineData("鱼", new int[0])]
    public void A_search_finds_scattered_characters_in_names_and_skills_until_the_centre_is_reopened(string typed, int[] expected)
    {
        using var game = new TestGame(tables =>
            (tables.Pets[0].name, tables.Pets[1].Skill3, tables.Skills[9].SkillName) = ("火尾狐", 9, "狐之火"));
        game.OpenCentreWith(0, 1, 2);
        var grid = game.Manage.Centre.PetsTab.List.Grid;

        game.Tap("SouSuoPeT");
        game.Type(typed);
        Assert.Equal(expected, grid.Items.Select(pet => pet.Pet.id));

        // Leaving the centre and entering it again drops the search, so all three pets are listed
        // without clearing the text by hand.
        game.Tap("TrainBackBTN");
        game.Tap("TrainBTN");
        Assert.Equal(3, grid.Items.Count);
    }

    [Theory]
    [InlineData("DeleteTeamBTN", "OK")]
    [InlineData("AllDeleteBTN")]
    public void A_long_press_selects_many_and_the_locked_survive_their_deletion(params string[] buttons)
    {
        using var game = new TestGame();
        var pets = game.OpenCentreWith(0, 0, 0, 0);
        var tab = game.Manage.Centre.PetsTab;
        pets[1].suoding = true;

        // The two holds bracket the threshold, which lies between 0.9 and 1.1 seconds. The long
        // press also selects the pet under it, so the tap that follows deselects the only pet and
        // thereby ends the mode.
        game.Hold(game.Tile(pets[3]), 0.9f);
        Assert.False(tab.deleteall);
        game.Hold(game.Tile(pets[3]), 1.1f);
        game.Tap(game.Tile(pets[3]));
        Assert.False(tab.deleteall);

        // Pet 2 is among the survivors below, so the second long press does not add to the first
        // selection: only pet 0 is deleted. Pet 1 joins by a tap, but its lock keeps it, and its
        // delete mark is cleared all the same.
        game.Hold(game.Tile(pets[2]), 1.1f);
        game.Hold(game.Tile(pets[0]), 1.1f);
        game.Tap(game.Tile(pets[1]));
        Array.ForEach(buttons, button => game.Tap(button));
        Assert.Equal("上锁宠物不可删除", game.Toast);
        game.Step();
        Assert.Equal(pets[1..], tab.List.Grid.Items);
        Assert.Equal((false, false, 3), (tab.deleteall, pets[1].delete, game.Manage.Catalog.PetList[0].Value));
    }

    [Fact]
    public void A_press_held_still_anywhere_on_the_tab_counts_from_where_it_came_to_rest()
    {
        using var game = new TestGame();
        var tab = game.Manage.Centre.PetsTab;
        // The centre must be open before a tile has a place on the screen, so the pets are made
        // inside this expression.
        var tile = game.Tile(game.OpenCentreWith(0, 0)[0]).Bounds.Centre;

        game.PressAt(tile);
        game.Wait(0.6f);
        // The move restarts the count. After 0.6 and 0.7 seconds the press has lasted 1.3 in all
        // but has rested for only 0.7, and it takes the further 0.4 to pass the threshold.
        game.Scene.Input.Move(tile - new Vector2(0, 60));
        game.Wait(0.7f);
        Assert.False(tab.deleteall);
        game.Wait(0.4f);
        Assert.True(tab.deleteall);
        game.Release();

        game.Tap("PetColorClear");
        game.HoldAt(game.FindAll("Hint").Single(hint => hint.IsWithin(tab.Root)).Bounds.Centre, 1.1f);
        Assert.True(tab.deleteall);

        // The reserve lies over the tab, which it hides from the player, so a hold there counts nothing.
        game.Tap("GoZoo");
        game.HoldAt(game.Manage.Centre.ReservePanel.PetZooCanvas.Bounds.Centre, 1.5f);
        game.Tap("PetBTN");
        Assert.False(tab.deleteall);
    }

    [Fact]
    public void In_the_multi_delete_mode_a_search_narrows_the_grid_and_a_sort_ends_the_mode()
    {
        using var game = new TestGame();
        var pets = game.OpenCentreWith(0, 1, 0);
        var tab = game.Manage.Centre.PetsTab;
        game.Hold(game.Tile(pets[2]), 1.1f);

        game.Tap("SouSuoPeT");
        game.Type("宠物1");
        Assert.Equal([pets[1]], tab.List.Grid.Items);
        game.Tap(game.Tile(pets[1]));
        // Pet 2 stays selected although the search hides its tile, and the list follows the roster
        // and not the order of selection.
        Assert.Equal([pets[1], pets[2]], tab.DeletePets);

        game.Tap("PetOrderDrop");
        game.Tap("Option1");
        game.Until(() => !game.Manage.Ui.Loading.Panel.IsOpen);
        Assert.Equal((false, false), (tab.deleteall, pets[1].delete));
    }

    [Fact]
    public void A_deleted_pet_is_gone_from_every_holder()
    {
        using var game = new TestGame();
        var (manage, pet) = (game.Manage, game.OpenCentreWith(7)[0]);
        // The pet leads the team before the preset and the club team are made, so that both have
        // it to lose.
        manage.Pets.Send([pet]);
        var (preset, club) = (manage.Presets.TeamAdd(), manage.Clubs.ClubAdd());
        club.ClubTeams[2].SaveTeam();
        game.Tap("TeamBTN");
        game.Tap("BTN0");

        game.Tap("Lock");
        game.Tap("PetDeleteBTN");
        Assert.Equal("请先将宠物解锁", game.Toast);
        game.Tap("Lock");
        game.Tap("PetDeleteBTN");
        game.Tap("OK");

        Assert.Equal([null, null, null], new[] { manage.Pets.Lead, manage.Choice.EnterPetUI, preset.PetsUI[0] });
        Assert.Equal([-1, -1, -1], club.Save().Teams[2].Team);
        Assert.DoesNotContain("宠物7", game.Texts);
        Assert.True(game.CanTap("TeamAdd"));
    }

    [Fact]
    public void Details_open_their_deeper_tabs_with_intimacy_and_explain_the_slots()
    {
        using var game = new TestGame(tables => tables.DNAWords[1].Hp = -20);
        var (details, pet) = (game.Manage.Details, game.OpenCentreWith(0)[0]);
        // Slot 0 is left empty to show its unlock rule, and an intimacy of 4 is one short of the 5
        // which that rule names. The word gets its HP malus from the table change above.
        pet.SetDL([PetUI.Empty, 3], five: true, gongming: false, morefive: false, love: 4, loveexp: 0, dnawordid: 1);
        game.OpenDetails(pet);
        Assert.Equal("Species0", Assert.IsType<Model>(Assert.Single(details.View.ModelHolder)).Species);
        Assert.Contains("\n你很久很久以前在Holmbrack大陆遇见了它", game.Texts);

        Assert.Equal(
            [DetailsTab.Genes, DetailsTab.Stats, DetailsTab.Genes], Turn("DetailsChange", "DetailsChange", "DetailsChangeT"));
        Assert.False(game.CanTap("TabBlessing"));
        Assert.EndsWith("（唯一）。\n该基因插槽必须亲密度达到5级才可以使用", game.TooltipOf("DNASlot0"));
        Assert.Equal("攻击增加10%", game.TooltipOf("DNASlot1"));
        Assert.Equal("生命降低20%(独立)\n回复降低20%", game.TooltipOf("Word"));
        game.Hold("DNASlot1", 1.5f);
        Assert.False(game.Manage.Centre.PetsTab.deleteall);

        // At intimacy 4 the button went round Genes and Stats alone. At 6 the same button goes on
        // from Genes to Potentials and Blessing before it returns to Stats.
        pet.Love = 6;
        details.Sac(ItemIds.StripStone);
        Assert.Equal(
            [DetailsTab.Potentials, DetailsTab.Blessing, DetailsTab.Stats],
            Turn("DetailsChange", "DetailsChange", "DetailsChange"));
        Assert.Equal(ItemIds.BlessingStone, details.QiFuItem);

        // The collection expression runs the taps at once and in order, so each entry is the tab
        // shown right after its own tap.
        List<DetailsTab> Turn(params string[] buttons) => [.. buttons.Select(button =>
        {
            game.Tap(button);
            return details.Tab;
        })];
    }

    [Fact]
    public void The_reserve_adopts_and_expels_and_gives_the_team_bar_back()
    {
        using var game = new TestGame();
        var manage = game.Manage;
        manage.Reserve.Load([new() { id = 1, level = 3 }, new() { id = 2, level = 4, gongming = true }]);
        game.OpenCentreWith();
        game.Tap("SouSuoPeT");
        // The search fits only the title of the resonant pet, yet both reserve cards show below,
        // so it does not filter the reserve. The adopted pet carries that title and can be found
        // in the grid afterwards.
        game.Type("不懈");

        game.Tap("GoZoo");
        Assert.False(manage.Ui.Screens.PlayerTeamCanvas.IsOpen);
        Assert.Equal(2, game.Texts.Count(text => text is "宠物1" or "不懈努力的\n宠物2"));
        game.Tap("QuZhu");
        game.Tap("OK");
        game.Tap("LingYang");
        game.Tap("GoZoo");

        Assert.Empty(manage.Reserve.PetZooList);
        game.Tap(game.Tile(Assert.Single(manage.Owned.PetCenterList)));
        game.Tap("Change0");
        Assert.Equal(2, manage.Pets.Lead!.Pet.id);
    }

    [Fact]
    public void A_new_day_ends_the_potential_burst()
    {
        using var game = new TestGame();
        var (clock, pet) = (game.Manage.Clock, game.OpenCentreWith(0)[0]);
        (pet.yihua, clock.shiJian) = (true, ShiJian.傍晚);
        // The first phase after 傍晚 leaves the burst armed, and the second one clears it. The step
        // after each change lets the clock act on the added seconds.
        foreach (var stillArmed in new[] { true, false })
        {
            clock.shijian += WorldClock.PhaseSeconds;
            game.Step();
            Assert.Equal(stillArmed, pet.yihua);
        }
    }
}
