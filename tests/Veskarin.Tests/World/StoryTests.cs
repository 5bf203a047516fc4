/*
 * Plays the story through its villagers, masters and challengers, first as one run from a new game
 * to the last task and then as single situations. The long test depends on its order: each
 * conversation or victory moves a task on, which opens the next map or line. The shorter tests
 * jump straight to a situation by adding stages with JieDuanChange, revealing maps and setting the
 * tamer's level. They judge the outcome by the lines that Talk, Visit and Beat return and by the
 * stages of the tasks.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.World;

public class StoryTests
{
    /// <summary>
    /// One path through the whole game, with fights decided by Adventure's overpowering lead pet.
    /// Moving a step can break later ones, since many visits only work once an earlier task has
    /// reached its stage.
    /// </summary>
    [Fact]
    public void All_eleven_tasks_can_be_finished_by_taps_from_a_new_game()
    {
        using var game = Adventure.Start();
        var (manage, tasks) = (game.Manage, game.Manage.Tasks);

        Assert.Equal("系统：获得了新宠物：[村长的小黄]", game.Talk("CunZhangBTN")[4]);
        game.Talk("DaShiBTN");
        game.Talk("ZhiLiaoBTN");
        FetchQuest(MapIds.Outskirts, "NaNa");
        game.AskTheWay("NaNa", MapIds.Farm);

        FetchQuest(MapIds.Farm, "XinBa");
        BeatMaster(MapIds.Farm, "KuQi", next: MapIds.Wilds);
        FetchQuest(MapIds.Wilds, "LaoNaiNai");
        game.AskTheWay("LaoNaiNai", MapIds.BeastMountains);
        BeatMaster(MapIds.BeastMountains, "GangYi", next: MapIds.Coast);

        game.Visit(MapIds.Coast, "ShouShangMaoXianZhe");
        Assert.Equal(["系统：获得了山泉水。"], game.Visit(MapIds.BeastMountains, "ShanQuan"));
        FetchQuest(MapIds.Coast, "ShouShangMaoXianZhe");
        BeatMaster(MapIds.Coast, "Ze", next: MapIds.Plain);
        Assert.Equal(["饥饿的无名鬼：冒险者，我什么都想不起来了。"], game.Visit(MapIds.Plain, "WuMingGui"));
        BeatMaster(MapIds.WindMountains, "CangXiang");
        // KuQi, GangYi, Ze and CangXiang have been beaten by now, which makes the four that the
        // chief counts.
        Assert.Equal(["村长：恭喜你已经得到4位大师的认可了。"], game.TalkInTown("CunZhangBTN"));

        game.Visit(MapIds.Plain, "WuMingGui");
        game.TalkInTown("DaShiBTN");
        game.EnterMap(MapIds.Plain);
        game.BeatCard();
        // Kept to show that the adventure master's next talk moves the clock on to another phase,
        // after which the ghost recovers.
        var phase = manage.Clock.shiJian;
        game.TalkInTown("DaShiBTN");
        Assert.NotEqual(phase, manage.Clock.shiJian);
        game.Visit(MapIds.Plain, "WuMingGui");
        Assert.Equal(["恢复意识的无名鬼：谢谢你，冒险者。"], game.Talk("WuMingGui"));

        game.Visit(MapIds.Cemetery, "YanMing");
        FetchQuest(MapIds.Cemetery, "XinJi");
        BeatMaster(MapIds.Cemetery, "YanMing", next: MapIds.MagicValley);
        BeatMaster(MapIds.MagicValley, "Yuan");
        FetchQuest(MapIds.MagicValley, "Yuan");
        game.AskTheWay("Yuan", MapIds.Island);
        BeatMaster(MapIds.Island, "WuJiang");
        BeatMaster(MapIds.Island, "Ling", next: MapIds.ScorchingCanyon);

        manage.Tamer.SetLevel(20, 0);
        game.EnterMap(MapIds.Coast);
        string[] courtship = ["EYuXianSheng", "Ze", "EYuXianSheng", "Ze", "EYuXianSheng", "EYuXianSheng"];
        // The numbers are the pages of each talk, which shows that the two take turns in one
        // story. ToList runs the six talks once and in order before anything is compared.
        Assert.Equal([9, 10, 2, 4, 8, 1], courtship.Select(npc => game.Talk(npc).Count).ToList());
        manage.Inventory.Items[ItemIds.FusionStone].ChangeItem(1);
        game.Tap("EYuXianSheng");
        game.Talk("OK");
        Assert.Equal(1, manage.Inventory.Items[ItemIds.FusionStone].value);

        game.EnterMap(MapIds.ScorchingCanyon);
        game.TalkInTown("DaShiBTN");
        game.Visit(MapIds.Coast, "ShouShangMaoXianZhe");
        game.BeatCard();
        game.Talk("EYuXianSheng");
        game.TalkInTown("DaShiBTN");
        BeatMaster(MapIds.ScorchingCanyon, "WuJin", next: MapIds.DragonCanyon);
        BeatMaster(MapIds.DragonCanyon, "LingYu");
        // With every master beaten the guide has no obstacle left to name, so he says nothing. The
        // chief's talk after this closes the main quest.
        Assert.Empty(game.TalkInTown("XiangDao"));
        game.Talk("CunZhangBTN");

        Assert.All(tasks.TaskListJinDu, task => Assert.Equal((task.LastStage, true), (task.JieDuan, task.IsComplete)));
        Assert.Empty(tasks.TaskListJieShou);
        // Skip(1) leaves out the champion that Adventure.Start added; the rest are the gifts in
        // the order in which they were received.
        Assert.Equal(
            [SpeciesIds.ChiefsDog, SpeciesIds.BlackKitten, SpeciesIds.Piglet, SpeciesIds.XinBa, SpeciesIds.GrannysCat],
            manage.Owned.PetCenterList.Skip(1).Select(pet => pet.Pet.id));

        // Takes the task on, wins one fight for what it asks, and hands it in. It suits only tasks
        // that a single victory can satisfy.
        void FetchQuest(int map, string npc)
        {
            game.Visit(map, npc);
            game.BeatCard();
            game.Talk(npc);
        }

        // A victory must move the main quest by exactly one stage. The default next map is already
        // known, so AskTheWay returns without a chat for masters who have no way to tell.
        void BeatMaster(int map, string npc, int next = MapIds.Outskirts)
        {
            var stage = tasks.Main.JieDuan;
            game.EnterMap(map);
            game.Beat(npc);
            Assert.Equal(stage + 1, tasks.Main.JieDuan);
            game.AskTheWay(npc, next);
        }
    }

    [Fact]
    public void A_beaten_master_tells_the_way_before_any_rematch_and_pays_one_pack_a_day()
    {
        // Fixes the rolls that choose a master's answer: here 2 brings small talk and 1 reveals
        // the way.
        var dice = new LoadedDice();
        using var game = Adventure.Start(dice: dice);
        game.Manage.MapCards.Reveal(MapIds.Farm);
        Assert.Equal(["小宠物大师库奇：你好冒险者。"], game.Visit(MapIds.Farm, "KuQi"));

        game.Manage.Tasks.Main.JieDuanChange(9);
        dice.Next(2);
        Assert.Equal(["小宠物大师库奇：年轻人，你果然是一个出色的冒险者。"], game.Talk("KuQi"));
        dice.Next(1);
        game.Talk("KuQi");
        Assert.True(game.Manage.MapCards.IsShown(MapIds.Wilds));

        // Now that the Wilds are known, tapping the master starts a rematch. The first pays the
        // pack, the second on the same day only a notice, and neither moves the main quest.
        Assert.Contains("获得了礼包4的礼物：100点宠物经验", game.Beat("KuQi")[0]);
        Assert.EndsWith("奖励已获取，请明日再来\n", game.Beat("KuQi")[0]);
        Assert.Equal(9, game.Manage.Tasks.Main.JieDuan);
    }

    /// <summary>
    /// The first two cases share stage 2 and differ only in the known map: without the Wilds the
    /// guide points to KuQi, and with them to the old lady who knows the next way.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { MapIds.BeastMountains }, "多问问小动物大师库奇")]
    [InlineData(2, new[] { MapIds.Wilds }, "多陪老奶奶说说话")]
    [InlineData(5, new int[0], "游荡的无名鬼")]
    [InlineData(9, new[] { MapIds.ScorchingCanyon }, "避开热浪的方法")]
    public void The_guide_names_the_first_thing_in_the_way(int stage, int[] known, string hint)
    {
        using var game = new TestGame();
        game.Manage.Tasks.Main.JieDuanChange(stage);
        game.Manage.MapCards.Reveal(known);
        Assert.Contains(hint, Assert.Single(game.Talk("XiangDao")));
    }

    [Theory]
    [InlineData(GameDate.PastWorld, 1, 1)]
    [InlineData(GameDate.PresentWorld, -1, 1)]
    [InlineData(GameDate.PresentWorld, 1, 3)]
    public void The_chief_tells_of_the_rifts_only_in_a_present_that_has_one(int world, int rift, int pages)
    {
        using var game = new TestGame();
        var manage = game.Manage;
        game.Talk("CunZhangBTN");
        // The chief's first talk has already taken the quest to stage 1, so adding one less than
        // the last stage finishes it.
        manage.Tasks.Main.JieDuanChange(manage.Tasks.Main.LastStage - 1);
        (manage.Date.TimeWorld, manage.Place.liexiID) = (world, rift);

        // Three pages need both the present world and a rift; with -1 for the rift, or in the
        // past, one page is left. The talk must not change the world either.
        Assert.Equal((pages, world), (game.Talk("CunZhangBTN").Count, manage.Date.TimeWorld));
    }

    [Fact]
    public void The_sixth_master_takes_the_materials_before_a_rematch()
    {
        using var game = Adventure.Start();
        game.Manage.Tasks.Main.JieDuanChange(9);
        game.Manage.Tasks[TaskIds.Evolution].JieDuanChange(2);
        // The Island is revealed as well, so that Yuan has no way left to tell, which would come
        // before the rematch.
        game.Manage.MapCards.Reveal(MapIds.MagicValley, MapIds.Island);

        Assert.Equal(2, game.Visit(MapIds.MagicValley, "Yuan").Count);
        Assert.True(game.Manage.Tasks[TaskIds.Evolution].IsComplete);
        Assert.Contains("礼包9", game.Beat("Yuan")[0]);
    }

    [Fact]
    public void The_spring_tells_of_its_water_even_while_its_essence_is_sought_and_then_heals_nobody()
    {
        using var game = Adventure.Start();
        var manage = game.Manage;
        manage.Tasks[TaskIds.InjuredAdventurer].JieDuanChange(1);
        manage.Tasks[TaskIds.HeatProofBead].JieDuanChange(2);
        manage.MapCards.Reveal(MapIds.BeastMountains);
        manage.Pets.Lead!.HPChange(1);

        // One visit answers both tasks, and the pet's health stays at 1: the spring does not heal
        // while it has something to tell.
        Assert.Equal(["系统：获得了山泉水。", "系统：山泉精华看来已经被取走了。"], game.Visit(MapIds.BeastMountains, "ShanQuan"));
        Assert.Equal((2, 1), (manage.Tasks[TaskIds.InjuredAdventurer].JieDuan, manage.Pets.Lead.HpNow));
    }

    [Theory]
    [InlineData("FuHuXianSheng", MapIds.BeastMountains, 15, 0)]
    [InlineData("XinJi", MapIds.Cemetery, 20, 1)]
    [InlineData("YeRen", MapIds.Island, 23, 2)]
    [InlineData("YeRenKing", MapIds.Island, 24, 3)]
    [InlineData("EYuXianSheng", MapIds.Coast, 24, 12)]
    public void A_challenger_fights_a_fit_tamer_of_its_level(string npc, int map, int gate, int pack)
    {
        using var game = Adventure.Start();
        var manage = game.Manage;
        // Finishes the tasks in which some of these challengers play a part, so that they are free
        // to fight.
        foreach (var task in new[] { TaskIds.AlchemistsCreation, TaskIds.GhostsMemory, TaskIds.CrocodilesCourtship })
        {
            manage.Tasks[task].JieDuanChange(manage.Tasks[task].LastStage);
        }

        manage.MapCards.Reveal(map);
        // One level below the gate brings one refusal. At the gate a lead pet without health
        // brings another, and unlike in a rift no card is left behind.
        manage.Tamer.SetLevel(gate - 1, 0);
        Assert.Contains("你的实力太弱了", Assert.Single(game.Visit(map, npc)));

        manage.Tamer.SetLevel(gate, 0);
        manage.Pets.Lead!.HPChange(0);
        Assert.EndsWith("你这样可是战胜不了我的！", Assert.Single(game.Talk(npc)));
        Assert.Empty(manage.EnemyTeams.Cards);

        game.Tap("Remedy");
        Assert.Contains($"礼包{pack}的礼物", game.Beat(npc)[0]);
    }

    /// <summary>
    /// A null map stands for a villager in town, who is talked to without travelling.
    /// </summary>
    [Theory]
    [InlineData("CunZhangBTN", null, TaskIds.Main, SpeciesIds.ChiefsDog, "小黄自己偷偷跑回来啦")]
    [InlineData("XinBa", MapIds.Farm, TaskIds.AlchemistsCreation, SpeciesIds.XinBa, "我会回来找你的")]
    [InlineData("LaoNaiNai", MapIds.Wilds, TaskIds.WildCats, SpeciesIds.GrannysCat, "瑞奇自己跑回来了")]
    public void A_lost_gift_comes_back_once_at_the_tamers_level(string npc, int? map, int task, int species, string why)
    {
        using var game = Adventure.Start();
        // Jumps past the stage at which the gift was handed over without ever receiving it, so the
        // pet counts as lost.
        game.Manage.Tasks[task].JieDuanChange(3);
        game.Manage.Tamer.SetLevel(7, 0);
        game.Manage.MapCards.Reveal(map ?? MapIds.Outskirts);

        var pages = map is { } there ? game.Visit(there, npc) : game.Talk(npc);
        Assert.Contains(why, pages[^2]);
        Assert.StartsWith("系统：获得了新宠物", pages[^1]);
        // The second talk has a single line and brings no pet, so the gift is replaced only once.
        Assert.Single(game.Talk(npc));
        Assert.Equal(7, Assert.Single(game.Manage.Owned.PetCenterList, pet => pet.Pet.id == species).Level);
    }
}
