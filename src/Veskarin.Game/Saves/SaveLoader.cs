using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Saves;

/// <summary>Fills the empty game behind the start screen from a slot, or begins a new one.</summary>
public sealed class SaveLoader(GameUi ui, LiveGame game, SaveFiles files, Calendar calendar, TimeTravel travel)
{
    private const int PetsPerFrame = 40;

    /// <summary>The share of the bar that the pets take.</summary>
    private const float PetsShare = 0.9f;

    /// <summary>Where the bar starts again while the pets are fitted to the present world.</summary>
    private const float PresentWorldShare = 0.6f;

    /// <summary>Raised when the game stands.</summary>
    public event Action? Loaded;

    /// <summary>There is no game yet, or only part of one: nothing may be saved.</summary>
    public bool load { get; private set; } = true;

    /// <summary>The old save that was loaded had been edited.</summary>
    public bool zuobi { get; private set; }

    private Slider Bar => ui.Loading.PanelSlider;

    /// <summary>The start button.</summary>
    public void StarBTN() => Load(Slots.Main);

    /// <summary>Offers to load the manual save.</summary>
    public void LoadM() => ui.queRen.Ask("是否读取手动存档？", () => Load(Slots.Manual));

    /// <summary>Loads the backup slot.</summary>
    public void LoadBeiFen() => Load(Slots.Backup);

    /// <summary>Loads one of the <see cref="Slots"/>.</summary>
    public void Load(string namE) => ui.Scene.Sequences.Start(Loading(namE));

    /// <summary>Tells where the save is.</summary>
    public void GetCunDang() => ui.Dialogue.Say($"您的存档路径为：{files.PathOf(Slots.FileOf(Slots.Main))}");

    private IEnumerable<Wait> Loading(string namE)
    {
        ui.Loading.Show(StartView.Picture);
        ui.queRen.QueRenBack();
        var reading = ui.Scene.Stage.Platform.Background.Start(() => Open(namE));
        foreach (var frame in reading.Frames())
        {
            yield return frame;
        }

        var (save, current, refusal) = reading.Finish();
        if (refusal is not null)
        {
            ui.Loading.Hide();
            ui.Dialogue.Say(refusal);
            yield break;
        }

        ui.Screens.StarCanvas.YinCang();
        if (save is not null && current)
        {
            foreach (var wait in Rebuild(save).Concat(CatchUp(save)))
            {
                yield return wait;
            }
        }
        else
        {
            calendar.BeginWithoutDate(save?.Month ?? 0);
            if (save is not null)
            {
                Migrate(save);
            }
        }

        Finish();
    }

    /// <summary>Reads and checks a slot. A large save takes many frames' time, so this runs in the background.</summary>
    private SlotContent Open(string slot)
    {
        if (files.Find(slot) is not { } file)
        {
            // A new game would soon be saved over the real one.
            return files.Find(Slots.Main) is null ? new() : new(Refusal: $"没有找到这个存档：{files.PathOf(Slots.FileOf(slot))}");
        }

        var current = file == Slots.FileOf(slot);
        var save = files.Read(file, encrypted: current);
        var check = new SaveCheck(game.Catalog);
        var fault = save is null ? "文件已损坏" : current ? check.FaultOf(save) : check.FaultOfOld(save);
        return fault is null ? new(save, current) : new(Refusal: $"存档无法读取（{fault}），文件未作改动：{files.PathOf(file)}");
    }

    private IEnumerable<Wait> Rebuild(SaveLoad save)
    {
        var restore = new Restoration(game, save);
        foreach (var batch in save.petSaves.Chunk(PetsPerFrame))
        {
            yield return Wait.Frame;
            Bar.Value += PetsShare * PetsPerFrame / save.petSaves.Count;
            restore.Pets(batch);
        }

        Bar.Value = PetsShare;
        yield return Wait.Frame;
        restore.PursesAndReserve();
        Bar.Value = 0.95f;
        yield return Wait.Seconds(0.2f);
        restore.Tasks();
        yield return Wait.Frame;
        restore.Presets();
        yield return Wait.Frame;
        restore.Clubs();
        Bar.Value = 0.99f;
        yield return Wait.Frame;
        restore.QuartermasterAndGods();
        yield return Wait.Frame;
        restore.WorldAndInventory();
        Bar.Value = 1;
        yield return Wait.Frame;
    }

    /// <summary>Brings the game to today. Without a date it stays on the saved day, in the past world.</summary>
    private IEnumerable<Wait> CatchUp(SaveLoad save)
    {
        var request = calendar.Request();
        foreach (var frame in request.Frames())
        {
            yield return frame;
        }

        var reply = request.Finish();
        if (reply.IsOnline && save.worldtime == GameDate.PresentWorld)
        {
            game.Date.TimeWorld = GameDate.PresentWorld;
            Bar.Value = PresentWorldShare;
            foreach (var frame in travel.EnterEra(loading: true))
            {
                yield return frame;
            }
        }

        calendar.Resume(save, reply);
        yield return Wait.Frame;
    }

    private void Migrate(SaveLoad save)
    {
        var old = OldLayout.Review(save.petSaves);
        new Restoration(game, save).Migrate(old);
        zuobi = old.Notice.Length > 0;
        if (zuobi)
        {
            ui.Dialogue.Say(old.Notice + "以后不要再改存档了，初次检测不作处罚了，下次可就严重啦!", Redemption.Giver);
        }
        else
        {
            game.Redemption.ThankSupporter();
        }
    }

    private void Finish()
    {
        Loaded?.Invoke();
        load = false;
        ui.Loading.Hide();
        Bar.Value = 0;
        if (game.Tasks.Main.JieDuan == 0)
        {
            ui.Dialogue.Say("今天终于可以可以获得Brenwick资格了，赶紧去找村长爷爷看看吧。", Speakers.Player);
        }
    }

    /// <param name="Save">None for an empty slot, which begins a new game.</param>
    /// <param name="Current">The save has the current layout.</param>
    /// <param name="Refusal">Why the start screen stays, if it does.</param>
    private sealed record SlotContent(SaveLoad? Save = null, bool Current = false, string? Refusal = null);
}
