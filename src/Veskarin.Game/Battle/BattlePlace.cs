using Veskarin.Game.BattleActor;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Battle;

/// <summary>Where the pet of one battle position stands, with its bar, its effects and the texts that float up from it.</summary>
public sealed class BattlePlace
{
    /// <summary>The least height between two floating texts.</summary>
    private const float TextStep = 72;

    /// <summary>How many texts may queue up below each other.</summary>
    private const int MostQueued = 3;

    private readonly Template<Tips> tips;
    private (int Now, int Max) shownHp;
    private Tips? lastText;

    /// <param name="iconSize">The size of an effect's icon, while all of them fit.</param>
    public BattlePlace(GameUi ui, Node stage, float iconSize)
    {
        (tips, Stage) = (ui.Toasts.TipsObj, stage);
        Blood = Controls.Bar("Blood", Theme.Green, out var text);
        BloodText = text;
        BuffList = new BuffIcons(ui.Tooltip, iconSize);
    }

    /// <summary>Raised when another pet, or none, has come to stand here.</summary>
    public event Action<PetEvent?>? Changed;

    /// <summary>The parent of the model.</summary>
    public Node Stage { get; }

    /// <summary>The bar of hit points.</summary>
    public Slider Blood { get; }

    public Label BloodText { get; }

    public BuffIcons BuffList { get; }

    /// <summary>The parent of the floating texts.</summary>
    public Node Texts { get; } = new("Texts");

    public PetEvent? Pet { get; private set; }

    public void Receive(PetEvent? pet)
    {
        (Pet, shownHp) = (pet, default);
        Blood.Active = BuffList.Active = pet is not null;
        if (pet is not null)
        {
            Stage.Add(pet.Model);
        }

        Changed?.Invoke(pet);
        Refresh();
    }

    public void Refresh()
    {
        if (Pet is not { } pet)
        {
            return;
        }

        BuffList.Show(pet.BuffList);
        if (shownHp != (pet.HpNow, pet.Hp))
        {
            // A pet that came to the battle fallen has no hit points to speak of.
            var cameFallen = shownHp == default && pet is { HpNow: 0, Owned: not null, OldDamage: 0 };
            BloodText.Text = cameFallen ? "0/0" : $"{pet.HpNow}/{pet.Hp}";
            Blood.Value = (float)pet.HpNow / pet.Hp;
            Blood.Fill.Color = Blood.Value <= ActionButtons.CatchableShare ? Theme.Red : Theme.Green;
            shownHp = (pet.HpNow, pet.Hp);
        }
    }

    /// <summary>A text that comes right after another starts below it, so that both can be read.</summary>
    public void Float(string text, float speed, int size)
    {
        var below = lastText is { IsDestroyed: false } ? MathF.Min(0, lastText.Position.Y - TextStep) : 0;
        lastText = tips.Instantiate(Texts);
        lastText.SG(text, speed, size, crit: false);
        lastText.Position = new(0, below < -MostQueued * TextStep ? 0 : below);
    }
}
