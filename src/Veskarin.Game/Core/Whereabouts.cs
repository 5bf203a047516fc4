namespace Veskarin.Game.Core;

/// <summary>Where the player is. The world moves the player; every other feature only looks.</summary>
public sealed class Whereabouts
{
    /// <summary>The god mark of the first rift's pets; the other rifts' marks follow it.</summary>
    public const int FirstRiftGod = 4;

    /// <summary>The player is on a map, not in the town or the map list.</summary>
    public bool mapbool { get; set; }

    /// <summary>The player is inside a dungeon.</summary>
    public bool fuben { get; set; }

    /// <summary>The player is inside a rift.</summary>
    public bool liexi { get; set; }

    /// <summary>The active rift's index; -1 while there is none.</summary>
    public int liexiID { get; set; } = -1;

    /// <summary>The god mark of the active rift.</summary>
    public int RiftGod => FirstRiftGod + liexiID;

    /// <summary>The map or rift entered last.</summary>
    public Map? InMap { get; set; }

    /// <summary>The region of that map.</summary>
    public int QuYu { get; set; }

    /// <summary>The rest button may be used once; entering a map and every battle allow it again.</summary>
    public bool xiuxi { get; set; }
}
