/*
 * Checks how a wild team is made: the stats from level, quality and growth, the quality from a
 * roll, and the species from the map's list. The first two call the rules directly with fixed
 * numbers, while the last enters a map in a test game and fills a card.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Battle;

public sealed class EnemyTeamTests
{
    [Theory]
    [InlineData(10, 0, Pet.GrowUp.HH, true, 700, 120, 100)]
    [InlineData(21, 5, Pet.GrowUp.HH, true, 2080, 350, 330)]
    [InlineData(10, 0, Pet.GrowUp.PB, true, 625, 130, 105)]
    [InlineData(10, 0, Pet.GrowUp.PB, false, 620, 129, 104)]
    public void StatsFollowLevelQualityAndGrowth(
        int level, int quality, Pet.GrowUp growth, bool wild, int hp, int att, int speed) =>
        Assert.Equal(
            new(hp, att, speed),
            EnemyStats.Of(new Pet { Hp = 10, Att = 10, Speed = 10 }, level, quality, EnemyStats.Growth(growth, wild)));

    [Theory]
    [InlineData(false, 0, "00000000111111223345")]
    [InlineData(true, 0, "22222222333344445555")]
    [InlineData(false, 1, "00000000111111223334455")]
    public void EveryDrawHasItsQuality(bool rare, int bonus, string qualities)
    {
        var dice = new LoadedDice();
        // The rolls are 0, 1, 2 and so on, so a character's position is the roll and its digit the
        // quality. A bonus of 1 adds one roll each to qualities 3, 4 and 5, from 20 to 23.
        dice.Next([.. Enumerable.Range(0, qualities.Length)]);
        Assert.Equal(qualities, string.Concat(qualities.Select(_ => WildRolls.Quality(rare, bonus, bonus, bonus, dice))));
    }

    [Fact]
    public void AWildTeamComesFromWhatLivesHereNow()
    {
        using var game = new TestGame(tables => tables.Maps[0].PetWights =
        [
            new() { id = 1, wight = 10, tianqi = (int)TianQi.下雨 },
            new() { id = 2, wight = 10, tianqi = PetWight.FirstPhase },
            new() { id = 3, wight = 10, tianqi = PetWight.AnyWeather, quyu = 1 },
        ]);
        game.EnterMap(0);
        var manage = game.Manage;
        // Only species 2 fits: the first needs rain and the third another area.
        Assert.Equal([2, 2, 2], Roll().Pets.Select(species => species!.id));

        // At night no species is left, so the card removes itself and the player is told.
        manage.Clock.shiJian = ShiJian.晚上;
        Assert.True(Roll().IsDestroyed);
        Assert.Equal(["系统：该区域还没有宠物刷新，敬请期待呦"], game.Read());

        EnemyTeam Roll()
        {
            var card = manage.EnemyTeams.Create();
            card.SG(manage.Place.InMap!, diaoluo: true);
            return card;
        }
    }
}
