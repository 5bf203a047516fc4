/*
 * Runs what the chief, the adventure master and the doctor say and do when tapped. Each method
 * tests the stages of the story's tasks from top to bottom and runs one branch, so the order of
 * the tests is the order of priority. A branch may advance a task, give a pet, heal or open the
 * lessons. The apprentice gifts are one task shared by two villagers: the adventure master handles
 * stage 0 and the doctor stage 1.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>The scripts of the chief, the adventure master and the doctor.</summary>
public sealed class Villagers(Story story, Study study, WorldClock clock, GameDate date, Whereabouts place)
{
    private const string Chief = "村长", AdventureMaster = "冒险大师", Doctor = "医生";
    private const string Congratulation = "冒险者你好，恭喜你成为一名的Brenwick学徒。";

    private TaskUI Main => story.Tasks.Main;

    private TaskUI Gifts => story.Tasks[TaskIds.ApprenticeGifts];

    /// <summary>The chief, who begins and ends the main quest.</summary>
    public void CunZhangBTN()
    {
        // Built before the tests because both the first gift and the dog's return show it.
        var gift = Story.GiftNotice("村长的小黄");
        if (Main.JieDuan == 0)
        {
            story.Advance(
                Main,
                new(Chief, "年轻人你来啦，在经过了这些日子的训练，你已经成为了一名合格的Brenwick学徒啦。"),
                new(Chief, "但是要成为一名真正的Brenwick大师需要的路还很长。"),
                new(Chief, "你需要去探险，找到10位传说中的Brenwick大师，并得到他们的认可。"),
                new(Chief, "这条陪伴我多年的小黄就送给你了，带着他去冒险吧年轻人！"),
                gift);
            story.Party.Give(SpeciesIds.ChiefsDog, level: 1, Pet.GrowUp.None);
        }
        else if (!story.Party.Owns(SpeciesIds.ChiefsDog))
        {
            // Tested before the quest's ending, so a player who has parted with the dog gets it
            // back first and must tap again to finish the quest. The returned dog comes at the
            // tamer's level, not at level 1.
            story.Converse(new(Chief, "小黄自己偷偷跑回来啦，估计是想我了吧。但是一直待在家里可不行呀，他还是需要跟你一起出去成长。"), gift);
            story.Party.Give(SpeciesIds.ChiefsDog, story.TamerLevel, Pet.GrowUp.PP);
        }
        else if (Main.JieDuan == Master.LingYu.Stage + 1)
        {
            // One past LingYu's stage, so the ending waits until that stage is behind the player.
            story.Advance(Main, new Page(Chief, "恭喜你已经成为了一名真正的Veskarin，但新的冒险才感刚开始，去探索世界各地去收集各种各样的宠物吧！"));
        }
        else if (Main.IsComplete && date.TimeWorld == GameDate.PresentWorld && place.liexiID >= 0)
        {
            // All three must hold: the quest is complete, the world is the present one and a rift
            // id of 0 or more is set. Otherwise the chief falls back to small talk.
            story.Say(
                Chief,
                "既然已经成为了新的Veskarin，那么一些事情也需要告诉你了。",
                "这些年，世界各地出现了许多<color=red>空间裂隙</color>。异界的生物正从里面涌出来，再放任下去，整片大陆都会被它们吞没。",
                "大师们已经先一步赶去了。孩子，你也进入裂隙，把那些来自异界的家伙打回去吧！");
            story.Cards.LieXiSet();
        }
        else
        {
            // Stage 1 means the quest has begun with no master beaten, hence the minus one: stage
            // 4 gives 3 approvals. A completed quest counts as 0 and so gets the plain greeting.
            var approvals = Main.IsComplete ? 0 : Main.JieDuan - 1;
            story.Say(Chief, approvals > 0 ? $"恭喜你已经得到{approvals}位大师的认可了。" : "年轻人，你来啦，记得长大以后常回来看看。");
            // Reached only when the player owns the dog, so it records a pet that is really there.
            story.Party.MarkObtained(SpeciesIds.ChiefsDog);
        }
    }

    /// <summary>The adventure master, who brews, crafts and teaches.</summary>
    public void DaShiBTN()
    {
        var (bead, memory) = (story.Tasks[TaskIds.HeatProofBead], story.Tasks[TaskIds.GhostsMemory]);
        // Only stages 1 and 3 of the two crafting tasks belong to this villager. At stage 2 the
        // tests fall through, so the lessons stay open while materials are gathered. If both tasks
        // are waiting, the bead is served first.
        if (bead.JieDuan == 1)
        {
            story.Advance(
                bead,
                new(AdventureMaster, "唔...进入灼热峡谷的方法吗？如果想要避开灼热峡谷的热浪，就需要传说中的避热珠才可以，虽然我这里有一颗，但是是我师父留给我的，我不能送给你。"),
                new(AdventureMaster, "如果你想要一颗的话就去准备好材料来找我制作一颗吧。"),
                new(AdventureMaster, "我需要凶兽山脉的山泉精华、鳄鱼王的眼泪和小孔雀的奥能核心。收集齐材料之后就会来找我吧。"));
        }
        else if (bead.JieDuan == 3)
        {
            story.Advance(
                bead,
                new(AdventureMaster, "你把材料都收集齐啦，稍等一下我就为你制作。"),
                Story.Notice("......过了一会儿之后。"),
                new(AdventureMaster, "这就是避热珠，有了他就可以不怕灼热峡谷的热浪啦。"));
        }
        else if (memory.JieDuan == 1)
        {
            story.Advance(
                memory,
                new(AdventureMaster, "唔。。。帮助亡灵恢复记忆的方法吗？我记得我年轻的时候跟随我师父和师父的师父外出冒险的时候。"),
                new(AdventureMaster, "碰见过一只失忆了的亡灵，当时我师父的师父用了三根小孔雀的羽毛、吸血蝙蝠的毒牙和水元素的精华制成了神秘的药剂让亡灵恢复了记忆。"),
                new(AdventureMaster, "如果你能讲这些东西找来我可以试着帮你炼制出来可以让亡灵恢复记忆的药水。"));
        }
        else if (memory.JieDuan == 3)
        {
            story.Advance(
                memory,
                new(AdventureMaster, "你将炼制药水所需要的东西都已经找来啦，稍等一下我就能将药水炼好了。"),
                Story.Notice("....过了许久之后"),
                new(AdventureMaster, "久等了冒险者，这就是可以帮助亡灵恢复记忆的药水，给你拿去吧。"));
            // The brewing takes a long while in the script, so the world's clock moves on a phase
            // too; making the bead does not do this.
            clock.SkipPhase();
        }
        else if (Gifts.JieDuan != 0 || Main.JieDuan == 0)
        {
            story.Say(AdventureMaster, "冒险者，看看有没有什么想要学习的技巧。");
            study.ShopBTN();
        }
        else
        {
            story.Advance(
                Gifts,
                new(AdventureMaster, Congratulation),
                new(AdventureMaster, "在我这里只要你满足要求，就可以学习到各种各样有用的冒险技巧。"),
                new(AdventureMaster, "这只<color=#FF00FF>小黑猫</color>就当是祝贺你成为一名Brenwick者的礼物吧。"),
                Story.GiftNotice("黑色小猫"));
            story.Party.Give(SpeciesIds.BlackKitten, level: 3, Pet.GrowUp.PP);
        }
    }

    /// <summary>The doctor, who heals for free and at any time.</summary>
    public void ZhiLiaoBTN()
    {
        // The piglet waits until the gifts have reached stage 1. This visit gives the pet without
        // healing; later taps go to the branch that heals.
        if (Gifts.JieDuan == 1 && Main.JieDuan > 0)
        {
            story.Advance(
                Gifts,
                new(Doctor, Congratulation),
                new(Doctor, "如果宠物受伤了就来找我吧，我可以免费将他们都恢复健康。"),
                new(Doctor, "这只<color=#FF00FF>小猪</color>就当是祝贺你成为一名Brenwick者的礼物吧。"),
                Story.GiftNotice("小猪"));
            story.Party.Give(SpeciesIds.Piglet, level: 2, Pet.GrowUp.HH);
        }
        else
        {
            story.Party.HealEveryPet();
            story.Say(Doctor, "你的宠物已经全部回复健康了。");
        }
    }
}
