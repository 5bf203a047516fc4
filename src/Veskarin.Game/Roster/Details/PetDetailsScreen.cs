using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>
/// Shows everything about the chosen pet. What its growth buttons do is bound from above, on <see cref="View"/>.
/// </summary>
public sealed class PetDetailsScreen
{
    /// <summary>The intimacy level that opens the potentials and the blessing tab.</summary>
    public const int DeepLove = 6;

    private const float ModelScale = 0.6f;

    private readonly Scene scene;
    private readonly PetContext context;
    private readonly Inventory inventory;
    private readonly TamerLevel tamer;
    private readonly StudySkills studies;
    private readonly PetChoice choice;
    private readonly Func<bool> isAltarBuilt;

    /// <param name="isAltarBuilt">Until it is, the plain blessing is the only offering.</param>
    public PetDetailsScreen(
        GameUi ui, OwnedPets owned, PetChoice choice, Inventory inventory, TamerLevel tamer, StudySkills studies,
        Func<bool> isAltarBuilt)
    {
        (scene, context, this.choice, this.inventory) = (ui.Scene, owned.Context, choice, inventory);
        (this.tamer, this.studies, this.isAltarBuilt) = (tamer, studies, isAltarBuilt);

        View = new DetailsView(ui, context.Catalog, inventory, PetDetailsBack);
        View.Next.OnTap = DetailsChange;
        View.Previous.OnTap = DetailsChangeT;
        View.Lock.OnTap = PetLock;
        View.Like.OnTap = PetLike;
        View.GodCanvas.Chosen += Sac;
        foreach (var tab in Enum.GetValues<DetailsTab>())
        {
            View.TabButtons[(int)tab].OnTap = () => Turn(tab);
        }

        foreach (var (i, button) in View.ShuXingCanvas.Buttons.Index())
        {
            button.OnTap = () => ChangeMiaoShuBTN(i);
        }

        owned.ListChanged += CloseIfPetIsGone;
        Sac(ItemIds.BlessingStone);
    }

    public DetailsView View { get; }

    public DetailsTab Tab { get; private set; }

    /// <summary>The chosen offering's item.</summary>
    public int QiFuItem { get; private set; }

    /// <summary>The number of tabs that the pet's intimacy has opened.</summary>
    private int OpenTabs => choice.EnterPetUI?.Love >= DeepLove ? View.TabButtons.Count : (int)DetailsTab.Potentials;

    /// <summary>Opens the screen on the stats tab, for the chosen pet.</summary>
    public void PetDetails() => PetDetails(DetailsTab.Stats);

    /// <summary>Opens the screen, or fills it afresh after the pet has changed.</summary>
    public void PetDetails(DetailsTab tab)
    {
        Open(tab);
        scene.Sequences.Stop(nameof(PetDetailing));
        if (choice.EnterPetUI is { } pet)
        {
            scene.Sequences.Start(PetDetailing(pet), nameof(PetDetailing));
        }
    }

    /// <summary>Closes the screen; the pet stays chosen.</summary>
    public void PetDetailsBack()
    {
        scene.Sequences.Stop(nameof(PetDetailing));
        if (View.Root.IsOpen)
        {
            View.ModelHolder.DestroyChildren();
            scene.Stage.Platform.ReleaseUnusedAssets();
            View.Root.YinCang();
        }
    }

    /// <summary>Shows the potentials, the burst mark and the potions left, without building the screen again.</summary>
    public void ShowPotentials(PetUI pet) => View.QianLiCanvas.Show(pet, tamer.Levle);

    /// <summary>Chooses an offering by its item.</summary>
    public void Sac(int i)
    {
        QiFuItem = i;
        View.GodCanvas.ShowOffering(i);
    }

    /// <summary>
    /// The next tab. A mutation may leave the potentials open for a pet that has just lost the intimacy for them.
    /// </summary>
    private void DetailsChange()
    {
        var hasNext = Tab == DetailsTab.Potentials || (int)Tab + 1 < OpenTabs;
        Turn(hasNext ? Tab + 1 : DetailsTab.Stats);
    }

    /// <summary>The tab before.</summary>
    private void DetailsChangeT() => Turn(Tab > 0 ? Tab - 1 : (DetailsTab)(OpenTabs - 1));

    /// <summary>Describes a skill, 0 to 2, or the species.</summary>
    private void ChangeMiaoShuBTN(int i) => WithPet(pet => View.ShuXingCanvas.Describe(pet, i));

    private void PetLock() => Mark(pet => pet.suoding = !pet.suoding);

    private void PetLike() => Mark(pet => pet.like = !pet.like);

    private void Mark(Action<PetUI> toggle) => WithPet(pet =>
    {
        toggle(pet);
        ShowMarks(pet);
        context.Announce(pet);
    });

    private void WithPet(Action<PetUI> act)
    {
        if (choice.EnterPetUI is { } pet)
        {
            act(pet);
        }
    }

    private void CloseIfPetIsGone()
    {
        if (View.Root.IsOpen && choice.EnterPetUI is null)
        {
            PetDetailsBack();
        }
    }

    private void Turn(DetailsTab tab)
    {
        Open(tab);
        if (tab == DetailsTab.Blessing && !isAltarBuilt())
        {
            Sac(ItemIds.BlessingStone);
            View.GodCanvas.SacObj.Active = false;
        }
    }

    private void Open(DetailsTab tab)
    {
        Tab = tab;
        View.Open(tab);
        foreach (var (i, button) in View.TabButtons.Index())
        {
            button.Interactable = i < OpenTabs;
        }
    }

    /// <summary>Fills the screen over four frames, so that the model has one to itself.</summary>
    private IEnumerable<Wait> PetDetailing(PetUI pet)
    {
        View.Title.Text = pet.petnamestr();
        View.GodMark.Sprite = PetSprites.GodMark(pet.IsGod);
        View.Race.Sprite = PetSprites.Race(pet.Pet.race);
        View.ModelHolder.DestroyChildren();
        View.Root.XianShi();
        yield return Wait.Frame;

        var model = PetModels.Instantiate(context.Catalog, pet.Pet, pet.Light, View.ModelHolder);
        (model.Scale, model.LocalPosition, model.Euler) = (ModelScale * pet.Pet.Size, new(0, 0, -150), new(0, 150, 0));
        yield return Wait.Frame;

        View.Quality.Text = DetailsTexts.Quality(pet, withGrowth: studies.ChongWuXueShi);
        View.ShuXingCanvas.Show(pet);
        View.DNACanvas.Show(pet);
        ShowLevelCost(pet);
        ShowMarks(pet);
        ShowPotentials(pet);
        yield return Wait.Frame;

        View.GodCanvas.Show(DetailsTexts.Blessings(pet, context.Catalog.SkillList));
    }

    private void ShowLevelCost(PetUI pet)
    {
        var (cost, species) = (LevelCost.Of(pet), pet.Pet);
        View.ExpCost.ShowExp(inventory, cost.Exp);
        View.SoulCost.Show(inventory.Souls(species.id), cost.Souls);
        View.GoldSoulCost.Show(inventory.GoldSouls(species.id), cost.GoldSouls);
    }

    private void ShowMarks(PetUI pet)
    {
        View.Lock.Label.Text = pet.suoding ? "解锁" : "锁定";
        View.LikeIcon.Color = pet.like ? Rgba.White : Theme.Dimmed;
    }
}
