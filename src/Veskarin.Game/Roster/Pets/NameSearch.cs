namespace Veskarin.Game.Roster;

/// <summary>The matching behind every search field.</summary>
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
            if (found < typed.Length && character == typed[found])
            {
                found++;
            }
        }

        return found == typed.Length;
    }
}
