using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>One owned pet. Writing a value recomputes nothing: every change ends in <see cref="UpData"/>.</summary>
public partial class PetUI : IRemovable
{
    public const int MaxLevel = 25;

    /// <summary>An empty gene or blessing slot, and no hang-up slot.</summary>
    public const int Empty = -1;

    /// <summary>The <see cref="World"/> of a pet that was met on the continent, and of one met in a rift.</summary>
    public const int MetOnContinent = 0, MetInRift = 1;

    /// <summary>The most quality steps that bonuses can add.</summary>
    private const int MaxMorePinZhi = 2;

    private const int HpPerPotentialPoint = 5;

    internal PetUI(PetContext context) => Context = context;

    /// <summary>A pet's own quality is at most Epic; bonuses raise it to the last two.</summary>
    public enum Quality { Normal, Good, Rare, Epic, Immortality, Legend }

    /// <summary>The three stats that victories train, in the order in which handlers number them.</summary>
    private enum Potential { Attack, Hp, Speed }

    /// <summary>Deleted, consumed or replaced: every <see cref="Handle{T}"/> to it is empty.</summary>
    public bool IsGone { get; internal set; }

    /// <summary>The own level, without <see cref="MoreLevel"/>.</summary>
    public int Level { get; set; }

    public int Att { get; set; }

    public int Hp { get; set; }

    public int HpNow { get; set; }

    public int Speed { get; set; }

    public Pet.GrowUp GrowUp { get; set; }

    /// <summary>The pet's private copy of its species, as genes, traits and blessings have reshaped it.</summary>
    public Pet Pet { get; private set; } = null!;

    /// <summary>The own quality, without <see cref="MorePinZhi"/>.</summary>
    public Quality QualitY { get; set; }

    public GrowthVector Grow { get; set; }

    /// <summary>Fainted. Any recomputation clears it, even at 0 hit points.</summary>
    public bool del { get; private set; }

    /// <summary>It stands in the active team.</summary>
    public bool Enterteam => enterteam is not null;

    /// <summary>The hang-up slot that holds it.</summary>
    public int EnterHang { get; set; } = Empty;

    /// <summary>Locked by the player.</summary>
    public bool suoding { get; set; }

    /// <summary>A favourite.</summary>
    public bool like { get; set; }

    /// <summary>Its slot in the active team.</summary>
    public TeamPet? enterteam { get; internal set; }

    /// <summary>The title before its name; empty for none.</summary>
    public string PreFix { get; protected set; } = "";

    /// <summary>It wears the rare colour.</summary>
    public bool Light { get; set; }

    /// <summary>Its position in the save last written or read.</summary>
    public int savenumber { get; set; } = SaveNumbers.None;

    /// <summary>Potential burst: until the next day its mutations are the risky kind.</summary>
    public bool yihua { get; set; }

    /// <summary>The status effects that it starts every battle with.</summary>
    public List<int> buffidList { get; } = [];

    /// <summary>The intimacy level.</summary>
    public int Love { get; set; }

    public int LoveExp { get; set; }

    /// <summary>The attack potential.</summary>
    public int AttUp { get; set; }

    public int SpeedUp { get; set; }

    public int HpUp { get; set; }

    /// <summary>The cap of the attack potential.</summary>
    public int AttUpMax { get; set; }

    public int SpeedUpMax { get; set; }

    public int HpUpMax { get; set; }

    /// <summary>The blessing point in each of the three first slots.</summary>
    public List<int> FirstPointId { get; private set; } = NoPoints();

    /// <summary>The tier of each of those points.</summary>
    public List<int> FirstPointLevel { get; private set; } = NoPoints();

    public List<int> LastPointId { get; private set; } = NoPoints();

    public List<int> LastPointLevel { get; private set; } = NoPoints();

    /// <summary>The god that it follows; 0 for none, above 3 a god of another world.</summary>
    public int IsGod { get; set; }

    /// <summary>Selected for deletion in the pet centre.</summary>
    public bool delete { get; set; }

    /// <summary>The year in which it was met; 0 when that is not known.</summary>
    public int Year { get; set; }

    /// <summary>0 is January.</summary>
    public int Month { get; set; }

    public int Day { get; set; }

    /// <summary>Where it was met: <see cref="MetOnContinent"/> or <see cref="MetInRift"/>.</summary>
    public int World { get; set; }

    /// <summary>The level that counts, with its bonus.</summary>
    public int TotalLevel => Level + MoreLevel;

    /// <summary>The intimacy experience that leads to the next level.</summary>
    public int LoveNeed => int.CreateSaturating(Math.Pow(Math.Max(0, Love), 3) * 100 + 100);

    public string Portrait => PetSprites.Portrait(Pet, Light);

    /// <summary>The name as a tile shows it: the title on a line of its own.</summary>
    public string TileName => PreFix == "" ? Pet.name : $"{PreFix}\n{Pet.name}";

    /// <summary>The filled first blessing slots, each as its point and the tier that the pet has of it.</summary>
    public IEnumerable<HeldPoint> FirstPoints => HeldPoint.In(Context.Catalog.FirstPointList, FirstPointId, FirstPointLevel);

    public IEnumerable<HeldPoint> LastPoints => HeldPoint.In(Context.Catalog.LastPointList, LastPointId, LastPointLevel);

    protected PetContext Context { get; }

    /// <summary>The title and the name, as every message about the pet has them.</summary>
    public string petnamestr() => PreFix + Pet.name;

    /// <summary>The effective quality. Asking for it also cuts <see cref="MorePinZhi"/> down to what counts.</summary>
    public int GetPinZhi()
    {
        MorePinZhi = Math.Min(MorePinZhi, MaxMorePinZhi);
        return (int)QualitY + MorePinZhi;
    }

    /// <summary>The colour of its frame.</summary>
    public Rgba PinZhiColor() => Qualities.Color(GetPinZhi(), HasWord);

    public void SetQualitY(int i) => QualitY = (Quality)i;

    /// <summary>Changes the type alone: <see cref="Grow"/> and the stats stay.</summary>
    public void SetGrow(Pet.GrowUp growup) => GrowUp = growup;

    /// <summary>Sets or clears the potential burst.</summary>
    public void SetYiHua(bool b) => yihua = b;

    /// <summary>Takes it out of the selection for deletion.</summary>
    public void DeleteClear() => delete = false;

    /// <summary>Sets the level without a bound and without recomputing.</summary>
    public void SetLevel(int i)
    {
        Light &= Pet.Light;
        Level = i;
        enterteam?.UpData(true);
    }

    /// <summary>One level up and a full heal. The caller checks the bound and takes the cost.</summary>
    public void LevelUp()
    {
        Level++;
        UpData(true);
        enterteam?.UpData(true);
    }

    /// <summary>Adds intimacy experience. One call gains at most one level; the rest waits for the next.</summary>
    public void ChangeLove(int i)
    {
        Love = Math.Max(0, Love);
        LoveExp = int.CreateSaturating((long)LoveExp + i);
        if (LoveExp >= LoveNeed)
        {
            LoveExp -= LoveNeed;
            Love = int.CreateSaturating(Love + 1L);
            UpDataDL();
        }
    }

    /// <summary>Trains a potential up to its cap: 0 attack, 1 hit points, 2 speed. The caller recomputes.</summary>
    public void SetUp(int number, int value)
    {
        switch ((Potential)number)
        {
            case Potential.Attack:
                AttUp = Math.Min(AttUp + value, AttUpMax);
                break;
            case Potential.Hp:
                HpUp = Math.Min(HpUp + HpPerPotentialPoint * value, HpUpMax);
                break;
            case Potential.Speed:
                SpeedUp = Math.Min(SpeedUp + value, SpeedUpMax);
                break;
        }
    }

    /// <summary>Sets the current hit points, within 0 and <see cref="Hp"/>, and returns them.</summary>
    public int HPChange(int value)
    {
        del = value <= 0;
        HpNow = Math.Min(Math.Max(0, value), Hp);
        Context.Announce(this);
        return HpNow;
    }

    /// <summary>Derives the stats and the three skills afresh. Blessings count only in the present world.</summary>
    /// <param name="h">Also heals fully.</param>
    public void UpData(bool h)
    {
        var quality = GetPinZhi();
        if (Context.Date.TimeWorld is not (GameDate.PresentWorld or GameDate.PastWorld))
        {
            return;
        }

        var blessed = Context.Date.TimeWorld == GameDate.PresentWorld;
        var stats = new StatBlessings(this);
        var skills = new SkillBlessings(Pet, Context.Catalog.SkillList);
        if (blessed)
        {
            foreach (var first in FirstPoints)
            {
                stats.AddFirst(first);
                skills.AddFirst(first);
            }

            foreach (var last in LastPoints)
            {
                stats.AddLast(last);
                skills.AddLast(last);
            }
        }

        Pet.Skills = skills.MakeSkills();
        (Hp, Att, Speed) = PetStats.Of(this, quality, stats);
        HpNow = h ? Hp : HpNow;
        del = false;
        Context.Announce(this);
    }

    /// <summary>Sets up a new pet.</summary>
    /// <param name="i">The quality.</param>
    /// <param name="load">Leaves the gene slots unrolled and the stats underived, for a caller that installs a make-up.</param>
    internal void SG(int level, Pet.GrowUp growUp, Pet pet, int i, bool light, bool load)
    {
        QualitY = (Quality)Math.Min(i, (int)Quality.Epic);
        Level = Math.Min(level, MaxLevel);
        GrowUp = growUp;
        Grow = GrowthVector.Of(growUp);
        Pet = pet.Copy();
        Light = pet.Light && light;
        if (!load)
        {
            DLSG();
        }
    }

    private static List<int> NoPoints() => [.. Enumerable.Repeat(Empty, HeldPoint.Slots)];
}
