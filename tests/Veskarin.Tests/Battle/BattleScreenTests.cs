/*
 * Plays battles through the buttons of a running game and checks what the screen shows and what
 * the battle leaves behind. A test builds an Arena, whose callbacks can change the tables and the
 * player's pets before the battle opens. It then plays whole rounds, or taps and polls with Until
 * where a moment inside a round matters. JeiDuan tells that a round is still running. Loaded dice
 * must be queued before the tap that rolls them.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Battle;

public sealed class BattleScreenTests
{
    [Fact]
    public void ACaughtPetLeavesTheFieldAndOnlyOneIsCaughtInABattle()
    {
        using var arena = new Arena(enemies: 2);
        var game = arena.Game;
        Assert.False(game.CanTap("BTN3"));
        (arena.Enemy.HpNow, arena.Battle.Enemy.At(1)!.HpNow, arena.Theirs.AttRatio) = (400, 100, 10);
        arena.Play();

        // These rolls make the attempt fail: the round passes, and the next attempt is still
        // allowed.
        arena.Dice.Next(12, 12, 12, 12);
        arena.Play("BTN3");
        Assert.Equal("20 0 0 | 700 900", arena.Losses);

        arena.Dice.Next(13, 12);
        arena.Play("BTN3");
        // The losses equal those after the failed attempt, so the round of the catch hurts nobody.
        // The caught pet has moved to slot 1, and round 4 follows the three rounds played.
        Assert.Equal((1, 4, "20 0 0 | 700 900"), (arena.Enemy.Slot, arena.Battle.RoundText, arena.Losses));
        Assert.Equal("效果83", ((Label)game.FindAll("EnemyAwaitPet1/Caught/Text").Single()).Text);
        // A caught pet's tile carries its own label and not the mark of a fallen one.
        Assert.Empty(game.FindAll("EnemyAwaitPet1/Die"));
        var (pill, icon) = (game.FindAll("EnemyAwaitPet1/Caught").Single().Bounds, game.FindAll("EnemyAwaitPet1/BuffList/Buff").Single().Bounds);
        Assert.True(pill.Intersect(icon).IsEmpty, $"The pill at {pill} touches the icon at {icon}.");

        game.Tap("BTN3");
        Assert.Equal("每次对战可以捕捉一只宠物", game.Toast);
        arena.Play();
        // The caught pet comes first here although its slot on the field is now 1. PetGains.Settle
        // reads this array and the beaten team by the same index, so the order has to remain that
        // of the team. The third place was empty and gives null.
        Assert.Equal([true, false, null], Assert.Single(arena.Victories).Enemies.Select(pet => pet?.BuZhuo));
    }

    /// <param name="standsStill">It is out of control, so that its turn is only to stand.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APetThatBreaksFreeBouncesBeforeItActsAndACaughtOneHasUsedItsThreeBounces(bool standsStill)
    {
        using var arena = new Arena();
        var (game, wild, panel) = (arena.Game, arena.Enemy, arena.Battle.View.BuZhuo);
        wild.HpNow = 300;
        arena.Play();
        if (standsStill)
        {
            arena.Give(wild, Buffrace.失控, rounds: 9);
        }

        arena.Dice.Next(12, 12, 12, 12);
        // Tapped and not played through, since the checks below look at moments within the round.
        game.Tap("BTN3");
        Assert.True(panel.Active);
        game.Until(() => !panel.Active);
        // The bounces are already counted back to zero and the pet is running as soon as the panel
        // closes, also when it is out of control and has no action of its own.
        Assert.Equal((0, PetClip.Run, false), (wild.jump, wild.Animation, wild.Ting));

        game.Until(() => !arena.Battle.JeiDuan);
        Assert.Equal((PetClip.Idle, 3), (wild.Animation, arena.Battle.RoundText));

        arena.Dice.Next(12);
        game.Tap("BTN3");
        game.Until(() => wild.BuZhuo);
        // Read at the very moment of the catch, when the counter still holds its three bounces.
        Assert.Equal(3, wild.jump);
        game.Until(() => arena.Battle.View.Enemy.Places[0].Texts.OfType<Label>().Any(tip => tip.PlainText == "效果83"));
    }

    [Fact]
    public void TheEnemysLongestSkillNameRisesClearOfItsStandbys()
    {
        using var arena = new Arena(tables: fixture => fixture.Skills[10].SkillName = "五个字招式");
        var game = arena.Game;
        // Measured once before the round, as the tiles are taken to stay where they are while the
        // name rises.
        var tiles = new[] { "EnemyAwaitPet1", "EnemyAwaitPet2" }.Select(tile => game.FindAll(tile).Single().Bounds).ToList();
        var risen = 0;
        game.Tap("BTN0");
        // The condition is polled again and again during the round, so the name is checked all
        // along its way and not just at the end.
        game.Until(() =>
        {
            foreach (var tip in game.FindAll("Tip").OfType<Label>().Where(tip => tip.PlainText == "五个字招式"))
            {
                // Built from the size of the laid-out text around the label's centre, not from the
                // label's own bounds. A text of 40 by 20 centred on (100, 50) reaches from (80,
                // 40) to (120, 60).
                var text = new Rect(tip.Bounds.Centre - tip.Layout.Size / 2, tip.Bounds.Centre + tip.Layout.Size / 2);
                Assert.All(tiles, tile => Assert.True(tile.Intersect(text).IsEmpty, $"{text} crosses {tile}"));
                risen++;
            }

            return !arena.Battle.JeiDuan;
        });
        // Without this count the test would also pass if the name never appeared. It counts
        // sightings over the polls, not separate names.
        Assert.True(risen > 10);
    }

    [Fact]
    public void AStandbysNumbersKeepOffTheOtherTiles()
    {
        using var arena = new Arena();
        var (game, view) = (arena.Game, arena.Battle.View);
        // Place 0 is the front, so the tile at index i belongs to the texts of place i + 1.
        var tiles = new[] { view.Player, view.Enemy }
            .SelectMany(side => side.Tiles.Select((tile, i) => (Tile: tile, Texts: side.Places[i + 1].Texts))).ToList();
        foreach (var side in new[] { arena.Battle.Player, arena.Battle.Enemy })
        {
            side.At(1)!.Float("-10395");
            side.At(2)!.Float("-10395");
        }

        var seen = 0;
        game.Until(() =>
        {
            foreach (var tip in game.FindAll("Tip").OfType<Label>())
            {
                var text = new Rect(tip.Bounds.Centre - tip.Layout.Size / 2, tip.Bounds.Centre + tip.Layout.Size / 2);
                // A number may cover the tile that it rises from, so the tile whose texts are its
                // parent is left out.
                foreach (var (tile, _) in tiles.Where(tile => tip.Parent != tile.Texts))
                {
                    Assert.True(tile.Bounds.Intersect(text).IsEmpty, $"{tip.Parent!.Path} at {text} crosses {tile.Path}");
                }

                seen++;
            }

            return !game.FindAll("Tip").Any();
        });
        // Four numbers are afloat, so more than 40 sightings need over ten polls with all of them
        // in view.
        Assert.True(seen > 40);
    }

    [Fact]
    public void CooldownsStunsAndPrisonsRefuseSilently()
    {
        using var arena = new Arena(allies: 2);
        var game = arena.Game;
        arena.Mine.CD = 3;
        // Hung on the enemy's skill and aimed at its enemy, so the effect falls on the player's
        // pet when the wild one strikes.
        arena.Attach(arena.Theirs, Buffrace.禁锢, BuffTar.Enemy, rounds: 1);
        arena.Play();
        // A cooldown of 3 reads 2 once the round that used the skill is over.
        Assert.Equal("2", ((Label)game.FindAll("BTN0/Cover/Rounds").Single()).Text);
        // The skill is refused for its cooldown and the change of pets for the imprisonment.
        Refused("BTN0", "PlayerAwaitPet1");

        arena.Attach(arena.Theirs, Buffrace.眩晕, BuffTar.Enemy, rounds: 1);
        arena.Play("BTN1");
        Refused("BTN1");
        // With two allies the second standby place is empty, and this refusal does speak.
        game.Tap("PlayerAwaitPet2");
        Assert.Equal("当前位置没有宠物", game.Toast);

        // The change refused earlier goes through now, though the stun has just kept the skill
        // from being used.
        arena.Play("PlayerAwaitPet1");
        Assert.Equal((1, 4), (arena.Ally.Slot, arena.Battle.RoundText));

        // A refusal means that no round has started and no confirmation has opened.
        void Refused(params string[] buttons)
        {
            Array.ForEach(buttons, game.Tap);
            Assert.False(arena.Battle.JeiDuan || game.Manage.Ui.queRen.IsOpen);
        }
    }

    [Theory]
    [InlineData(TeamType.Ordinary, true)]
    [InlineData(TeamType.RiftBoss, false)]
    public void FlightWaitsForTheRoundAndKeepsTheWounds(TeamType type, bool cardGoes)
    {
        using var arena = new Arena();
        var (game, screens) = (arena.Game, arena.Game.Manage.Ui.Screens);
        (arena.Card.TeamType, arena.Theirs.AttRatio, arena.Theirs.weather) = (type, 900, Skill.Weather.Rain);
        game.Tap("BTN0");
        // Tapped while the round runs, so the battle has to stay open; the same tap works once the
        // player may choose again.
        game.Tap("BattleOut");
        Assert.Equal((true, false), (screens.BattleCanvas.IsOpen, screens.FieldCanvas.IsOpen));

        game.UntilChoice();
        game.Tap("BattleOut");
        Assert.Equal((false, true), (screens.BattleCanvas.IsOpen, screens.FieldCanvas.IsOpen));
        // The wounded health is written back to the owned pet, the rain called by the enemy's
        // skill is cleared, and an ordinary team's card goes while a rift boss's stays.
        Assert.Equal(
            (100, cardGoes, Skill.Weather.None),
            (arena.Owned(0).HpNow, arena.Card.IsDestroyed, arena.Battle.Weather.FightWeather));
        Assert.Empty(arena.Victories);
    }

    [Fact]
    public void TheReliefsOnOfferShowTheNameAndLevelOfThePetAtTheirPlace()
    {
        // Levels 10, 17 and 23 all differ, so a tile that shows the wrong pet is noticed: mixing
        // up slot and place would bring up 17.
        using var arena = new Arena(before: arena =>
        {
            arena.Owned(1).Level = 17;
            arena.Owned(2).Level = 23;
        });
        var (game, view) = (arena.Game, arena.Battle.View);
        arena.Play("PlayerAwaitPet1");
        arena.Theirs.AttRatio = 5000;
        arena.Play();
        Assert.True(view.Change.IsOpen);

        // The first lead now waits at the first place and the pet that fell at the front, so places and slots differ.
        string[] TileTexts(int place) =>
            [.. game.Scene.Readable().Where(label => label.IsWithin(view.Player.Tiles[place])).Select(label => label.PlainText)];
        // Texts with a slash are left out, so that only the name and the level are compared.
        Assert.Equal(["宠物0", "Lv:10"], TileTexts(0).Where(text => !text.Contains('/')));
        Assert.Equal(["宠物2", "Lv:23"], TileTexts(1).Where(text => !text.Contains('/')));

        game.Act("PlayerAwaitPet2");
        Assert.False(view.Change.IsOpen);
        // The levels are shown only while a relief is being chosen.
        Assert.All(Enumerable.Range(0, 2), place => Assert.DoesNotContain(TileTexts(place), text => text.StartsWith("Lv:")));
    }

    [Theory]
    [InlineData(ShiJian.白天, "Map/BaiTian", 1)]
    [InlineData(ShiJian.傍晚, "Map/BangWan", 0.6f)]
    [InlineData(ShiJian.晚上, "Map/YeWan", 0.4f)]
    public void ABattleIsLitForTheTimeOfDayAsTheFieldIsAndKeepsItsOwnWeather(ShiJian phase, string sky, float light)
    {
        using var arena = new Arena(before: arena => Dawdle(arena.Game, until: phase));
        var (game, view) = (arena.Game, arena.Battle.View);
        // Joins sprite and colour, because the sky changes its picture and stays white while the
        // background keeps its picture and is dimmed.
        string[] Seen() => [.. new[] { view.Sky, view.Background }.Select(picture => $"{picture.Sprite} {picture.Color}")];

        Assert.Equal([$"{sky} {Rgba.White}", $"BattleBackground/JiaoWai {Rgba.Grey(light)}"], Seen());
        Assert.Empty(game.FindAll("SunBeams"));
        Assert.Contains("晴天", game.Texts);
        Assert.Equal(game.Manage.Scenery.MapImag.Color, view.Background.Color);

        // The evening falls on a battle under way too.
        Dawdle(game, until: (ShiJian)(((int)phase + 1) % 3));
        Assert.Equal(Scenery.Sky(game.Manage.Clock.shiJian), view.Sky.Sprite);
        Assert.Equal(game.Manage.Scenery.MapImag.Color, view.Background.Color);

        static void Dawdle(TestGame game, ShiJian until)
        {
            while (game.Manage.Clock.shiJian != until)
            {
                game.Manage.Clock.SkipPhase();
                game.Step();
            }

            // One more step lets the screen follow the clock, also when the phase was right from
            // the start.
            game.Step();
        }
    }

    [Fact]
    public void AfterADefeatTheFallenLeadCannotFight()
    {
        using var arena = new Arena(allies: 1);
        (arena.Card.TeamType, arena.Theirs.AttRatio) = (TeamType.RiftKing, 5000);
        arena.Game.Act("BTN0");
        Assert.Equal("战斗失败，退出战斗", arena.Game.Toast);

        arena.Game.Wait(2);
        // The same card is engaged again with the only ally still dead, so the battle must be
        // refused before it runs.
        arena.Game.Engage(arena.Card);
        Assert.Equal(("首个出战宠物未上阵或已死亡，请更换首位出战宠物", false), (arena.Game.Toast, arena.Battle.IsRunning));
    }

    [Fact]
    public void HoldingExplainsSkillsEffectsAndTheWeather()
    {
        using var arena = new Arena();
        var game = arena.Game;
        // The expected 2 and 3 are 10 percent of 25 and of -30, with 2.5 shown as 2 and the minus
        // dropped.
        arena.Give(arena.Enemy, Buffrace.破甲, strength: 10, rounds: 0, effect =>
            (effect.BuffName, effect.MiaoShu, effect.GongJiLi, effect.ADD) = ("破甲", "{0}和{1}", 25, -30));
        arena.Battle.Weather.Call(Skill.Weather.Sand, power: 250);
        game.Step();

        // Sand lasts through this round and five more; darkness has no amount, and its tooltip says nothing.
        Assert.Equal(["技能0", "破甲\n2和3\n剩余：0回合", "剩余：6回合"], ((string[])["BTN0", "Buff", "WeatherFrame"]).Select(Explain));
        // Holding the skill's button and letting go has explained the skill without using it.
        Assert.False(arena.Battle.JeiDuan);
        arena.Battle.Weather.Call(Skill.Weather.Dark, power: 250);
        game.Step();
        Assert.Equal("", Explain("WeatherFrame"));

        string Explain(string target)
        {
            game.Press(game.Find(target));
            game.Wait(1);
            // Read before the release, while the button is still held.
            var text = game.Manage.Ui.Tooltip.ZhuShiB.Text;
            game.Release();
            return text;
        }
    }

    [Fact]
    public void TheSpeedButtonShortensARound()
    {
        using var arena = new Arena();
        var game = arena.Game;
        // A tap moves to the next speed, so the list ends with the normal one, which serves as the
        // measure. ToList runs the taps once, in this order.
        var seconds = ((string[])["速度X2", "速度X4", "速度X1"]).Select(label =>
        {
            game.Tap("ChangeSpeed");
            Assert.Contains(label, game.Texts);
            var start = game.Stage.Time;
            game.Act("BTN0");
            return game.Stage.Time - start;
        }).ToList();
        // The ranges reach below 2 and 4, so a part of the round may keep its length. If a round
        // takes 4 seconds at normal speed, double speed may take 2 to about 2.35.
        Assert.InRange(seconds[2] / seconds[0], 1.7, 2);
        Assert.InRange(seconds[2] / seconds[1], 3, 4);
    }

    [Theory]
    [InlineData(GameDate.PresentWorld, true)]
    [InlineData(GameDate.PastWorld, false)]
    public void AStandbySacrificesOnceAndOnlyInThePresent(int world, bool blessed)
    {
        const int AtBattleStart = (int)Point.GodPointRace.开局附加;
        const int GiveHp = 17;
        const int GiveFirstEffect = 20;
        using var arena = new Arena(
            tables: tables =>
            {
                (tables.LastPoints[0].PointRaceid, tables.LastPoints[0].EnumValue) = (AtBattleStart, GiveHp);
                (tables.FirstPoints[0].PointRaceid, tables.FirstPoints[0].EnumValue) = (AtBattleStart, GiveFirstEffect);
                (tables.Skills[0].BuffID, tables.Skills[0].BuffMubiao) = (1, nameof(BuffTar.Self));
            },
            before: arena =>
            {
                arena.Game.Manage.Date.TimeWorld = world;
                var (giver, martyr) = (arena.Owned(1), arena.Owned(2));
                // Zero is the row prepared above, not an empty slot. The giver carries the gift of
                // health twice, which is how the test shows that it is paid only once.
                giver.LastPointId[0] = giver.LastPointLevel[0] = giver.LastPointId[1] = giver.LastPointLevel[1] = 0;
                martyr.FirstPointId[0] = martyr.FirstPointLevel[0] = 0;
            });

        // A full health of 1000 gives a gift of 100, so the lead opens with 1100 and the giver's
        // maximum falls to 900. In the past world both stay at 1000.
        var (full, gift) = (arena.Owned(0).Hp, blessed ? arena.Owned(0).Hp / 10 : 0);
        Assert.Equal((full + gift, full - gift), (arena.Ally.HpNow, arena.Battle.Player.At(1)!.Hp));
        // The second standby passes its first skill's effect to the lead, and its own health then
        // reads 0/0.
        Assert.Equal((blessed, blessed), (arena.Ally.BuffFind(1), arena.Game.Texts.Contains("0/0")));
    }

    [Fact]
    public void ABattleOpensWithTheMarksOfRaceAndQualityAndTheWordsWeather()
    {
        using var arena = new Arena(
            tables: tables =>
            {
                tables.Pets[5].RaceText = nameof(Pet.Race.Fly);
                (tables.DNAWords[1].dnaRace, tables.DNAWords[1].ValueO) = (nameof(DNAWord.Race.TianQi), (int)Skill.Weather.Sand);
            },
            before: arena =>
            {
                arena.Card.Set(0, id: 5, level: 1, (int)PetUI.Quality.Legend, Pet.GrowUp.HH, light: false, fangzuobi: "NoHave/");
                arena.Card.SetBuff(0, [7]);
                arena.Owned(0).SetDNAWord(1);
            });

        // The order counts too: the mark of the race, then the card's own effect, then the mark of
        // the quality.
        Assert.Equal([BuffIds.Flight, 7, BuffIds.LegendMark], arena.Enemy.BuffList.Select(buff => buff.buffRace.BuffID));
        arena.Game.Step();
        // Subset takes the larger set first, so these three texts must be among those on the
        // screen, which may show others.
        Assert.Subset(arena.Game.Texts.ToHashSet(), new HashSet<string> { "第1回合", "沙尘", "未知" });

        arena.Game.Tap("BTN3");
        Assert.Equal("不朽或传说宠物不能捕捉", arena.Game.Toast);
    }
}
