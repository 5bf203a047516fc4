using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Battle;
using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Story;

/// <summary>
/// Fights wild teams: for experience, for what a species drops, or to catch. A card shows only its first pet, and what
/// lives where is known from the atlas and from the cards that the player has met.
/// </summary>
public sealed class Hunter(Player player, Roads roads, Keeper keeper, Duels duels)
{
    /// <summary>How much mightier than the wild teams the team should be to train among them, and to go there at all.</summary>
    private const float AtEase = 1.6f, Daring = 1.1f;

    /// <summary>How many of a region's best species are worth raising.</summary>
    private const int ShortList = 4;

    /// <summary>The longest time spent after one drop or one catch, and on whom.</summary>
    public (TimeSpan Time, string Quarry) LongestHunt { get; private set; }

    private Manage Manage => player.Manage;

    private Notebook Notes => player.Notes;

    /// <summary>Fights on the hardest map that is no struggle until something has come about.</summary>
    public void Train(Func<bool> until)
    {
        while (!until())
        {
            var open = roads.Open.ToList();
            var easy = open.Where(spot => keeper.Might >= AtEase * Danger(spot)).DefaultIfEmpty(open[0]);
            Fight(easy.MaxBy(spot => (Notes.Card(spot.Map).MaxLevel, keeper.Pupils.Sum(pupil => Weight(spot, pupil.Pet.name)))));
        }
    }

    /// <summary>Wins as many battles as it can, on the easiest map open, for what any win may leave behind.</summary>
    public void Scavenge(Func<bool> until)
    {
        while (!until())
        {
            Fight(roads.Open.MinBy(Danger));
        }
    }

    /// <summary>Fights where a species is commonest, and rests while the weather or the hour keeps it away.</summary>
    /// <param name="species">As the task or the shop names it.</param>
    public void Hunt(string species, Func<bool> until)
    {
        var haunts = Haunts(species);
        if (haunts.Count == 0)
        {
            roads.Survey();
            haunts = Haunts(species);
        }

        if (haunts.Count == 0)
        {
            throw new PlayException($"No open map is home to {species}.");
        }

        Dare(haunts.MinBy(Danger));
        var start = player.Time;
        while (!until())
        {
            var haunt = Haunts(species).DefaultIfEmpty(haunts[0]).MaxBy(spot => Weight(spot, species));
            Fight(haunt, lead => lead == species);
            if (!until() && Weight(haunt, species) == 0)
            {
                player.Tap("XiuXi");
            }
        }

        NoteHunt(start, species);
    }

    /// <summary>Hunts for all that the present stage of a task asks of wild pets, as the task list shows it.</summary>
    public void Gather(int taskId)
    {
        var (task, stage) = (Manage.Tasks[taskId], Manage.Tasks[taskId].JieDuan);
        foreach (var (index, line) in task.Lines.Index().Where(entry => entry.Item.enemy >= 0))
        {
            Hunt(Manage.Catalog.PetList[line.enemy].name, until: () => task.JieDuan > stage || task.Wupin[index] >= line.value);
        }
    }

    /// <summary>Catches an epic pet of one of the best species that the atlas says are always about in a region.</summary>
    public void Recruit(Spot spot)
    {
        if (!Notes.HasLookedAt(spot))
        {
            roads.GoTo(spot);
        }

        var wanted = Notes.Residents(spot).Where(resident => resident.When.Length == 0).Select(resident => resident.Species)
            .OrderByDescending(species => Appraisal.Promise(species, Notes)).Take(ShortList).Select(species => species.name).ToHashSet();
        if (wanted.Count == 0)
        {
            throw new PlayException($"The atlas names nobody who lives in {Notes.Card(spot.Map).Name}.");
        }

        Dare(spot);
        var start = player.Time;
        while (!Manage.Owned.PetCenterList.Any(pet => IsWanted(pet.Pet.name, pet.QualitY)))
        {
            Fight(spot, wanted.Contains, wild => IsWanted(wild.pet.name, Notes.EnemyQuality ?? Notebook.AverageQuality));
        }

        NoteHunt(start, $"an epic pet of {Notes.Card(spot.Map).Name}");

        bool IsWanted(string species, PetUI.Quality quality) => quality == PetUI.Quality.Epic && wanted.Contains(species);
    }

    /// <summary>Waits for a wild team where the player stands, and fights it.</summary>
    /// <param name="seeks">Whether the species that leads a card is sought.</param>
    /// <param name="spot">Where the player stands, when the cards are to be counted.</param>
    public void FightHere(Predicate<string>? seeks = null, Predicate<PetEvent>? covets = null, Spot? spot = null)
    {
        // A lord's card wears a name and a picture of its own.
        var cards = Notes.Cards.Where(card => card.TeamType == TeamType.Ordinary);
        player.Game.Until(cards.Any);
        if (spot is { } here)
        {
            Notes.CountCards(here);
        }

        var pupils = keeper.Pupils;
        var card = cards.MaxBy(card =>
            (seeks?.Invoke(Lead(card)), pupils.Exists(pupil => pupil.Pet.name == Lead(card))))!;
        duels.Fight(card, wild => covets?.Invoke(wild) == true || keeper.WantsAsSpare(wild));

        static string Lead(EnemyTeam card) => card.PetsText.PlainText;
    }

    /// <summary>Trains until the team stands a chance in a region; the first map needs no training.</summary>
    private void Dare(Spot spot) => Train(until: () => keeper.Might >= Daring * Danger(spot) || spot.Map == MapIds.Outskirts);

    private void Fight(Spot spot, Predicate<string>? seeks = null, Predicate<PetEvent>? covets = null)
    {
        // The heal-all button shows its clock while it cools down.
        var isFit = keeper.IsFitFor(AtEase * Danger(spot));
        if (!isFit && !keeper.IsDue && Manage.Place.mapbool && Manage.HealAll.remedytime == 0)
        {
            player.Tap("Remedy");
        }
        else if (!isFit || keeper.IsDue)
        {
            keeper.Tend();
        }

        if (roads.TryGoTo(spot))
        {
            FightHere(seeks, covets, spot);
        }
    }

    private void NoteHunt(TimeSpan start, string quarry) =>
        LongestHunt = player.Time - start > LongestHunt.Time ? (player.Time - start, quarry) : LongestHunt;

    /// <summary>The open regions where the player has met a species, or where the atlas says that it lives.</summary>
    private List<Spot> Haunts(string species) => [.. roads.Open.Where(spot =>
        Notes.Met(spot).Contains(species) || Notes.Residents(spot).Any(resident => resident.Species.name == species))];

    /// <summary>
    /// The might of an ordinary wild team of a map, at its card's level: of the species met there, or else of those that
    /// the atlas places there, or else of any species in the atlas.
    /// </summary>
    private float Danger(Spot spot)
    {
        var regions = Enumerable.Range(0, Notes.Regions(spot.Map)).Select(region => spot with { Region = region }).ToList();
        List<Pet> met = [.. regions.SelectMany(Notes.Met).Select(Notes.Species).OfType<Pet>()];
        List<Pet> told = [.. Notes.NamedOn(spot.Map)];
        return Appraisal.Might(met.Count > 0 ? met : told.Count > 0 ? told : Notes.Atlas, Notes.Card(spot.Map).MaxLevel, Notes);
    }

    /// <summary>How common a species is in a region at this hour, in the weather of the header or of the map's card.</summary>
    private float Weight(Spot spot, string species)
    {
        var isHere = Manage.Place is { mapbool: true, InMap: { } map } && map.id == spot.Map;
        return Notes.Share(spot, species, isHere ? Notes.Weather : Notes.WeatherOf(spot.Map), Notes.Phase);
    }
}
