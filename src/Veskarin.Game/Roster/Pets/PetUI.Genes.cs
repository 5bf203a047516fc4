using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

// The pet's make-up: gene slots, the resonance word and unique traits, and the bonuses that they give.
public partial class PetUI
{
    private const string ResonantTitle = "不懈努力的";
    private const string GiftedTitle = "天赋异禀的";
    private const int GiftedSlots = 3;
    private const int ResonantSlots = 4;
    private const int PityRange = 60;
    private const int GoldSlotLove = 5;

    /// <summary>A word makes the attack potential's cap this many times as high, at most.</summary>
    private const int WordCapFactor = 3;

    /// <summary>0 to 4 slots, each a gene's id or <see cref="Empty"/>.</summary>
    public int[] DNASlot { get; set; } = [];

    /// <summary>A resonance word may still be formed in its four slots.</summary>
    public bool GongMing { get; set; }

    /// <summary>Slot 0 is a gold slot.</summary>
    public bool Five { get; set; }

    /// <summary>Slot 1 is a gold slot.</summary>
    public bool MoreFive { get; set; }

    /// <summary>The resonance word; the empty word for none.</summary>
    public DNAWord dnaWord { get; set; } = new();

    public bool HasWord => dnaWord.ID > 0;

    public int MoreLevel { get; set; }

    /// <summary>The quality bonus; at most 2 count.</summary>
    public int MorePinZhi { get; set; }

    /// <summary>The attack bonus in percent.</summary>
    public int MoreAtt { get; set; }

    /// <summary>The hit-point bonus in percent; a negative one is applied apart from all others.</summary>
    public int MoreHP { get; set; }

    public int MoreSpeed { get; set; }

    /// <summary>A gene has rewritten a skill or the race.</summary>
    public bool zhuanshu { get; private set; }

    /// <summary>The attack potential is added once, to the final attack, instead of twice to the base.</summary>
    public bool HasFinalAttackPotential => HasWord || zhuanshu;

    public List<Unique> Uniques { get; private set; } = [];

    /// <summary>The genes in its filled slots.</summary>
    public IEnumerable<DNA> Genes => DNASlot.Where(id => id != Empty).Select(id => Context.Catalog.DNAList[id]);

    /// <summary>The title that its slots alone give it.</summary>
    protected string SlotTitle => Five && DNASlot.Length == GiftedSlots ? GiftedTitle : GongMing ? ResonantTitle : "";

    public bool IsGoldSlot(int slot) => (slot == 0 && Five) || (slot == 1 && MoreFive);

    /// <summary>The intimacy level from which a gene slot can be used.</summary>
    public int LoveNeededFor(int slot) => IsGoldSlot(slot) ? GoldSlotLove : slot + 1;

    /// <summary>Rebuilds the species copy, the bonuses and the title from traits, genes and word, and heals fully.</summary>
    public virtual void UpDataDL()
    {
        ResetToSpecies();
        PreFix = SlotTitle;
        foreach (var gene in Genes)
        {
            AddGene(gene);
            if (gene.DNARace == DNA.Race.Skill)
            {
                ReplaceSkill(gene.ValueT, gene.ValueO);
            }

            zhuanshu |= gene.DNARace is DNA.Race.Skill or DNA.Race.Race;
            PreFix = gene.PreFix == "" ? PreFix : gene.PreFix;
        }

        AddWord();
        UpData(true);
    }

    /// <summary>Installs a saved or inherited make-up and recomputes.</summary>
    /// <param name="i">The gene slots.</param>
    public void SetDL(int[] i, bool five, bool gongming, bool morefive, int love, int loveexp, int dnawordid)
    {
        (Love, LoveExp) = (love, loveexp);
        ChangeLove(0);
        (Five, GongMing, MoreFive, DNASlot) = (five, gongming, morefive, i);
        dnaWord = dnawordid > 0 ? Context.Catalog.DNALWordist[dnawordid] : new();
        UpDataDL();
    }

    /// <summary>Takes over the potentials, blessings, genes and intimacy of the pet that this one replaces.</summary>
    public void Inherit(PetUI old)
    {
        SetGodAndUp(old.AttUp, old.HpUp, old.SpeedUp, old.AttUpMax, old.HpUpMax, old.SpeedUpMax,
            old.FirstPointId, old.FirstPointLevel, old.LastPointId, old.LastPointLevel, old.IsGod);
        SetDL(old.DNASlot, old.Five, old.GongMing, old.MoreFive, old.Love, old.LoveExp, old.dnaWord.ID);
    }

    /// <summary>Fits a word; 0 removes it, and with it two thirds of the attack cap. The caller recomputes.</summary>
    public void SetDNAWord(int i)
    {
        if (i == 0 && HasWord)
        {
            AttUpMax /= WordCapFactor;
            AttUp = Math.Min(AttUp, AttUpMax);
        }

        dnaWord = Context.Catalog.DNALWordist[i];
    }

    /// <summary>Rolls empty gene slots afresh. The intimacy, the word and all that the old genes gave are lost.</summary>
    public void DLSG()
    {
        (Love, LoveExp, PreFix) = (0, 0, "");
        (GongMing, Five, MoreFive) = (false, false, false);
        ResetToSpecies();
        DNASlot = EmptySlots(Pet.FS ? RollSlots() : GrantSpecialSlots());
        SetDNAWord(0);
        UpData(true);
    }

    /// <summary>Applies the unique traits on top of the present bonuses. The caller recomputes.</summary>
    public void SetUniques()
    {
        foreach (var trait in Uniques)
        {
            switch (trait.id)
            {
                case Unique.ReplaceSkill when trait.value1 is >= 0 and <= 2:
                    ReplaceSkill(trait.value1, trait.value2);
                    Pet.Skills[trait.value1] = Context.Catalog.SkillList[trait.value2].Copy();
                    break;
                case Unique.AddLevels:
                    MoreLevel += trait.value1;
                    MorePinZhi += trait.value2;
                    break;
                case Unique.Rename:
                    Pet.name = trait.name;
                    break;
            }
        }
    }

    /// <summary>Turns the pet into another species and keeps everything else.</summary>
    public void SetId(int i)
    {
        Pet = Context.Catalog.PetList[i].Copy();
        UpDataDL();
    }

    /// <summary>Back to the plain species with the pet's traits.</summary>
    protected void ResetToSpecies()
    {
        (MoreLevel, MorePinZhi, MoreAtt, MoreHP, MoreSpeed, zhuanshu) = (0, 0, 0, 0, 0, false);
        Pet = Context.Catalog.PetList[Pet.id].Copy();
        SetUniques();
    }

    /// <summary>Adds a gene's percentages, levels, quality steps and race.</summary>
    protected void AddGene(DNA gene)
    {
        AddPercentages(gene.Att, gene.Hp, gene.Speed);
        if (gene.DNARace == DNA.Race.Race)
        {
            Pet.race = (Pet.Race)gene.ValueO;
        }
        else if (gene.DNARace == DNA.Race.Level)
        {
            MoreLevel += gene.ValueO;
            MorePinZhi = Math.Min(MorePinZhi + gene.ValueT, MaxMorePinZhi);
        }
    }

    protected void AddWord()
    {
        if (!HasWord)
        {
            return;
        }

        AddPercentages(dnaWord.Att, dnaWord.Hp, dnaWord.Speed);
        if (dnaWord.DNAWordRace == DNAWord.Race.Up)
        {
            AddPercentages(MoreAtt, MoreHP, MoreSpeed);
        }
        else if (dnaWord.DNAWordRace == DNAWord.Race.Level)
        {
            MoreLevel += dnaWord.ValueO;
        }

        PreFix = dnaWord.PreFix;
    }

    private static int[] EmptySlots(int count) => [.. Enumerable.Repeat(Empty, count)];

    private void AddPercentages(int att, int hp, int speed) =>
        (MoreAtt, MoreHP, MoreSpeed) = (MoreAtt + att, MoreHP + hp, MoreSpeed + speed);

    private void ReplaceSkill(int slot, int skill)
    {
        Pet.Skill1 = slot == 0 ? skill : Pet.Skill1;
        Pet.Skill2 = slot == 1 ? skill : Pet.Skill2;
        Pet.Skill3 = slot == 2 ? skill : Pet.Skill3;
    }

    /// <summary>The slot count of a collectable pet; sets the flags and the title that come with it.</summary>
    private int RollSlots()
    {
        var (random, pity) = (Context.Random, Context.Pity);
        var count = random.Between(0, GiftedSlots);
        if (QualitY == Quality.Epic && --pity.FiveDiaoLuo <= 0)
        {
            (Five, PreFix, count) = (true, GiftedTitle, GiftedSlots);
            pity.FiveDiaoLuo = random.Range(0, PityRange);
        }
        else if (QualitY == Quality.Epic && count is 1 or 2 && random.Range(0, 20) == 0)
        {
            // A gold slot among fewer than three earns no title, here as at every recompute, so the name holds.
            Five = true;
        }
        else if (QualitY == Quality.Rare && --pity.GongMingDiaoLuo <= 0)
        {
            (GongMing, PreFix, count) = (true, ResonantTitle, ResonantSlots);
            pity.GongMingDiaoLuo = random.Range(0, PityRange);
        }

        return count;
    }

    /// <summary>A pet that cannot be collected always has the best slots of its quality; returns their count.</summary>
    private int GrantSpecialSlots()
    {
        GongMing = QualitY == Quality.Rare;
        Five = !GongMing;
        return GongMing ? ResonantSlots : GiftedSlots;
    }
}
