namespace Veskarin.Game.Roster;

// The pet's way into and out of a save file.
public partial class PetUI
{
    private const int HighestHpCap = 600;
    private const int HighestSpeedCap = 200;

    /// <summary>A record of the pet as it is now, with lists of its own. The pet takes the save number i.</summary>
    public PetSave Save(int i) => new()
    {
        id = Pet.id,
        level = Level,
        pinzhi = (int)QualitY,
        growup = (int)GrowUp,
        number = savenumber = i,
        suoding = suoding,
        like = like,
        Light = Light,
        DNA = [.. DNASlot],
        five = Five,
        gongming = GongMing,
        GongMingID = Math.Max(0, dnaWord.ID),
        Love = Love,
        LoveExp = LoveExp,
        MoreFive = MoreFive,
        AttUp = AttUp,
        HpUp = HpUp,
        SpeedUp = SpeedUp,
        AttUpMax = AttUpMax,
        HpUpMax = HpUpMax,
        SpeedUpMax = SpeedUpMax,
        FPointId = [.. FirstPointId],
        FPointLevel = [.. FirstPointLevel],
        LPointId = [.. LastPointId],
        LPointLevel = [.. LastPointLevel],
        IsGod = IsGod,
        Year = Year,
        Month = Month,
        Day = Day,
        World = World,
        Uniques = [.. Uniques],
    };

    /// <summary>Completes a pet made by <see cref="OwnedPets.NewPetsLoad"/>.</summary>
    public void Load(PetSave load)
    {
        (savenumber, suoding, like, Light, Uniques) = (load.number, load.suoding, load.like, load.Light, load.Uniques);
        (Year, Month, Day, World) = (load.Year, load.Month, load.Day, load.World);
        LoadGodAndUp(load);
        LoadMakeUp(load);
    }

    /// <summary>Gives a pet out of an old plain save a fresh make-up under the rules of that version.</summary>
    public void LoadOld()
    {
        (MoreLevel, MoreSpeed, MoreAtt, MoreHP, Love, LoveExp) = (0, 0, 0, 0, 0, 0);
        (GongMing, Five, dnaWord) = (false, false, new());
        DNASlot = EmptySlots(Pet.FS ? RollOldSlots() : GrantSpecialSlots());
        (FirstPointId, FirstPointLevel, LastPointId, LastPointLevel) = (NoPoints(), NoPoints(), NoPoints(), NoPoints());

        // The title its new slots give, as the next load will recompute it, so that its name holds from now on.
        PreFix = SlotTitle;
        UpData(true);
    }

    /// <summary>Installs potentials, caps, blessing points and the god mark. The caller recomputes.</summary>
    public void SetGodAndUp(
        int att, int hp, int speed, int attmax, int hpmax, int speedmax,
        List<int> f, List<int> fl, List<int> l, List<int> ll, int god)
    {
        (AttUp, HpUp, SpeedUp, AttUpMax, HpUpMax, SpeedUpMax, IsGod) = (att, hp, speed, attmax, hpmax, speedmax, god);
        (FirstPointId, FirstPointLevel, LastPointId, LastPointLevel) = (Whole(f), Whole(fl), Whole(l), Whole(ll));

        static List<int> Whole(List<int> slots) => slots.Count < HeldPoint.Slots ? NoPoints() : slots;
    }

    /// <summary>Installs a record's potentials, caps, blessing points and god mark; caps that no roll can give are cut down.</summary>
    protected void LoadGodAndUp(PetSave load)
    {
        SetGodAndUp(
            load.AttUp, load.HpUp, load.SpeedUp, load.AttUpMax, load.HpUpMax, load.SpeedUpMax,
            load.FPointId, load.FPointLevel, load.LPointId, load.LPointLevel, load.IsGod);
        AttUpMax = Math.Min(AttUpMax, HighestAttackCap(withWord: load.GongMingID > 0));
        HpUpMax = Math.Min(HpUpMax, HighestHpCap);
        SpeedUpMax = Math.Min(SpeedUpMax, HighestSpeedCap);
        LimitPotentials();
    }

    protected void LoadMakeUp(PetSave load) =>
        SetDL([.. load.DNA], load.five, load.gongming, load.MoreFive, load.Love, load.LoveExp, load.GongMingID);

    private int RollOldSlots()
    {
        var random = Context.Random;
        var count = random.Between(1, GiftedSlots);
        GongMing = QualitY == Quality.Rare && count == GiftedSlots && random.Range(0, 30) == 0;
        Five = QualitY == Quality.Epic && random.Range(0, 20) == 0;
        return GongMing ? ResonantSlots : count;
    }
}
