/*
 * Drives the three-slot pet team, the named presets that store it and the clubs that keep several
 * teams as rows. Most tests start a TestGame, open the centre with some pets, tap controls by name
 * and then check both the state under game.Manage and what the screen shows. Taps build on one
 * another, because a button acts on the pet, preset or row chosen before it. The tests of
 * encounter bonuses and of the war club build PlayerEnterTeam and Clubs directly and need no
 * screen.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Roster;

public class TeamTests
{
    [Fact]
    public void Placing_a_pet_moves_it_and_sends_the_slots_former_pet_away()
    {
        using var game = new TestGame();
        var (team, pets) = (game.Manage.Pets, game.OpenCentreWith(0, 1));
        // Pet 0 goes to slot 0 and pet 1 to slot 2. Pet 1 then moves to slot 0, which must both
        // empty slot 2 and push pet 0 out, leaving [1, none, none].
        foreach (var (pet, slot) in new[] { (0, 0), (1, 2), (1, 0) })
        {
            game.Tap(game.Tile(pets[pet]));
            game.Tap($"Change{slot}");
        }

        Assert.Equal([pets[1], null, null], team.Members);
        Assert.Equal((false, false), (pets[0].Enterteam, game.CanTap("Change1")));

        // The health bar in slot 0 has to follow the pet that now stands there, so the change is
        // made after the move.
        pets[1].HPChange(7);
        Assert.Equal("7/350", ((Label)game.Find("BTN0/Blood/Bar/Value")).Text);
    }

    [Fact]
    public void Only_the_lead_pets_special_points_change_the_encounters()
    {
        var (kennel, team) = (new Kennel(), new PlayerEnterTeam(new()));
        var pet = kennel.Pet();
        // Effect 4 is given twice and adds up to 3, which lowers tm from its plain 7 to 4. Effect
        // 2 adds its 5 to MoreEpic. MoreLegend has no blessing here and stays 0.
        foreach (var (effect, value) in new[] { (4, 2), (4, 1), (2, 5) })
        {
            kennel.Bless(pet, first: true, Point.GodPointRace.特殊, effect, value);
        }

        team.Send([pet]);
        Assert.Equal((4f, 5, 0), (team.tm, team.MoreEpic, team.MoreLegend));
        // The same pet in the second slot leaves the lead slot empty, so both bonuses must vanish
        // although the pet is still in the team.
        team.Send([null, pet]);
        Assert.Equal((7f, 0), (team.tm, team.MoreEpic));
    }

    [Fact]
    public void A_preset_is_named_sent_with_its_gaps_and_deleted_after_a_long_press()
    {
        using var game = new TestGame();
        var (manage, pets) = (game.Manage, game.OpenCentreWith(0, 1));
        // A pet without health still returns with its preset, unlike in a club row, where the
        // fallen are left out.
        pets[0].HPChange(0);
        manage.Pets.Send([pets[0], null, pets[1]]);
        game.Tap("TeamBTN");
        game.Tap("TeamAdd");
        game.Tap("TeamName");
        game.Type("甲");
        // The team is rearranged after the preset was made, so the check below passes only if
        // GoWar really restores the stored slots, gap included.
        manage.Pets.Send([pets[1], pets[0]]);
        game.Tap("GoWar");
        Assert.Equal([pets[0], null, pets[1]], manage.Pets.Members);
        Assert.EndsWith("甲", manage.Presets.Save()[0].teamName);

        // Holding for 0.9 seconds is too short to mark the preset, so deleting removes nothing.
        // Holding for 3 seconds marks it, but the short press after it takes the mark away again.
        // Holding for 1.1 seconds marks it and the deletion goes through.
        foreach (var (holds, left) in new[] { (new[] { 0.9f }, 1), ([3f, 0], 1), ([1.1f], 0) })
        {
            Array.ForEach(holds, seconds => game.Hold("PlayerTeam/Pets", seconds));
            game.Tap("DeleteTeamBTN");
            game.Tap("OK");
            Assert.Equal(left, manage.Presets.List.Count);
        }
    }

    [Fact]
    public void A_held_preset_stays_filled_until_the_press_ends_or_leaves_it()
    {
        using var game = new TestGame();
        game.OpenCentreWith(0);
        game.Tap("TeamBTN");
        game.Tap("TeamAdd");
        var (preset, pets) = (game.Manage.Presets.List[0], game.Find("PlayerTeam/Pets"));
        var fill = (Image)game.FindAll("PlayerTeam/Pets/Progress").Single();

        game.Press(pets);
        game.Wait(0.5f);
        Assert.InRange(fill.FillAmount, 0.4f, 0.6f);
        // The press has now lasted 1.5 seconds in all. The fill stops at 1 and the mark is set
        // while the finger is still down; letting go empties the fill but keeps the mark.
        game.Wait(1);
        Assert.Equal((1f, true), (fill.FillAmount, preset.delete));
        game.Release();
        Assert.Equal((0f, true), (fill.FillAmount, preset.delete));

        // A short tap clears the mark, so the second half starts from an unmarked preset.
        game.Tap(pets);
        game.Press(pets);
        game.Wait(0.5f);
        // Leaving the preset at half a second must cancel the press: the further second of holding
        // elsewhere neither fills nor marks it.
        game.Scene.Input.Move(game.Find("PetBTN").Bounds.Centre);
        game.Wait(1);
        game.Release();
        Assert.Equal((0f, false), (fill.FillAmount, preset.delete));
    }

    [Fact]
    public void A_club_holds_a_pet_once_and_sends_only_the_fit_without_gaps()
    {
        using var game = new TestGame();
        var (manage, pets) = (game.Manage, game.OpenCentreWith(0, 1, 2));
        game.Tap("ClubBTN");
        game.Tap("ClubAdd");
        game.Tap("Club/BTN");
        manage.Pets.Send(pets[..2]);
        game.Tap("Row0/SaveTeam");
        // Pet 1 is already saved in row 0. Saving it in row 1 takes it out there, which leaves row
        // 0 with pet 0 alone.
        manage.Pets.Send([pets[1], null, pets[2]]);
        game.Tap("Row1/SaveTeam");
        Assert.Equal([pets[0], null, null], manage.Clubs.ClubList[0].ClubTeams[0].PetUIs);

        // As a victory leaves a fallen pet that trains its potential.
        pets[1].HPChange(0);
        pets[1].UpData(false);
        // Row 1 holds pet 1, a gap and pet 2. Pet 1 has no health, so only pet 2 is sent, and it
        // moves up to the lead slot.
        game.Tap("Row1/GoWar");
        Assert.Equal([pets[2], null, null], manage.Pets.Members);
    }

    /// <summary>
    /// A club that is both locked and at war reports the lock, so that check comes first. An empty
    /// refusal stands for a deletion that goes through.
    /// </summary>
    [Theory]
    [InlineData(true, true, "请先将团队解锁再进行该操作")]
    [InlineData(false, true, "出战中的团队不能进行该操作")]
    [InlineData(false, false, "")]
    public void A_locked_club_and_the_war_club_cannot_be_deleted(bool locked, bool war, string refusal)
    {
        using var game = new TestGame();
        game.Manage.Clubs.Load([new() { Lock = locked, war = war, ClubName = "甲" }], []);
        game.OpenCentreWith();
        game.Tap("ClubBTN");
        Assert.Contains(war ? "甲（出战中）" : "甲", game.Texts);

        game.Tap("Delete");
        Assert.Equal(refusal, game.Toast);
        if (game.CanTap("OK"))
        {
            game.Tap("OK");
        }

        Assert.Equal(refusal == "" ? 0 : 1, game.Manage.Clubs.ClubList.Count);
    }

    [Fact]
    public void A_new_war_club_relieves_the_old_one()
    {
        var clubs = new Clubs(new PlayerEnterTeam(new()));
        clubs.Load([new() { war = true }, new()], []);
        // The second call must leave the club at war, not switch it off again.
        clubs.ClubList[1].StarWar();
        clubs.ClubList[1].StarWar();
        Assert.Equal([false, true], clubs.Save().Select(club => club.war));
    }

    [Fact]
    public void Inside_a_dungeon_the_centre_is_the_war_clubs_rows_alone()
    {
        using var game = new TestGame();
        var manage = game.Manage;
        var pet = manage.Rewards.GivePet(0);
        // With one pet in the list, 99 names nobody and -1 is an empty slot. Only index 0 counts,
        // which is why GoWar below makes that pet the lead.
        manage.Clubs.Load([new() { war = true, Teams = [new() { Team = [99, 0, -1] }] }], [pet]);
        manage.Place.fuben = true;
        game.OpenCentreWith();

        foreach (var (button, refusal) in new[]
        {
            ("PetBTN", "副本内不能查看宠物中心"), ("TeamBTN", "副本内不能查看战队界面"),
            ("ClubBTN", "副本内不能查看团队界面"), ("Row0/SaveTeam", "副本中不可保存战队"),
        })
        {
            game.Tap(button);
            Assert.Equal(refusal, game.Toast);
            // Each toast has to fade before the next tap, or an old refusal could be taken for the
            // new one.
            game.Until(() => game.Toast == "");
        }

        game.Tap("Row0/GoWar");
        Assert.Equal(pet, manage.Pets.Lead);
        // There is no club list to go back to inside a dungeon, so leaving the rows closes the
        // whole centre.
        game.Tap("ClubDetailsBack");
        Assert.False(manage.Ui.Screens.TrainCanvas.IsOpen);
    }
}
