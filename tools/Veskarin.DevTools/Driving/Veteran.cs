/*
 * Writes progress straight into a game's managers instead of playing for it. Furnish first has
 * Raise create the pets, then puts some of them in the reserve, the team and the income slots, and
 * goes on to clubs, items, quests, maps and the rest. Both methods draw from the platform's one
 * random source, so its seed and the order of the draws decide the result; an added draw shifts
 * the ones after it.
 */
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Driving;

/// <summary>Makes a new game look long played, with something in every part of its save. For benchmarks, soaks and tests.</summary>
public static class Veteran
{
    /// <param name="pets">At least three; all are of collectable species.</param>
    /// <param name="questStage">How far the main quest has come; by default to its end.</param>
    public static void Furnish(Manage manage, int pets, int? questStage = null)
    {
        var (catalog, random) = (manage.Catalog, manage.Scene.Stage.Platform.Random);
        var collectable = catalog.PetList.FindAll(species => species.FS);
        for (var i = 0; i < pets; i++)
        {
            Raise(manage, random.Pick(collectable).id, random);
        }

        var owned = manage.Owned.PetCenterList;
        manage.Reserve.Load([owned[0].Save(0)]);
        // Uses indices 0 to 2 of the owned pets, hence the minimum of three; the loop above must
        // have run first.
        manage.Pets.Load([2, 0, 1], owned);
        manage.Presets.TeamAdd().TeamName = "主力";
        var club = manage.Clubs.ClubAdd();
        club.ClubTeams[1].SaveTeam();
        club.StarWar();
        // The null leaves the middle entry without a pet. With exactly three pets, owned[^1] is
        // owned[2].
        manage.Income.Load([owned[1], null, owned[^1]]);

        var inventory = manage.Inventory;
        // The lists differ in element type, so Concat is told their common base, Counter.
        foreach (var counter in inventory.HunList.Concat<Counter>(inventory.Items).Concat(inventory.DNAItemList))
        {
            counter.Load(random.Range(0, 500));
        }

        inventory.Exp = 123_456;
        inventory.DNAItemList[^1].dibao = 7;
        manage.Tamer.SetLevel(30, 4321);
        (manage.Studies.DongChaZhiYan, manage.Studies.JiYinGongCheng) = (true, true);
        // Only null means the last stage; a questStage of 0 is passed on as 0.
        manage.Tasks.Main.JieDuanChange(questStage ?? manage.Tasks.Main.LastStage);
        manage.Tasks.TaskListJinDu[TaskIds.WildCats].JieDuanChange(1);
        manage.MapCards.Reveal([.. Enumerable.Range(0, catalog.MapList.Count)]);
        manage.Altar.Load([0, 5, 4, 3], godExp: 9000);
        manage.RiftProgress.SetLieXiGX(800);
        manage.RiftProgress.Rows[1].huoqu = true;
        catalog.DropList[0].SetHuoQu(false);
    }

    private static void Raise(Manage manage, int species, GameRandom random)
    {
        var catalog = manage.Catalog;
        var (level, quality) = (random.Between(1, PetUI.MaxLevel), random.Between(0, (int)PetUI.Quality.Epic));
        var pet = manage.Owned.NewPets(level, species, quality, Pet.GrowUp.None, random.Percent(5), load: false);
        catalog.MarkObtained(species);
        (pet.like, pet.suoding, pet.Love) = (random.Percent(10), random.Percent(10), random.Range(0, 30));
        for (var slot = 0; slot < pet.DNASlot.Length; slot++)
        {
            // Picks are independent, so one pet can hold the same entry in several slots.
            pet.DNASlot[slot] = random.Pick(manage.Inventory.TongYongDNA);
        }

        if (pet.GongMing)
        {
            pet.GongMing = false;
            // The lower bound of 1 keeps entry 0 of the word list from being drawn.
            pet.SetDNAWord(random.Range(1, catalog.DNALWordist.Count));
        }

        (pet.FirstPointId[0], pet.FirstPointLevel[0]) = (random.Range(0, catalog.FirstPointList.Count), 0);
        (pet.LastPointId[0], pet.LastPointLevel[0]) = (random.Range(0, catalog.LastPointList.Count), 0);
        // Runs after the slots, word and points above are set, with UpDataDL last.
        pet.RandomUp();
        pet.UpDataDL();
    }
}
