using Veskarin.Game;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Story;

/// <summary>Runs through the dungeons and stays in the rifts.</summary>
public sealed class Expeditions(Player player, Roads roads, Keeper keeper, Hunter hunter, Duels duels, PetScreens screens)
{
    /// <summary>The keys of the rifts' entrances, by rift.</summary>
    private static readonly string[] Entrances = ["HanBingLieXi", "HuoYanLieXi", "WangLingLieXi"];

    /// <summary>What the button of a card says that offers a way rather than a fight.</summary>
    private const string Choice = "选择";

    private readonly HashSet<int> cleared = [];

    private Manage Manage => player.Manage;

    public bool HasCleared(FuBen dungeon) => cleared.Contains(dungeon.ID);

    /// <summary>One run through a dungeon, to its end or until nobody is left standing. Tells whether it was cleared.</summary>
    public bool Delve(string entrance)
    {
        screens.Enlist();
        roads.Visit(entrance);
        // Once the dungeon is cleared its field stays empty; the team bar shows who still stands.
        var (run, party) = (Manage.Dungeons, keeper.Team);
        while (!run.IsComplete && party.Exists(pet => pet.HpNow > 0))
        {
            if (player.Notes.Cards.First().FightButton.Label.PlainText == Choice)
            {
                TakeTheFirstOpenWay();
                continue;
            }

            if (!Manage.Pets.LeadIsReady)
            {
                screens.Regroup();
            }

            duels.Fight(player.Notes.Cards.First());
        }

        var isCleared = run.IsComplete;
        if (isCleared)
        {
            cleared.Add(run.Dungeon.ID);
        }

        player.Tap("BackFuBen");
        return isCleared;
    }

    /// <summary>
    /// The entrance of a rift that the player has come across, or else the first of them, which a look round the maps will
    /// find. Nothing on screen says which rift is the month's, and any one lets the tamer in.
    /// </summary>
    private string Entrance() => Entrances.FirstOrDefault(entrance => player.Notes.HomeOf(entrance) is not null) ?? Entrances[0];

    /// <summary>Fights in a rift until a team of that kind has come and fallen.</summary>
    public void HoldTheRift(TeamType until)
    {
        while (!duels.HasBeaten(until))
        {
            // Going home would cost the card of a boss or a king. The field shows whether it is the rift's.
            if (!Manage.Place.liexi || (keeper.IsDue && Lord() is null))
            {
                keeper.Tend();
                roads.Visit(Entrance());
            }

            Drink();
            if (Lord() is not { } lord)
            {
                hunter.FightHere();
            }
            else if (!duels.Fight(lord))
            {
                Drink();
                keeper.LeadWith(1);
                hunter.FightHere();
            }
        }
    }

    /// <summary>A lord's card wears a name and a picture of its own.</summary>
    private EnemyTeam? Lord() => player.Notes.Cards.FirstOrDefault(card => card.TeamType != TeamType.Ordinary);

    /// <summary>The rift's spring heals as often as one likes.</summary>
    private void Drink()
    {
        if (keeper.Team.Exists(pet => pet.HpNow < pet.Hp))
        {
            player.Tap("ShanQuan");
        }
    }

    /// <summary>The ways that ask most of the pets come first, and the last asks nothing. A way taken clears the cards.</summary>
    private void TakeTheFirstOpenWay()
    {
        var ways = player.Notes.Cards.ToList();
        foreach (var card in ways.TakeWhile(_ => !ways[0].IsDestroyed))
        {
            player.Tap(card.FightButton);
        }
    }
}
