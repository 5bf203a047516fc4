using Veskarin.DevTools.Driving;
using Veskarin.Game.Battle;
using Veskarin.Game.BattleActor;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Story;

/// <summary>
/// How a first-time player fights: the speed button up to its top, a fresh pet when the one in front falls, one try of
/// the catch card when it turns gold on the last opponent, of a species that the pet centre does not hold yet, and otherwise the first skill
/// card that is not cooling down. It reads only what the battle screen shows, and remembers what the toasts say.
/// </summary>
public sealed class NoviceTactics(Player player)
{
    private const string Skip = "BTN6", Speed = "ChangeSpeed", Flee = "BattleOut", Catch = "BTN3";

    /// <summary>A battle that drags on this long is given up.</summary>
    private const int RoundsOfPatience = 40;
    private const int TopSpeed = 4, SkillCards = 3;
    private const int MostTapsInARound = 20;

    /// <summary>What the catch card toasts when the opponent is of one of the two best qualities.</summary>
    private const string NotTheGreat = "不朽或传说宠物不能捕捉";

    private Driver Game => player.Game;

    /// <summary>The species whose catch that toast refused, by the name on the battle card, from one battle to the next.</summary>
    private readonly HashSet<string> tooGreat = [];

    /// <summary>The opponents of this battle on whom the catch card was tried.</summary>
    private readonly HashSet<PetEvent> tried = [];

    /// <summary>Plays the battle that has just begun, and tells whether it was won, or given up.</summary>
    public (bool Won, bool Fled) Finish()
    {
        var battle = player.Manage.Battles;
        if (!battle.IsRunning)
        {
            throw new PlayException($"No battle began. {Game.Toast}");
        }

        var (won, fled) = (false, false);
        tried.Clear();
        battle.Won += Note;
        var (round, taps) = (0, 0);
        for (Game.UntilChoice(); battle.IsRunning; Game.UntilChoice())
        {
            var button = Choose(battle);
            (round, taps) = (battle.RoundText, battle.RoundText == round ? taps + 1 : 0);
            if (taps > MostTapsInARound)
            {
                throw new PlayException($"{button} does nothing in round {round}.");
            }

            fled |= button == Flee;
            var toast = Game.Toast;
            player.Tap(button);
            if (button == Catch)
            {
                tried.Add(battle.Enemy.Active);
                if (Game.Toast == NotTheGreat && toast != NotTheGreat)
                {
                    tooGreat.Add(battle.Enemy.Active.pet.name);
                }
            }
        }

        battle.Won -= Note;
        return (won, fled);

        void Note(Victory _) => won = true;
    }

    /// <summary>
    /// The opponent in front is the last one standing, for the README says that the longer the battle, the likelier the
    /// catch; it is new to the pet centre, was not tried yet, and is of no species that the catch card refused as too great.
    /// </summary>
    private bool MayCatch(Battles battle)
    {
        var enemy = battle.Enemy.Active;
        return !battle.Enemy.LivingStandbys.Any() && !tried.Contains(enemy) && !player.Manage.Owned.PetCenterList.Any(pet => pet.Pet.name == enemy.pet.name)
            && !tooGreat.Contains(enemy.pet.name);
    }

    private string Choose(Battles battle)
    {
        if (battle.Speed.speed < TopSpeed)
        {
            return Speed;
        }

        if (battle.RoundText > RoundsOfPatience)
        {
            return Flee;
        }

        // A fallen pet shows an empty bar; the first standby whose bar is not empty takes its place.
        if (battle.Player.Active.die)
        {
            return battle.Player.LivingStandbys.Select(pet => $"PlayerAwaitPet{pet.Position}").FirstOrDefault(Game.CanTap) ?? Skip;
        }

        // The catch card turns gold once the opponent's bar is down to the share that it names.
        if (MayCatch(battle) && Game.CanTap(Catch))
        {
            return Catch;
        }

        // A card that is cooling down lies under a grey cover that counts the rounds.
        return Enumerable.Range(0, SkillCards).Select(card => $"BTN{card}")
            .FirstOrDefault(card => Game.CanTap(card) && !Game.FindAll($"{card}/Cover").Any()) ?? Skip;
    }
}
