/*
 * Projects the live state of a Manage into one anonymous object and serialises it, so the property
 * names are the JSON keys. Reading first settles which owned pets count and in what order; that
 * list then numbers the pets and gives meaning to each reference to one. Place turns a pet in a
 * team, club or hang-up slot into its index there, and Pet lays out the numbers of a single pet,
 * for owned and reserve pets alike.
 */
using System.Text.Json;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Saves;

namespace Veskarin.DevTools.Soak;

/// <summary>
/// What a game holds, under the names of its save's members, read from the game itself and not through its writer: a
/// writer that leaves a member out, or writes it from the wrong place, makes a file that differs from this reading.
/// </summary>
public static class HeldByGame
{
    /// <summary>The game as its manual save should write it: pets that no player can collect are left out.</summary>
    /// <returns>Shaped as the file's <c>saveLoads</c>.</returns>
    public static JsonElement Reading(Manage manage)
    {
        var (catalog, inventory, rifts, pity) = (manage.Catalog, manage.Inventory, manage.RiftProgress, manage.Owned.Pity);
        // The order here is the numbering used below, so the filter must run before any place is
        // taken. With three owned pets of which the second has no FS, the third becomes number 1,
        // and a slot that holds the second reads -1.
        var pets = manage.Owned.PetCenterList.Where(pet => pet.Pet.FS).ToList();
        // Year, Month, Day and Week below all come from this one date, the renewal if there is one
        // and the stamp otherwise, so they cannot mix two days.
        var day = manage.Date.RenewedOn ?? manage.Date.Stamp;
        // A member listed without a name of its own lends its name to the key, so renaming it in
        // the game changes the key too. The queries are lazy but run inside this call, which makes
        // the result a snapshot that later play does not alter. Reserve pets do not get their
        // position: with five pets in the list above, each has number 5.
        return JsonSerializer.SerializeToElement(new
        {
            DuiHuanSave = manage.Redemption.DuiHuan,
            TaskSaves = manage.Tasks.TaskListJinDu.Select(task =>
                new { task.JieDuan, ZhuangTai = (int)task.zhuangTai, WuPin = task.Wupin, id = task.task.ID }),
            petSaves = pets.Select((pet, i) => Pet(pet, i)),
            teamSaves = manage.Presets.List.Select(preset => new
            {
                numberA = Place(preset.PetsUI[0]),
                numberB = Place(preset.PetsUI[1]),
                numberC = Place(preset.PetsUI[2]),
                teamName = preset.TeamName,
            }),
            clubSaves = manage.Clubs.ClubList.Select(club => new
            {
                Teams = club.ClubTeams.Select(row => new { Team = row.PetUIs.Select(Place) }),
                club.Lock,
                club.war,
                club.ClubName,
            }),
            dropDiaoLuos = catalog.DropList.Select(pack => new { pack.dropDiaoLuo.Today, pack.dropDiaoLuo.Tomorrow }),
            HouQuLists = catalog.HuoQuList,
            day.Year,
            day.Month,
            day.Day,
            QiangXiaoDongChaZhiYan = manage.Studies.MaxDongChaZhiYan,
            manage.Studies.DongChaZhiYan,
            manage.Studies.ChongWuXueShi,
            Pets = manage.Pets.Members.Select(Place),
            PetZooPet = manage.Reserve.PetZooList.Select(pet => Pet(pet, pets.Count)),
            Huns = inventory.HunList.Select(souls => souls.value),
            Maps = manage.MapCards.Maps.Select(card => card.Shown),
            manage.HealAll.remedytime,
            inventory.Exp,
            PlayerExp = manage.Tamer.MainExp,
            manage.Altar.GodExp,
            level = manage.Tamer.Levle,
            manage.Live.Speed.speed,
            GiftHave = catalog.DropList.Select(pack => pack.HuoQu),
            ItemValue = inventory.Items.Select(item => item.value),
            HangUp = manage.Income.PetHangUp.Select(slot => Place(slot.petUI)),
            DNA = inventory.DNAItemList.Select(gene => gene.value),
            DNAdibaos = inventory.DNAItemList.Select(gene => gene.dibao),
            BanBen = SaveLoad.Version,
            ShiJian = (int)manage.Clock.shiJian,
            shijiantime = manage.Clock.shijian,
            manage.Studies.JiYinGongCheng,
            JinHuaRongHe = manage.Studies.JingHuaRongHe,
            tianqi = manage.MapCards.Maps.Take(11).Select(card => (int)card.tianQi),
            day.Week,
            fiveDiaoLuo = pity.FiveDiaoLuo,
            morefiveDiaoLuo = pity.MoreFiveDiaoLuo,
            gongmingDiaoLuo = pity.GongMingDiaoLuo,
            dnaDiaoLuo = pity.DNADiaoLuo,
            GodsLevel = catalog.GodList.Select(god => god.Level),
            rifts.liexiBoss,
            rifts.liexiKing,
            worldtime = manage.Date.TimeWorld,
            liexigongxian = rifts.LieXiGongXian,
            LXJiangLi = rifts.Rows.Select(row => row.huoqu),
        });

        // An empty slot and a pet that the filter dropped both give -1.
        int Place(PetUI? pet) => pet is null ? -1 : pets.IndexOf(pet);
    }

    /// <summary>
    /// The serialiser writes a value declared as object by its runtime type, which is why these
    /// properties appear; a narrower declared type could hide them. Two values are not plain
    /// copies: HpNow is 0 whatever the pet has left, and a negative dnaWord ID, such as -1, becomes
    /// 0.
    /// </summary>
    private static object Pet(PetUI pet, int number) => new
    {
        pet.Pet.id,
        level = pet.Level,
        pinzhi = (int)pet.QualitY,
        growup = (int)pet.GrowUp,
        number,
        HpNow = 0,
        pet.suoding,
        pet.like,
        pet.Light,
        DNA = pet.DNASlot,
        five = pet.Five,
        gongming = pet.GongMing,
        GongMingID = Math.Max(0, pet.dnaWord.ID),
        pet.Love,
        pet.LoveExp,
        pet.MoreFive,
        pet.AttUp,
        pet.HpUp,
        pet.SpeedUp,
        pet.AttUpMax,
        pet.HpUpMax,
        pet.SpeedUpMax,
        FPointId = pet.FirstPointId,
        FPointLevel = pet.FirstPointLevel,
        LPointId = pet.LastPointId,
        LPointLevel = pet.LastPointLevel,
        pet.IsGod,
        pet.Year,
        pet.Month,
        pet.Day,
        pet.World,
        pet.Uniques,
    };
}
