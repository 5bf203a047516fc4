/*
 * Gathers the state of the game's features into one SaveLoad. Record first numbers the kept pets
 * through NumberPets, then builds the save, in which teams, presets and hang-up slots refer to
 * pets by those numbers. The numbers live on the pets themselves, in savenumber, and are assigned
 * afresh by each call. Calendar.Resume later reads back the saved day and the claimed packs.
 */
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Game.Roster;
using Veskarin.Game.World;

namespace Veskarin.Game.Saves;

/// <summary>The features whose state a save holds.</summary>
public sealed record LiveGame(
    Catalog Catalog,
    WorldClock Clock,
    GameDate Date,
    Scenery Scenery,
    StudySkills Studies,
    TamerLevel Tamer,
    Inventory Inventory,
    OwnedPets Owned,
    Reserve Reserve,
    PlayerEnterTeam Team,
    Presets Presets,
    Clubs Clubs,
    TaskLog Tasks,
    MapCards MapCards,
    HealAll HealAll,
    RiftProgress Rifts,
    HangUpIncome Income,
    Altar Altar,
    Redemption Redemption,
    BattleSpeed Speed)
{
    /// <summary>Only this many maps have their weather saved.</summary>
    private const int MapsWithWeather = 11;

    /// <summary>The game as it is at this moment. The record shares nothing that play can change.</summary>
    /// <param name="keeps">Which pets are written. A reference to any other is written as an empty place.</param>
    public SaveLoad Record(Func<PetUI, bool> keeps)
    {
        // Must run before anything below that writes a pet reference, since those references use
        // the numbers assigned here.
        var pets = NumberPets(keeps);
        // The day up to which renewals were made wins over the current date. If a game resumed on
        // the 5th learns during play that it is the 6th, the 5th is still saved, so the next load
        // sees a new day and renews the packs. Saving the 6th would lose that renewal.
        var day = Date.RenewedOn ?? Date.Stamp;
        // GiftHave holds no pack names, only positions in DropList. Calendar.Resume matches them
        // by index and treats a missing entry as true, so reordering DropList would give packs
        // each other's state.
        return new SaveLoad
        {
            DuiHuanSave = [.. Redemption.DuiHuan],
            TaskSaves = [.. Tasks.TaskListJinDu.Select(task => task.Save())],
            petSaves = pets,
            teamSaves = Presets.Save(),
            clubSaves = Clubs.Save(),
            dropDiaoLuos = Catalog.DropList.ConvertAll(
                pack => new DropDiaoLuo { Today = pack.dropDiaoLuo.Today, Tomorrow = pack.dropDiaoLuo.Tomorrow }),
            HouQuLists = [.. Catalog.HuoQuList],
            Year = day.Year,
            Month = day.Month,
            Day = day.Day,
            QiangXiaoDongChaZhiYan = Studies.MaxDongChaZhiYan,
            DongChaZhiYan = Studies.DongChaZhiYan,
            ChongWuXueShi = Studies.ChongWuXueShi,
            Pets = Team.Save(),
            PetZooPet = Reserve.Save(pets.Count),
            Huns = Counts(Inventory.HunList),
            Maps = [.. MapCards.Maps.Select(card => card.Shown)],
            remedytime = HealAll.remedytime,
            Exp = Inventory.Exp,
            PlayerExp = Tamer.MainExp,
            GodExp = Altar.GodExp,
            level = Tamer.Levle,
            speed = Speed.speed,
            GiftHave = Catalog.DropList.ConvertAll(pack => pack.HuoQu),
            ItemValue = Counts(Inventory.Items),
            HangUp = [.. Income.PetHangUp.Select(slot => SaveNumbers.Of(slot.petUI))],
            DNA = Counts(Inventory.DNAItemList),
            DNAdibaos = [.. Inventory.DNAItemList.Select(gene => gene.SaveDiBao())],
            BanBen = SaveLoad.Version,
            ShiJian = (int)Clock.shiJian,
            shijiantime = Clock.shijian,
            JiYinGongCheng = Studies.JiYinGongCheng,
            JinHuaRongHe = Studies.JingHuaRongHe,
            tianqi = [.. MapCards.Maps.Take(MapsWithWeather).Select(card => (int)card.tianQi)],
            Week = day.Week,
            fiveDiaoLuo = Owned.Pity.FiveDiaoLuo,
            morefiveDiaoLuo = Owned.Pity.MoreFiveDiaoLuo,
            gongmingDiaoLuo = Owned.Pity.GongMingDiaoLuo,
            dnaDiaoLuo = Owned.Pity.DNADiaoLuo,
            GodsLevel = Catalog.GodList.ConvertAll(god => god.Level),
            liexiBoss = Rifts.liexiBoss,
            liexiKing = Rifts.liexiKing,
            worldtime = Date.TimeWorld,
            liexigongxian = Rifts.LieXiGongXian,
            LXJiangLi = [.. Rifts.Rows.Select(row => row.huoqu)],
        };
    }

    /// <summary>
    /// Writes bare numbers in list order, so a value's position is all that ties it to its counter.
    /// </summary>
    private static List<int> Counts(IEnumerable<Counter> counters) => [.. counters.Select(counter => counter.Save())];

    /// <summary>Gives every pet its save number, which all references to it are then written as.</summary>
    private List<PetSave> NumberPets(Func<PetUI, bool> keeps)
    {
        var records = new List<PetSave>(Owned.PetCenterList.Count);
        foreach (var pet in Owned.PetCenterList)
        {
            // Clears the number left by an earlier save. Without this, a pet that is now left out
            // could still be referred to by its old number, which may belong to another pet.
            pet.savenumber = SaveNumbers.None;
            if (keeps(pet))
            {
                // The count before adding is the index the record is about to take, so numbers
                // have no gaps: of three pets with the second left out, the first gets 0 and the
                // third gets 1.
                records.Add(pet.Save(records.Count));
            }
        }

        return records;
    }
}
