/*
 * Tours the pet centre, the details screen, the team and club tabs, the atlas and the warehouse.
 * Walk first shoots the centre's tabs before the tour adds pets, then Collect fills the game with
 * pets and goods, and the later steps work on that collection. WalkDetails starts from the card of
 * the star that Collect returns, and WalkTeams from the pet centre. Several steps pick pets from
 * PetCenterList by position, so the size and order of the collection matter.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Shots;

/// <summary>The pet centre, the details screen, the atlas and the warehouse.</summary>
public static class RosterShots
{
    public static void Walk(Shoot shoot)
    {
        using var game = new Driver();
        game.Begin();
        game.Tap("TrainBTN");
        shoot(game, "centre-empty");
        foreach (var (tab, name) in new[] { ("TeamBTN", "presets"), ("ClubBTN", "clubs"), ("GoZoo", "reserve") })
        {
            game.Tap(tab);
            shoot(game, name + "-empty");
        }

        // Leaves the centre before Collect adds the pets, and the next tap on TrainBTN opens it
        // again with them.
        game.Tap("TrainBackBTN");

        var star = Collect(game.Manage);
        game.Tap("TrainBTN");
        shoot(game, "centre");
        game.Tap(game.Manage.Centre.PetsTab.List.Grid.TileOf(star)!);
        shoot(game, "centre-card");
        WalkDetails(game, shoot);

        var pets = game.Manage.Owned.PetCenterList;
        game.Tap("EnterPetBack");
        // Positions 5 and 10 need at least eleven pets. The long hold comes first, and the tap
        // then adds a second pet to what the shot shows.
        game.Hold(game.Manage.Centre.PetsTab.List.Grid.TileOf(pets[5])!, 1.2f);
        game.Tap(game.Manage.Centre.PetsTab.List.Grid.TileOf(pets[10])!);
        shoot(game, "centre-delete");
        WalkTeams(game, shoot);

        game.Tap("TrainBackBTN");
        game.Tap("AtlasBTN");
        shoot(game, "atlas");
        game.Tap("AtlasBTN");

        game.Tap("CangKuBTN");
        shoot(game, "warehouse-gifts");
        // Keeps the pointer down during the shot. The callback moves the pointer aside only when
        // it is not pressed, so what the press brings up stays in view until Release.
        game.Press(game.Find("Gift"));
        shoot(game, "warehouse-odds");
        game.Release();
        foreach (var (button, name) in new[] { ("HunBTN", "souls"), ("TeShuBTN", "genes"), ("ItemBTN", "items") })
        {
            game.Tap(button);
            shoot(game, "warehouse-" + name);
        }
    }

    private static void WalkDetails(Driver game, Shoot shoot)
    {
        game.Tap("XiangQing");
        game.Step(4);
        game.Tap("ChangeMiaoShuBTN1");
        shoot(game, "details-stats");
        game.Tap("LevelUpBTN");
        game.Wait(0.3f);
        shoot(game, "details-toast");
        // Waits until the toast has gone, so that it doesn't lie over the texts of the next shots.
        game.Until(() => game.Toast == "");
        // Each tap on DetailsChange goes one pane further, so these names must stand in the order
        // in which the screen shows its panes.
        foreach (var tab in new[] { "genes", "potentials", "blessing" })
        {
            game.Tap("DetailsChange");
            shoot(game, "details-" + tab);
            if (tab == "genes")
            {
                game.Press(game.Find("Word"));
                game.Wait(0.5f);
                shoot(game, "details-word");
                game.Release();
            }
        }

        game.Manage.Details.View.GodCanvas.SacObj.Active = true;
        shoot(game, "details-offerings");
        game.Tap("PetDetailsBack");
    }

    private static void WalkTeams(Driver game, Shoot shoot)
    {
        game.Tap("TeamBTN");
        game.Tap("TeamAdd");
        game.Hold("PlayerTeam/Pets", 1.2f);
        // The second holds the finest pet, whose name takes two lines and whose tile bears a mark.
        var pets = game.Manage.Owned.PetCenterList;
        // Position 3 is the star from Collect, followed by positions 6 and 7.
        game.Manage.Pets.Send([pets[3], .. pets.Skip(6).Take(2)]);
        game.Tap("TeamAdd");
        shoot(game, "presets");

        game.Tap("ClubBTN");
        game.Tap("ClubAdd");
        game.Tap("StarWar");
        game.Tap("Club/BTN");
        // Eleven pets are cut into rows, and the last may be shorter: a row length of 3 would give
        // 3, 3, 3 and 2. Each row is sent out first, because SaveTeam is tapped with that line-up
        // in place.
        foreach (var (i, lineUp) in game.Manage.Owned.PetCenterList.Take(11).Chunk(PetRow.Length).Index())
        {
            game.Manage.Pets.Send(lineUp);
            game.Tap($"Row{i}/SaveTeam");
        }

        game.Tap("Lock");
        shoot(game, "club-details");
        game.Tap("ClubDetailsBack");
        game.Tap("ClubAdd");
        shoot(game, "clubs");

        game.Tap("GoZoo");
        shoot(game, "reserve");
    }

    /// <summary>Gives the player a seasoned collection, and returns its finest pet.</summary>
    private static PetUI Collect(Manage manage)
    {
        // The seed is fixed so that runs give the same collection. Values are drawn in sequence,
        // so adding, removing or moving a draw changes those after it.
        var (catalog, inventory, random) = (manage.Catalog, manage.Inventory, new GameRandom(7));
        manage.Tamer.SetLevel(26, 0);
        (manage.Studies.ChongWuXueShi, manage.Date.TimeWorld, inventory.Exp) = (true, GameDate.PresentWorld, 18_450);
        // Leaves out every species whose ID gives remainder 2 when divided by 3: of 3, 4 and 5,
        // only 5 is skipped. Those get no pet and no HuoQuList mark here, which leaves gaps among
        // the owned ones.
        foreach (var species in catalog.PetList.Where(species => species.FS && species.id % 3 != 2).Take(40))
        {
            var pet = manage.Owned.NewPets(
                random.Between(3, 24), species.id, random.Range(0, 4), Pet.GrowUp.None, random.Percent(20), load: false);
            (pet.suoding, pet.like, catalog.HuoQuList[species.id]) = (random.Percent(20), random.Percent(20), true);
            inventory.Souls(species.id).ChangeHun(random.Range(0, 900));
            inventory.GoldSouls(species.id).ChangeHun(random.Range(0, 12));
        }

        inventory.Items.ToList().ForEach(item => item.ChangeItem(random.Range(0, 15)));
        inventory.DNAItemList.ToList().ForEach(gene => gene.Change(random.Range(0, 4)));
        catalog.DropList.ForEach(pack => pack.SetHuoQu(random.Percent(60)));

        var (pets, word) = (manage.Owned.PetCenterList, catalog.DNALWordist[20]);
        // WalkTeams finds the star again at position 3, so change both together.
        var star = pets[3];
        (star.Level, star.QualitY) = (24, PetUI.Quality.Epic);
        star.SetGodAndUp(120, 260, 45, 286, 472, 91, [7, 12, 20], [1, 0, 0], [8, 15, 20], [0, 1, 0], god: 2);
        star.SetDL([.. word.dnaids], five: true, gongming: false, morefive: false, love: 7, loveexp: 12_800, word.ID);
        manage.Pets.Send([pets[0], pets[1], pets[7]]);
        // One pet of the line-up is set to a third of its Hp and another to zero, so the three
        // differ in health.
        pets[1].HPChange(pets[1].Hp / 3);
        pets[7].HPChange(0);
        // Loads saved records of the pets at positions 2 to 5, so the reserve shot has something
        // to show.
        manage.Reserve.Load(pets.Skip(2).Take(4).Select(pet => pet.Save(0)));
        return star;
    }
}
