/*
 * Runs the conversations of five characters who have a task to give, and of the spring that serves
 * one of those tasks. The first case that matches the task's progress speaks and may then advance
 * the task, give a pet or reveal a map, so the order of the cases matters. Nothing is remembered
 * here; the next talk depends on what the last one changed through Story. ShanQuan and
 * ShouShangMaoXianZhe work as a pair: the spring moves his task from stage 1 to 2, at which he
 * asks for his backpack.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>The people of the field who ask for help, and the spring that one of them needs.</summary>
public sealed class QuestGivers(Story story, HealAll healAll)
{
    /// <summary>
    /// An index into Wupin, the counts of the heat-proof bead's task, so it must match the order of
    /// that task's lines.
    /// </summary>
    private const int SpringEssenceLine = 0;

    /// <summary>The little girl whose bell a kitten took.</summary>
    public void NaNa()
    {
        const string Name = "小女孩娜娜";
        var task = story.Tasks[TaskIds.GirlsBell];
        switch (task)
        {
            // The draw is made only for a complete task: about 2 talks in 10 tell of the farm and
            // show it, and the rest fall to the thanks below.
            case { IsComplete: true } when story.InTen(2):
                story.Say(Name, "大哥哥，村子正北边就是守望农场，那里的麦田金灿灿的，可好看啦！我经常看见小宠物大师库奇在那里玩呢。");
                story.Cards.Reveal(MapIds.Farm);
                break;
            case { IsComplete: true }:
                story.Say(Name, "谢谢你，大哥哥。");
                break;
            case { JieDuan: <= 0 }:
                story.Advance(task, new Page(Name, "你好我叫娜娜，我的铃铛被灰色的小猫咪叼走了，你可以去帮我找回来吗？"));
                break;
            case { JieDuan: 1 }:
                story.Say(Name, "大哥哥，你快要找到我的铃铛了吗？");
                break;
            case { JieDuan: 2 }:
                story.Advance(task, new Page(Name, "哇！我心爱的铃铛。谢谢你大哥哥。"));
                break;
        }
    }

    /// <summary>The granny whom the wild cats pester.</summary>
    public void LaoNaiNai()
    {
        const string Name = "年迈的老奶奶";
        // Said at stage 0 together with the advance that starts the task, and again at stage 1 as
        // a reminder that changes nothing.
        const string Request = "外面的小野猫可真讨厌，小伙子你可以去帮我把他们赶走吗？";
        var (task, gift) = (story.Tasks[TaskIds.WildCats], Story.GiftNotice("小猫瑞奇"));
        switch (task)
        {
            // The player may no longer own the cat although the task is complete. It then returns
            // at the tamer's level with growth HS, not at level 1 with PP as when first given.
            // While it is owned, the case below answers instead.
            case { IsComplete: true } when !story.Party.Owns(SpeciesIds.GrannysCat):
                story.Party.Give(SpeciesIds.GrannysCat, story.TamerLevel, Pet.GrowUp.HS);
                story.Converse(new(Name, GrannysChat()), new(Name, "瑞奇自己跑回来了，估计是它想家了吧，看的出来它现在跟你一起冒险很开心。"), gift);
                break;
            case { IsComplete: true }:
                story.Say(Name, GrannysChat());
                story.Party.MarkObtained(SpeciesIds.GrannysCat);
                break;
            case { JieDuan: <= 0 }:
                story.Advance(task, new Page(Name, Request));
                break;
            case { JieDuan: 1 }:
                story.Say(Name, Request);
                break;
            case { JieDuan: 2 }:
                story.Party.Give(SpeciesIds.GrannysCat, level: 1, Pet.GrowUp.PP);
                story.Advance(
                    task,
                    new(Name, "可算清净啦，好孩子。瞧见窗台上那只黄色的小猫了吗？它叫瑞奇，整天眼巴巴地望着外面的世界。"),
                    new(Name, "奶奶年纪大喽，走不动远路，没法带它去冒险。你就带上它，替我好好看看这片大陆吧。"),
                    gift);
                break;
        }
    }

    /// <summary>The alchemist's unfinished creation.</summary>
    public void XinBa()
    {
        const string Name = "辛巴";
        var (task, gift) = (story.Tasks[TaskIds.AlchemistsCreation], Story.GiftNotice(Name));
        switch (task)
        {
            // Stands above the plain complete case, which can therefore take the pet to be missing
            // and give it again at the tamer's level.
            case { IsComplete: true } when story.Party.Owns(SpeciesIds.XinBa):
                story.Say(Name, story.InTen(2) ? "你知道吗，我的主人辛吉是一个伟大的炼金术师。" : "你好，冒险者。");
                story.Party.MarkObtained(SpeciesIds.XinBa);
                break;
            case { IsComplete: true }:
                story.Converse(new(Name, "你找不到我了吗冒险者？以后找不到我的话在这里等我就好了，我会回来找你的。"), gift);
                story.Party.Give(SpeciesIds.XinBa, story.TamerLevel, Pet.GrowUp.HS);
                break;
            case { JieDuan: <= 0 }:
                story.Advance(
                    task,
                    new(Name, "请别害怕，冒险者，是我在说话。我的主人是一位伟大的炼金术师，可他才把我做到一半，就永远地睡着了。"),
                    new(Name, "我能看，能听，能想，却一步也动不了，麦子已经在我眼前黄了好多回。你愿意替我找来剩下的材料吗？"),
                    Story.Notice("接受任务：辛巴的自由"));
                break;
            case { JieDuan: 1 }:
                story.Say(Name, "你好，冒险者，我的主人就是传说中的炼金大师辛吉。");
                break;
            // Takes an incomplete task from stage 2 on. The pet is given on every pass, so the
            // advance must complete the task for the gift to come once.
            default:
                story.Advance(
                    task, new(Name, "谢谢你冒险者，我终于可以自由行动了，可惜我的主人已经不在了。如果你不嫌弃的话请让我追随你一起去冒险吧。"), gift);
                story.Party.Give(SpeciesIds.XinBa, level: 1, Pet.GrowUp.HS);
                break;
        }
    }

    /// <summary>The nameless ghost who has forgotten the way into the cemetery.</summary>
    public void WuMingGui()
    {
        const string Hungry = "饥饿的无名鬼", Restored = "恢复意识的无名鬼";
        var task = story.Tasks[TaskIds.GhostsMemory];
        switch (task)
        {
            case { IsComplete: true }:
                story.Say(Restored, "谢谢你，冒险者。");
                story.Cards.Reveal(MapIds.Cemetery);
                break;
            // Before main stage 5 the condition fails and the default line answers, so the task
            // cannot start until YanMing is due.
            case { JieDuan: <= 0 } when story.Tasks.Main.JieDuan >= Master.YanMing.Stage:
                story.Advance(task, new Page(Hungry, "你好冒险者，你想知道前往大墓地的方法吗？可惜我什么都不记得了，要不然肯定可以帮到你的。"));
                break;
            // Only stage 4 restores the ghost; stages 1 to 3 fall to the default. The map shown
            // here is also the one that CangXiang's rematch waits for.
            case { JieDuan: 4 }:
                story.Advance(
                    task,
                    new(Hungry, "（咕噜，咕噜，咕噜。。。）"),
                    new(Restored, "啊……想起来了，全都想起来了！大墓地是通灵之地，它的大门只为死者敞开。"),
                    new(Restored, "活人要想进去，身上就得带着一丝亡灵的气息，让它把你当成自己人。"),
                    new(Restored, "来，这一缕亡灵精魄分给你。有点凉，别打喷嚏，它会散的。"),
                    Story.Notice("开启新地图：大墓地"));
                story.Cards.Reveal(MapIds.Cemetery);
                break;
            default:
                story.Say(Hungry, "冒险者，我什么都想不起来了。");
                break;
        }
    }

    /// <summary>The injured adventurer.</summary>
    public void ShouShangMaoXianZhe()
    {
        const string Name = "受伤的冒险者";
        var task = story.Tasks[TaskIds.InjuredAdventurer];
        switch (task)
        {
            // The handover adds one to the bead's count and advances that task if nothing else is
            // lacking. SeeksIngredients holds only at the bead's stage 2, so the offer ends with
            // that stage.
            case { IsComplete: true } when story.SeeksIngredients:
                story.HandOverIngredient(
                    SpringEssenceLine,
                    Story.Me("您好，请问您在这里有见到过山泉的精华吗？我需要这个物品来制作避热珠。"),
                    new(Name, "真实太巧了冒险者，我前不久偶然从山泉种获得了山泉精华，如果你需要就送给你就当为了报答你对我的救命之恩吧。"));
                break;
            // Keeps a completed task out of the default, which would have him call for help again.
            case { IsComplete: true }:
                break;
            case { zhuangTai: TaskUI.ZhuangTai.WeiJieShou }:
                story.Advance(
                    task,
                    new(Name, "那边的朋友……救命……我被一群海岸熊围攻，好不容易才逃进山里，伤得实在太重了……"),
                    new(Name, "听说这山上有一眼能治伤的山泉……求求你，替我取些泉水来……"));
                break;
            case { JieDuan: 2 }:
                story.Advance(
                    task,
                    new(Name, "呼——活过来了！朋友，我这条命是你捡回来的。"),
                    new(Name, "可是地图、干粮和盘缠全在背包里，没有背包，我连家都回不去。"),
                    new(Name, "好人做到底，你能去希望海岸，把它从那群海岸熊手里抢回来吗？"));
                break;
            case { JieDuan: 4 }:
                story.Advance(task, new Page(Name, "太感谢你了冒险者，这样我就可以回家了。"));
                break;
            // Reached at stages 1 and 3, while the water or the backpack is still to be fetched.
            default:
                story.Say(Name, "快来救救。");
                break;
        }
    }

    /// <summary>The mountain spring, which heals every pet unless its essence is being sought.</summary>
    public void ShanQuan()
    {
        // Water and essence are checked separately, so one visit can give two pages. When the
        // spring only heals, the list stays empty and Say opens no box.
        List<string> lines = [];
        if (story.Tasks[TaskIds.InjuredAdventurer] is { JieDuan: 1 } task)
        {
            lines.Add("获得了山泉水。");
            task.JieDuanChange(1);
        }

        if (story.SeeksIngredients)
        {
            lines.Add("山泉精华看来已经被取走了。");
        }
        else
        {
            healAll.Remedy();
        }

        story.Say(Speakers.System, [.. lines]);
    }

    /// <summary>
    /// Makes up to two separate draws: about 60 talks in 100 give thanks, 24 (six tenths of the
    /// other 40) name GangYi, and 16 point to the beast mountains. Only that last reply reveals the
    /// map.
    /// </summary>
    private string GrannysChat()
    {
        if (!story.InTen(4))
        {
            return "谢谢你，年轻人。";
        }

        if (!story.InTen(4))
        {
            return "听说传说中的Brenwick大师刚毅常年在凶兽山脉历练。";
        }

        story.Cards.Reveal(MapIds.BeastMountains);
        return "从这里再往西走就是凶兽山脉了，那里非常危险，去那里的话一定要注意安全。";
    }
}
