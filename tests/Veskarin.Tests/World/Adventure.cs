using Veskarin.DevTools.Driving;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.World;

/// <summary>A game in which no battle is in doubt, and the errands that the world's tests have in common.</summary>
internal static class Adventure
{
    private const int Champion = 100;

    /// <summary>A new game whose lead pet fells anything with one strike.</summary>
    public static TestGame Start(Action<FixtureAssets>? arrange = null, GameRandom? dice = null)
    {
        var game = new TestGame(
            tables =>
            {
                (tables.Pets[Champion].Att, tables.Pets[Champion].Hp, tables.Pets[Champion].Speed) = (3000, 3000, 3000);
                arrange?.Invoke(tables);
            },
            new() { Random = dice, FramesPerSecond = 15 });
        game.Manage.Pets.Send([game.Manage.Owned.NewPets(PetUI.MaxLevel, Champion, 0, Pet.GrowUp.HH, light: false, load: false)]);
        return game;
    }

    /// <summary>Skips the story, and stands in a rift of the present world.</summary>
    public static void EnterRift(this Driver game, string entrance)
    {
        game.Manage.Tasks.Main.JieDuanChange(game.Manage.Tasks.Main.LastStage);
        game.Manage.MapCards.LieXiSet();
        game.EnterMap(MapIds.Outskirts);
        game.Talk("NaxtQuYu");
        game.Tap(entrance);
    }

    /// <summary>Goes to a map and talks to someone there.</summary>
    public static List<string> Visit(this Driver game, int map, string npc)
    {
        game.EnterMap(map);
        return game.Talk(npc);
    }

    public static List<string> TalkInTown(this Driver game, string villager)
    {
        game.GoHome();
        return game.Talk(villager);
    }

    /// <summary>Chats with an NPC until the way to a map comes up.</summary>
    public static void AskTheWay(this Driver game, string npc, int map)
    {
        for (var chats = 0; !game.Manage.MapCards.IsShown(map); chats++)
        {
            Assert.True(chats < 100, $"{npc} never tells the way to map {map}.");
            game.Talk(npc);
        }
    }

    /// <summary>Taps an NPC who fights, wins, and returns the summary.</summary>
    public static List<string> Beat(this Driver game, string npc)
    {
        game.Talk(npc);
        return game.FightItOut();
    }

    /// <summary>Waits for a card that fits, beats it, and returns the summary.</summary>
    public static List<string> BeatCard(this Driver game, Func<EnemyTeam, bool>? which = null)
    {
        var cards = game.Manage.EnemyTeams.Cards.Where(which ?? (_ => true));
        game.Until(cards.Any);
        game.Engage(cards.First());
        return game.FightItOut();
    }

    /// <summary>The toast that an action brings up, once the one before has gone.</summary>
    public static string ToastOf(this Driver game, Action action)
    {
        game.Until(() => game.Toast == "");
        action();
        return game.Toast;
    }

    /// <summary>Strikes until the battle is over, and returns the summary.</summary>
    public static List<string> FightItOut(this Driver game)
    {
        Assert.True(game.Manage.Battles.IsRunning, "No battle has begun.");
        game.UntilChoice();
        for (var rounds = 0; game.Manage.Battles.IsRunning; rounds++)
        {
            Assert.True(rounds < 100, "The battle does not end.");
            game.Act("BTN0");
        }

        return game.Read();
    }
}
