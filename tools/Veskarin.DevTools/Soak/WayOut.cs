using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using static Veskarin.DevTools.Soak.SaveSoak;

namespace Veskarin.DevTools.Soak;

/// <summary>Shows by taps alone that the player is not stuck, on a screen or for want of a pet.</summary>
public static class WayOut
{
    private const int MostTaps = 40;

    /// <summary>How often an exit is tried before any other button is.</summary>
    private const int ExitsHeadStart = 2;

    /// <summary>The ways out that are not a cross, and the ways in from the login and the start screen.</summary>
    private static readonly string[] Exits =
    [
        "BattleOut", "FieldBack", "BackFuBen", "TownBTN", "ClubDetailsBack", "LeaveGeneLab", "EvolutionBack",
        "StarBTN", "HuoQuXinXi",
    ];

    internal static bool LeadsOut(Button button) =>
        Exits.Contains(button.Name) || button.Any(child => child is Image { Sprite: "Ui/Close" });

    /// <summary>Tries the buttons in reach, the exits and the least tried first. Giving up the game is no way out.</summary>
    public static void ToTown(Driver game)
    {
        var tries = new Dictionary<Button, int>();

        // Only the search's own questions are answered with OK.
        foreach (var box in ((string[])["CloseDuiHua", "QueRenBack"]).Where(game.CanTap))
        {
            game.Tap(box);
        }

        for (var taps = 0; ; taps++)
        {
            game.Until(() => !IsBusy(game), seconds: 600, "the game lets the player do something");
            if (IsInTown(game))
            {
                return;
            }

            var inReach = game.Scene.Tappable().Where(button => button.Name != "BackId").ToList();
            Require(taps < MostTaps && inReach.Count > 0, $"No way to the town; in reach: {string.Join(", ", inReach)}.");
            var next = inReach.Find(button => button.Name == "OK")
                ?? inReach.MinBy(button => tries.GetValueOrDefault(button) + (LeadsOut(button) ? 0 : ExitsHeadStart))!;
            tries[next] = tries.GetValueOrDefault(next) + 1;
            game.Tap(next);
        }
    }

    /// <summary>From the town into a battle on the first map, which is always open.</summary>
    public static void ToBattle(Driver game)
    {
        var manage = game.Manage;
        ReadyALead(game);
        game.EnterMap(MapIds.Outskirts);
        game.Until(() => manage.EnemyTeams.Cards.Any(), seconds: 600);
        game.Engage(manage.EnemyTeams.Cards.First());
        Require(manage.Battles.IsRunning, "The battle does not begin.");
    }

    /// <summary>In the town, the chief has a pet for whoever has none, and the doctor heals for free.</summary>
    internal static void ReadyALead(Driver game)
    {
        var manage = game.Manage;
        if (manage.Owned.PetCenterList.Count == 0)
        {
            game.Talk("CunZhangBTN");
        }

        // The doctor's first word may be a gift instead.
        game.Talk("ZhiLiaoBTN");
        game.Talk("ZhiLiaoBTN");
        if (manage.Pets.Lead is null)
        {
            game.Tap("TrainBTN");
            var list = manage.Centre.PetsTab.List;
            var strongest = manage.Owned.PetCenterList.MaxBy(pet => pet.Att) ?? throw new PlayException("There is no pet to be had.");
            game.Tap(game.ScrollTo(list.Scroll, () => list.Grid.TileOf(strongest)));
            game.Tap("Change0");
            game.Tap("TrainBackBTN");
        }
    }

    private static bool IsBusy(Driver game) => game.IsInMainScene
        ? game.Manage.Ui.Loading.Panel.IsOpen || game.Manage.Battles is { IsRunning: true, JeiDuan: true }
        : !game.Scene.Tappable().Any();

    /// <summary>The town is there in full, with nothing of another place left over.</summary>
    private static bool IsInTown(Driver game) =>
        game.IsPlaying
        && game.Manage is { Place: { mapbool: false, fuben: false, liexi: false }, Battles.IsRunning: false, Town: var town }
        && town.Gate.PointOn() is not null
        && town.Save.PointOn() is not null;
}
