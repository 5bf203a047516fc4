using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Tests.Growth;

internal static class Arranging
{
    /// <summary>Gives the player a pet with four empty gene slots.</summary>
    public static PetUI Own(this Driver game, int species, int level = 1, int quality = 0, int love = 0)
    {
        var pet = game.Manage.Owned.NewPets(level, species, quality, Pet.GrowUp.HH, light: false, load: true);
        pet.SetDL([-1, -1, -1, -1], five: false, gongming: false, morefive: false, love, loveexp: 0, dnawordid: 0);
        return pet;
    }

    public static Item Stock(this Driver game, int item, int count)
    {
        game.Manage.Inventory.Items[item].Load(count);
        return game.Manage.Inventory.Items[item];
    }

    public static void FinishStory(this Driver game)
    {
        game.Manage.Tasks.Main.JieDuanChange(game.Manage.Tasks.Main.task.JieDuan.Count - 1);
        game.Manage.Date.TimeWorld = GameDate.PresentWorld;
    }

    /// <summary>Taps something that is to be refused with a toast, and so without a question.</summary>
    public static void Refuses(this Driver game, string target, string toast)
    {
        game.Until(() => game.Toast == "");
        game.Tap(target);
        Assert.Equal(toast, game.Toast);
        Assert.False(game.Manage.Ui.queRen.IsOpen);
    }

    /// <summary>Taps something that asks, says yes, and returns the question.</summary>
    public static string Confirm(this Driver game, string target)
    {
        game.Tap(target);
        var question = game.Manage.Ui.queRen.Question;
        game.Tap("OK");
        return question;
    }

    public static PetEvolution Rule(Pet.Evolution kind, int value, int into) =>
        new() { evolutiontext = $"{kind}", value = value, petid = into };
}
