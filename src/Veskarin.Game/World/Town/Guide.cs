/*
 * Answers a tap on the guide with a hint for the main quest's current stage. XiangDao passes on
 * the lines that Hint picks, and Hint looks first at the stage and then at which map cards are
 * shown. Where a stage has several arms, the guarded ones come first and the bare one catches what
 * is left. Nothing here changes the story's state.
 */
using Veskarin.Game.Core;

namespace Veskarin.Game.World;

/// <summary>The guide, who knows the next step of the main quest.</summary>
public sealed class Guide(Story story)
{
    private const string Hello = "冒险者你好，";

    /// <summary>The guide's button. Once the last master is beaten there is nothing left to say.</summary>
    public void XiangDao() => story.Say("向导", Hint());

    /// <summary>
    /// The pronoun must agree with the master named, so a call about a woman passes 她.
    /// </summary>
    private static string WhereToWait(string master, string place, string pronoun = "他") =>
        $"{master}会经常出现在{place}，如果没有找到{pronoun}就多等一下吧。";

    /// <summary>
    /// Opens with the greeting itself, unlike WhereToWait, so callers must not put Hello before it.
    /// </summary>
    private static string WhomToAsk(string place, string master) => $"{Hello}如果不知道怎么去{place}的话去多问问{master}吧，他说不定会告诉你{place}的方向。";

    private bool Knows(int map) => story.Cards.IsShown(map);

    /// <summary>
    /// The first matching arm wins. At stage 9, a hidden canyon card sends the player to ask the
    /// way; once it is shown, the heat-proof bead's task decides between the master's place and
    /// advice about the heat. Stages above 10 give no lines.
    /// </summary>
    private string[] Hint() => story.Tasks.Main.JieDuan switch
    {
        0 => [Hello + "去找村长爷爷获取你的第一只宠物吧。"],
        1 when Knows(MapIds.Farm) => [WhereToWait("小动物大师库奇", "守望农场")],
        1 =>
        [
            Hello + "如果你在野外没有找到其他宠物的话耐心等待一下他们便会出现啦。",
            "如果你没有找到前往守望农场的路可以在帮娜娜找到她的铃铛之后多跟她说几次话，他会告诉你的。",
            "如果你找不到娜娜了就在村子郊外等待一下，当野外有新的宠物出现的时候娜娜也有可能会一起出现。",
        ],
        2 when !Knows(MapIds.Wilds) => [WhomToAsk("西部荒野", "小动物大师库奇")],
        2 when Knows(MapIds.BeastMountains) => [Hello + WhereToWait(Master.GangYi.Name, "凶兽山脉")],
        2 => [Hello + "如果不知道怎么去凶兽山脉的话就去多陪老奶奶说说话吧，她说不定会告诉你通往凶兽山脉的路。"],
        3 when Knows(MapIds.Coast) => [Hello + WhereToWait(Master.Ze.Name, "希望海岸", "她")],
        3 => [WhomToAsk("希望海岸", Master.GangYi.Name)],
        4 when Knows(MapIds.Plain) => [Hello + WhereToWait(Master.CangXiang.Name, "御风山脉")],
        4 => [Hello + "如果你愿意陪水栖大师泽多说说话的话，那她肯定愿意将前往无尽平原和御风山脉的路告诉你的。"],
        5 when Knows(MapIds.Cemetery) => [Hello + WhereToWait(Master.YanMing.Name, "大墓地")],
        5 => [Hello + AboutTheGhost()],
        6 when Knows(MapIds.MagicValley) => [Hello + WhereToWait(Master.Yuan.Name, "魔力山谷")],
        6 => [WhomToAsk("魔力山谷", Master.YanMing.Name)],
        7 when Knows(MapIds.Island) => [Hello + WhereToWait(Master.WuJiang.Name, "南海孤岛海岛区")],
        7 => [WhomToAsk("南海孤岛", Master.Yuan.Name)],
        8 => ["你好，是不是没有找到机械大师呢，他经常在南海孤岛的遗迹区出没。"],
        9 when !Knows(MapIds.ScorchingCanyon) => [WhomToAsk("灼热峡谷", Master.Ling.Name)],
        9 when story.Tasks[TaskIds.HeatProofBead].IsComplete => [Hello + WhereToWait("元素大师无烬", "灼热峡谷邪火区")],
        9 => ["如果不能受不了灼热峡谷的热浪的话就去找冒险大师问问避开热浪的方法吧。"],
        10 when Knows(MapIds.DragonCanyon) => [Hello + WhereToWait(Master.LingYu.Name, "巨龙峡谷")],
        10 => [WhomToAsk("巨龙峡谷", Master.WuJin.Name)],
        _ => [],
    };

    /// <summary>
    /// Follows the side task's own stage, and is used only at main stage 5 while the cemetery's
    /// card is hidden.
    /// </summary>
    private string AboutTheGhost() => story.Tasks[TaskIds.GhostsMemory].JieDuan switch
    {
        0 => "说道通灵之地的话我记得无尽平原最近会有一直游荡的无名鬼，我们去问问他吧。",
        1 => "说道见多识广得去找村子里的冒险大师。",
        2 => "水元素非常罕见，只有在希望海岸的下雨天才会出现。",
        _ => "快去帮无名鬼回复记忆吧。",
    };
}
