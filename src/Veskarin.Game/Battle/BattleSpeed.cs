namespace Veskarin.Game.Battle;

/// <summary>How fast the pets move. It lasts from battle to battle.</summary>
public sealed class BattleSpeed(Battles battle)
{
    /// <summary>1, 2 or 4. Whatever a save says, the pets never stand still.</summary>
    public int speed { get; set => field = Math.Max(1, value); } = 1;

    /// <summary>The speed button: 1, 2, 4 and round again.</summary>
    public void ChangeSpeed()
    {
        speed = speed switch { 2 => 4, 4 => 1, _ => 2 };
        SpeedImage();
    }

    /// <summary>Shows the speed on its button and hands it to the models.</summary>
    public void SpeedImage()
    {
        battle.View.speedImage.Text = $"速度X{speed}";
        foreach (var pet in battle.Fighters)
        {
            pet.Model.Animator.Speed = speed;
        }
    }
}
