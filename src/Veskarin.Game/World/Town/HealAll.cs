using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>The field's button that heals every pet, and its cool-down.</summary>
public sealed class HealAll(GameUi ui, FieldView view, Whereabouts place, Action healPets)
{
    private const float CoolDown = 480;

    private static readonly Rgba Shade = Rgba.Black with { A = 0.75f };

    private Sequence? countdown;

    /// <summary>Seconds left of the cool-down; 0 when the button is ready.</summary>
    public float remedytime { get; private set; }

    /// <summary>Heals every pet and starts the cool-down afresh.</summary>
    public void Remedy()
    {
        if (place.fuben)
        {
            ui.Toasts.TIP("副本中不可使用该技能");
            return;
        }

        healPets();
        ui.Toasts.TIP("所有宠物都已经回复健康了");
        SetCoolDown(CoolDown);
    }

    /// <summary>Lets the button cool down for that long; 0 makes it ready. Only one countdown ever runs.</summary>
    public void SetCoolDown(float seconds)
    {
        var cooling = seconds > 0;
        remedytime = cooling ? seconds : 0;
        view.remedy.Interactable = !cooling;
        view.remedyback.Color = cooling ? Shade : Rgba.Clear;
        view.RemedyIcon.Active = !cooling;
        view.remedytext.Text = cooling ? view.remedytext.Text : "";
        if (cooling && countdown?.IsRunning != true)
        {
            countdown = ui.Scene.Sequences.Start(RemedyCD());
        }
    }

    /// <summary>The countdown. Its clock is written only while the field is open.</summary>
    private IEnumerable<Wait> RemedyCD()
    {
        var shown = -1;
        while (!view.remedy.Interactable)
        {
            yield return Wait.Frame;
            remedytime -= ui.Scene.FrameTime;
            if (remedytime < 0.01f)
            {
                SetCoolDown(0);
            }
            else if (ui.Screens.FieldCanvas.IsOpen && shown != (int)remedytime)
            {
                shown = (int)remedytime;
                view.remedytext.Text = $"{shown / 60}:{shown % 60}";
            }
        }
    }
}
