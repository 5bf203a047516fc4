/*
 * Tours the pet base, its two labs and the altar, handing each screen to the shoot callback under
 * a picture name. Walk runs the steps on one Driver, and they share its game state, so their order
 * matters: Slots creates the pets, and both labs then pick theirs from PetCenterList by position.
 * State is set directly on the game's managers, and taps only move between screens and select
 * things.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Shots;

/// <summary>The pet base with its two labs, and the altar.</summary>
public static class GrowthShots
{
    public static void Walk(Shoot shoot)
    {
        using var game = new Driver();
        game.Begin();
        game.Manage.Tamer.SetLevel(25, 0);
        foreach (var item in game.Manage.Inventory.Items)
        {
            // With non-negative IDs the amount runs from 3 to 9, so item counts vary between
            // neighbours: ID 12 gives 3 + 5 = 8.
            item.ChangeItem(3 + item.Record.ID % 7);
        }

        game.Tap("HangUpBTN");
        shoot(game, "base-empty");
        game.Tap("HangUpBTN");
        Slots(game, shoot);
        GeneLab(game, shoot);
        EvolutionLab(game, shoot);
        game.Tap("HangUpBTN");
        Altar(game, shoot);
    }

    private static void Slots(Driver game, Shoot shoot)
    {
        var species = game.Manage.Catalog.PetList.FindAll(pet => pet.FS);
        // First throws if no species has a Fit rule, so the tour needs at least one in the
        // catalogue.
        var fusing = species.First(pet => pet.PetEvolutions.Exists(rule => rule.evolution == Pet.Evolution.Fit));
        var partner = fusing.PetEvolutions.First(rule => rule.evolution == Pet.Evolution.Fit).value;
        var byItem = species.Where(pet => pet.PetEvolutions.Exists(rule => rule.evolution == Pet.Evolution.Item))
            .MaxBy(pet => pet.PetEvolutions.Count)!;
        // Positions matter here: 1 is the species that fuses, 2 the one with item evolutions, 3
        // and 4 its fusion partner. EvolutionLab uses 1, 2 and 3 again, so add new species at the
        // end.
        int[] caught = [SpeciesIds.Piglet, fusing.id, byItem.id, partner, partner, .. species.Take(20).Select(pet => pet.id)];
        // The first argument falls from 24 and wraps within 5 to 24: i = 2 gives 24 - 14 = 10, i =
        // 3 gives 24 - 1 = 23. ToList creates the pets once, here, since Select alone would create
        // nothing yet.
        var pets = caught.Select((id, i) => game.Manage.Owned.NewPets(24 - i * 7 % 20, id, (i + 2) % 4, Pet.GrowUp.None, false, false))
            .ToList();

        game.Tap("HangUpBTN");
        game.TapPet(pets[1]);
        game.Tap("ChangeHangUpPet0");
        game.TapPet(pets[2]);
        game.Tap("ChangeHangUpPet1");
        game.Wait(20);
        shoot(game, "base-slots");
        game.TapPet(pets[2]);
        shoot(game, "base-choosing");
    }

    private static void GeneLab(Driver game, Shoot shoot)
    {
        var (manage, pet) = (game.Manage, game.Manage.Owned.PetCenterList[0]);
        manage.Studies.JiYinGongCheng = true;
        manage.Inventory.ChangeExp(5200);
        manage.Inventory.Souls(pet.Pet.id).ChangeHun(240);
        // Genes with odd IDs are left as they are, so the lab shows a mix. The even ones get 1 to
        // 5: ID 6 gives 2, ID 8 gives 4.
        foreach (var gene in manage.Inventory.DNAItemList.Where(gene => gene.dna.ID % 2 == 0))
        {
            gene.Change(1 + gene.dna.ID % 5);
        }

        var word = manage.Catalog.DNALWordist[3];
        pet.SetDL([.. word.dnaids], five: false, gongming: false, morefive: false, love: 4, loveexp: 0, word.ID);
        game.Tap("ChangeHangUp");
        shoot(game, "lab-genes");
        game.TapPet(pet);
        shoot(game, "lab-genes-pet");
        game.Tap("XunLianBTN");
        game.Tap("DNASlots/DNASlot1");
        shoot(game, "lab-genes-study");
        game.Tap("LeaveGeneLab");
    }

    private static void EvolutionLab(Driver game, Shoot shoot)
    {
        var pets = game.Manage.Owned.PetCenterList;
        game.Manage.Studies.JingHuaRongHe = true;
        game.Tap("ChangeEvolition");
        game.TapPet(pets[2]);
        shoot(game, "lab-evolution");
        game.Tap("Ways/Item");
        shoot(game, "lab-evolution-items");
        game.Tap("EvolutionBack");
        game.TapPet(pets[1]);
        game.Tap("UpBTN");
        // The fusing pet was chosen first, so this tap supplies its partner, the species at
        // position 3 in Slots.
        game.TapPet(pets[3]);
        shoot(game, "lab-evolution-fusion");
    }

    private static void Altar(Driver game, Shoot shoot)
    {
        var manage = game.Manage;
        // Stages count from zero, so Count - 1 is the last one.
        manage.Tasks.Main.JieDuanChange(manage.Tasks.Main.task.JieDuan.Count - 1);
        manage.Date.TimeWorld = GameDate.PresentWorld;
        manage.Altar.Load([0, 12, 17, 9], godExp: 4820);
        game.Tap("ZhongShenBTN");
        shoot(game, "altar");
        game.Tap("GodBTN0");
        shoot(game, "altar-general");
        game.Tap("GodBTN2");
        shoot(game, "altar-god");
        game.Tap("GodBTN5");
        shoot(game, "altar-other-world");
    }
}
