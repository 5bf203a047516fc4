using Veskarin.Game.Ui;

namespace Veskarin.Game.Core;

/// <summary>The player's own level, which limits the level of the pets.</summary>
public sealed class TamerLevel(HeaderView view, Toasts toasts)
{
    private const int SteepestLevel = 35;

    /// <summary>The tamer level.</summary>
    public int Levle { get; private set; } = 1;

    /// <summary>The experience collected towards the next level.</summary>
    public int MainExp { get; private set; }

    /// <summary>The experience that leads from a level to the next.</summary>
    public static int Need(int level) => Rounding.ToInt(20 * MathF.Pow(1.35f, Math.Clamp(level, 0, SteepestLevel)));

    public void SetLevel(int i, int exp)
    {
        (Levle, MainExp) = (i, exp);
        ChangeMainExp(0);
    }

    /// <summary>Adds experience and takes every level that it pays for. The level never goes down.</summary>
    public void ChangeMainExp(int i)
    {
        var (before, experience) = (Levle, (long)MainExp + i);
        while (experience >= Need(Levle) && Levle < int.MaxValue)
        {
            experience -= Need(Levle++);
        }

        MainExp = int.CreateSaturating(experience);
        if (Levle > before)
        {
            toasts.TIP("Brenwick师等级提升");
            view.Avatar.Add(new DongHua("Ui/TamerExp", 110));
        }

        view.LevelText.Text = $"{Levle}";
        view.MainExpText.Text = $"{MainExp}/{Need(Levle)}";
        view.LeverSlider.Value = (float)MainExp / Need(Levle);
    }
}
