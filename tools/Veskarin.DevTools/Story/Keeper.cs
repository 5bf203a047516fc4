using System.Globalization;
using System.Text.RegularExpressions;
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Battle;
using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Story;

/// <summary>Looks after the pets: the most promising three are raised, and the strongest three fight.</summary>
public sealed partial class Keeper(Player player, Roads roads, PetScreens screens)
{
    /// <summary>Caps that are not worth another talent potion.</summary>
    private const int FairAttackCap = 60, FairHpCap = 280;

    /// <summary>The details take a few frames to show a pet afresh.</summary>
    private const float SecondsToLook = 0.2f;

    private static readonly TimeSpan BetweenRounds = TimeSpan.FromMinutes(3);

    private TimeSpan lastRound;

    /// <summary>The price of a level of a species, as a pet's details showed it.</summary>
    private readonly Dictionary<(int Species, int Level), (int Exp, int Souls, int GoldSouls)> prices = [];

    /// <summary>One of each species, since a species' souls are shared.</summary>
    public List<PetUI> Pupils =>
        [.. Owned.OrderByDescending(Appraisal.Promise).DistinctBy(pet => pet.Pet.id).Take(BattleSide.Size)];

    /// <summary>The team bar shows the team; the pet centre shows every pet that the player owns, with its stats.</summary>
    public List<PetUI> Team => [.. Manage.Pets.Members.OfType<PetUI>()];

    public float Might => Team.Sum(Appraisal.Might);

    /// <summary>Levels and souls have probably been waiting for a while.</summary>
    public bool IsDue => player.Time - lastRound > BetweenRounds;

    public bool CanEvolve => Evolutions.Any();

    /// <summary>The species that a pet was last sent to evolve into.</summary>
    public int? Evolved { get; private set; }

    /// <summary>The evolutions by level or intimacy that are open now, as the evolution lab shows a pet's ways.</summary>
    private IEnumerable<(PetUI Pet, PetEvolution Rule)> Evolutions => Owned.SelectMany(pet => pet.Pet.PetEvolutions
        .Where(rule => rule.evolution != Pet.Evolution.Time && EvolutionRules.Holds(rule, pet, Manage.Clock.shiJian))
        .Select(rule => (pet, rule)));

    private Manage Manage => player.Manage;

    private IReadOnlyList<PetUI> Owned => Manage.Owned.PetCenterList;

    /// <summary>The team can take on enemies of that might as it is.</summary>
    public bool IsFitFor(float might) =>
        Manage.Pets.LeadIsReady && Team.Sum(Appraisal.MightLeft) >= Math.Min(might, 0.9f * Might);

    /// <summary>A wild pet that would earn souls for a pupil in the pet base. Its card shows its quality, if any.</summary>
    public bool WantsAsSpare(PetEvent wild) =>
        (player.Notes.EnemyQuality ?? Notebook.AverageQuality) == PetUI.Quality.Good
        && Pupils.Exists(pupil => pupil.Pet.id == wild.pet.id)
        && !Owned.Any(pet => pet.Pet.id == wild.pet.id && Lodging.EarnsSouls(pet.QualitY));

    /// <summary>Goes home and does all that can be done for the pets, ending at the doctor's.</summary>
    public void Tend()
    {
        roads.GoHome();
        lastRound = player.Time;
        RaiseLevels();
        RollTalents();
        FitGenes();
        if (new Lodging(Manage, Pupils).Moves() is [_, ..] moves)
        {
            screens.Lodge(moves);
        }

        screens.Field([.. Owned.OrderByDescending(Appraisal.Might).Take(BattleSide.Size)]);
        if (Owned.Any(pet => pet.HpNow < pet.Hp))
        {
            player.Tap("ZhiLiaoBTN");
        }
    }

    /// <summary>Sends the team in with the pet of another slot in front.</summary>
    public void LeadWith(int slot) => screens.Field([.. Team.Skip(slot), .. Team.Take(slot)]);

    /// <summary>Evolves a pet that is ready. It starts again at level 1, so one that the team can spare goes first.</summary>
    public void Evolve()
    {
        // The lab names the species that a way leads to, and the atlas describes it.
        var (pet, rule) = Evolutions.MinBy(way =>
            (way.Pet.Enterteam, -Appraisal.Promise(Manage.Catalog.PetList[way.Rule.petid], player.Notes)));
        roads.GoHome();

        // Where several ways of a kind hold, the lab picks one, and says which species the pet has become.
        var said = screens.Evolve(pet, rule.evolution).Select(line => BecameOf().Match(line))
            .FirstOrDefault(match => match.Success);
        Evolved = said is null ? null : player.Notes.Species(said.Groups[1].Value)?.id;
        Tend();
    }

    private static int Worth(DNA gene) => gene.Att + gene.Hp + (gene.Speed / 3);

    private void RaiseLevels()
    {
        foreach (var pet in Pupils.OrderBy(pupil => pupil.Level).Union(Team).ToList().Where(CanRise))
        {
            screens.Repeat(pet, DetailsTab.Stats, "LevelUpBTN", () => NotePrice(pet) && CanRise(pet));
        }
    }

    /// <summary>
    /// The header shows the tamer's level and the details the pet's. The price of a level is known once the details have
    /// shown it, and the bag shows whether it is there; until then the details are worth a look.
    /// </summary>
    private bool CanRise(PetUI pet) =>
        pet.Level < Math.Min(PetUI.MaxLevel, Manage.Tamer.Levle)
        && (!prices.TryGetValue((pet.Pet.id, pet.Level), out var price) || (Manage.Inventory.Exp >= price.Exp
            && Manage.Inventory.Souls(pet.Pet.id).value >= price.Souls && Manage.Inventory.GoldSouls(pet.Pet.id).value >= price.GoldSouls));

    /// <summary>
    /// Reads the price of the next level off the open details, once they have caught up with the last tap. A chip that is
    /// not shown asks for nothing.
    /// </summary>
    private bool NotePrice(PetUI pet)
    {
        player.Wait(SecondsToLook);
        var chips = player.Game.FindAll("Costs").Single().ShownNodes().OfType<Label>().Where(label => label.Name == "Text")
            .ToDictionary(label => label.Parent!.Name, label => int.Parse(label.PlainText, CultureInfo.InvariantCulture));
        prices[(pet.Pet.id, pet.Level)] = (chips.GetValueOrDefault("JingYan"), chips.GetValueOrDefault("Hun"), chips.GetValueOrDefault("SuperHun"));
        return true;
    }

    private void RollTalents()
    {
        foreach (var pet in Team.Where(WantsTalent))
        {
            screens.Repeat(pet, DetailsTab.Potentials, "PetRandomUp", () => WantsTalent(pet));
        }
    }

    private bool WantsTalent(PetUI pet) =>
        pet.Love >= PetDetailsScreen.DeepLove && (pet.AttUpMax < FairAttackCap || pet.HpUpMax < FairHpCap)
        && Manage.Inventory.Items[ItemIds.TalentPotion].value > 0;

    /// <summary>Genes go to the pupils; only the very first may go to any pet, to try the lab out.</summary>
    private void FitGenes()
    {
        if (!Manage.Studies.JiYinGongCheng)
        {
            return;
        }

        Pupils.ForEach(FitGenes);
        foreach (var veteran in Owned.TakeWhile(_ => !Owned.Any(pet => pet.Genes.Any())))
        {
            FitGenes(veteran);
        }
    }

    /// <summary>The gene lab lists the genes in the bag that a slot takes, with what each adds.</summary>
    private void FitGenes(PetUI pet)
    {
        var genes = Manage.Catalog.DNAList;
        foreach (var slot in Enumerable.Range(0, pet.DNASlot.Length).Where(slot => pet.Love >= pet.LoveNeededFor(slot)))
        {
            var best = GeneRules.Accepted(pet.Pet, pet.IsGoldSlot(slot), genes)
                .Where(gene => Manage.Inventory.DNAItemList[gene.ID].value > 0).MaxBy(Worth);
            if (best is not null && Worth(best) > (pet.DNASlot[slot] == PetUI.Empty ? 0 : Worth(genes[pet.DNASlot[slot]])))
            {
                screens.Teach(pet, slot, best);
            }
        }
    }

    [GeneratedRegex("进化为【(.+?)】")]
    private static partial Regex BecameOf();
}
