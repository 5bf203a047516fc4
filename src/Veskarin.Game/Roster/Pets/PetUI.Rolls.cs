using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

// What potions and mutations roll afresh. Each roll ends in a recomputation and a full heal.
public partial class PetUI
{
    private const int AttackCentre = 100;
    private const int HpCentre = 500;
    private const int SpeedCentre = 100;

    /// <summary>From this intimacy level on, the talent roll draws from its narrow ranges.</summary>
    private const int TalentedLove = 30;

    /// <summary>From this intimacy level on, a new quality is never lower than the old.</summary>
    private const int SteadfastLove = 20;

    /// <summary>The highest attack cap that a roll can give.</summary>
    private static int HighestAttackCap(bool withWord) => withWord ? 450 : 150;

    /// <summary>The talent roll: three new caps.</summary>
    public void RandomUp()
    {
        var random = Context.Random;
        if (Love < TalentedLove)
        {
            AttUpMax = random.Between(1, 80) + random.Between(1, 20);
            HpUpMax = random.Between(10, 450) + random.Between(10, 50);
            SpeedUpMax = random.Between(1, 80) + random.Between(1, 20);
        }
        else
        {
            AttUpMax = random.Between(80, 100);
            HpUpMax = random.Between(0, 1) == 1 ? random.Between(450, 500) : random.Between(0, 50);
            SpeedUpMax = random.Between(80, 100);
        }

        AttUpMax = HasWord ? StretchedByWord(AttUpMax) : AttUpMax;
        LimitPotentials();
        UpData(true);
    }

    /// <summary>
    /// Rolls one cap around its centre: 1 attack, 2 hit points, 3 speed. The farther it was, the lower it may fall.
    /// Only that cap's potential is held to it; another number rolls nothing.
    /// </summary>
    public void RandomUpMax(int number)
    {
        switch ((Potential)(number - 1))
        {
            case Potential.Attack when HasWord:
                const int Centre = WordCapFactor * AttackCentre;
                AttUpMax = StretchedByWord(Scatter(25)) + Centre - Context.Random.Range(0, PullBack(AttUpMax, Centre));
                AttUp = Math.Min(AttUp, AttUpMax);
                break;
            case Potential.Attack:
                AttUpMax = AttackCentre + Scatter(25) - PullBack(AttUpMax, AttackCentre);
                AttUp = Math.Min(AttUp, AttUpMax);
                break;
            case Potential.Hp:
                HpUpMax = HpCentre + Scatter(50) - PullBack(HpUpMax, HpCentre);
                HpUp = Math.Min(HpUp, HpUpMax);
                break;
            case Potential.Speed:
                SpeedUpMax = SpeedCentre + Scatter(50) - PullBack(SpeedUpMax, SpeedCentre);
                SpeedUp = Math.Min(SpeedUp, SpeedUpMax);
                break;
        }

        UpData(true);
    }

    /// <summary>Rolls one of the species' growth types.</summary>
    public void RandomGrow()
    {
        GrowUp = Context.Random.Pick(Pet.growUp);
        Grow = GrowUp == Pet.GrowUp.None ? Grow : GrowthVector.Of(GrowUp);
        UpData(true);
    }

    /// <summary>Rolls the own quality.</summary>
    public void RandomQualitY()
    {
        var rolled = Context.Random.Range(0, 100) switch
        {
            < 35 => Quality.Rare,
            < 65 => Quality.Good,
            < 95 => Quality.Normal,
            _ => Quality.Epic,
        };
        QualitY = Love >= SteadfastLove && QualitY > rolled ? QualitY : rolled;
        UpData(true);
    }

    /// <summary>The developer's cheat: full potentials.</summary>
    public void ZuoBi()
    {
        AttUp = AttUpMax = HighestAttackCap(HasWord);
        HpUp = HpUpMax = HpCentre;
        SpeedUp = SpeedUpMax = SpeedCentre;
        UpData(true);
    }

    private int Scatter(int reach) => Context.Random.Between(-reach, reach) + Context.Random.Between(-reach, reach);

    private int PullBack(int cap, int centre) => Context.Random.Between(0, Math.Abs(cap - centre));

    private int StretchedByWord(int value) => Rounding.ToInt(Context.Random.Between(1f, WordCapFactor) * value);

    private void LimitPotentials() =>
        (AttUp, HpUp, SpeedUp) = (Math.Min(AttUp, AttUpMax), Math.Min(HpUp, HpUpMax), Math.Min(SpeedUp, SpeedUpMax));
}
