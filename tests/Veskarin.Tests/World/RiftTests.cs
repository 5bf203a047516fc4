/*
 * Follows the rifts from the fights inside them to the quartermaster who pays for them in town.
 * Victories raise the contribution in RiftProgress and move the two counters that call up a boss
 * and a king; the quartermaster's rows, stocked by StockRows, are then earned by that
 * contribution. EnterRift first finishes the main quest and sets up the rifts. The tests write the
 * counters directly, so that a few fights are enough to reach a turning point.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;

namespace Veskarin.Tests.World;

public class RiftTests
{
    [Fact]
    public void Victories_call_up_the_rifts_own_boss_and_bosses_its_king()
    {
        using var game = Adventure.Start();
        var (manage, rifts) = (game.Manage, game.Manage.RiftProgress);
        game.EnterRift("HuoYanLieXi");
        (rifts.liexiBoss, rifts.liexiKing) = (19, 10);
        Assert.Equal(["泽：再战胜2只裂隙宠物，裂隙首领就会到来。再战胜1只裂隙首领，裂隙君主就会到来。"], game.Talk("Ze"));

        Assert.Contains("获得世界之力：", game.BeatCard()[1]);
        Assert.Equal(manage.Inventory.Exp, manage.Altar.GodExp);
        Assert.DoesNotContain(manage.EnemyTeams.Cards, card => card.TeamType != TeamType.Ordinary);
        // This second victory calls up the boss and sends the counter back to a varying value
        // below zero.
        game.BeatCard();
        Assert.InRange(rifts.liexiBoss, -10, -1);

        game.BeatCard(card => card.PetsText.Text == "首领1");
        // Two ordinary victories gave 1 each and the boss brought 50 + 10. The king's counter is
        // back at 0 because the boss was the one still wanting.
        Assert.Equal((1 + 1 + 50 + 10, 0), (rifts.LieXiGongXian, rifts.liexiKing));
        game.BeatCard(card => card.PetsText.Text == "君主1");
        Assert.Equal(62 + 100, rifts.LieXiGongXian);

        rifts.LieXiGongXian = 2990;
        Assert.Contains("礼包18", game.Beat("EYuXianSheng")[0]);
        Assert.Equal(3000, rifts.LieXiGongXian);
    }

    [Fact]
    public void A_rift_keeps_its_tint_and_clear_sky_until_it_is_left()
    {
        // With these weights it can only rain on map 0, so the clear sky after a rest must come
        // from the rift, and the weather effect returns once the rift is left.
        using var game = Adventure.Start(tables => (tables.MapsNew[0].None, tables.MapsNew[0].Rain) = (0, 1));
        var manage = game.Manage;
        game.EnterRift("HanBingLieXi");
        game.Tap("XiuXi");
        Assert.Equal(
            ("裂隙0", TianQi.晴天, false, Scenery.RiftTint),
            (manage.Header.MapName.Text, manage.Clock.tianQi, manage.Scenery.TianQI.Active, manage.Scenery.MapImag.Color));

        game.EnterMap(0);
        Assert.Equal((false, true, Rgba.White), (manage.Place.liexi, manage.Scenery.TianQI.Active, manage.Scenery.MapImag.Color));
    }

    [Fact]
    public void A_fight_refused_for_want_of_a_lead_pet_waits_as_a_card_that_can_be_fought()
    {
        using var game = Adventure.Start();
        game.EnterRift("HanBingLieXi");
        // Sets the lead pet's health to 0. The challenge is then refused, but its card stays on
        // the field and can be fought after Remedy has healed the pet.
        game.Manage.Pets.Lead!.HPChange(0);
        game.Talk("EYuXianSheng");
        Assert.False(game.Manage.Battles.IsRunning);

        game.Tap("Remedy");
        Assert.Contains("礼包18", game.BeatCard(card => card.PetsText.Text == $"宠物{SpeciesIds.PollutedCrocodile}")[0]);
    }

    [Fact]
    public void With_no_date_and_no_rift_entered_a_reward_carries_the_mark_of_the_stocked_rift()
    {
        using var game = Adventure.Start();
        var manage = game.Manage;
        manage.Date.TimeWorld = GameDate.PresentWorld;
        // No rift has been entered, so the mark can only come from the rows stocked here. The
        // quartermaster test below stocks the same rows but enters WangLingLieXi, and gets 6 where
        // this one gets 5.
        manage.RiftProgress.StockRows(1);
        manage.RiftProgress.LieXiGongXian = 3000;

        game.Tap("JunXuGuanBTN");
        game.Tap("Row4/BTN");
        Assert.Equal(5, manage.Owned.PetCenterList[^1].IsGod);
    }

    [Fact]
    public void The_quartermaster_stands_in_the_town_alone_and_pays_each_earned_row_once_a_month()
    {
        using var game = Adventure.Start();
        var (manage, rifts) = (game.Manage, game.Manage.RiftProgress);
        Assert.Equal("现在世界还很和平", game.ToastOf(() => game.Tap("JunXuGuanBTN")));

        rifts.StockRows(1);
        rifts.LieXiGongXian = 1999;
        game.EnterRift("WangLingLieXi");
        Assert.False(game.CanTap("JunXuGuanBTN"));
        game.Tap("FieldBack");
        game.Tap("JunXuGuanBTN");
        // Tries all eight rows and then row 1 again, which must not pay twice. With 1999 points
        // seven rows end up claimed, and the points themselves are not spent.
        foreach (var row in Enumerable.Range(0, 8).Append(1))
        {
            game.Tap($"Row{row}/BTN");
        }

        Assert.Equal(
            [(false, 1), (true, 0), (false, 6), (true, 6)],
            manage.Owned.PetCenterList.Skip(1).Select(pet => (pet.Light, pet.IsGod)));
        Assert.Equal((10, 10), (manage.Tamer.MainExp, manage.Inventory.Exp));
        Assert.Equal((10, 0), (manage.Inventory.Items[20].value, manage.Inventory.Items[21].value));
        // Waits for the toasts to go, so that none of their text is counted among the claimed
        // rows.
        game.Until(() => manage.Ui.Toasts.TiPs.ChildCount == 0);
        Assert.Equal((7, 1999), (game.Texts.Count(text => text == "已领取"), rifts.LieXiGongXian));

        game.Tap("JunXuGuanBTN");
        // Clearing the contribution also clears the claims, so the rows can be earned anew.
        rifts.ClearLieXiGX();
        game.Tap("JunXuGuanBTN");
        Assert.Contains("贡献度：0", game.Texts);
        Assert.DoesNotContain("已领取", game.Texts);
    }
}
