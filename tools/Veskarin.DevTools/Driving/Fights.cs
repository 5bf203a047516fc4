using Veskarin.Game.Battle;

namespace Veskarin.DevTools.Driving;

/// <summary>Fighting by taps.</summary>
public static class Fights
{
    /// <summary>Taps a team's card and waits for the first choice.</summary>
    public static void Engage(this Driver game, EnemyTeam enemies)
    {
        game.Tap(game.Reveal(enemies.FightButton));
        game.UntilChoice();
    }

    /// <summary>Steps until the player has something to choose, or the battle is over.</summary>
    public static void UntilChoice(this Driver game)
    {
        var battle = game.Manage.Battles;
        game.Until(() => !battle.IsRunning || !battle.JeiDuan, seconds: 600);
    }

    /// <summary>Taps an action, confirms it if it asks, and lets the round play.</summary>
    public static void Act(this Driver game, string button)
    {
        game.Tap(button);
        if (game.Manage.Ui.queRen.IsOpen)
        {
            game.Tap("OK");
        }

        game.UntilChoice();
    }
}
