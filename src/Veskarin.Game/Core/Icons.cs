namespace Veskarin.Game.Core;

/// <summary>The resource paths of the small pictures that go by an id or a kind.</summary>
public static class Icons
{
    public static string Item(int id) => $"Item/{id}";

    public static string Gene(int id) => $"DNA/{id}";

    public static string Souls(bool gold) => gold ? "Ui/GoldSoul" : "Ui/Soul";

    public static string Phase(ShiJian phase) => $"Ui/Phase{(int)phase}";

    public static string Weather(TianQi weather) => $"Ui/Weather{(int)weather}";
}
