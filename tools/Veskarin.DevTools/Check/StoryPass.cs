/*
 * Checks that the story tables agree with the scripts and can be played to their end. Run pairs
 * each task with its entry in Scripts.Quests, then checks the dungeons and the rift teams. A task
 * stage must be ended either by battle, with items to count, or by a script, with none. Dungeon
 * stages are treated as a graph whose edges come from Exits, and Reach.Closure walks it to find
 * stages that cannot be entered or left. Dungeon cards and rift teams share CheckTeam.
 */
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Check;

/// <summary>Tasks can be finished, dungeons lead to their end, and scripted teams can be fielded.</summary>
internal sealed class StoryPass(Content content)
{
    private const int TeamSize = EnemyTeam.Slots, TopQuality = (int)PetUI.Quality.Legend;

    public void Run()
    {
        // A task's position is its index into Scripts.Quests, so the loop stops at that array's
        // length; any further tasks are reported below instead of overrunning it.
        foreach (var (id, (task, at)) in content.Tasks.Take(Scripts.Quests.Length).Index())
        {
            Check(task, id, at);
        }

        content.Tasks.At.Require(content.Tasks.Rows.Count <= Scripts.Quests.Length, "", "has a task that no script starts");
        content.PastMaps.At.Require(
            content.PastMaps.Rows is [] || content.PastMaps.Rows.Exists(map => map.QianZhi == TaskIds.HeatProofBead),
            nameof(Map.QianZhi),
            $"no map starts task {TaskIds.HeatProofBead}");

        foreach (var (dungeon, at) in content.Dungeons)
        {
            Check(dungeon, at);
        }

        foreach (var (team, at) in content.RiftTeams)
        {
            at.Refers(team.DiaoLuo, content.Packs);
            CheckTeam(team.Pets, at);
        }
    }

    /// <summary>The stages to which a stage leads. An index past the last stage completes the dungeon.</summary>
    private static IEnumerable<int> Exits(FuBen dungeon, int index)
    {
        // An index outside the list has no exits, which ends the walk there and keeps the lookup
        // below in range.
        if (index < 0 || index >= dungeon.JieDuans.Count)
        {
            return [];
        }

        // Only the defeat of its last card clears a stage, so one that holds a choice is left by choosing.
        var stage = dungeon.JieDuans[index];
        // Cards with a Direct of 0 or more are choices and replace the normal successor; only a
        // stage without any goes on to Following.
        var choices = stage.FuBenTeams.Select(card => card.Direct).Where(target => target >= 0);
        return choices.DefaultIfEmpty(stage.Following(index));
    }

    private void Check(Task task, int id, Place at)
    {
        var (stages, battleStages) = Scripts.Quests[id];
        at.Count(task.JieDuan, stages, stages);
        foreach (var (index, (stage, stageAt)) in at.Each(task.JieDuan).Index())
        {
            // A line whose value is 0 counts nothing. Exactly one of the two may end a stage, so
            // counting lines and battleStages must agree.
            var counts = stage.WuPin.Exists(line => line.value != 0);
            var byBattle = battleStages.Contains(index);
            stageAt.Require(counts || !byBattle, nameof(stage.WuPin), "counts nothing, so no battle can end the stage");
            stageAt.Require(!counts || byBattle, nameof(stage.WuPin), "counts an item, but a script ends the stage");
            // Asks about the index just past the last line: if an NPC hands over that one, the
            // list is too short.
            stageAt.Require(
                !Scripts.IsHandedOver(id, index, stage.WuPin.Count), nameof(stage.WuPin), "lacks a line that an NPC hands over");
            foreach (var (number, (line, lineAt)) in stageAt.Each(stage.WuPin).Index().Where(line => line.Item.Item.value != 0))
            {
                lineAt.Text(line.wupinname);
                lineAt.AtLeast(line.value, 1);
                if (Scripts.IsHandedOver(id, index, number))
                {
                    lineAt.Require(line.chance == 0, nameof(line.chance), "must be 0: an NPC hands the item over");
                }
                else if (id == TaskIds.Main && byBattle)
                {
                    // Main stage 1 belongs to Masters[0], hence the index less one.
                    CheckToken(line, Scripts.Masters[index - 1], lineAt);
                }
                else
                {
                    CheckDrop(line, id, lineAt);
                }
            }
        }
    }

    private void CheckToken(SuoXuWuPin line, ScriptedFight master, Place at)
    {
        // Species that other masters, challengers or past maps also have are subtracted, so that
        // the token can come only from this master.
        var others = Scripts.Masters.Concat(Scripts.Challengers).Where(fight => fight != master).SelectMany(fight => fight.Team);
        var wild = content.PastMaps.Rows.SelectMany(map => Climate.WildSpecies(map));
        at.Require(
            master.Team.Except(others).Except(wild).Contains(line.enemy),
            nameof(line.enemy),
            $"species {line.enemy} is not one that only {master.Npc} fields");
        at.Require(line is { value: 1, chance: >= 100 }, nameof(line.chance), "one victory must always win a master's token");
    }

    private void CheckDrop(SuoXuWuPin line, int task, Place at)
    {
        at.Within(line.chance, 1, 100);
        // Maps tied to this same task, through Task or QianZhi, are left out, for the drop must be
        // obtainable before the task is done.
        var open = content.PastMaps.Rows.Where(map => map.Task != task && map.QianZhi != task);
        at.Require(
            open.Any(map => Climate.WildSpecies(map).Contains(line.enemy)),
            nameof(line.enemy),
            $"species {line.enemy} is wild on no past map that is open before the task is done");
    }

    private void Check(FuBen dungeon, Place at)
    {
        at.Refers(dungeon.LiBao, content.Packs);
        at.NotEmpty(dungeon.JieDuans);
        var entered = Reach.Closure([0], stage => Exits(dungeon, stage));
        foreach (var (index, (stage, stageAt)) in at.Each(dungeon.JieDuans).Index())
        {
            // One way out is enough. In a dungeon of 3 stages, numbered 0 to 2, the walk must
            // reach 3 or more; a loop between stages 1 and 2 alone never does.
            var ends = Reach.Closure([index], next => Exits(dungeon, next)).Max() >= dungeon.JieDuans.Count;
            stageAt.Require(entered.Contains(index), "", "no stage leads here");
            stageAt.Require(ends, "", "no way leads from here to the end");
            stageAt.NotEmpty(stage.FuBenTeams);
            // Equal lower and upper bounds demand exactly one speaker for each line of dialogue.
            stageAt.Count(stage.DuiHuaRen, stage.DuiHua.Count, stage.DuiHua.Count);
            if (stage.DiaoLuo > 0)
            {
                stageAt.Refers(stage.DiaoLuo, content.Packs);
            }

            foreach (var (card, cardAt) in stageAt.Each(stage.FuBenTeams))
            {
                cardAt.Text(card.TeamName);
                cardAt.Count(card.DuiHuaRen, card.DuiHua.Count, card.DuiHua.Count);
                // A negative Direct marks a card that is fought, so its team is checked. Any other
                // must point to a stage inside the dungeon, and its pets are only counted.
                if (card.Direct < 0)
                {
                    CheckTeam(card.Pets, cardAt);
                }
                else
                {
                    cardAt.Within(card.Direct, 0, dungeon.JieDuans.Count - 1);
                    cardAt.Count(card.Pets, TeamSize, TeamSize);
                }
            }
        }
    }

    private void CheckTeam(List<FuBenPet> team, Place at)
    {
        const string Field = nameof(FuBenTeam.Pets);
        // The pattern rejects an empty list and a lead with a negative ID. Later slots may hold a
        // negative ID, which means empty, and the loop skips them.
        at.Require(team is [{ ID: >= 0 }, ..] && team.Count <= TeamSize, Field, "a team is a lead and at most two more");
        foreach (var (pet, petAt) in at.Each(team, "team." + Field).Where(slot => slot.Item.ID >= 0))
        {
            petAt.Refers(pet.ID, content.Pets);
            petAt.AtLeast(pet.Level, 1);
            petAt.Within(pet.PinZhi, 0, TopQuality);
            petAt.Within(pet.ChengZhang, 0, (int)Pet.GrowUp.SB);
            foreach (var (buff, buffAt) in petAt.Each(pet.BuffList))
            {
                buffAt.Refers(buff, content.Buffs);
            }
        }
    }
}
