using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Battle;
using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Story;

/// <summary>Fights wild teams: for experience, for what a species drops, or to catch. A card shows only its first pet.</summary>
public sealed class Hunter(Player player, Roads roads, Keeper keeper, Duels duels)
{
    /// <summary>How much mightier than the wild teams the team should be to train among them, and to go there at all.</summary>
    private const float AtEase = 1.6f, Daring = 1.1f;

    /// <summary>How many of a region's best species are worth raising.</summary>
    private const int ShortList = 4;

    /// <summary>The longest time spent after one drop or one catch, and on whom.</summary>
    public (TimeSpan Time, string Quarry) LongestHunt { get; private set; }

    private Manage Manage => player.Manage;

    /// <summary>Fights on the hardest map that is no struggle until something has come about.</summary>
    public void Train(Func<bool> until)
    {
        while (!until())
        {
            var easy = roads.Open.Where(spot => keeper.Might >= AtEase * Danger(spot)).DefaultIfEmpty(roads.Open.First());
            Fight(easy.MaxBy(spot => (roads.MapOf(spot).MaxLevel, keeper.Pupils.Sum(pupil => Weight(spot, pupil.Pet.id)))));
        }
    }

    /// <summary>Fights where a species is commonest, and rests while the weather or the hour keeps it away.</summary>
    public void Hunt(int species, Func<bool> until)
    {
        var haunts = roads.Open.Where(spot => Wildlife(spot).Any(wild => wild.id == species)).ToList();
        if (haunts.Count == 0)
        {
            throw new PlayException($"No open map is home to {Manage.Catalog.PetList[species].name}.");
        }

        Dare(haunts.MinBy(Danger));
        var start = player.Time;
        while (!until())
        {
            var haunt = haunts.MaxBy(spot => Weight(spot, species));
            Fight(haunt, lead => lead.id == species);
            if (!until() && Weight(haunt, species) == 0)
            {
                player.Tap("XiuXi");
            }
        }

        NoteHunt(start, Manage.Catalog.PetList[species].name);
    }

    /// <summary>Hunts for all that the present stage of a task asks of wild pets.</summary>
    public void Gather(int taskId)
    {
        var (task, stage) = (Manage.Tasks[taskId], Manage.Tasks[taskId].JieDuan);
        foreach (var (index, line) in task.Lines.Index().Where(entry => entry.Item.enemy >= 0))
        {
            Hunt(line.enemy, until: () => task.JieDuan > stage || task.Wupin[index] >= line.value);
        }
    }

    /// <summary>Catches an epic pet of one of a region's best species.</summary>
    public void Recruit(Spot spot)
    {
        var wanted = Wildlife(spot).Where(wild => wild.tianqi == PetWight.AnyWeather).Select(wild => wild.id)
            .OrderByDescending(species => Appraisal.Promise(Manage.Catalog.PetList[species])).Take(ShortList).ToHashSet();
        Dare(spot);
        var start = player.Time;
        while (!Manage.Owned.PetCenterList.Any(pet => IsWanted(pet.Pet, pet.QualitY)))
        {
            Fight(spot, lead => wanted.Contains(lead.id), wild => IsWanted(wild.pet, wild.Quality));
        }

        NoteHunt(start, $"an epic pet of {roads.MapOf(spot).Name}");

        bool IsWanted(Pet species, PetUI.Quality quality) => quality == PetUI.Quality.Epic && wanted.Contains(species.id);
    }

    /// <summary>Waits for a wild team where the player stands, and fights it.</summary>
    public void FightHere(Predicate<Pet>? seeks = null, Predicate<PetEvent>? covets = null)
    {
        var cards = Manage.EnemyTeams.Cards.Where(card => card.TeamType == TeamType.Ordinary);
        player.Game.Until(cards.Any);
        var pupils = keeper.Pupils;
        var card = cards.MaxBy(card => (seeks?.Invoke(card.Pets[0]!), pupils.Exists(pupil => pupil.Pet.id == card.Pets[0]!.id)))!;
        duels.Fight(card, wild => covets?.Invoke(wild) == true || keeper.WantsAsSpare(wild));
    }

    /// <summary>Trains until the team stands a chance in a region; the first map needs no training.</summary>
    private void Dare(Spot spot) => Train(until: () => keeper.Might >= Daring * Danger(spot) || spot.Map == MapIds.Outskirts);

    private void Fight(Spot spot, Predicate<Pet>? seeks = null, Predicate<PetEvent>? covets = null)
    {
        var isFit = keeper.IsFitFor(AtEase * Danger(spot));
        if (!isFit && !keeper.IsDue && Manage.Place.mapbool && Manage.HealAll.remedytime == 0)
        {
            player.Tap("Remedy");
        }
        else if (!isFit || keeper.IsDue)
        {
            keeper.Tend();
        }

        roads.GoTo(spot);
        FightHere(seeks, covets);
    }

    private void NoteHunt(TimeSpan start, string quarry) =>
        LongestHunt = player.Time - start > LongestHunt.Time ? (player.Time - start, quarry) : LongestHunt;

    private float Danger(Spot spot) => Appraisal.Might(roads.MapOf(spot), Manage.Catalog);

    private IEnumerable<PetWight> Wildlife(Spot spot) => roads.MapOf(spot).PetWights.Where(wild => wild.quyu == spot.Region);

    /// <summary>How common a species is in a region, in its present weather and at this hour.</summary>
    private int Weight(Spot spot, int species)
    {
        var (weather, phase) = ((int)Manage.MapCards.Maps[spot.Map].tianQi, (int)Manage.Clock.shiJian);
        return Wildlife(spot).Where(wild => wild.id == species && wild.Appears(spot.Region, weather, phase)).Sum(wild => wild.wight);
    }
}
