/*
 * Checks what a victory pays: items, stones, souls, genes, experience, growth and caught pets.
 * Most tests build a team with WildTeam and hand it to Win, which queues the dice, pays out
 * without a fight and returns the pages shown, with the loot on page 1 and the souls on page 2.
 * The rolls must stand in the order in which the payout draws them, or a number meant for one
 * choice decides another. The catch in the rift and the dummy go through real battles, and the
 * stones are asked of LootRules directly.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.World;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.World;

public class VictoryTests
{
    /// <summary>
    /// A roll too high to win anything, passed where a test wants no item or no stone.
    /// </summary>
    private const int NoItem = 99;

    /// <summary>
    /// xUnit makes a new instance for each test case, so rolls left over from one cannot reach the
    /// next.
    /// </summary>
    private readonly LoadedDice dice = new();

    /// <summary>
    /// The rows settle which stone wins where several could apply: roll 39 gives a dead race its
    /// ghost stone in spite of the snow, while roll 80 in a thunderstorm passes over the weather to
    /// the dusk stone. The last three rows differ in nothing but the seconds of the night, with 400
    /// and 401 on either side of the change from star to crescent.
    /// </summary>
    [Theory]
    [InlineData(39, Pet.Race.Dead, TianQi.下雪, ShiJian.白天, 0, ItemIds.GhostStone)]
    [InlineData(10, Pet.Race.Human, TianQi.下雪, ShiJian.白天, 0, ItemIds.SnowStone)]
    [InlineData(40, Pet.Race.Magic, TianQi.雷暴, ShiJian.白天, 0, ItemIds.ThunderStone)]
    [InlineData(79, Pet.Race.Dragon, TianQi.晴天, ShiJian.白天, 0, ItemIds.DragonStone)]
    [InlineData(80, Pet.Race.Element, TianQi.雷暴, ShiJian.傍晚, 0, ItemIds.DuskStone)]
    [InlineData(0, Pet.Race.Beast, TianQi.下雨, ShiJian.晚上, 199, ItemIds.FullMoonStone)]
    [InlineData(0, Pet.Race.Beast, TianQi.下雨, ShiJian.晚上, 400, ItemIds.StarStone)]
    [InlineData(0, Pet.Race.Beast, TianQi.下雨, ShiJian.晚上, 401, ItemIds.CrescentStone)]
    public void A_stone_follows_race_weather_and_hour(
        int roll, Pet.Race race, TianQi weather, ShiJian phase, float seconds, int stone) =>
        Assert.Equal(stone, LootRules.Stone(roll, race, new() { tianQi = weather, shiJian = phase, shijian = seconds }));

    [Fact]
    public void The_best_wild_pets_leave_gold_souls_and_count_towards_genes()
    {
        using var game = Adventure.Start(tables => tables.Pets[FixtureAssets.WildSpecies].DNA = 49, dice);
        var (manage, inventory) = (game.Manage, game.Manage.Inventory);
        manage.Owned.Pity.DNADiaoLuo = 2;
        inventory.DNAItemList[49].dibao = 5;

        // An item and which, no stone; then for the legend: the next pity count, its gene, and just under its 7%.
        var pages = Win(game, WildTeam(game, level: 12, qualities: [4, 5, 0]), 49, 1, 10, 17, 18, 6);

        Assert.Equal("系统：获得【物品15】×1\n获得基因【基因18】×1\n获得基因【专属基因】×1\n获得Brenwick师经验：45\n获得宠物经验：45\n", pages[1]);
        Assert.StartsWith("系统：获得【宠物0的魂魄】×5\n获得【宠物0的金魂】×1\n获得【宠物0的魂魄】×6\n", pages[2]);
        // Qualities 4, 5 and 0 leave 5, 6 and 1 souls, 12 in all, and the two best pets one gold
        // soul each.
        Assert.Equal((12, 2), (inventory.Souls(0).value, inventory.GoldSouls(0).value));
        Assert.Equal((17, 1), (manage.Owned.Pity.DNADiaoLuo, inventory.DNAItemList[18].value));
        Assert.Equal((0, 1), (inventory.DNAItemList[49].dibao, inventory.DNAItemList[49].value));
        Assert.Equal(36, manage.Pets.Lead!.LoveExp);
    }

    [Fact]
    public void The_lead_pets_blessings_multiply_in_turn()
    {
        using var game = Adventure.Start(tables =>
        {
            foreach (var point in tables.LastPoints.Take(3))
            {
                (point.PointRaceid, point.EnumValue) = ((int)Point.GodPointRace.战后收益, point.PointID / 2);
                // Points 0 and 1 share EnumValue 0 and are worth 2 and 3; point 2 has EnumValue 1
                // and is worth 4. On a base of 3 that makes 3 × 2 × 3 = 18 for the first kind of
                // experience and 3 × 4 = 12 for the pets'. If the blessings were added, the first
                // would be 3 × 5 = 15.
                point.PointLevels[0].Value = point.PointID + 2;
            }
        }, dice);
        game.Manage.Pets.Lead!.SetGodAndUp(0, 0, 0, 0, 0, 0, [], [], [0, 1, 2], [0, 0, 0], 0);

        var pages = Win(game, WildTeam(game, level: 1, qualities: [0, 0, 0]), NoItem, NoItem);
        Assert.Equal("系统：获得Brenwick师经验：18\n获得宠物经验：12\n", pages[1]);
    }

    [Fact]
    public void A_devoted_lead_pet_grows_and_learns_a_second_gold_slot_from_a_legend_of_its_race()
    {
        using var game = Adventure.Start(dice: dice);
        var lead = game.Manage.Pets.Lead!;
        (lead.Love, lead.Five, lead.SpeedUpMax) = (6, true, 10);
        // A count of 2 lets two wins go by before the third brings the slot. That third win takes
        // one roll more, the 13, which becomes the new count.
        game.Manage.Owned.Pity.MoreFiveDiaoLuo = 2;

        Win(game, WildTeam(game, level: 1, qualities: [4, 5, 5]), NoItem, NoItem, 2);
        Win(game, WildTeam(game, level: 1, qualities: [5, 0, 0]), NoItem, NoItem, 2);
        Assert.False(lead.MoreFive);

        Assert.Contains("晋升为了金色", Win(game, WildTeam(game, level: 1, qualities: [5, 0, 0]), NoItem, NoItem, 13, 2)[0]);
        Assert.Equal((true, 13, 3), (lead.MoreFive, game.Manage.Owned.Pity.MoreFiveDiaoLuo, lead.SpeedUp));
    }

    [Fact]
    public void A_word_of_life_heals_its_share_and_lifts_a_fainted_pet()
    {
        using var game = Adventure.Start();
        var lead = game.Manage.Pets.Lead!;
        lead.dnaWord = new() { ID = 1, DNAWordRace = DNAWord.Race.Life, ValueO = 20 };
        lead.HPChange(0);

        Win(game, WildTeam(game, level: 1, qualities: [0, 0, 0]));
        // The word's 20 is a percentage, so a pet at zero comes back with a fifth of its hit
        // points.
        Assert.Equal((lead.Hp / 5, false), (lead.HpNow, lead.del));
    }

    [Fact]
    public void A_pet_caught_in_a_rift_keeps_its_quality_and_its_teams_god_mark()
    {
        using var game = Adventure.Start();
        game.EnterRift("HuoYanLieXi");
        var team = WildTeam(game, level: 2, qualities: [2, 0, 3]);
        team.God = 5;
        game.Engage(team);
        var wild = game.Manage.Battles.Enemy.Active;
        wild.HpNow = 1;
        game.Act("BTN6");
        // An attempt can fail and is repeated. The limit keeps the test from running for ever, and
        // without a catch the page checked below would not match.
        for (var tries = 0; !wild.BuZhuo && tries < 50; tries++)
        {
            game.Act("BTN3");
        }

        Assert.Equal("系统：战斗胜利！\n获得新宠物：宠物0\n", game.FightItOut()[0]);
        var pet = Assert.Single(game.Manage.Owned.PetCenterList.Skip(1));
        // The wild pet was level 2 and joins at level 1, while its quality 2 and the team's mark 5
        // stay.
        Assert.Equal((1, 2, 5), (pet.Level, (int)pet.QualitY, pet.IsGod));
        Assert.True(game.Manage.Catalog.HuoQuList[FixtureAssets.WildSpecies]);
    }

    [Fact]
    public void The_dummy_gives_experience_and_an_empty_page_where_souls_would_be()
    {
        using var game = Adventure.Start();
        game.EnterMap(MapIds.Outskirts);

        Assert.Equal("系统：", game.Beat("MuZhuang")[2]);
        // Experience is 3 × 54 = 162, and the sum over the whole list shows that no soul of any
        // species was put away.
        Assert.Equal((3 * (50 + 4), 0), (game.Manage.Inventory.Exp, game.Manage.Inventory.HunList.Sum(souls => souls.value)));
    }

    [Theory]
    [InlineData(TeamType.RiftBoss, new[] { 22, 23, 23, 24, 24, 24, 25, 25, 25, 29 })]
    [InlineData(TeamType.RiftKing, new[] { 24, 25, 28, 28, 28, 28, 28, 29, 29, 29 })]
    public void A_rifts_boss_and_king_each_leave_an_item_of_their_table(TeamType type, int[] itemByRoll)
    {
        using var game = Adventure.Start(dice: dice);
        game.EnterRift("HuoYanLieXi");
        var team = WildTeam(game, level: 1, qualities: [0, 0, 0]);
        team.TeamType = type;

        // The position in the array is the roll and the value the item: a boss's roll of 4 leaves
        // item 24. One team serves all ten rolls, since Win needs no battle.
        foreach (var (roll, item) in itemByRoll.Index())
        {
            // Only a boss's best roll is followed by a toss.
            int[] toss = (type, roll) is (TeamType.RiftBoss, 9) ? [0] : [];
            Assert.StartsWith($"系统：获得【物品{item}】×1\n获得Brenwick师经验", Win(game, team, [NoItem, roll, .. toss])[1]);
        }
    }

    private static EnemyTeam WildTeam(Driver game, int level, int[] qualities)
    {
        var team = game.Manage.EnemyTeams.Create();
        team.SG(game.Manage.Catalog.MapList[0], diaoluo: true);
        // Levels and qualities are written last, so that nothing done before can replace the
        // values a test asks for.
        Array.Fill(team.Level, level);
        qualities.CopyTo(team.Pinzhi, 0);
        return team;
    }

    /// <summary>Pays a victory without its battle, so that the rolls can be dictated.</summary>
    private List<string> Win(Driver game, EnemyTeam team, params int[] rolls)
    {
        // Queued before the payout, which draws them as it goes.
        dice.Next(rolls);
        game.Manage.FieldVictory.Win(new(team, [null, null, null]));
        return game.Read();
    }
}
