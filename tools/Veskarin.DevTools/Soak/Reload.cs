using System.Text.Json;
using System.Text.Json.Nodes;
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Saves;
using static Veskarin.DevTools.Soak.SaveSoak;

namespace Veskarin.DevTools.Soak;

/// <summary>Saves a game wherever it stands, loads the file into a second game, and compares the two.</summary>
public static class Reload
{
    /// <summary>The clocks run on during the last frames of loading, by less than this.</summary>
    private const float LoadingSeconds = 2;

    /// <param name="options">The game's own, with its files and its date.</param>
    /// <param name="watchdog">Watches the second game from its building on, and is beaten by its frames.</param>
    /// <returns>False when nothing could be compared, because the day would move on during the load.</returns>
    public static bool Check(Manage saved, GameOptions options, Watchdog? watchdog = null)
    {
        if (saved.Clock.shijian > WorldClock.PhaseSeconds - LoadingSeconds)
        {
            return false;
        }

        saved.Saver.Save("", Slots.Backup);
        watchdog?.Beat();
        using var second = new Driver(options with { Scene = GameScenes.MainGame });
        if (watchdog is not null)
        {
            second.Stepped += () => watchdog.Beat(second.Stage.Time);
        }

        second.Tap("LoadBeiFen");
        second.Until(() => !second.Manage.Ui.Loading.Panel.IsOpen);
        var loaded = second.Manage;
        Require(!loaded.Loader.load, $"The game refuses its own save: {loaded.Ui.Dialogue.duihauneirong}");
        Invariants.Check(loaded);

        var (before, after) = (saved.Live.Record(_ => true), loaded.Live.Record(_ => true));
        AllowForLoading(before, after, saved, isOnline: options.Date is not null);
        Compare("", JsonSerializer.SerializeToNode(before), JsonSerializer.SerializeToNode(after));

        // The records come from one writer and so share its mistakes; the games themselves do not.
        Compare("the belongings", Belongings(saved), Belongings(loaded));
        if (saved.Date.TimeWorld == loaded.Date.TimeWorld && !saved.Ui.Loading.Panel.IsOpen)
        {
            Compare("the pets as they fight", Fighters(saved), Fighters(loaded));
        }

        return true;
    }

    /// <summary>Makes in the first record the changes that loading is meant to make.</summary>
    private static void AllowForLoading(SaveLoad before, SaveLoad after, Manage saved, bool isOnline)
    {
        if (Math.Abs(after.shijiantime - before.shijiantime) + Math.Abs(after.remedytime - before.remedytime) < 2 * LoadingSeconds)
        {
            (before.shijiantime, before.remedytime) = (after.shijiantime, after.remedytime);
        }

        // The weekday is the network's; without the network the game opens in the past; the present rolls its own weather.
        before.Week = after.Week;
        before.worldtime = isOnline ? before.worldtime : GameDate.PastWorld;
        before.tianqi = before.worldtime == GameDate.PresentWorld ? after.tianqi : before.tianqi;

        // A game begun anew has no date until it is first loaded, which is then a new year.
        if (isOnline && before.Year == 0)
        {
            (before.Year, before.Month, before.Day) = (after.Year, after.Month, after.Day);
            (before.GiftHave, before.dropDiaoLuos) = (after.GiftHave, after.dropDiaoLuos);
            (before.liexigongxian, before.LXJiangLi) = (after.liexigongxian, after.LXJiangLi);
        }

        // Intimacy experience that was left waiting pays for one level.
        foreach (var (record, pet) in before.petSaves.Zip(saved.Owned.PetCenterList).Where(pair => HasLevelWaiting(pair.Second)))
        {
            (record.Love, record.LoveExp) = (pet.Love + 1, pet.LoveExp - pet.LoveNeed);
        }
    }

    private static bool HasLevelWaiting(PetUI pet) => pet.LoveExp >= pet.LoveNeed;

    private static JsonNode? Belongings(Manage manage)
    {
        var (inventory, pets) = (manage.Inventory, manage.Owned.PetCenterList.ToList());
        return JsonSerializer.SerializeToNode(new
        {
            manage.Studies,
            manage.Tamer,
            manage.Owned.Pity,
            manage.Redemption.DuiHuan,
            manage.Catalog.HuoQuList,
            Numbers = new[] { inventory.Exp, manage.Altar.GodExp, manage.RiftProgress.liexiBoss, manage.RiftProgress.liexiKing },
            Counts = inventory.Items.Concat<Counter>(inventory.HunList).Concat(inventory.DNAItemList).Select(counter => counter.value),
            Gods = manage.Catalog.GodList.Select(god => god.Level),
            Maps = manage.MapCards.Maps.Select(card => card.Shown),
            Tasks = manage.Tasks.TaskListJinDu.Select(task => new { task.JieDuan, task.zhuangTai, task.Wupin }),
            Team = Places(manage.Pets.Members),
            HangUp = Places(manage.Income.PetHangUp.Select(slot => slot.petUI)),
            Presets = manage.Presets.List.Select(preset => new { preset.TeamName, Pets = Places(preset.PetsUI) }),
            Clubs = manage.Clubs.ClubList.Select(club =>
                new { club.ClubName, club.Lock, club.war, Pets = Places(club.ClubTeams.SelectMany(row => row.PetUIs)) }),
            Pets = pets.Concat(manage.Reserve.PetZooList).Select(pet => new
            {
                Kind = new { pet.Pet.id, pet.Level, pet.QualitY, pet.GrowUp, pet.Light, pet.suoding, pet.like },
                Genes = new { pet.DNASlot, pet.Five, pet.MoreFive, pet.GongMing, pet.HasWord },
                Potentials = new[] { pet.AttUp, pet.HpUp, pet.SpeedUp, pet.AttUpMax, pet.HpUpMax, pet.SpeedUpMax },
                Blessings = new { pet.IsGod, pet.FirstPointId, pet.FirstPointLevel, pet.LastPointId, pet.LastPointLevel },
            }),
        });

        IEnumerable<int> Places(IEnumerable<PetUI?> slots) => slots.Select(pet => pets.IndexOf(pet!));
    }

    private static JsonNode? Fighters(Manage manage) => JsonSerializer.SerializeToNode(manage.Owned.PetCenterList.Select(pet =>
        new { pet.Pet.name, pet.Pet.race, pet.Hp, pet.Att, pet.Speed, Skills = pet.Pet.Skills.Select(skill => skill.ID) }));

    private static void Compare(string path, JsonNode? before, JsonNode? after)
    {
        if (JsonNode.DeepEquals(before, after))
        {
            return;
        }

        if (before is JsonObject members)
        {
            members.ToList().ForEach(member => Compare($"{path}/{member.Key}", member.Value, after?[member.Key]));
        }
        else if (before is JsonArray items && after is JsonArray others && items.Count == others.Count)
        {
            items.Index().ToList().ForEach(item => Compare($"{path}/{item.Index}", item.Item, others[item.Index]));
        }

        throw new PlayException($"A save and a load changed {path} from {before?.ToJsonString()} to {after?.ToJsonString()}.");
    }
}
