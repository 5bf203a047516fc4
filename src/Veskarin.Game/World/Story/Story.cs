using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>
/// What every dialogue script reads and does. A script keeps no state, and its effects take place at once, before
/// the player has read its pages.
/// </summary>
public sealed class Story(GameUi ui, TaskLog tasks, MapCards cards, Party party, Encounters encounters, TamerLevel tamer)
{
    public TaskLog Tasks => tasks;

    public MapCards Cards => cards;

    public Party Party => party;

    public Encounters Encounters => encounters;

    public int TamerLevel => tamer.Levle;

    /// <summary>The player is gathering the ingredients of the heat-proof bead.</summary>
    public bool SeeksIngredients => tasks[TaskIds.HeatProofBead].JieDuan == 2;

    public static Page Me(string line) => new(Speakers.Player, line);

    public static Page Notice(string line) => new(Speakers.System, line);

    public static Page GiftNotice(string pet) => Notice($"获得了新宠物：<color=#FF00FF>[{pet}]</color>");

    /// <summary>One speaker says a page for each line. With nothing to say, the box stays shut.</summary>
    public void Say(string speaker, params string[] lines)
    {
        if (lines.Length > 0)
        {
            Converse([.. lines.Select(line => new Page(speaker, line))]);
        }
    }

    public void Converse(params Page[] pages) => ui.Dialogue.Converse(pages);

    /// <summary>A conversation that moves a task on by one stage.</summary>
    public void Advance(TaskUI task, params Page[] pages)
    {
        Converse(pages);
        task.JieDuanChange(1);
    }

    public void Ask(string question, Action onConfirm) => ui.queRen.Ask(question, onConfirm);

    /// <summary>True that many times in ten.</summary>
    public bool InTen(int times) => ui.Scene.Stage.Platform.Random.Range(0, 10) < times;

    /// <summary>Starts a fight with its challenge if the lead pet is fit for it, and otherwise says the refusal.</summary>
    public void Challenge(string speaker, ScriptedTeam team, bool fit, string challenge, string refusal)
    {
        if (fit)
        {
            encounters.Fight(team);
        }

        Say(speaker, fit ? challenge : refusal);
    }

    /// <summary>A conversation in which an NPC hands over the ingredient of one line of the heat-proof bead.</summary>
    public void HandOverIngredient(int line, params Page[] pages)
    {
        Converse(pages);
        tasks[TaskIds.HeatProofBead].Wupin[line]++;
        TaskLog.AdvanceIfMet(tasks[TaskIds.HeatProofBead]);
    }
}
