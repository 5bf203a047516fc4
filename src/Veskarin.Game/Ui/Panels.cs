namespace Veskarin.Game.Ui;

/// <summary>Opens and closes panels under the game's own names for it.</summary>
public static class Panels
{
    /// <summary>Shows a panel.</summary>
    public static void XianShi(this Panel panel) => panel.IsOpen = true;

    /// <summary>Hides a panel; a missing one is ignored.</summary>
    public static void YinCang(this Panel? panel) => panel?.IsOpen = false;
}
