using Veskarin.Game.Ui;

namespace Veskarin.Game.Core;

/// <summary>Volume, mute and resolution. They live in their controls, and every change rewrites their file.</summary>
public sealed class PlayerOptions
{
    private readonly Platform platform;
    private readonly OptionsView view;
    private readonly Toasts toasts;

    public PlayerOptions(GameUi ui, OptionsView view)
    {
        (platform, this.view, toasts) = (ui.Scene.Stage.Platform, view, ui.Toasts);
        view.MusicSlider.Changed += SetMusicSize;
        view.MuteTog.Changed += SetMusicSize;
        view.FenBianLv.Changed += SetFenFenBianLv;
    }

    /// <summary>The resolution option.</summary>
    public int FBL { get; private set; }

    /// <summary>Sets the controls from the file, or to their defaults when there is none.</summary>
    public void MusicLoad()
    {
        var saved = MusicSL.Read(platform.Files) ?? new MusicSL();
        view.MusicSlider.Value = saved.musicsize;
        view.MuteTog.IsOn = !saved.mute;
        view.FenBianLv.Value = FBL = saved.fenbianlv;
    }

    /// <summary>The volume slider or the mute toggle has changed.</summary>
    public void SetMusicSize() => MusicSave();

    /// <summary>A resolution has been picked.</summary>
    public void SetFenFenBianLv()
    {
        FBL = view.FenBianLv.Value;
        MusicSave();
    }

    /// <summary>Puts the controls' values into effect and into the file.</summary>
    private void MusicSave()
    {
        var options = new MusicSL { musicsize = view.MusicSlider.Value, mute = !view.MuteTog.IsOn, fenbianlv = FBL };
        options.ApplyTo(platform);
        if (!options.Write(platform.Files))
        {
            toasts.TIP("设置保存失败");
        }
    }
}
