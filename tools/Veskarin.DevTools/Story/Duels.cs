using Veskarin.DevTools.Driving;
using Veskarin.Game.Battle;
using Veskarin.Game.BattleActor;

namespace Veskarin.DevTools.Story;

/// <summary>Plays battles to their end, and keeps the score.</summary>
public sealed class Duels(Player player)
{
    private const int TopSpeed = 4;
    private const int MostTapsInARound = 20;

    private readonly HashSet<TeamType> beaten = [];

    public int Fought { get; private set; }

    public int Lost { get; private set; }

    public int Catches { get; private set; }

    public bool HasBeaten(TeamType type) => beaten.Contains(type);

    /// <summary>Taps a card and tells whether its battle was won.</summary>
    public bool Fight(EnemyTeam card, Predicate<PetEvent>? covets = null)
    {
        player.Tap(card.FightButton);
        return Finish(covets);
    }

    /// <summary>Plays the battle that has just begun, and tells whether it was won.</summary>
    public bool Finish(Predicate<PetEvent>? covets = null)
    {
        var battle = player.Manage.Battles;
        if (!battle.IsRunning)
        {
            throw new PlayException($"No battle began. {player.Game.Toast}");
        }

        // The victory's summary shows who was caught; the count is kept for the referee.
        Victory? victory = null;
        var risen = new HashSet<Label>();
        battle.Won += Note;
        player.Game.Stepped += WatchTheEnemy;
        try
        {
            Play(battle, new Tactics(battle, covets ?? (_ => false), player.Notes));
        }
        finally
        {
            player.Game.Stepped -= WatchTheEnemy;
            battle.Won -= Note;
        }

        player.Read();

        Fought++;
        if (victory is null)
        {
            Lost++;
            return false;
        }

        beaten.Add(victory.Team.TeamType);
        Catches += victory.Enemies.Count(enemy => enemy is { BuZhuo: true });
        return true;

        void Note(Victory won) => victory = won;

        // The name of a skill rises from the pet that uses it, and floats on for a while after that pet has fallen or
        // stepped back, so a text is credited once, to the pet in front on the frame that it rose.
        void WatchTheEnemy()
        {
            if (battle.IsRunning && battle.Enemy.Active is { } enemy)
            {
                foreach (var text in battle.View.Enemy.Places[0].Texts.OfType<Label>().Where(risen.Add))
                {
                    player.Notes.NoteSkill(enemy.pet.name, text.PlainText);
                }
            }
        }
    }

    private void Play(Battles battle, Tactics tactics)
    {
        // The speed button and the round's pill show these.
        var (round, taps) = (0, 0);
        for (player.Game.UntilChoice(); battle.IsRunning; player.Game.UntilChoice())
        {
            var button = battle.Speed.speed == TopSpeed ? tactics.Choose() : "ChangeSpeed";
            (round, taps) = (battle.RoundText, battle.RoundText == round ? taps + 1 : 0);
            if (taps > MostTapsInARound)
            {
                throw new PlayException($"{button} does nothing in round {round} against {battle.Enemy.Active.pet.name}.");
            }

            player.Tap(button);
            tactics.Heed(player.Game.Toast);
        }
    }
}
