namespace Veskarin.Game.Ui;

/// <summary>
/// The main scene's screens from back to front. Each covers the canvas and starts closed and empty: the view of the
/// feature that owns it fills it, and any feature may open or close it.
/// </summary>
public sealed class Screens(Node root)
{
    public Panel TownCanvas { get; } = Layer(root, "TownCanvas");

    /// <summary>The list of maps.</summary>
    public Panel MapListAanvas { get; } = Layer(root, "MapListAanvas");

    /// <summary>The map that the player stands on.</summary>
    public Panel FieldCanvas { get; } = Layer(root, "FieldCanvas");

    /// <summary>The tamer's level, the place, the time and the weather.</summary>
    public Panel Header { get; } = Layer(root, "Header");

    /// <summary>The menu bar at the bottom.</summary>
    public Panel FootCanvas { get; } = Layer(root, "FootCanvas");

    /// <summary>The pet centre.</summary>
    public Panel TrainCanvas { get; } = Layer(root, "TrainCanvas");

    /// <summary>The active team, at the bottom of the field and of the pet centre.</summary>
    public Panel PlayerTeamCanvas { get; } = Layer(root, "PlayerTeamCanvas");

    public Panel PetDetailCanvas { get; } = Layer(root, "PetDetailCanvas");

    /// <summary>The warehouse.</summary>
    public Panel CangKuCanvas { get; } = Layer(root, "CangKuCanvas");

    public Panel AtlasCanvas { get; } = Layer(root, "AtlasCanvas");

    /// <summary>The pet base.</summary>
    public Panel HangUpCanvas { get; } = Layer(root, "HangUpCanvas");

    /// <summary>The gods' altar.</summary>
    public Panel AltarCanvas { get; } = Layer(root, "AltarCanvas");

    /// <summary>The adventure master's study skills.</summary>
    public Panel ShopCanvas { get; } = Layer(root, "ShopCanvas");

    public Panel MasterShopCanvas { get; } = Layer(root, "MasterShopCanvas");

    /// <summary>The rift's quartermaster.</summary>
    public Panel LieXiGongXianObj { get; } = Layer(root, "LieXiGongXianObj");

    public Panel TaskCanvas { get; } = Layer(root, "TaskCanvas");

    public Panel OptionsCanvas { get; } = Layer(root, "OptionsCanvas");

    public Panel BattleCanvas { get; } = Layer(root, "BattleCanvas");

    /// <summary>The start screen.</summary>
    public Panel StarCanvas { get; } = Layer(root, "StarCanvas");

    /// <summary>Adds a closed panel that covers its parent.</summary>
    public static Panel Layer(Node parent, string name)
    {
        var panel = new Panel(name) { IsOpen = false }.Stretch();
        parent.Add(panel);
        return panel;
    }
}
