using Veskarin.Game;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.World;
using static Veskarin.Game.World.Master;

namespace Veskarin.DevTools.Story;

/// <summary>A stretch of the game.</summary>
/// <param name="Master">The master whose defeat ends it, if any.</param>
/// <param name="Save">The name under which the save at its end is worth keeping, if it is.</param>
public sealed record Chapter(string Title, Action Play, Master? Master = null, string? Save = null);

/// <summary>The whole game as one player goes through it.</summary>
public sealed class Plot
{
    private const string Chief = "CunZhangBTN", AdventureMaster = "DaShiBTN", Doctor = "ZhiLiaoBTN";
    private const string SecretBase = "MiMiJiDi";
    private const string Ghost = "WuMingGui", Adventurer = "ShouShangMaoXianZhe", Crocodile = "EYuXianSheng", Alchemist = "XinJi";

    /// <summary>The number of points at which a pet's blessing is kept.</summary>
    private const int FairBlessing = 4;

    private readonly Player player;
    private readonly Roads roads;
    private readonly PetScreens screens;
    private readonly Errands errands;

    public Plot(Player player)
    {
        (this.player, roads, screens, Duels) = (player, new(player), new(player), new(player));
        Keeper = new(player, roads, screens);
        Hunter = new(player, roads, Keeper, Duels);
        errands = new(player, roads, Keeper, Hunter, Duels);
        Expeditions = new(player, roads, Keeper, Hunter, Duels, screens);
    }

    public Duels Duels { get; }

    public Keeper Keeper { get; }

    public Hunter Hunter { get; }

    public Expeditions Expeditions { get; }

    public IReadOnlyList<Chapter> Chapters =>
    [
        Towards(KuQi, TheOutskirts),
        Towards(GangYi, TheFarmAndTheWilds),
        Towards(Ze, TheCoast) with { Save = "early" },
        Towards(CangXiang, ThePlain),
        Towards(YanMing, TheGhostsMemory),
        Towards(Yuan, TheAlchemist),
        Towards(WuJiang, TheMagicValley) with { Save = "middle" },
        Towards(Ling, TheLessons),
        Towards(WuJin, TheHeatProofBead),
        Towards(LingYu, TheDragons),
        new("失落的巢穴", TheLostNest),
        new("秘密基地", TheSecretBase),
        new("裂隙首领", TheRift),
        new("众神祭坛", TheGods),
        new("裂隙君主", () => Expeditions.HoldTheRift(until: TeamType.RiftKing), Save: "late"),
    ];

    private Manage Manage => player.Manage;

    /// <summary>The three gifts, as a new game hands them over.</summary>
    public static void CollectGifts(Player player) => player.Tap(Chief, AdventureMaster, Doctor);

    private Chapter Towards(Master master, Action way) => new(master.Name, way + (() => errands.Beat(master)), master);

    private void TheOutskirts()
    {
        CollectGifts(player);
        errands.Fetch(TaskIds.GirlsBell, "NaNa");
        errands.AskTheWay("NaNa", MapIds.Farm);
    }

    private void TheFarmAndTheWilds()
    {
        errands.Fetch(TaskIds.AlchemistsCreation, "XinBa");
        errands.AskTheWay(KuQi.Key, MapIds.Wilds);
        errands.Fetch(TaskIds.WildCats, "LaoNaiNai");
        errands.AskTheWay("LaoNaiNai", MapIds.BeastMountains);
    }

    private void TheCoast()
    {
        errands.Learn("StudyDongCha");
        errands.AskTheWay(GangYi.Key, MapIds.Coast);
        errands.Visit(Adventurer, "ShanQuan");
        errands.Fetch(TaskIds.InjuredAdventurer, Adventurer);
    }

    private void ThePlain()
    {
        errands.AskTheWay(Ze.Key, MapIds.Plain);
        Hunter.Recruit(new(MapIds.Plain));
    }

    private void TheGhostsMemory()
    {
        errands.Visit(Ghost);
        roads.CallOn(AdventureMaster);
        Hunter.Gather(TaskIds.GhostsMemory);
        roads.CallOn(AdventureMaster);
        errands.Visit(Ghost, YanMing.Key);
        Hunter.Recruit(new(MapIds.Cemetery, Region: 1));
    }

    private void TheAlchemist()
    {
        errands.AskTheWay(YanMing.Key, MapIds.MagicValley);
        Hunter.Recruit(new(MapIds.MagicValley));
        errands.Fetch(TaskIds.GeneStrengthening, Alchemist);
    }

    private void TheMagicValley()
    {
        errands.Fetch(TaskIds.Evolution, Yuan.Key);
        errands.AskTheWay(Yuan.Key, MapIds.Island);
        Hunter.Recruit(new(MapIds.Island));
    }

    private void TheLessons()
    {
        errands.Learn("MaxStudyDongCha");
        errands.Learn("StudyXueShi");
        errands.Learn("StudyJiYin");
    }

    private void TheHeatProofBead()
    {
        errands.AskTheWay(Ling.Key, MapIds.ScorchingCanyon);
        Keeper.Tend();
        roads.Knock(MapIds.ScorchingCanyon);
        roads.CallOn(AdventureMaster);
        Hunter.Gather(TaskIds.HeatProofBead);
        errands.Obtain(Material.Item(ItemIds.FusionStone, 1));
        errands.BuyExperience();

        // The crocodile says from what level on he wants the tamer's help, and at that level his courtship begins.
        if (errands.LevelAskedBy(Crocodile) is { } level)
        {
            errands.ReachLevel(level);
            errands.Visit(Crocodile);
        }

        errands.Visit(Ze.Key, Crocodile, Ze.Key, Crocodile, Crocodile); // The courtship.
        errands.Visit(Crocodile, Adventurer); // The tear and the spring's essence.
        roads.CallOn(AdventureMaster);
    }

    private void TheDragons()
    {
        errands.AskTheWay(WuJin.Key, MapIds.DragonCanyon);
        errands.Learn("StudyJinHua");
        Hunter.Train(until: () => Keeper.CanEvolve);
        Keeper.Evolve();
    }

    private void TheLostNest()
    {
        // A chief whose dog has evolved hands it over anew before he says anything else. The task list shows the main quest.
        while (!Manage.Tasks.Main.IsComplete)
        {
            roads.CallOn(Chief);
        }

        errands.Persist(() => Expeditions.Delve("ShiLuoChaoXue"));
    }

    /// <summary>Day by day: the rematches, then an hour among the dragons.</summary>
    private void TheSecretBase()
    {
        var level = errands.LevelAskedBy(SecretBase) ?? 0;
        while (!IsLetIn())
        {
            player.CallItADay();
            errands.MakeTheRounds();
            errands.BuyExperience();
            var evening = player.Time + TimeSpan.FromHours(1);
            Hunter.Train(until: () => IsLetIn() || player.Time >= evening);
        }

        errands.Persist(() => Expeditions.Delve(SecretBase));

        // The header shows the tamer's level, and the base's door the level that it waits for.
        bool IsLetIn() => Manage.Tamer.Levle >= level;
    }

    private void TheRift()
    {
        roads.TravelInTime();
        roads.CallOn(Chief);
        Expeditions.HoldTheRift(until: TeamType.RiftBoss);
    }

    private void TheGods()
    {
        roads.CallOn("JunXuGuanBTN");
        player.Tap("Row0/BTN", "JunXuGuanBTN");
        player.Tap("ZhongShenBTN", "GodBTN1", "GodLevelUp", "GodLevelUp", "YinCangGod");
        foreach (var pet in Keeper.Team.Where(pet => pet.Love >= PetDetailsScreen.DeepLove))
        {
            screens.Repeat(pet, DetailsTab.Blessing, "QiFu", () => Points(pet) < FairBlessing);
        }

        static int Points(PetUI pet) => pet.FirstPoints.Count() + pet.LastPoints.Count();
    }
}
