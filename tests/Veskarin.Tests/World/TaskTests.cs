/*
 * Checks how tasks keep count and how the task panel shows it. A TaskLog holds each task's stage
 * and the amounts collected for that stage in Wupin; the panel sorts the tasks into tabs by that
 * state, and victories add to it by rolling for items. Some tests set the state and read the
 * panel, one saves and loads a record without any game, and the last lets real fights do the
 * counting.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Game.World;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.World;

public class TaskTests
{
    [Fact]
    public void The_panel_sorts_tasks_by_state_and_tells_each_ones_story_so_far()
    {
        using var game = new TestGame(tables => tables.Tasks[TaskIds.Main].JieDuan[2].WuPin[0].value = 3);
        game.Manage.Tasks.Main.JieDuanChange(2);
        game.Manage.Tasks.Main.Wupin[0] = 2;
        game.Manage.Tasks[TaskIds.ApprenticeGifts].JieDuanChange(2);

        game.Tap("XianShiTask");
        game.Tap("Task0");
        // Stage 1 is over and so reads as full, 1/1, while the current stage shows the 2 of 3 set
        // above.
        Assert.Contains("阶段0\n\n收集\n信物1/1\n收集\n信物2/3\n", game.Texts);
        Assert.Equal([0], Listed());

        game.Tap("YiWanChengTask");
        Assert.Equal([1], Listed());
        Assert.DoesNotContain(game.Texts, text => text.Contains("信物"));
        game.Tap("WeiJieShouTask");
        Assert.Equal(Enumerable.Range(2, 9), Listed());
        game.Tap("YinCangTsak");
        Assert.True(game.CanTap("GoOut"));

        // Looks through the eleven task ids on the panel afresh at each call, so it reflects the
        // tab that is open at that moment.
        IEnumerable<int> Listed() => Enumerable.Range(0, 11).Where(id => game.FindAll($"Task{id}").Any());
    }

    /// <summary>
    /// The main quest shows its stage less one, up to ten: stage 1 is 0/10, and both 11 and 12 are
    /// 10/10. A side quest shows its stage as it is.
    /// </summary>
    [Theory]
    [InlineData(1, "YiJieShouTask", "0/10")]
    [InlineData(2, "YiJieShouTask", "1/10")]
    [InlineData(11, "YiJieShouTask", "10/10")]
    [InlineData(12, "YiWanChengTask", "10/10")]
    public void The_main_quest_counts_the_masters_beaten_out_of_ten_and_a_side_quest_its_steps(int stage, string tab, string count)
    {
        using var game = new TestGame();
        game.Manage.Tasks.Main.JieDuanChange(stage);
        game.Manage.Tasks[TaskIds.GhostsMemory].JieDuanChange(2);

        game.Tap("XianShiTask");
        game.Tap(tab);
        Assert.Equal(count, ((Label)game.Find("Task0/Progress/Value")).Text);
        game.Tap("YiJieShouTask");
        Assert.Equal("2/5", ((Label)game.Find("Task5/Progress/Value")).Text);
    }

    [Fact]
    public void A_record_restores_its_task_even_if_the_stage_has_gained_lines_since()
    {
        var bead = new TaskLog(new Catalog(new FixtureAssets()))[TaskIds.HeatProofBead];
        bead.JieDuanChange(2);
        bead.Wupin[0] = 1;
        var record = bead.Save();
        // Leaves the record one amount short of what the stage has now. Loading keeps the 1 and
        // fills the rest with 0.
        record.WuPin.RemoveAt(2);

        var tasks = new TaskLog(new Catalog(new FixtureAssets()));
        tasks[record.id].Load(record);
        // Loading the same record again must not list the task twice.
        tasks[record.id].Load(record);

        var loaded = Assert.Single(tasks.TaskListJieShou);
        Assert.Equal((TaskIds.HeatProofBead, 2), (loaded.task.ID, loaded.JieDuan));
        Assert.Equal([1, 0, 0], loaded.Wupin);
    }

    [Fact]
    public void Every_beaten_pet_is_a_roll_and_a_task_counts_nothing_more_once_its_stage_is_met()
    {
        using var game = Adventure.Start(tables =>
        {
            var stages = tables.Tasks[TaskIds.GirlsBell].JieDuan;
            // Both stages share one list, so the 2 set next applies to each, and the two cards go
            // through the same count.
            stages[2].WuPin = stages[1].WuPin;
            stages[1].WuPin[0].value = 2;
            tables.Tasks[TaskIds.WildCats].JieDuan[1].WuPin[0].chance = 0;
        });
        var (bell, cats) = (game.Manage.Tasks[TaskIds.GirlsBell], game.Manage.Tasks[TaskIds.WildCats]);
        bell.JieDuanChange(1);
        cats.JieDuanChange(1);
        game.EnterMap(MapIds.Outskirts);

        // All three beaten pets carry the item, but the second one meets the stage.
        Assert.Equal("系统：战斗胜利！\n信物1/2\n信物2/2\n", game.BeatCard()[0]);
        // The third pet's item is not carried over: the new stage starts at 0. The second card
        // then finishes the task, which leaves only the cats, whose chance of 0 yields nothing.
        Assert.Equal((2, 0), (bell.JieDuan, bell.Wupin[0]));
        Assert.Equal("系统：战斗胜利！\n信物1/2\n信物2/2\n", game.BeatCard()[0]);
        Assert.Equal([cats], game.Manage.Tasks.TaskListJieShou);
    }
}
