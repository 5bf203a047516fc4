/*
 * Checks weather, the gates of the maps, life in the field, resting and healing by driving a
 * started game with taps and waits, then reading its toasts, its shown nodes and its state. The
 * first test instead rolls the weather on a single map card with scripted dice. Order matters
 * within a test: a map is entered, and often a wild team awaited, before anything in the field is
 * tapped.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Game.World;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.World;

public class TravelTests
{
    [Theory]
    [InlineData(0, TianQi.晴天)]
    [InlineData(1, TianQi.下雨)]
    [InlineData(3, TianQi.雷暴)]
    [InlineData(6, TianQi.大雾)]
    [InlineData(14, TianQi.下雪)]
    [InlineData(15, TianQi.大风)]
    public void Weather_is_rolled_with_fog_before_snow_and_wind_last(int roll, TianQi expected)
    {
        var (tables, dice) = (new FixtureAssets(), new LoadedDice());
        // Six different weights make the order visible. They add up to 21: clear takes roll 0,
        // rain 1 to 2, thunder 3 to 5, fog 6 to 9, snow 10 to 14 and wind 15 to 20. Were snow
        // rolled before fog, roll 6 would give snow and roll 14 fog.
        tables.Maps[0] = new() { None = 1, Rain = 2, LightingRain = 3, DaWu = 4, Snow = 5, Wind = 6 };
        var card = new MapUI(new Catalog(tables), dice, _ => { });
        card.SG(0);

        dice.Next(roll);
        card.RandomTianQi();
        Assert.Equal(expected, card.tianQi);
    }

    [Fact]
    public void A_fallen_leads_refusal_rises_clear_of_the_wild_teams_names_and_over_the_pet_centre_from_the_middle()
    {
        using var game = Adventure.Start();
        var manage = game.Manage;
        game.EnterMap(0);
        game.Until(() => manage.EnemyTeams.Cards.Any());
        // A lead without hit points makes the tap on Fight end in a toast instead of a battle.
        manage.Pets.Lead!.HPChange(0);
        game.Tap(game.FindAll("Fight").First());
        var (names, plates) = (game.FindAll("PetText").Select(name => name.Bounds).ToList(), 0);
        // With no name on show, the overlap check below would pass without comparing anything.
        Assert.NotEmpty(names);
        game.Until(() =>
        {
            foreach (var plate in game.FindAll("ToastPlate"))
            {
                Assert.All(names, name => Assert.True(plate.Bounds.Intersect(name).IsEmpty, $"The toast covers a name at {name}."));
                plates++;
            }

            return game.Toast == "";
        });
        // The loop ends as soon as the toast is gone, so this makes sure that plates were really
        // compared while it rose.
        Assert.True(plates > 5);

        // Over the field, another screen's toasts rise from the middle of the canvas as they always have.
        game.Tap("TrainBTN");
        manage.Ui.Toasts.TIP("提示");
        Assert.Equal(Vector2.Zero, manage.Ui.Toasts.TiPs.Position);
    }

    [Fact]
    public void New_weather_shows_on_a_card_that_is_being_pressed_and_does_not_swallow_the_tap()
    {
        using var game = Adventure.Start();
        var (manage, map) = (game.Manage, game.Manage.MapCards.Maps[0].map);
        game.Tap("GoOut");
        game.Press(game.Find("Map0"));

        (map.None, map.Rain, manage.Clock.shijian) = (0, 1, WorldClock.PhaseSeconds);
        // The clock already stands at the end of its phase, so stepping on rolls new weather while
        // the card is still held down.
        game.Step(2);
        Assert.Contains(nameof(TianQi.下雨), game.Texts);

        game.Release();
        Assert.True(manage.Place.mapbool);
    }

    [Fact]
    public void Gates_refuse_in_order_and_a_prerequisite_is_accepted_once()
    {
        using var game = Adventure.Start();
        var manage = game.Manage;
        manage.MapCards.Reveal(MapIds.Cemetery, MapIds.ScorchingCanyon);
        Assert.Equal("生者止步", game.ToastOf(() => game.EnterMap(MapIds.Cemetery)));

        manage.Pets.Lead!.HPChange(0);
        // A dead lead gets past the cemetery's own gate and meets the general one. The canyon
        // still complains of the heat first, which shows that a map's own gate comes before the
        // check of the lead.
        Assert.Equal("首个宠物未上阵或死亡", game.ToastOf(() => game.EnterMap(MapIds.Cemetery)));
        Assert.Equal("太热了", game.ToastOf(() => game.EnterMap(MapIds.ScorchingCanyon)));
        game.EnterMap(MapIds.ScorchingCanyon);
        // The second try leaves the task at stage 1 and still does not let the player in.
        Assert.Equal((1, false), (manage.Tasks[TaskIds.HeatProofBead].JieDuan, manage.Place.mapbool));

        game.TalkInTown("ZhiLiaoBTN");
        game.EnterMap(MapIds.Outskirts);
        Assert.True(manage.Place.mapbool);
    }

    [Fact]
    public void Regions_change_the_people_but_not_the_wild_teams_and_going_home_clears_both()
    {
        using var game =
            Adventure.Start(tables => tables.Maps[0].NPCS[1].nPCLists.Add(new() { English = "Nobody", Name = "路人" }));
        var (manage, checkpoints) = (game.Manage, 0);
        manage.Checkpoints.Reached += () => checkpoints++;
        game.EnterMap(MapIds.Outskirts);
        game.Until(manage.EnemyTeams.Cards.Any);
        Assert.False(game.CanTap("BackQuYu"));

        Assert.Equal(["系统：经过一番长途跋涉你到达了地图0西区"], game.Talk("前往西区"));
        Assert.Equal((false, false, true), (game.CanTap("NaNa"), game.CanTap("NaxtQuYu"), game.CanTap("前往东区")));
        Assert.Empty(game.Talk("Nobody"));
        Assert.Single(manage.EnemyTeams.Cards);

        game.Tap("FieldBack");
        game.Wait(10);
        Assert.Equal(("城镇", 0, 1), (manage.Header.MapName.Text, manage.EnemyTeams.Cards.Count(), checkpoints));
    }

    [Fact]
    public void The_field_fills_to_ten_teams_and_only_passers_by_wander_off()
    {
        using var game = Adventure.Start();
        var cards = game.Manage.EnemyTeams.Cards;
        game.EnterMap(MapIds.Outskirts);
        game.Wait(6.5f);
        Assert.Empty(cards);

        game.Wait(290);
        game.Tap("Holmbrack");
        game.Wait(10);
        // While the talk is open the passer-by stays, though ten more seconds go by; once it has
        // been read, the passer-by is gone.
        Assert.NotEmpty(game.FindAll("Holmbrack"));
        game.Read();
        Assert.Equal((false, true, 10), (game.CanTap("Holmbrack"), game.CanTap("NaNa"), cards.Count()));

        var last = cards.Last();
        game.BeatCard(card => card == last);
        // The sequence is read afresh at each count, so ten with the beaten card destroyed means
        // that another team has filled the gap.
        Assert.Equal((true, 10), (last.IsDestroyed, cards.Count()));
    }

    [Fact]
    public void A_rest_brings_the_next_phase_and_its_weather_once_for_each_battle()
    {
        using var game = Adventure.Start(tables => (tables.Maps[0].None, tables.Maps[0].Snow) = (0, 1));
        var clock = game.Manage.Clock;
        game.Manage.MapCards.Maps[0].tianQi = TianQi.晴天;
        game.EnterMap(MapIds.Outskirts);

        Assert.Equal("下雪了", game.ToastOf(() => game.Tap("XiuXi")));
        Assert.Equal("你已经很精神了，去战斗一下再来休息吧", game.ToastOf(() => game.Tap("XiuXi")));
        // Dusk and not yet night: the refused rest did not move the phase on.
        Assert.Equal((ShiJian.傍晚, TianQi.下雪), (clock.shiJian, clock.tianQi));

        game.BeatCard();
        game.Tap("XiuXi");
        Assert.Equal(ShiJian.晚上, clock.shiJian);
    }

    [Fact]
    public void The_spring_restarts_the_heal_cool_down_without_doubling_its_pace()
    {
        using var game = Adventure.Start();
        var (manage, lead) = (game.Manage, game.Manage.Pets.Lead!);
        manage.MapCards.Reveal(MapIds.BeastMountains);
        game.EnterMap(MapIds.BeastMountains);
        game.Tap("Remedy");
        game.Wait(100);
        Assert.False(game.CanTap("Remedy"));

        lead.HPChange(0);
        game.Tap("ShanQuan");
        game.Wait(414.5f);
        // The cool-down takes about 480 seconds: 414.5 after the spring, 65 are left, shown as 1:5
        // without a leading zero. Counted from the first tap on Remedy, 514.5 seconds would have
        // passed and it would be over, as it would at double pace.
        Assert.Equal((lead.Hp, "1:5"), (lead.HpNow, manage.Field.remedytext.Text));
        Assert.Empty(game.FindAll("Remedy/Icon"));

        game.Wait(66);
        Assert.Equal((true, "", 0), (game.CanTap("Remedy"), manage.Field.remedytext.Text, manage.HealAll.remedytime));
        Assert.Single(game.FindAll("Remedy/Icon"));
    }
}
