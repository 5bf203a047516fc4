using Veskarin.DevTools.Driving;
using Veskarin.Game.Battle;

namespace Veskarin.DevTools.Story;

/// <summary>
/// How a first-time player fights: the speed button up to its top, a fresh pet when the one in front falls, and
/// otherwise the first skill card that is not cooling down. It reads only what the battle screen shows.
/// </summary>
public sealed class NoviceTactics(Player player)
{
    private const string Skip = "BTN6", Speed = "ChangeSpeed", Flee = "BattleOut";

    /// <summary>A battle that drags on this long is given up.</summary>
    private const int RoundsOfPatience = 40;
    private const int TopSpeed = 4, SkillCards = 3;
    private const int MostTapsInARound = 20;

    private Driver Game => player.Game;

    /// <summary>Plays the battle that has just begun, and tells whether it was won, or given up.</summary>
    public (bool Won, bool Fled) Finish()
    {
        var battle = player.Manage.Battles;
        if (!battle.IsRunning)
        {
            throw new PlayException($"No battle began. {Game.Toast}");
        }

        var (won, fled) = (false, false);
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
            player.Tap(button);
        }

        battle.Won -= Note;
        return (won, fled);

        void Note(Victory _) => won = true;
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

        // A card that is cooling down lies under a grey cover that counts the rounds.
        return Enumerable.Range(0, SkillCards).Select(card => $"BTN{card}")
            .FirstOrDefault(card => Game.CanTap(card) && !Game.FindAll($"{card}/Cover").Any()) ?? Skip;
    }
}
