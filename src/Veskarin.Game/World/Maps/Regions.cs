using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>The regions of the map that the player is on: the arrows between them, and who stands in each.</summary>
public sealed class Regions(GameUi ui, FieldView view, HeaderView header, Whereabouts place)
{
    /// <summary>Raised with the key of the NPC that was tapped.</summary>
    public event Action<string>? NpcTapped;

    private Map Map => place.InMap ?? throw new InvalidOperationException("The player is on no map.");

    /// <summary>Shows the current region: its title, its arrows and its NPCs.</summary>
    public void Show()
    {
        header.MapName.Text = Map.Name + Map.QuYu[place.QuYu];
        QuYuBTNSet();
        NPCUpData();
    }

    /// <summary>Takes the arrows and the NPCs off the field.</summary>
    public void Hide()
    {
        view.BackQuYu.Active = view.NaxtQuYu.Active = false;
        view.NPCList.DestroyChildren();
    }

    /// <summary>Walks i regions on. The wild teams on the field stay.</summary>
    public void ChangeMap(int i)
    {
        place.QuYu = Math.Clamp(place.QuYu + i, 0, Map.QuYu.Count - 1);
        Show();
        ui.Dialogue.Say("经过一番长途跋涉你到达了" + header.MapName.Text);
    }

    /// <summary>Shows the arrows that lead somewhere.</summary>
    private void QuYuBTNSet()
    {
        Point(view.BackQuYu, place.QuYu - 1);
        Point(view.NaxtQuYu, place.QuYu + 1);

        void Point(TextButton arrow, int region)
        {
            var name = Map.QuYu.ElementAtOrDefault(region);
            (arrow.Active, arrow.Label.Text) = (name is not null, "前往" + name);
        }
    }

    /// <summary>Makes the region's NPC buttons afresh.</summary>
    private void NPCUpData()
    {
        view.NPCList.DestroyChildren();
        foreach (var npc in Map.NPCS[place.QuYu].nPCLists)
        {
            var button = new NpcButton(npc);
            NpcButtonSet(button, npc.English);
            view.NPCList.Add(button);
        }
    }

    /// <summary>Binds an NPC's button to its script, and lets a passing one leave in time.</summary>
    private void NpcButtonSet(Button npcBTN, string NpcName)
    {
        npcBTN.OnTap = () => NpcTapped?.Invoke(NpcName);
        if (DuiHua.IsPassing(NpcName))
        {
            npcBTN.Attach(new NPCUP(ui.Dialogue));
        }
    }
}
