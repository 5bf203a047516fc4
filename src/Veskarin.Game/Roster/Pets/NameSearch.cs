namespace Veskarin.Game.Roster;

public static class NameSearch
{
    /// <summary>
    /// Whether the typed characters occur in a name in the same order, adjacent or not. Nothing typed matches all.
    /// </summary>
    public static bool Matches(string name, string typed)
    {
        var found = 0;
        foreach (var character in name)
        {
            found += found < typed.Length && character == typed[found] ? 1 : 0;
        }

        return found == typed.Length;
    }
}
