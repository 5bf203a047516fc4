using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>A run through a dungeon: stages of fight and choice cards, played with the war club. No run is ever saved.</summary>
public sealed class Dungeons(GameUi ui, Catalog catalog, Whereabouts place, Surroundings around, Clubs clubs)
{
    private const int RequirementEntry = 0, CostEntry = 2;

    /// <summary>The index of the dungeon entered last.</summary>
    public int FuBenObj { get; private set; }

    /// <summary>The index of its current stage.</summary>
    public int FuBenJieDuan { get; private set; }

    public FuBen Dungeon => catalog.FuBenList[FuBenObj];

    public JieDuan Stage => Dungeon.JieDuans[FuBenJieDuan];

    /// <summary>No card of the stage is left.</summary>
    public bool IsStageCleared => around.Encounters.AreAllGone;

    /// <summary>The last stage lies behind the player.</summary>
    public bool IsComplete => FuBenJieDuan >= Dungeon.JieDuans.Count;

    private IEnumerable<PetUI> Members => clubs.StarWarClub?.Members ?? [];

    /// <summary>A stage's or a choice's lines with their speakers.</summary>
    public static List<Page> Pages(List<string> speakers, List<string> lines) =>
        [.. speakers.Zip(lines, (speaker, line) => new Page(speaker, line))];

    /// <summary>Enters a dungeon with the war club's first row as the active team.</summary>
    public void GoFuBen(int i)
    {
        if (clubs.StarWarClub is not { } club)
        {
            ui.Toasts.TIP("请在宠物中心-团队界面选择出战团队");
            return;
        }

        clubs.EnterClub = club;
        club.ClubTeams[0].GoWar();
        FuBenObj = i;
        SetInside(true);
        around.Regions.Hide();
        ChangeFuBenJieDuan(0);
        around.Header.MapName.Text = Dungeon.NAME;
        around.Scenery.TianQI.Active = false;
        around.Scenery.FieldImag.Sprite = "Map/YinTian";
    }

    /// <summary>The leave button.</summary>
    public void BackFuBen() => ui.queRen.Ask("是否离开副本？\n（该操作将清除副本进度）", Leave);

    /// <summary>Goes on from a cleared stage to the one that it names, or else to the next.</summary>
    public void Proceed() => ChangeFuBenJieDuan(Stage.Following(FuBenJieDuan));

    /// <summary>Jumps to a stage and lays out its cards.</summary>
    private void ChangeFuBenJieDuan(int jieduan)
    {
        FuBenJieDuan = jieduan;
        if (!IsComplete)
        {
            FuBenTeam();
        }
    }

    /// <summary>Replaces the field's cards with the current stage's.</summary>
    private void FuBenTeam()
    {
        around.Encounters.Clear();
        foreach (var team in Stage.FuBenTeams)
        {
            var card = team.Direct >= 0
                ? around.Encounters.AddChoice(() => Choose(team))
                : around.Encounters.AddFight(team.Pets, Stage.DiaoLuo > 0 ? Stage.DiaoLuo : null);
            card.Dress(team.TeamName, team.TeamImage);
        }
    }

    /// <summary>Whether some pet of the war club meets a choice's requirement. Only its first threshold counts.</summary>
    private bool FuBenTiaoJian(FuBenTeam fubenPets) => fubenPets.Pets[RequirementEntry] switch
    {
        { ID: > 0 and var attack } => Members.Any(pet => pet.Att >= attack),
        { Level: > 0 and var speed } => Members.Any(pet => pet.Speed >= speed),
        { PinZhi: > 0 and var hp } => Members.Any(pet => pet.Hp >= hp),
        _ => true,
    };

    private void Choose(FuBenTeam choice)
    {
        if (!FuBenTiaoJian(choice))
        {
            return;
        }

        if (choice.Pets[CostEntry].ID is > 0 and var percent)
        {
            foreach (var pet in Members)
            {
                pet.HPChange(pet.HpNow - Percentages.Rounded(percent, pet.Hp));
            }
        }

        ChangeFuBenJieDuan(choice.Direct);
        if (Pages(choice.DuiHuaRen, choice.DuiHua) is [_, ..] pages)
        {
            ui.Dialogue.Converse(pages);
        }
    }

    private void Leave()
    {
        FuBenJieDuan = 0;
        SetInside(false);
        around.Encounters.Clear();
        around.Regions.Show();
        around.Scenery.TianQiClear();
        around.Scenery.ShowWeather();
    }

    private void SetInside(bool inside)
    {
        place.fuben = inside;
        around.Scenery.MapImag.Active = !inside;
        around.Field.SetDungeon(inside);
    }
}
