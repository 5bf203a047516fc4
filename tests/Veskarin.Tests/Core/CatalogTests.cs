/*
 * Builds a Catalog from fixture tables and checks what loading makes of them: neutral values for
 * missing fields, links between rows, generated gene descriptions, and an error that names the
 * place in a broken table. The constructor does the reading, so a test alters the tables before it
 * creates the Catalog. Other tests cover the independence of pet copies, map reloads by date and
 * the two readings of a reward code.
 */
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Core;

public class CatalogTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so tables broken by one case do not reach the
    /// next.
    /// </summary>
    private readonly FixtureAssets tables = new();

    [Fact]
    public void A_sparse_row_takes_neutral_values_and_is_fixed_up()
    {
        tables.Texts["Skills"] = """{"skillRaces":[{},{"BuffID":0,"HitRatio":50,"BuffRatioId":"燃烧"}]}""";
        // The byte order mark must not upset the parser. Value and race stand in the row but are
        // not taken from it: 0 and None are expected below. Skill2 names row 1, while the other
        // two slots fall back to row 0.
        tables.Texts["Pets"] = '\uFEFF' + """{"petRaces":[{"GROWUP":"HH,SB","Ai":"3,0,1","Skill2":1,"Value":9,"race":3}]}""";

        var catalog = new Catalog(tables);

        var (plain, burning, pet) = (catalog.SkillList[0], catalog.SkillList[1], catalog.PetList[0]);
        Assert.Equal((null, 100, Pet.Race.None), (plain.BUFF, plain.HitRatio, plain.Race));
        Assert.Equal((catalog.BuffList[0], 50, Buffrace.燃烧), (burning.BUFF, burning.HitRatio, burning.BuffRatio));
        Assert.Equal((-1, 0, Pet.Race.None), (pet.DNA, pet.Value, pet.race));
        Assert.Equal([3, 0, 1], pet.AiL);
        Assert.Equal([Pet.GrowUp.HH, Pet.GrowUp.SB], pet.growUp);
        Assert.Equal([plain, burning, plain], pet.Skills);
        Assert.Equal([false], catalog.HuoQuList);
    }

    [Fact]
    public void A_skill_gene_without_a_description_is_described_by_the_skill_it_grants()
    {
        // ValueT counts skill slots from 0, so 2 becomes the third skill in the text.
        tables.Skills[3] = new() { ID = 3, SkillName = "技能3", MiaoShu = "造成100%攻击的伤害。" };
        (tables.Pets[5].DNA, tables.DNAs[49].ValueT) = (49, 2);
        tables.DNAs.Add(new() { ID = 50, DNARaceStr = "Skill", ValueO = 3, ValueT = 2, JieShao = "自己的话" });

        var catalog = new Catalog(tables);

        Assert.Equal("宠物5专属，三技能变为【技能3】：\n造成100%攻击的伤害。", catalog.DNAList[49].JieShao);
        Assert.Equal("自己的话", catalog.DNAList[50].JieShao);
    }

    [Theory]
    [InlineData("Gods", null, "Gods.json: cannot be read")]
    [InlineData("Gods", """{"gods":[]}""", "Gods.json, line 1:")]
    [InlineData("Items", "{\"Items\":[\n{},\n{\"ID\":\"x\"}]}", "Items.json, line 3, Items[1].ID:")]
    [InlineData("Items", "{\"Items\":[\n{}", "Items.json, line 2")]
    [InlineData("MapsNew", "{", "MapsNew.json, line 1")]
    [InlineData("Tasks", "{\"taskRaces\":[\n{\"JieDuan\":[null]}]}", "Tasks.json, line 2:")]
    [InlineData("Buffs", """{"buffRaces":[{},{"Buffrace":"3"}]}""", "Buffs.json, row 1, Buffrace:")]
    [InlineData("Skills", """{"skillRaces":[{"BuffID":999}]}""", "Skills.json, row 0, BuffID:")]
    [InlineData("Pets", """{"petRaces":[{}]}""", "Pets.json, row 0, GROWUP:")]
    [InlineData("Pets", """{"petRaces":[{"GROWUP":"HH","Ai":"1,x"}]}""", "Pets.json, row 0, Ai:")]
    [InlineData("Pets", """{"petRaces":[{"GROWUP":"HH","Skill3":-1}]}""", "Pets.json, row 0, Skill3:")]
    public void A_broken_table_is_named_with_the_place(string table, string? text, string expected)
    {
        tables.Texts[table] = text;

        // Lines count from 1 and rows from 0. Only the start is compared, which leaves the rest of
        // the message free to vary.
        Assert.StartsWith(expected, Assert.Throws<TableException>(() => new Catalog(tables)).Message);
    }

    [Fact]
    public void Changing_a_copy_leaves_the_catalog_alone()
    {
        var catalog = new Catalog(tables);

        var copy = catalog.PetList[1].Copy();
        // Two depths are tried: a field of a skill, then a slot of the array. A copy sharing
        // either with the catalog would change the list below.
        copy.Skills[0].AttRatio = 999;
        copy.Skills[1] = catalog.SkillList[9];

        Assert.Equal([(0, 100), (1, 100), (2, 100)], catalog.PetList[1].Skills.Select(skill => (skill.ID, skill.AttRatio)));
    }

    [Theory]
    [InlineData(1, 1, 0, "")]
    [InlineData(3, 31, 2, "")]
    [InlineData(4, 1, 0, "")]
    [InlineData(5, 29, null, "map 4: species 188 x3 in weather 1")]
    [InlineData(5, 30, null, "map 4: species 188 x50 in weather 1")]
    [InlineData(6, 29, null, "map 8: species 199 x30 in weather 0")]
    [InlineData(7, 1, null, "")]
    [InlineData(8, 31, null, "map 7: species 66 x3 in weather 0")]
    [InlineData(9, 29, null, "map 7: species 66 x20 in weather 0")]
    public void Reloading_the_maps_brings_the_month_once(int month, int day, int? rift, string visitor)
    {
        var catalog = new Catalog(tables);
        var today = new DateOnly(2026, month, day);

        // This load is there to be repeated: the second must still report the expected rift and
        // not add the visitor again. Concat puts no separator in, so a doubled visitor would show
        // up as a longer string.
        catalog.MapJsonLoad(Catalog.PresentMaps, today);

        Assert.Equal(rift, catalog.MapJsonLoad(Catalog.PresentMaps, today));
        Assert.Equal(tables.MapsNew[0].Name, catalog.MapList[0].Name);
        Assert.Equal(visitor, string.Concat(
            from map in catalog.MapList
            from wild in map.PetWights
            where wild.id != FixtureAssets.WildSpecies
            select $"map {map.id}: species {wild.id} x{wild.wight} in weather {wild.tianqi}"));
    }

    [Theory]
    [InlineData(-1, RewardKind.TamerExp, RewardKind.TamerExp, false)]
    [InlineData(-2, RewardKind.PetExp, RewardKind.PetExp, false)]
    [InlineData(-5, RewardKind.Nothing, RewardKind.Nothing, false)]
    [InlineData(7, RewardKind.Souls, RewardKind.Pet, false)]
    [InlineData(23, RewardKind.Gene, RewardKind.Pet, true)]
    [InlineData(24, RewardKind.Item, RewardKind.Item, false)]
    public void The_quartermaster_reads_codes_differently(int code, RewardKind plain, RewardKind quartermaster, bool rare)
    {
        // The negative codes tested mean the same to both readers; the two part at 7 and 23, which
        // the quartermaster takes for pets, and agree again at 24.
        Assert.Equal(plain, new RewardCode(code).Kind);
        Assert.Equal((quartermaster, rare), (new QuartermasterCode(code).Kind, new QuartermasterCode(code).Light));
    }
}
