using Veskarin.Game;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Story;

/// <summary>Runs through the dungeons and stays in the rifts.</summary>
public sealed class Expeditions(Player player, Roads roads, Keeper keeper, Hunter hunter, Duels duels, PetScreens screens)
{
    /// <summary>The keys of the rifts' entrances, by rift.</summary>
    private static readonly string[] Entrances = ["HanBingLieXi", "HuoYanLieXi", "WangLingLieXi"];

    private readonly HashSet<int> cleared = [];

    private Manage Manage => player.Manage;

    public bool HasCleared(FuBen dungeon) => cleared.Contains(dungeon.ID);

    /// <summary>One run through a dungeon, to its end or until nobody is left standing. Tells whether it was cleared.</summary>
    public bool Delve(string entrance)
    {
        screens.Enlist();
        roads.Visit(entrance);
        var (run, party) = (Manage.Dungeons, keeper.Team);
        while (!run.IsComplete && party.Exists(pet => pet.HpNow > 0))
        {
            if (run.Stage.FuBenTeams[0].Direct >= 0)
            {
                TakeTheFirstOpenWay();
                continue;
            }

            if (!Manage.Pets.LeadIsReady)
            {
                screens.Regroup();
            }

            duels.Fight(Manage.EnemyTeams.Cards.First());
        }

        var isCleared = run.IsComplete;
        if (isCleared)
        {
            cleared.Add(run.Dungeon.ID);
        }

        player.Tap("BackFuBen");
        return isCleared;
    }

    /// <summary>Fights in the month's rift until a team of that kind has come and fallen.</summary>
    public void HoldTheRift(TeamType until)
    {
        while (!duels.HasBeaten(until))
        {
            // Going home would cost the card of a boss or a king.
            if (!Manage.Place.liexi || (keeper.IsDue && Lord() is null))
            {
                keeper.Tend();
                roads.Visit(Entrances[Seasons.RiftOf(player.Today)]);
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

    private EnemyTeam? Lord() => Manage.EnemyTeams.Cards.FirstOrDefault(card => card.TeamType != TeamType.Ordinary);

    /// <summary>The rift's spring heals as often as one likes.</summary>
    private void Drink()
    {
        if (keeper.Team.Exists(pet => pet.HpNow < pet.Hp))
        {
            player.Tap("ShanQuan");
        }
    }

    /// <summary>The ways that ask most of the pets come first, and the last asks nothing.</summary>
    private void TakeTheFirstOpenWay()
    {
        var stage = Manage.Dungeons.FuBenJieDuan;
        foreach (var card in Manage.EnemyTeams.Cards.ToList().TakeWhile(_ => Manage.Dungeons.FuBenJieDuan == stage))
        {
            player.Tap(card.FightButton);
        }
    }
}
