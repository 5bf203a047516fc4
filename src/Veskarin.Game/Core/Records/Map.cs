namespace Veskarin.Game.Core;

/// <summary>A map or a rift: a row of "Maps", "MapsNew" or "LieXiMaps".</summary>
public sealed class Map
{
    /// <summary>Equal to the row's index.</summary>
    public int id { get; set; }

    /// <summary>The display name.</summary>
    public string Name { get; set; } = "";

    /// <summary>The description on its card.</summary>
    public string MiaoShu { get; set; } = "";

    /// <summary>Exclusive upper bound of the wild pets' levels.</summary>
    public int MaxLevel { get; set; }

    /// <summary>The lowest level of a wild pet.</summary>
    public int MinLevel { get; set; }

    /// <summary>Weight of clear weather. In a rift: the first boss team.</summary>
    public int None { get; set; }

    /// <summary>Weight of rain. In a rift: one past the last boss team.</summary>
    public int Rain { get; set; }

    /// <summary>Weight of thunderstorms. In a rift: the first king team.</summary>
    public int LightingRain { get; set; }

    /// <summary>Weight of wind. In a rift: one past the last king team.</summary>
    public int Wind { get; set; }

    /// <summary>Weight of snow.</summary>
    public int Snow { get; set; }

    /// <summary>Weight of fog.</summary>
    public int DaWu { get; set; }

    /// <summary>The task that unlocks it; 0 or less for none.</summary>
    public int Task { get; set; }

    /// <summary>The toast while <see cref="Task"/> is not completed.</summary>
    public string TaskStr { get; set; } = "";

    /// <summary>Its picture, under "Map/".</summary>
    public string MapImage { get; set; } = "";

    /// <summary>Its battle background, under "BattleBackground/"; empty keeps the current one.</summary>
    public string FightImage { get; set; } = "";

    /// <summary>The wild encounters of all regions.</summary>
    public List<PetWight> PetWights { get; set; } = [];

    /// <summary>The NPCs, one entry a region.</summary>
    public List<QuYuNPC> NPCS { get; set; } = [];

    /// <summary>The regions' names; the player arrives in the first.</summary>
    public List<string> QuYu { get; set; } = [];

    /// <summary>The prerequisite task, accepted by trying to enter; 0 or less for none.</summary>
    public int QianZhi { get; set; }

    /// <summary>The toast while <see cref="QianZhi"/> is not completed.</summary>
    public string BaoJing { get; set; } = "";

    /// <summary>Rifts only: the status effects of which each wild enemy gets one or two.</summary>
    public List<int> BuffIdList { get; set; } = [];

    /// <summary>Rifts only: each quartermaster row's <see cref="QuartermasterCode"/>.</summary>
    public List<int> JunXuGuan { get; set; } = [];

    /// <summary>The weights of the weather roll, by <see cref="TianQi"/>.</summary>
    public int[] WeatherWeights() => [None, Rain, LightingRain, DaWu, Snow, Wind];
}

/// <summary>One wild encounter of a map.</summary>
public sealed class PetWight
{
    /// <summary>The <see cref="tianqi"/> of a species that is always about.</summary>
    public const int AnyWeather = 6;

    /// <summary>The <see cref="tianqi"/> of daytime; dusk and night follow it.</summary>
    public const int FirstPhase = 7;

    /// <summary>The species.</summary>
    public int id { get; set; }

    /// <summary>Its weight in the roll.</summary>
    public int wight { get; set; }

    /// <summary>When it appears: 0 to 5 in that weather, 6 always, 7 to 9 by day, at dusk or at night.</summary>
    public int tianqi { get; set; }

    /// <summary>The region.</summary>
    public int quyu { get; set; }

    /// <summary>Whether the species is about in a region, given the weather's and the day phase's numbers.</summary>
    public bool Appears(int region, int weather, int phase) =>
        quyu == region && (tianqi == AnyWeather || tianqi == weather || tianqi == FirstPhase + phase);
}

/// <summary>The NPCs of one region.</summary>
public sealed class QuYuNPC
{
    public List<NPCList> nPCLists { get; set; } = [];
}

/// <summary>One NPC or place action of a region.</summary>
public sealed class NPCList
{
    /// <summary>The key of its script, and of its portrait under "NPC/".</summary>
    public string English { get; set; } = "";

    /// <summary>The label under the portrait.</summary>
    public string Name { get; set; } = "";
}
