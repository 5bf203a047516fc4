/*
 * Copies a checked save record into the live game, one group of fields per step. For the current
 * layout SaveLoader calls Pets batch by batch, then the other public steps in turn, letting frames
 * pass between them; for the old layout Migrate does everything in one call. Presets, clubs, team
 * and hang-up slots name pets by position in PetUILists, so that list must be complete before they
 * are restored.
 */
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.Saves;

/// <summary>The steps that put one checked record into an empty game. Entries beyond the game's own lists are ignored.</summary>
internal sealed class Restoration(LiveGame game, SaveLoad save)
{
    private const int SavedMaps = 12;

    /// <summary>Files up to this version used the summer code's mark for another code.</summary>
    private const int LastVersionBeforeSummerCode = 47;

    /// <summary>Files up to this version lack the quartermaster's last row.</summary>
    private const int LastVersionWithFewerRows = 39;

    /// <summary>The pets by save number; null where a record was skipped.</summary>
    public List<PetUI?> PetUILists { get; } = [];

    /// <summary>
    /// Appends, so batches must arrive in file order: a pet's index here has to equal its save
    /// number.
    /// </summary>
    public void Pets(IEnumerable<PetSave> records) => PetUILists.AddRange(records.Select(game.Owned.Load));

    public void PursesAndReserve()
    {
        TamerAndStudies();
        (game.Rifts.liexiBoss, game.Rifts.liexiKing) = (save.liexiBoss, save.liexiKing);
        (game.Studies.JiYinGongCheng, game.Studies.JingHuaRongHe) = (save.JiYinGongCheng, save.JinHuaRongHe);
        Overwrite(game.Redemption.DuiHuan, save.DuiHuanSave);
        // Must follow the overwrite, which would bring the old flag back. A version 47 file ends
        // with false here, so the summer code can still be redeemed; version 48 keeps its flag.
        game.Redemption.DuiHuan[Redemption.SummerCode] &= save.BanBen > LastVersionBeforeSummerCode;
        var check = new SaveCheck(game.Catalog);
        // SaveCheck lets a reserve pet with a bad blessing through, so its points are emptied
        // here, before the reserve is loaded.
        foreach (var pet in save.PetZooPet.Where(pet => check.BlessingFault(pet) is not null))
        {
            (pet.FPointId, pet.FPointLevel, pet.LPointId, pet.LPointLevel) = ([], [], [], []);
        }

        game.Reserve.Load(save.PetZooPet);
    }

    /// <summary>
    /// An id outside the task list yields null and is skipped.
    /// </summary>
    public void Tasks() => save.TaskSaves.ForEach(task => game.Tasks.TaskListJinDu.ElementAtOrDefault(task.id)?.Load(task));

    public void Presets() => game.Presets.Load(save.teamSaves, PetUILists);

    public void Clubs() => game.Clubs.Load(save.clubSaves, PetUILists);

    public void QuartermasterAndGods()
    {
        // With a version 39 file the last row is left out and keeps its own state; from version 40
        // all rows take part.
        var rows = game.Rifts.Rows.SkipLast(save.BanBen <= LastVersionWithFewerRows ? 1 : 0);
        Each(rows, save.LXJiangLi, (row, claimed) => row.huoqu = claimed);
        game.Altar.Load(save.GodsLevel, save.GodExp);
    }

    public void WorldAndInventory()
    {
        var (pity, inventory) = (game.Owned.Pity, game.Inventory);
        game.Rifts.LieXiGongXian = save.liexigongxian;
        (pity.FiveDiaoLuo, pity.MoreFiveDiaoLuo) = (save.fiveDiaoLuo, save.morefiveDiaoLuo);
        (pity.GongMingDiaoLuo, pity.DNADiaoLuo) = (save.gongmingDiaoLuo, save.dnaDiaoLuo);
        (game.Clock.shiJian, game.Clock.shijian) = (MemberOrFirst((ShiJian)save.ShiJian), save.shijiantime);
        game.Scenery.TianQiClear();
        Overwrite(game.Catalog.HuoQuList, save.HouQuLists);
        SlotsSoulsAndMaps(SavedMaps);
        // Weather goes no further than the map flags in the file: with 11 flags, at most 11 cards
        // get one.
        var savedCards = game.MapCards.Maps.Take(Math.Min(SavedMaps, save.Maps.Count));
        Each(savedCards, save.tianqi, (card, code) => card.tianQi = MemberOrFirst((TianQi)code));
        Each(inventory.DNAItemList, save.DNA, (gene, count) => gene.Load(count));
        Each(inventory.DNAItemList, save.DNAdibaos, (gene, misses) => gene.LoadDiBao(misses));
        Each(inventory.Items, save.ItemValue, (item, count) => item.Load(count));
        Each(game.Catalog.DropList, save.dropDiaoLuos, (pack, rolls) => pack.dropDiaoLuo = rolls);
    }

    /// <summary>All that is kept of a save of the previous version. Its pets get new genes.</summary>
    public void Migrate(OldLayout old)
    {
        foreach (var record in old.Pets)
        {
            var pet = record is null ? null : game.Owned.NewPets(
                OldLayout.LevelOf(record), record.id, record.pinzhi, (Pet.GrowUp)record.growup, record.Light, load: false);
            pet?.LoadOld();
            // A null is added too, so that the pets after it keep their save numbers.
            PetUILists.Add(pet);
        }

        Tasks();
        Presets();
        SlotsSoulsAndMaps(save.Maps.Count);
        // ThankSupporter, which runs after the migration, gives its dragon the level set here.
        TamerAndStudies();
    }

    /// <summary>
    /// An undefined number becomes the enum's zero value.
    /// </summary>
    private static T MemberOrFirst<T>(T value) where T : struct, Enum => Enum.IsDefined(value) ? value : default;

    private static void Each<TLive, TSaved>(IEnumerable<TLive> live, List<TSaved> saved, Action<TLive, TSaved> restore)
    {
        // Zip stops at the shorter list: five live entries and three saved values leave the last
        // two as they were.
        foreach (var (target, value) in live.Zip(saved))
        {
            restore(target, value);
        }
    }

    private static void Overwrite(IList<bool> flags, List<bool> saved) =>
        Each(Enumerable.Range(0, flags.Count), saved, (index, flag) => flags[index] = flag);

    private void TamerAndStudies()
    {
        game.Inventory.Exp = save.Exp;
        // A file without a level reads as 0, which is raised to 1.
        game.Tamer.SetLevel(Math.Max(1, save.level), save.PlayerExp);
        game.Studies.DongChaZhiYan = save.DongChaZhiYan;
        game.Studies.MaxDongChaZhiYan = save.QiangXiaoDongChaZhiYan;
        game.Studies.ChongWuXueShi = save.ChongWuXueShi;
    }

    private void SlotsSoulsAndMaps(int maps)
    {
        // A team list of any other length is passed over whole, and the team stays as it is.
        if (save.Pets.Count == BattleSide.Size)
        {
            game.Team.Load(save.Pets, PetUILists);
        }

        game.Income.Load(save.HangUp.ConvertAll(number => SaveNumbers.Find(number, PetUILists)));
        Each(game.Inventory.HunList, save.Huns, (souls, count) => souls.Load(count));
        Each(game.MapCards.Maps.Take(maps), save.Maps, (card, shown) => card.Shown = shown);
        game.HealAll.SetCoolDown(save.remedytime);
        game.Speed.speed = save.speed;
    }
}
