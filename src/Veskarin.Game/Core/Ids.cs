namespace Veskarin.Game.Core;

// The rows that rules name. The content check makes sure that every constant here is a row of its table.

/// <summary>Rows of "Items".</summary>
public static class ItemIds
{
    public const int ForgettingPotion = 0;
    public const int FusionStone = 1;

    // The evolution stones.
    public const int GhostStone = 2;
    public const int DragonStone = 3;
    public const int MagicStone = 4;
    public const int ElementStone = 5;
    public const int SunStone = 6;
    public const int FullMoonStone = 7;
    public const int CrescentStone = 8;
    public const int ThunderStone = 9;
    public const int StarStone = 10;
    public const int SnowStone = 11;
    public const int DuskStone = 12;

    public const int IntimacyPotion = 13;
    public const int MutationPotion = 14;
    public const int TalentPotion = 15;
    public const int PotentialBurstPotion = 16;
    public const int GeneFragment = 18;

    // The offerings of the blessing.
    public const int BlessingStone = 20;
    public const int ReformEssence = 21;
    public const int AmplifyEssence = 22;
    public const int IdealScroll = 23;
    public const int RecallScroll = 24;
    public const int MirrorScroll = 25;
    public const int LifeEssence = 26;
    public const int LifePotion = 27;
    public const int WarEssence = 28;
    public const int WarPotion = 29;
    public const int SwiftEssence = 30;
    public const int SwiftPotion = 31;
    public const int StripStone = 32;
    public const int FirstStripStone = 33;
    public const int LastStripStone = 34;
    public const int PreciseIdealPotion = 35;
    public const int SublimeIdealEssence = 36;
    public const int PotentAmplifyEssence = 37;

    /// <summary>The essence of the god whose items drop in a rift.</summary>
    public static int EssenceOfRift(int rift) => LifeEssence + 2 * rift;

    /// <summary>The potion of the god whose items drop in a rift.</summary>
    public static int PotionOfRift(int rift) => LifePotion + 2 * rift;
}

/// <summary>Rows of "Buffs".</summary>
public static class BuffIds
{
    /// <summary>The first of the two effects that the polluted crocodile starts with.</summary>
    public const int Polluted = 75;

    /// <summary>The second of the two.</summary>
    public const int Enraged = 9;

    /// <summary>A mechanical pet has used its one revival.</summary>
    public const int MechanicsRevival = 25;

    /// <summary>A beast under half its hit points.</summary>
    public const int BeastRage = 26;

    /// <summary>A dragon that has just taken its opponent below half.</summary>
    public const int DragonFury = 27;

    /// <summary>An undead pet's last round.</summary>
    public const int DeadRevival = 28;

    /// <summary>A flying pet above half its hit points.</summary>
    public const int Flight = 29;
    public const int Caught = 83;
    public const int LegendMark = 86;
    public const int ImmortalityMark = 95;

    /// <summary>Its carrier is never stunned and never loses its action to a fast skill.</summary>
    public const int Protection = 102;
}

/// <summary>Rows of "Skills".</summary>
public static class SkillIds
{
    /// <summary>The first skill of some autumn visitors that were caught during their event.</summary>
    public const int AutumnEvent = 383;
}

/// <summary>Rows of "DNAWords".</summary>
public static class WordIds
{
    /// <summary>Doubles a burn that its pet renews.</summary>
    public const int Burning = 26;
}

/// <summary>Rows of "Pets".</summary>
public static class SpeciesIds
{
    /// <summary>黑色小猫, the adventure master's gift.</summary>
    public const int BlackKitten = 1;

    /// <summary>小猪, the doctor's gift.</summary>
    public const int Piglet = 2;

    /// <summary>村长的小黄, the first pet.</summary>
    public const int ChiefsDog = 3;

    /// <summary>辛巴, the alchemist's creation.</summary>
    public const int XinBa = 20;

    /// <summary>小猫瑞奇, the granny's cat.</summary>
    public const int GrannysCat = 63;

    /// <summary>Visits the cemetery in August and September.</summary>
    public const int AutumnVisitor = 66;

    /// <summary>光明巨龙.</summary>
    public const int LightDragon = 84;

    /// <summary>太阳花.</summary>
    public const int Sunflower = 187;

    /// <summary>Visits the coast in May.</summary>
    public const int MayVisitor = 188;

    /// <summary>巨剑“麦克斯”.</summary>
    public const int Greatsword = 198;

    /// <summary>Visits the magic valley in June.</summary>
    public const int JuneVisitor = 199;
    public const int PollutedCrocodile = 200;
    public const int TrainingDummy = 225;

    /// <summary>冰霜小炸弹.</summary>
    public const int FrostBomb = 245;

    // Those whose gold souls the adventure master asks for.
    public const int LilyPadFrog = 10;
    public const int WindUpDuck = 15;
    public const int PrairieWolfCub = 17;
    public const int RedClawCrab = 32;
    public const int BlueShieldCrab = 33;
    public const int ClamOtter = 36;
    public const int LittlePeacock = 45;
    public const int GoldSpotLeopard = 46;
    public const int ScarletSongbird = 48;
    public const int BlueWisp = 71;
}

/// <summary>Rows of "Tasks".</summary>
public static class TaskIds
{
    public const int Main = 0;
    public const int ApprenticeGifts = 1;
    public const int GirlsBell = 2;
    public const int WildCats = 3;
    public const int AlchemistsCreation = 4;
    public const int GhostsMemory = 5;
    public const int GeneStrengthening = 6;
    public const int Evolution = 7;
    public const int InjuredAdventurer = 8;
    public const int CrocodilesCourtship = 9;
    public const int HeatProofBead = 10;
}

/// <summary>Rows of both worlds' map tables, and their cards.</summary>
public static class MapIds
{
    public const int Outskirts = 0;
    public const int Farm = 1;
    public const int Wilds = 2;
    public const int BeastMountains = 3;
    public const int Coast = 4;
    public const int Plain = 5;
    public const int WindMountains = 6;
    public const int Cemetery = 7;
    public const int MagicValley = 8;
    public const int Island = 9;
    public const int ScorchingCanyon = 10;
    public const int DragonCanyon = 11;
}

/// <summary>Rows of "Gods".</summary>
public static class GodIds
{
    /// <summary>Stands for the altar itself: a general tier belongs to it, and so does a pet that follows no god.</summary>
    public const int None = 0;
}
