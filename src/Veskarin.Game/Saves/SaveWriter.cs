using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Saves;

/// <summary>The auto-save and the manual save. No two of them ever write at once.</summary>
public sealed class SaveWriter
{
    private readonly GameUi ui;
    private readonly LiveGame game;
    private readonly SaveFiles files;

    /// <summary>The auto-save's file on its way to the disk.</summary>
    private Job<string?>? writing;

    public SaveWriter(GameUi ui, LiveGame game, SaveFiles files)
    {
        (this.ui, this.game, this.files) = (ui, game, files);
        ui.Scene.Unloading += FinishAutoSave;
    }

    /// <summary>An auto-save is under way.</summary>
    public bool saves => writing is not null;

    public void StartAutoSave() => ui.Scene.Sequences.Start(AutoSave(), nameof(AutoSave));

    /// <summary>The manual save, to the main and the manual slot. Pets that cannot be collected are left out.</summary>
    /// <param name="str">The toast that follows; empty for none.</param>
    public void SaveM(string str) => SaveNow(str, pet => pet.Pet.FS, Slots.Main, Slots.Manual);

    /// <summary>Writes the whole game to any one slot.</summary>
    public void Save(string str, string name) => SaveNow(str, _ => true, name);

    /// <summary>Records the game within this frame, and writes the main slot while play goes on.</summary>
    private IEnumerable<Wait> AutoSave()
    {
        if (saves)
        {
            yield break;
        }

        var record = game.Record(_ => true);
        var job = writing = ui.Scene.Stage.Platform.Background.Start(() => files.Write(record, Slots.Main));
        foreach (var frame in job.Frames())
        {
            yield return frame;
        }

        writing = null;
        if (job.Finish() is { } failed)
        {
            // A toast may be dropped, and a line now would cut a conversation short.
            while (ui.Dialogue.IsOpen)
            {
                yield return Wait.Frame;
            }

            ui.Dialogue.Say(Failure(failed));
        }
    }

    private void SaveNow(string toast, Func<PetUI, bool> keeps, params string[] slots)
    {
        FinishAutoSave();
        if (files.Write(game.Record(keeps), slots) is { } failed)
        {
            ui.Dialogue.Say(Failure(failed));
        }
        else if (toast.Length > 0)
        {
            ui.Toasts.TIP(toast);
        }
    }

    /// <summary>Stops the sequence but waits for its file, which must neither be lost nor land on top of a newer one.</summary>
    private void FinishAutoSave()
    {
        ui.Scene.Sequences.Stop(nameof(AutoSave));
        var job = writing;
        writing = null;
        if (job?.Finish() is { } failed)
        {
            ui.Scene.Stage.Platform.Log($"{files.PathOf(failed)} could not be written.");
        }
    }

    private string Failure(string file) => $"存档失败，无法写入文件：{files.PathOf(file)}";
}
