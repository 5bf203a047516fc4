/*
 * Decides what a master does when spoken to. Talk tries three things in order and stops at the
 * first that applies: a progress report inside a rift, a side-quest conversation, and the common
 * pattern of fights, hints and praise. No progress is kept here; the stages of the main quest and
 * the side tasks and the maps already shown pick the branch, and a conversation may change them
 * for the next talk.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>The script of the ten masters: one pattern, and the side quests that three of them have a part in.</summary>
public sealed class Masters(Story story, Whereabouts place, RiftProgress rifts)
{
    /// <summary>From this stage of the main quest on, a beaten master fights again.</summary>
    private const int RematchStage = 9;

    private const string Refusal = "冒险者，想要挑战我你得拿出全力才行！";
    private const string FirstChallenge = "冒险者，想要获得我的认可拿出点真本事来吧！";
    private const string RematchChallenge = "冒险者，来见识一下我真正的实力吧！";

    public void Talk(Master master)
    {
        var stage = story.Tasks.Main.JieDuan;
        if (place.liexi && master.RiftName is { } name)
        {
            var (victories, bosses) =
                (RiftProgress.VictoriesPerBoss - rifts.liexiBoss, RiftProgress.BossesPerKing - rifts.liexiKing);
            story.Say(name, $"再战胜{victories}只裂隙宠物，裂隙首领就会到来。再战胜{bosses}只裂隙首领，裂隙君主就会到来。");
        }
        else if (!TalksOfASideQuest(master))
        {
            FollowPattern(master, stage);
        }
    }

    private void FollowPattern(Master master, int stage)
    {
        // Has to come before the hint and the praise, which would otherwise take every stage past
        // the master's own. It cannot hide the first fight, as it needs at least Stage + 1.
        if (OffersRematch(master))
        {
            // The last two masters treat a rematch like a first fight.
            var asBefore = master.Stage >= RematchStage;
            var fit = asBefore ? story.Party.Team.LeadIsPresent : story.Party.Team.LeadIsReady;
            story.Challenge(master.Name, master.Rematch, fit, asBefore ? FirstChallenge : RematchChallenge, Refusal);
        }
        else if (stage == master.Stage)
        {
            story.Challenge(
                master.Name, master.FirstFight, story.Party.Team.LeadIsPresent, FirstChallenge, master.FirstRefusal ?? Refusal);
        }
        else if (stage < master.Stage)
        {
            story.Say(master.Name, "你好冒险者。");
        }
        else if (story.InTen(2))
        {
            story.Say(master.Name, master.Hint);
            // Showing these maps can meet the last condition of OffersRematch, so from main stage
            // 9 on the next talk may already be a rematch.
            story.Cards.Reveal(master.Reveals);
        }
        else
        {
            story.Say(master.Name, master.Praise);
        }
    }

    /// <summary>
    /// Master 4 gives Math.Max(9, 5) = 9 and master 9 gives Math.Max(9, 10) = 10. If the stage is
    /// reached but a needed map is still hidden, the master stays with hints and praise.
    /// </summary>
    private bool OffersRematch(Master master) =>
        story.Tasks.Main.JieDuan >= Math.Max(RematchStage, master.Stage + 1) && master.RematchNeeds.All(story.Cards.IsShown);

    /// <summary>
    /// A helper that returns true has already held its conversation and advanced its task, so Talk
    /// must then say nothing more.
    /// </summary>
    private bool TalksOfASideQuest(Master master) =>
        (master == Master.Ze && TalksOfTheCrocodile(master.Name))
        || (master == Master.YanMing && TalksOfGenes(master.Name))
        || (master == Master.Yuan && TalksOfEvolution(master));

    private bool TalksOfTheCrocodile(string ze)
    {
        var task = story.Tasks[TaskIds.CrocodilesCourtship];
        Page[]? pages = task.JieDuan switch
        {
            1 =>
            [
                Story.Me("您好，泽前辈。"),
                new(ze, "是你呀。今天的浪这么温柔，是来陪我看海的吗？"),
                Story.Me("我刚从礁石区过来，鳄鱼先生托我向您问好。"),
                new(ze, "……他还记得我呀。明明只隔着一片礁石，他却总是躲着我。"),
                Story.Me("听说你们从前和武江大师总在一起？"),
                new(ze, "是呀。那时我们两个都在武江手下做事，武江就像我们的大哥。如今大哥去了南海，老伙伴也不来了，我真的很想念他们。"),
                new(ze, "尤其是那条笨鳄鱼……每次涨潮，我都以为是他游过来了。"),
                Story.Me("（原来只是大哥呀，果然是个误会。）"),
                new(ze, "能替我问问他什么时候有空吗？就说……我想见他一面。"),
                Story.Me("包在我身上！"),
            ],
            3 =>
            [
                Story.Me("泽前辈，最近过得怎么样呢？。"),
                new(ze, "唉……本来一切都好好的。"),
                Story.Me("怎么叹起气来了？是和鳄鱼先生吵架了吗？"),
                new(ze, "算不上吵架，只是有些误会。也许是我会错了意吧……你别放在心上。"),
            ],
            _ => null,
        };
        // Advancing leaves stage 1 or 3 behind, so neither conversation repeats. At other stages
        // the null lets the usual pattern run.
        return pages is not null && Advanced(task, pages);
    }

    /// <summary>
    /// Asks nothing of the main quest, so it comes first even when the first fight is due; that
    /// fight then waits for the next talk.
    /// </summary>
    private bool TalksOfGenes(string yanMing) =>
        story.Tasks[TaskIds.GeneStrengthening] is { JieDuan: <= 0 } task && Advanced(task, new Page(
            yanMing, "嘘……你想问我的宠物为什么这么强？是基因强化。这法子是大墓地里一位死去的炼金大师教我的，想学的话，自己去问他的魂魄吧。"));

    /// <summary>Handing in the materials comes before a rematch; being asked for them does not.</summary>
    private bool TalksOfEvolution(Master yuan)
    {
        var task = story.Tasks[TaskIds.Evolution];
        if (story.Tasks.Main.JieDuan <= yuan.Stage)
        {
            return false;
        }

        if (task.JieDuan == 2)
        {
            return Advanced(
                task,
                new(yuan.Name, "冒险者你果然没有辜负我的期望，现在我就来教你让出宠物进化的方法吧。"),
                Story.Notice("学会了技能：进化与融合，赶快去找冒险大师建造基因区吧"));
        }

        // At main stages 7 and 8 no rematch is possible, so the request comes as long as the task
        // is not accepted. From 9 on it comes only while the island is still hidden.
        return task.zhuangTai == TaskUI.ZhuangTai.WeiJieShou && !OffersRematch(yuan) && Advanced(task, new Page(
            yuan.Name, "来得正好，我的进化研究只差最后几样材料了：奥术畸体和小收割者的核心，还有奥术巨虫的空间腺体。替我取来，成果分你一份。"));
    }

    /// <summary>
    /// Returns true whatever happens, so that the void Advance can end a chain of conditions.
    /// </summary>
    private bool Advanced(TaskUI task, params Page[] pages)
    {
        story.Advance(task, pages);
        return true;
    }
}
