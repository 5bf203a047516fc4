namespace Veskarin.Game.World;

/// <summary>The dialogue scripts, by the keys that the map tables give their NPCs.</summary>
public sealed record DuiHua(
    Story Story, Masters Masters, QuestGivers Givers, Challengers Challengers, PlaceActions Places, Travel Travel)
{
    private const int IceRift = 0, FireRift = 1, UndeadRift = 2;

    /// <summary>The keys of the dungeons' entrances, by dungeon id.</summary>
    public static readonly IReadOnlyList<string> DungeonEntrances =
        [nameof(PlaceActions.MiMiJiDi), nameof(PlaceActions.ShiLuoChaoXue)];

    /// <summary>The keys of the rifts' entrances, by rift id.</summary>
    public static readonly IReadOnlyList<string> RiftEntrances =
        [nameof(HanBingLieXi), nameof(HuoYanLieXi), nameof(WangLingLieXi)];

    private static readonly Dictionary<string, Action<DuiHua>> Scripts =
        new(Master.All.Select(master => KeyValuePair.Create(master.Key, (Action<DuiHua>)(cast => cast.Masters.Talk(master)))))
        {
            ["Holmbrack"] = cast => cast.Holmbrack(),
            ["XueZhe"] = _ => XueZhe(),
            ["NaNa"] = cast => cast.Givers.NaNa(),
            ["LaoNaiNai"] = cast => cast.Givers.LaoNaiNai(),
            ["XinBa"] = cast => cast.Givers.XinBa(),
            ["WuMingGui"] = cast => cast.Givers.WuMingGui(),
            ["ShouShangMaoXianZhe"] = cast => cast.Givers.ShouShangMaoXianZhe(),
            ["ShanQuan"] = cast => cast.Givers.ShanQuan(),
            ["FuHuXianSheng"] = cast => cast.Challengers.Challenge(Challenger.FuHuXianSheng),
            ["YeRen"] = cast => cast.Challengers.Challenge(Challenger.YeRen),
            ["YeRenKing"] = cast => cast.Challengers.Challenge(Challenger.YeRenKing),
            ["XinJi"] = cast => cast.Challengers.XinJi(),
            ["EYuXianSheng"] = cast => cast.Challengers.EYuXianSheng(),
            ["MiMiJiDi"] = cast => cast.Places.MiMiJiDi(),
            ["ShiLuoChaoXue"] = cast => cast.Places.ShiLuoChaoXue(),
            ["MuZhuang"] = cast => cast.Places.MuZhuang(),
            ["HanBingLieXi"] = cast => cast.HanBingLieXi(),
            ["HuoYanLieXi"] = cast => cast.HuoYanLieXi(),
            ["WangLingLieXi"] = cast => cast.WangLingLieXi(),
        };

    public static IReadOnlySet<string> Keys { get; } = Scripts.Keys.ToHashSet();

    /// <summary>Whether an NPC wanders off after a while. Only those do whom no task needs.</summary>
    public static bool IsPassing(string key) => key is nameof(Holmbrack) or nameof(XueZhe);

    /// <summary>Runs an NPC's script; a key without one does nothing.</summary>
    public void Run(string key) => Scripts.GetValueOrDefault(key)?.Invoke(this);

    /// <summary>The scholar, who has nothing to say.</summary>
    private static void XueZhe()
    {
    }

    /// <summary>The creator god.</summary>
    private void Holmbrack() => Story.Say("创世神Holmbrack", "赶快离开这里冒险者，这不是你该来的地方。");

    /// <summary>The ice rift's entrance.</summary>
    private void HanBingLieXi() => Travel.EnterRift(IceRift);

    /// <summary>The fire rift's entrance.</summary>
    private void HuoYanLieXi() => Travel.EnterRift(FireRift);

    /// <summary>The undead rift's entrance.</summary>
    private void WangLingLieXi() => Travel.EnterRift(UndeadRift);
}
