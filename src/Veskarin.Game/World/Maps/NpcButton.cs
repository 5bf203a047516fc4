using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>A person or a place of the current region: a portrait with a name under it.</summary>
public sealed class NpcButton : Button
{
    public const float Height = 226;

    private static readonly Skin Medallion = Theme.Card with { Radius = 112 };

    public NpcButton(NPCList npc) : base(npc.English)
    {
        var sign = new Pill("Name", npc.Name, height: 54).Pin(Align.Bottom, 0, 0, 0, 54);
        sign.Label.Style = sign.Label.Style with { Size = Theme.Caption.Size };
        this.With(
            new Image("Medallion", Medallion).Pin(Align.Top, 0, -6, 192, 192),
            new Image("Portrait", "NPC/" + npc.English).Pin(Align.Top, 0, -14, 168, 168),
            sign);
        sign.EnsureArranged();
        Size = new(MathF.Max(230, sign.Size.X), Height);
    }
}
