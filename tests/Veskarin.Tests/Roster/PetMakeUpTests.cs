/*
 * Checks how a pet is put together: its genes, word, slots, growth, potentials and quality, and
 * how these pass through saves and the reserve. The tests work on a Kennel, so no game runs around
 * the pet. Random results are fixed by queueing numbers in Kennel.Dice just before the call that
 * draws them; the queue is read in order, so a change in the number or order of draws in the rules
 * shifts the later results. Veteran supplies a fully filled save record to the loading tests.
 */
using System.Text.Json;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Tests.Roster;

public class PetMakeUpTests
{
    /// <summary>
    /// The gene that changes the first skill in the test below, from ID 0 to 3.
    /// </summary>
    private const int SkillGene = 49;

    [Fact]
    public void Genes_and_a_word_reshape_the_pet_and_a_reset_takes_all_of_it_away()
    {
        var kennel = new Kennel(tables =>
        {
            (tables.DNAs[1].DNARaceStr, tables.DNAs[1].ValueO, tables.DNAs[1].PreFix) = ("Race", (int)Pet.Race.Fly, "会飞的");
            (tables.DNAs[2].DNARaceStr, tables.DNAs[2].ValueO, tables.DNAs[2].ValueT) = ("Level", 2, 3);
            (tables.DNAWords[1].dnaRace, tables.DNAWords[1].Att) = ("Up", 20);
        });
        // Gene 1 gives the race and the name prefix, and gene 2 adds 2 levels to the 10. Its 3
        // quality steps count as 2, because extra quality stops there. The empty slot must be
        // passed over.
        var pet = kennel.Pet(genes: [1, 2, SkillGene, PetUI.Empty]);
        Assert.Equal(
            ("会飞的宠物0", Pet.Race.Fly, 3, 12, 2),
            (pet.petnamestr(), pet.Pet.race, pet.Pet.Skills[0].ID, pet.TotalLevel, pet.GetPinZhi()));

        // The word's title takes the place of the gene's prefix. The pet is worked out again by
        // UpDataDL before the values are read.
        pet.SetDNAWord(1);
        pet.UpDataDL();
        Assert.Equal(("共鸣1的", 80), (pet.PreFix, pet.MoreAtt));

        (pet.AttUp, pet.AttUpMax, pet.Love) = (200, 299, 9);
        // The reset also takes back the room that the word gave the attack cap: 299 falls by 200
        // to 99, and the potential of 200 is then cut to that cap.
        pet.DLSG();
        Assert.Equal(
            ("宠物0", Pet.Race.None, 0, 10, 0),
            (pet.petnamestr(), pet.Pet.race, pet.Pet.Skills[0].ID, pet.TotalLevel, pet.GetPinZhi()));
        Assert.Equal((99, 99, 0, false), (pet.AttUp, pet.AttUpMax, pet.Love, pet.HasFinalAttackPotential));
    }

    /// <summary>
    /// Each row gives species, quality, the start of both counters and the queued draws. Quality 3
    /// uses the first counter and quality 2 the second. With 5 on the counter it falls to 4 and the
    /// first draw is the number of slots. With 1 left the pet is gold or resonant whatever that
    /// draw, and the next draw becomes the new count, as 42 and 59 show. Species 26 takes no draws
    /// and leaves both counters alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, new[] { 0 }, "0 slots, 1/1")]
    [InlineData(0, 3, 1, new[] { 0, 42 }, "3 slots gold 天赋异禀的, 42/1")]
    [InlineData(0, 3, 5, new[] { 2, 0 }, "2 slots gold, 4/5")]
    [InlineData(0, 3, 5, new[] { 2, 1 }, "2 slots, 4/5")]
    [InlineData(0, 3, 5, new[] { 3, 0 }, "3 slots, 4/5")]
    [InlineData(0, 2, 1, new[] { 1, 59 }, "4 slots resonant 不懈努力的, 1/59")]
    [InlineData(26, 2, 5, new int[0], "4 slots resonant, 5/5")]
    [InlineData(26, 3, 5, new int[0], "3 slots gold, 5/5")]
    public void A_new_pets_slots_follow_its_quality_and_the_pity_counters(
        int species, int quality, int pity, int[] draws, string expected)
    {
        var kennel = new Kennel();
        var counters = kennel.Owned.Pity;
        counters.FiveDiaoLuo = counters.GongMingDiaoLuo = pity;
        kennel.Dice.Next(draws);
        var pet = kennel.Owned.NewPets(1, species, quality, Pet.GrowUp.HH, light: false, load: false);

        var slots =
            $"{pet.DNASlot.Length} slots {(pet.Five ? "gold" : "")}{(pet.GongMing ? "resonant" : "")} {pet.PreFix}".Trim();
        Assert.Equal(expected, $"{slots}, {counters.FiveDiaoLuo}/{counters.GongMingDiaoLuo}");
        // The name that the player has seen stays the same after the pet has been saved and loaded again.
        // A pet that cannot be collected is given its title only then.
        if (pet.Pet.FS)
        {
            var name = pet.petnamestr();
            Assert.Equal(name, kennel.Owned.Load(pet.Save(0)).petnamestr());
        }
    }

    /// <summary>
    /// The first draw is the number of slots and the second decides the rest. Quality 2 turns
    /// resonant only from 3 slots, and then gets a fourth; quality 3 can be gold with a single
    /// slot. Species 26 is gold with 3 slots without any draw.
    /// </summary>
    [Theory]
    [InlineData(0, 2, new[] { 3, 0 }, 4, false, true)]
    [InlineData(0, 2, new[] { 3, 29 }, 3, false, false)]
    [InlineData(0, 2, new[] { 2, 0 }, 2, false, false)]
    [InlineData(0, 3, new[] { 1, 0 }, 1, true, false)]
    [InlineData(0, 3, new[] { 3, 19 }, 3, false, false)]
    [InlineData(26, 1, new int[0], 3, true, false)]
    public void A_pet_of_an_old_save_gets_its_slots_by_the_old_odds(
        int species, int quality, int[] draws, int slots, bool gold, bool resonant)
    {
        var kennel = new Kennel();
        kennel.Owned.Pity.FiveDiaoLuo = kennel.Owned.Pity.GongMingDiaoLuo = 1;
        var pet = kennel.Owned.NewPets(1, species, quality, Pet.GrowUp.HH, light: false, load: false);
        // The draws are queued after the pet is made, since NewPets would otherwise use them up
        // before LoadOld.
        kennel.Dice.Next(draws);
        pet.LoadOld();
        Assert.Equal((slots, gold, resonant), (pet.DNASlot.Length, pet.Five, pet.GongMing));
        Assert.Equal(pet.petnamestr(), kennel.Owned.Load(pet.Save(0)).petnamestr());
    }

    [Fact]
    public void Another_species_keeps_the_growth_and_genes_until_a_roll_picks_from_its_own_types()
    {
        var kennel = new Kennel(tables => (tables.Pets[1].Att, tables.Pets[1].GROWUP) = (8, "PP,SS"));
        var pet = kennel.Pet(genes: [0]);
        // The species changes the name and the attack, but the HP of 350 is still that of growth
        // HH, which is not among the new species' own types. The attack fits a base of 100 with
        // the 10% of the kept gene.
        pet.SetId(1);
        Assert.Equal(("宠物1", 350, 110, 30), (pet.petnamestr(), pet.Hp, pet.Att, pet.Speed));

        // Draw 1 is an index into "PP,SS" and picks SS, which moves 100 HP away and adds 20 speed.
        kennel.Dice.Next(1);
        pet.RandomGrow();
        Assert.Equal((Pet.GrowUp.SS, 250, 110, 50), (pet.GrowUp, pet.HpNow, pet.Att, pet.Speed));
    }

    [Fact]
    public void A_word_stretches_the_attack_cap_and_centres_it_on_three_hundred()
    {
        var kennel = new Kennel();
        var pet = kennel.Pet(word: 1);
        kennel.Dice.Next(80, 20);
        pet.RandomUp();
        Assert.InRange(pet.AttUpMax, 101, 300);

        (pet.AttUp, pet.AttUpMax) = (400, 400);
        // The potential stood at its old cap of 400, so it has to follow the cap down to 201.
        kennel.Dice.Next(25, -25, 100, 99);
        pet.RandomUpMax(1);
        Assert.Equal((201, 201), (pet.AttUp, pet.AttUpMax));
    }

    [Fact]
    public void Rolls_cut_potentials_to_their_new_caps_and_intimacy_protects_the_quality()
    {
        var kennel = new Kennel();
        var pet = kennel.Pet(quality: 3);
        (pet.Love, pet.HpUp, pet.SpeedUp) = (30, 400, 90);
        // The caps become 100, 50 and 95. The HP potential of 400 is cut to 50, while the speed
        // potential of 90 fits under its cap and stays.
        kennel.Dice.Next(100, 0, 50, 95);
        pet.RandomUp();
        Assert.Equal((100, 50, 95, 50, 90), (pet.AttUpMax, pet.HpUpMax, pet.SpeedUpMax, pet.HpUp, pet.SpeedUp));

        // The HP cap starts from 500, adds the first two draws and takes the third away: 500 - 50
        // - 50 - 450 = -50. A cap may be negative, and the potential goes below zero with it.
        kennel.Dice.Next(-50, -50, 450);
        pet.RandomUpMax(2);
        Assert.Equal((-50, -50), (pet.HpUpMax, pet.HpUp));

        // Both rounds use the same draw, so the intimacy alone decides: 20 still protects the
        // quality and 19 does not. The protected round must come first, as the other one lowers
        // the quality.
        foreach (var (love, quality) in new[] { (20, PetUI.Quality.Epic), (19, PetUI.Quality.Rare) })
        {
            pet.Love = love;
            kennel.Dice.Next(34);
            pet.RandomQualitY();
            Assert.Equal(quality, pet.QualitY);
        }
    }

    /// <summary>
    /// All three potentials start above their caps, so a cut in the wrong one would show. The
    /// attack cap is 100 - 25 - 25 = 50, the HP cap 500 - 50 - 50 = 400 and the speed cap 100 - 50
    /// - 50 = 0. Numbers outside 1 to 3 change nothing.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { -25, -25, 0 }, "50/50 450/400 90/80")]
    [InlineData(2, new[] { -50, -50, 0 }, "90/80 400/400 90/80")]
    [InlineData(3, new[] { -50, -50, 0 }, "90/80 450/400 0/0")]
    [InlineData(0, new int[0], "90/80 450/400 90/80")]
    [InlineData(4, new int[0], "90/80 450/400 90/80")]
    public void A_cap_roll_holds_only_its_own_potential_to_the_new_cap(int number, int[] draws, string expected)
    {
        var kennel = new Kennel();
        var pet = kennel.Pet();
        (pet.AttUp, pet.HpUp, pet.SpeedUp, pet.AttUpMax, pet.HpUpMax, pet.SpeedUpMax) = (90, 450, 90, 80, 400, 80);
        kennel.Dice.Next(draws);
        pet.RandomUpMax(number);
        Assert.Equal(expected, $"{pet.AttUp}/{pet.AttUpMax} {pet.HpUp}/{pet.HpUpMax} {pet.SpeedUp}/{pet.SpeedUpMax}");
    }

    [Fact]
    public void The_factory_bounds_and_stamps_a_pet_and_may_give_the_autumn_trait()
    {
        var kennel = new Kennel(tables => tables.Pets[SpeciesIds.AutumnVisitor].Light = false);
        (kennel.Date.net, kennel.Date.Year, kennel.Date.Month, kennel.Date.Day, kennel.Place.liexi) = (true, 2022, 8, 5, true);
        kennel.Dice.Next(0, 0, 2);
        // Level 40 is held to 25 and quality 5 to 3. The light that is asked for gives way to the
        // species row, which forbids it, and growth None is replaced by a rolled one.
        var pet = kennel.Owned.NewPets(40, SpeciesIds.AutumnVisitor, 5, Pet.GrowUp.None, light: true, load: false);

        Assert.Equal((25, 3, false, Pet.GrowUp.HH), (pet.Level, pet.GetPinZhi(), pet.Light, pet.GrowUp));
        Assert.Equal(SkillIds.AutumnEvent, pet.Pet.Skills[0].ID);
        Assert.Equal((2022, 8, 5, 1), (pet.Year, pet.Month, pet.Day, pet.World));
        Assert.Equal(1, kennel.Catalog.PetList[SpeciesIds.AutumnVisitor].Value);
    }

    [Fact]
    public void A_record_survives_loading_and_saving_unchanged()
    {
        var record = Veteran();
        // A second record is loaded, so the expected one shares no lists with the pet and cannot
        // change along with it. The HP change must leave no trace in the save.
        var pet = new Kennel().Owned.Load(Veteran());
        pet.HPChange(1);
        Assert.Equal(JsonSerializer.Serialize(record), JsonSerializer.Serialize(pet.Save(record.number)));
        Assert.Equal("共鸣2的阿福", pet.petnamestr());
    }

    /// <summary>
    /// The attack cap may reach 450 with a word and 150 without one. Lower values pass unchanged,
    /// zero included.
    /// </summary>
    [Theory]
    [InlineData(2, 400, 400)]
    [InlineData(2, 500, 450)]
    [InlineData(0, 400, 150)]
    [InlineData(0, 0, 0)]
    public void Loading_cuts_impossible_caps_and_empties_short_point_lists(int word, int savedCap, int cap)
    {
        var kennel = new Kennel();
        var reserve = new Reserve(kennel.Owned);
        reserve.Load([Record()]);
        var card = reserve.PetZooList[0];
        var owned = kennel.Owned.Load(Record());
        // Counted before the adoption, so that it is the index of the pet which LingYang adds to
        // the end of the list.
        var cardPets = kennel.Owned.PetCenterList.Count;
        reserve.LingYang(card);

        // An owned pet, a reserve card and the pet adopted from it.
        foreach (var pet in new[] { owned, card, kennel.Owned.PetCenterList[cardPets] })
        {
            Assert.Equal((cap, cap, 600, 600, 200), (pet.AttUp, pet.AttUpMax, pet.HpUp, pet.HpUpMax, pet.SpeedUpMax));
            Assert.Empty(pet.FirstPoints);
        }

        PetSave Record()
        {
            var record = Veteran();
            (record.GongMingID, record.AttUp, record.AttUpMax) = (word, savedCap, savedCap);
            (record.HpUp, record.HpUpMax, record.SpeedUpMax, record.FPointId) = (640, 650, 201, [5, 2]);
            return record;
        }
    }

    [Fact]
    public void A_reserve_pet_keeps_its_growth_through_a_save_and_hands_it_on_when_adopted()
    {
        var kennel = new Kennel();
        var (before, after) = (new Reserve(kennel.Owned), new Reserve(kennel.Owned));
        var record = Veteran();
        record.GongMingID = 0;
        before.Load([record]);
        after.Load(before.Save(0));
        // A pet in the reserve has no title in PreFix yet and does not count as owned in the
        // catalog. Both loading and saving must keep to that.
        Assert.Equal(("", 0), (after.PetZooList[0].PreFix, kennel.Catalog.PetList[7].Value));

        after.LingYang(after.PetZooList[0]);
        var pet = Assert.Single(kennel.Owned.PetCenterList);
        Assert.Equal(
            (11, 12, 13, 101, 102, 103, 2),
            (pet.AttUp, pet.HpUp, pet.SpeedUp, pet.AttUpMax, pet.HpUpMax, pet.SpeedUpMax, pet.IsGod));
        // The ids of -1 are free slots and yield no point, so three saved entries give two first
        // points and one last point.
        Assert.Equal(("不懈努力的", 2, 1), (pet.PreFix, pet.FirstPoints.Count(), pet.LastPoints.Count()));
        Assert.Empty(after.PetZooList);
    }

    /// <summary>
    /// Every call parses the text anew, so a test may change its record without touching another's.
    /// </summary>
    private static PetSave Veteran() => JsonSerializer.Deserialize<PetSave>("""
        {
          "id": 7, "level": 21, "pinzhi": 2, "growup": 5, "number": 4, "suoding": true, "like": true, "Light": true,
          "DNA": [2, 2, -1, 2], "five": true, "gongming": true, "GongMingID": 2, "Love": 6, "LoveExp": 70, "MoreFive": true,
          "AttUp": 11, "HpUp": 12, "SpeedUp": 13, "AttUpMax": 101, "HpUpMax": 102, "SpeedUpMax": 103,
          "FPointId": [0, 1, -1], "FPointLevel": [1, 0, -1], "LPointId": [3, -1, -1], "LPointLevel": [1, -1, -1],
          "IsGod": 2, "Year": 2024, "Month": 11, "Day": 31, "World": 1, "Uniques": [{ "id": 2, "name": "阿福" }]
        }
        """)!;
}
