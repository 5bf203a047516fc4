namespace Veskarin.Game.Battle;

/// <summary>How fast the pets move. It lasts from battle to battle, and is not saved.</summary>
public sealed class BattleSpeed(Battles battle)
{
    /// <summary>1, 2 or 4.</summary>
    public int speed { get; private set; } = 1;

    public void ChangeSpeed()
    {
        speed = speed == 4 ? 1 : speed * 2;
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
