using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.World;

/// <summary>Puts enemy teams on the field: wild ones as time passes, scripted ones on demand.</summary>
public sealed class Encounters(EnemyTeams teams, Whereabouts place, PlayerEnterTeam playerTeam)
{
    private const int MostCards = 10;

    /// <summary>Seconds since the last wild team came.</summary>
    public float t { get; set; }

    public bool AreAllGone => teams.EnemyTeamList.ChildCount == 0;

    /// <summary>The spawner. The timer runs on while the field is full, so a card that is taken is replaced at once.</summary>
    public void Update(float seconds)
    {
        if (place is not { mapbool: true, fuben: false, InMap: { } map })
        {
            return;
        }

        if (t > playerTeam.tm && teams.EnemyTeamList.ChildCount < MostCards)
        {
            t = 0;
            teams.Create().SG(map, diaoluo: true);
        }

        t += seconds;
    }

    public void Clear() => teams.EnemyTeamList.DestroyChildren();

    /// <summary>
    /// Starts an NPC's fight at once. Should the lead pet be refused, the card waits on the field like any other.
    /// </summary>
    public void Fight(ScriptedTeam team)
    {
        var card = AddFight(team.Pets, team.Pack);
        card.Dress(card.Pets[0]!.name, PetSprites.Portrait(card.Pets[0]!, card.Light[0]));
        card.Fight();
    }

    /// <summary>Adds a card whose button fights these pets.</summary>
    public EnemyTeam AddFight(IReadOnlyList<FuBenPet> pets, int? pack)
    {
        var card = teams.Create();
        card.Sta();
        foreach (var (slot, pet) in pets.Index().Where(entry => entry.Item.ID >= 0))
        {
            card.Set(slot, pet.ID, pet.Level, pet.PinZhi, (Pet.GrowUp)pet.ChengZhang, pet.Light, pet.fanzuobi);
            card.SetBuff(slot, pet.BuffList);
        }

        if (pack is { } index)
        {
            card.SetLiBao(index, 1);
        }

        return card;
    }

    /// <summary>Adds a card whose button makes a choice.</summary>
    public EnemyTeam AddChoice(Action choose)
    {
        var card = teams.Create();
        (card.FightButton.Label.Text, card.FightButton.OnTap) = ("选择", choose);
        return card;
    }
}
