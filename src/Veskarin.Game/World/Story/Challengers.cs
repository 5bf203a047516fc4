/*
 * Chooses what a challenger says or does from the tamer's level, the stage of the tasks and
 * whether the player is in a rift. Challenge is the common path: a level gate, then the fight.
 * XinJi and EYuXianSheng check their own stories first and reach Challenge only once a certain
 * task is complete. The branches are tried in order and the first that fits wins, so moving one
 * changes which scene the player gets.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.World;

/// <summary>The challengers' script, and the stories that two of them have to finish before they fight.</summary>
public sealed class Challengers(Story story, Whereabouts place, Inventory inventory)
{
    public const int CourtshipLevel = 20;
    private const int CrocodileTearLine = 1;

    /// <summary>What has become of the crocodile inside a rift.</summary>
    public static ScriptedTeam PollutedCrocodile { get; } = new(
        [
            new()
            {
                ID = SpeciesIds.PollutedCrocodile,
                Level = 50,
                PinZhi = (int)PetUI.Quality.Legend,
                BuffList = [BuffIds.Polluted, BuffIds.Enraged],
            },
        ],
        Pack: 18);

    /// <summary>
    /// Tests the gate and not the level named in the advice. YeRen has gate 23 and advises 24, so
    /// level 22 is turned away while level 23 may already fight.
    /// </summary>
    public void Challenge(Challenger npc)
    {
        if (story.TamerLevel < npc.Gate)
        {
            story.Say(npc.Name, $"冒险者，你的实力太弱了，至少要等到{npc.Advice}再来接受我的挑战吧！");
            return;
        }

        story.Challenge(npc.Name, npc.Team, story.Party.Team.LeadIsReady, "你好冒险者，来接受我的挑战吧！", "冒险者，你这样可是战胜不了我的！");
    }

    /// <summary>The alchemist's soul.</summary>
    public void XinJi()
    {
        // Two tasks matter here: the stage of GeneStrengthening picks the lessons, while
        // AlchemistsCreation opens the fight.
        var (name, task) = (Challenger.XinJi.Name, story.Tasks[TaskIds.GeneStrengthening]);
        // Only stages 1 and 3 have a scene. At any other, such as 2, the choice falls to
        // AlchemistsCreation: the fight if it is complete, otherwise the plea for help.
        if (task.JieDuan == 1)
        {
            story.Advance(
                task,
                new(name, "想学基因的用法？哈哈，好说！不过炼金讲究有来有往，我正在琢磨一剂新药，你先替我把材料找齐。"),
                new(name, "红色飞鸟要等晴天去御风山脉找；小吸血蝙蝠这里到处都是；最难的是霜魂狼，它只在难得一见的下雪天露面。"));
        }
        else if (task.JieDuan == 3)
        {
            story.Advance(
                task,
                new(name, "其实基因强化的方法很简单啦，首先要......"),
                Story.Notice("经过炼金大师的一番讲述过后，你学会了【基因强化】。"),
                new(name, "哈哈，冒险者，这下你知道了吧，当然你要想进行基因强化还得需要去找人建造相应设备才可以."));
        }
        else if (story.Tasks[TaskIds.AlchemistsCreation].IsComplete)
        {
            Challenge(Challenger.XinJi);
        }
        else
        {
            story.Say(name, "你好，冒险者，虽然我死了但我一直有一个遗憾就是没有赋予辛巴一个完整的身躯，如果你有时间一定要去守望农场帮帮它。");
        }
    }

    /// <summary>The crocodile.</summary>
    public void EYuXianSheng()
    {
        var (name, task) = (Challenger.EYuXianSheng.Name, story.Tasks[TaskIds.CrocodilesCourtship]);
        // Being in a rift outranks everything else: the polluted team is fought with no look at
        // the tamer's level or the courtship.
        if (place.liexi)
        {
            story.Encounters.Fight(PollutedCrocodile);
            story.Say("被污染的鳄鱼先生", "快躲开！");
        }
        else if (task.IsComplete && story.SeeksIngredients)
        {
            // Stands before the plain completed case, so while ingredients are sought the tear
            // takes the place of the challenge.
            story.HandOverIngredient(
                CrocodileTearLine,
                Story.Me("您好，鳄鱼先生，我现在需要一颗鳄鱼王的眼泪来制作避热珠，请问可以用从您这里得到一滴吗？"),
                new(name, "没问题冒险者，你帮了我这么大的忙我肯定会给你的。"));
        }
        else if (task.IsComplete)
        {
            // The courtship opens at level 20 but this fight has gate 24, so a level 22 tamer who
            // has finished the story is still turned away by Challenge.
            Challenge(Challenger.EYuXianSheng);
        }
        else if (story.TamerLevel < CourtshipLevel)
        {
            // Applies to a courtship under way as well as to a new one, since only completion is
            // tested earlier.
            story.Say(name, "冒险者，你还太年轻了，至少要等到20级再来帮我吧！");
        }
        else
        {
            Courtship(name, task);
        }
    }

    /// <summary>
    /// Reached only outside a rift, with the task incomplete and the tamer at level 20 or above.
    /// Each case hands story.Advance the pages for its stage.
    /// </summary>
    private void Courtship(string name, TaskUI task)
    {
        switch (task)
        {
            // Goes by the task's state rather than its stage, and comes first, so a task not yet
            // accepted starts here whatever its stage reads.
            case { zhuangTai: TaskUI.ZhuangTai.WeiJieShou }:
                story.Advance(
                    task,
                    Story.Me("鳄鱼先生，您怎么愁眉苦脸的？"),
                    new(name, "唉，连你都看出来了？别看我皮糙肉厚，心里可藏着一个人呢。"),
                    Story.Me("是谁呀？"),
                    new(name, "就是沙滩那边的水栖大师泽。当年我们一起在人形大师武江手下做事，从那时起我就喜欢她，一晃好多年啦。"),
                    new(name, "武江如今住在南海的孤岛上，你去那里就能见到他。那可真是个顶天立地的人物。"),
                    new(name, "泽一提起他就笑，他们俩准是一对。我一条鳄鱼，还是趴在礁石后面远远看着就好。"),
                    Story.Me("您亲口问过她吗？说不定只是个误会呢。"),
                    new(name, "这、这种话我哪张得开嘴！虽然我的嘴是挺大的……"),
                    Story.Me("那就让我去问问泽前辈吧。"));
                break;
            case { JieDuan: 2 }:
                story.Advance(
                    task,
                    Story.Me("泽前辈只把武江大师当成大哥。她说她很想念您，还问您什么时候有空，想见您一面呢。"),
                    new(name, "什么！你是说真的吗？哈哈哈，这次真的是谢谢你了。"));
                break;
            case { JieDuan: 4 }:
                story.Advance(
                    task,
                    Story.Me("鳄鱼先生，泽前辈最近总在叹气，你们怎么了？"),
                    new(name, "我也纳闷呀！我们在一起以后，她要把她父亲留下的海珠送给我。那么贵重的东西我哪能收，就推回去了。"),
                    Story.Me("哎呀！她那是想和您交换信物呀！"),
                    new(name, "信、信物？！我这个榆木脑袋！这下可怎么办才好？"),
                    Story.Me("回赠一份礼物吧。她正为融合两种螃蟹的事发愁，送一颗融合石，她一定喜欢。"),
                    new(name, "好主意！可是自从炼金大师去世，融合石就难得一见了。你走的地方多，能帮我找一颗吗？"),
                    Story.Me("我去找找看，您可别再说错话了。"),
                    new(name, "一定一定！在你回来之前，我把嘴闭得紧紧的！"));
                break;
            // Without a fusion stone the guard fails and stage 5 falls through to the plain
            // greeting.
            case { JieDuan: 5 } when inventory.Items[ItemIds.FusionStone].value >= 1:
                // The scene runs only if the player agrees. The stone is checked but not taken
                // here, in keeping with the crocodile's words that the player may keep it.
                story.Ask("是否使用融合石完成任务？", () => story.Advance(
                    task,
                    Story.Me("鳄鱼先生，这是您要找的融合石。"),
                    new(name, "啊，谢谢你冒险者，不过我已经找到了一颗融合石了，这颗融合石你就自己留下吧，谢谢你这次帮了我大忙，以后用的到我的地方尽管开口。")));
                break;
            // Also serves the stages with no scene of their own here, such as 3.
            default:
                story.Say(name, "你好冒险者。");
                break;
        }
    }
}
