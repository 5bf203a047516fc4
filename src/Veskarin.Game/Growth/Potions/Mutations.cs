/*
 * Draws an outcome from MutationRules by one of two public methods, then applies it to the pet in
 * Befall. The rules only choose; the changes to the pet, the owned pets and the team happen here.
 * Death and a new species take the pet out of the owned ones, so a caller must check that it still
 * exists before showing it again, as Nurture does.
 */
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>Carries out what a mutation potion does to a pet, and tells the player.</summary>
public sealed class Mutations(OwnedPets owned, PlayerEnterTeam team, DialogueBox dialogue)
{
    private GameRandom Random => owned.Context.Random;

    /// <summary>The risky mutation: mostly a new potential cap, but it may reset the genes or kill.</summary>
    public void YiHua(PetUI pet) => Befall(pet, MutationRules.Risky(pet.Love, Random));

    /// <summary>The harmless mutation: a new quality, growth type or species.</summary>
    public void WuHaiYiHua(PetUI pet) => Befall(pet, MutationRules.Harmless(pet.Pet, Random));

    private void Befall(PetUI pet, Mutation mutation)
    {
        switch (mutation)
        {
            case Mutation.NewCap:
                // The only outcome without a message to the player.
                pet.RandomUpMax(Random.Between(1, 3));
                break;
            case Mutation.GenesReset:
                pet.DLSG();
                dialogue.Say("宠物的基因被重置了。");
                break;
            // At intimacy 8 the rules draw from 8 to 11 and need 10, so the genes are saved half
            // the time.
            case Mutation.GenesSaved:
                SpendBond(pet, "宠物和你的羁绊使宠物的基因没有发生改变，但是亲密度似乎降低了。");
                break;
            case Mutation.LifeSaved:
                SpendBond(pet, "宠物和你的羁绊使宠物没有死亡，但是亲密度似乎降低了。");
                break;
            case Mutation.Death:
                dialogue.Say($"【{pet.petnamestr()}】死亡了。");
                owned.Remove(pet);
                team.UpData();
                break;
            case Mutation.NewQuality:
                pet.RandomQualitY();
                dialogue.Say("宠物的品质发生了变化。");
                break;
            case Mutation.NewGrowth:
                pet.RandomGrow();
                dialogue.Say("宠物的特性发生了变化。");
                break;
            case Mutation.NewSpecies:
                // The rule cannot be null here, because Harmless returns NewSpecies only after
                // finding one. The old pet is already removed when the message reads its name.
                var mutant = owned.Replace(pet, MutationRules.MutantOf(pet.Pet)!.petid);
                dialogue.Say($"将【{pet.petnamestr()}】异化为【{mutant.Pet.name}】");
                break;
            case Mutation.Failure:
                dialogue.Say("异化失败。");
                break;
        }
    }

    private void SpendBond(PetUI pet, string notice)
    {
        pet.Love -= MutationRules.BondCost;
        // Follows a direct change of Love, as it does for the intimacy potion.
        pet.ChangeLove(0);
        dialogue.Say(notice);
    }
}
