/*
 * Plays dungeon runs from the entrance to the prize: the conditions for going in, the choices
 * between stages, the fights and the way back out. Most tests begin with Inside, which edits the
 * first dungeon's table before the game is built and then walks in with a club ready to fight.
 * From there they tap a choice or beat the cards of the current stage, and compare the stage
 * number, the cards left and the rewards.
 */
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.World;

public class DungeonTests
{
    [Fact]
    public void The_secret_base_wants_level_25_and_a_war_club()
    {
        using var game = Adventure.Start();
        game.Manage.MapCards.Reveal(MapIds.Wilds);
        game.Manage.Tamer.SetLevel(24, 0);
        Assert.Equal(["系统：这里太危险了，还是等到25级之后再来吧。"], game.Visit(MapIds.Wilds, "MiMiJiDi"));

        // Level 25 gets as far as the confirm box, but OK is still refused because no club has
        // been chosen, and the game stays outside the dungeon.
        game.Manage.Tamer.SetLevel(25, 0);
        game.Tap("MiMiJiDi");
        Assert.Equal("请在宠物中心-团队界面选择出战团队", game.ToastOf(() => game.Tap("OK")));
        Assert.False(game.Manage.Place.fuben);
    }

    [Theory]
    [InlineData(MapIds.Wilds, "MiMiJiDi", 15)]
    [InlineData(MapIds.DragonCanyon, "ShiLuoChaoXue", 16)]
    public void A_run_pays_its_prize_and_intimacy_once_a_day_and_no_experience(int map, string entrance, int pack)
    {
        using var game = Inside(null, map, entrance);
        var (manage, checkpoints) = (game.Manage, 0);
        manage.Checkpoints.Reached += () => checkpoints++;
        Assert.Equal("副本中不可使用该技能", game.ToastOf(() => game.Tap("Remedy")));
        Assert.False(game.CanTap("FieldBack"));

        game.Tap("选择");
        Assert.Equal(["守卫：让路", $"系统：恭喜你成功通关副本获得了礼包{pack}的礼物：100点宠物经验\n"], game.BeatCard());
        game.Wait(10);
        Assert.Empty(manage.EnemyTeams.Cards);

        game.Tap("BackFuBen");
        game.Tap("OK");
        Assert.True(game.CanTap("FieldBack"));
        game.Tap(entrance);
        game.Tap("OK");
        game.Tap("选择");
        Assert.Equal(["守卫：让路", "系统：恭喜你成功通关副本奖励已获取，请明日再来\n"], game.BeatCard());
        // After two runs on one day the experience is still the 100 of the first prize, while
        // Reached has fired twice.
        Assert.Equal((100, 0, 3, 2), (manage.Inventory.Exp, manage.Tamer.MainExp, manage.Pets.Lead!.LoveExp, checkpoints));
    }

    /// <summary>
    /// Only the first threshold that is not zero counts, in the order attack, speed, hp. So 120
    /// attack passes in spite of an impossible speed, 999,999 attack fails in spite of easy values
    /// after it, and three zeros let everyone through.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(120, 999_999, 0, true)]
    [InlineData(999_999, 1, 1, false)]
    [InlineData(0, 999_999, 1, false)]
    [InlineData(0, 0, 9_999_999, false)]
    public void A_choice_tests_its_first_threshold_and_costs_the_whole_club(int attack, int speed, int hp, bool passes)
    {
        using var game = Inside(dungeon =>
            dungeon.JieDuans[0].FuBenTeams[0].Pets =
                [new() { ID = attack, Level = speed, PinZhi = hp }, new(), new() { ID = 35 }]);
        // This pet sits in the club's fifth team, outside the one that was saved, to show that the
        // cost reaches the whole club. The 35 is a percentage of full health: 35% of 250 is 87.5,
        // which takes 100 down to 12. A failed choice costs nothing.
        var reserve = game.Manage.Rewards.GivePet(FixtureAssets.WildSpecies);
        (reserve.Hp, reserve.HpNow) = (250, 100);
        game.Manage.Clubs.StarWarClub!.ClubTeams[4].PetUIs[2] = reserve;

        game.Tap("选择");
        Assert.Equal(passes ? (1, 12) : (0, 100), (game.Manage.Dungeons.FuBenJieDuan, reserve.HpNow));
    }

    [Fact]
    public void A_stage_ends_with_its_last_card_and_every_victory_says_something()
    {
        using var game = Inside(dungeon =>
        {
            var guard = dungeon.JieDuans[1].FuBenTeams[0];
            // The first stage gets two cards and names itself as the next stage. One victory
            // therefore leaves one card, and the second starts stage 0 again with two.
            dungeon.JieDuans[0] = new() { FuBenTeams = [guard, guard], NextJueDuan = 0 };
        });

        Assert.Equal(["系统：战斗胜利\n"], game.BeatCard());
        Assert.Single(game.Manage.EnemyTeams.Cards);
        Assert.Equal(["系统：战斗胜利\n"], game.BeatCard());
        Assert.Equal((0, 2), (game.Manage.Dungeons.FuBenJieDuan, game.Manage.EnemyTeams.Cards.Count()));
    }

    /// <summary>
    /// The order matters: the club must be chosen and the level be 25 before OK is tapped, or the
    /// entrance turns the player away. Whatever the map, arrange changes only dungeon 0.
    /// </summary>
    private static TestGame Inside(Action<FuBen>? arrange, int map = MapIds.Wilds, string entrance = "MiMiJiDi")
    {
        var game = Adventure.Start(tables => arrange?.Invoke(tables.FuBens[0]));
        var club = game.Manage.Clubs.ClubAdd();
        club.ClubTeams[0].SaveTeam();
        club.StarWar();
        game.Manage.Tamer.SetLevel(25, 0);
        game.Manage.MapCards.Reveal(map);
        game.Visit(map, entrance);
        game.Tap("OK");
        return game;
    }
}
