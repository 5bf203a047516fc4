/*
 * Runs the content check over fixture tables that the tests alter in place, and over the shipped
 * content. Faults come back as lines of text that begin with the table and often the row. The
 * tests compare the reports before and after a change, or look for one known line. Several then
 * add or remove a single link to show that the report follows from that link alone.
 */
using Veskarin.DevTools.Check;
using Veskarin.Game.Core;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.DevTools;

/// <summary>The plain fixture has faults of its own, so each test looks at what its changes add or remove.</summary>
public class ContentCheckTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test, so changes to these tables stay
    /// within one test.
    /// </summary>
    private readonly FixtureAssets tables = new();

    /// <summary>
    /// Joining the faults and comparing with an empty text makes a failure print them.
    /// </summary>
    [Fact]
    public void The_shipped_content_is_sound() => Assert.Equal("", string.Join('\n', ContentCheck.Run(Assets.Shipped)));

    [Fact]
    public void Texts_in_code_are_searched_for_missing_sprites_and_characters()
    {
        // This very assembly is the code that is searched.
        var faults = CodePass.Run(Assets.Shipped, GetType().Assembly);

        // Writing these literals here is what plants them, because the search covers this
        // assembly. The quotes in the pattern keep "Ui/Clos" from being found inside a report
        // about "Ui/Close".
        Assert.All(["Ui/Clos", "한"], planted => Assert.Contains(faults, fault => fault.Contains($"\"{planted}\"")));
        Assert.All(
            ["Ui/Close", "Ui/Phase", "猪\u0a00"],
            sound => Assert.DoesNotContain(faults, fault => fault.Contains($"\"{sound}\"")));
    }

    /// <summary>
    /// The faults are planted together, so one must not hide another. Some are reported against a
    /// different table from the one changed: wild species 52 on map 3 upsets a goal in Tasks.json,
    /// and changed LastPoints upset DNAWords.json. A teamID of 4999 is reported as the missing row
    /// 999 of Items. When adding a case, use a row that no other case needs, and remember that
    /// removing Items row 37 moves the rows after it.
    /// </summary>
    [Fact]
    public void Faults_planted_all_over_the_tables_are_reported_in_one_run()
    {
        (Action Plant, string Report)[] faults =
        [
            (() => tables.Texts["MidStrikes"] = """{"MidStrikes":[{"Slot":[0]}]}""", "MidStrikes.json, row 0, Slot: is not a"),
            (() => tables.Items[2].JieShao = "\U0001F600", "Items.json, row 2, JieShao: the font lacks U+1F600"),
            (() => tables.Skills[5].ID = 6, "Skills.json, row 5, ID: 6 is out of step"),
            (() => tables.Skills[6].SkillRace = "Fire", "Skills.json, row 6, SkillRace:"),
            (() => tables.Skills[6].BuffID = 500, "Skills.json, row 6, BuffID:"),
            (() => tables.Skills[7].Hit = 0, "Skills.json, row 7, Hit:"),
            (() => tables.Pets[9].name = "宠物8", "Pets.json, row 9, name: \"宠物8\" is already"),
            (() => tables.Pets[9].EnglishName = "Nobody", "Pets.json, row 9, EnglishName: models/Nobody.json"),
            (() => tables.Pets[SpeciesIds.Piglet].FS = false, "Pets.json, row 2, FS: the species can be owned"),
            (() => tables.Items.RemoveAt(37), "Items.json: has 37 rows, but the code names row 37"),
            (() => tables.Buffs[1].MiaoShu = "{2}", "Buffs.json, row 1, MiaoShu: cannot be formatted"),
            (() => tables.Buffs[BuffIds.DeadRevival].Buffrace = "None", "Buffs.json, row 28, Buffrace:"),
            (() => tables.DNAs[3].Level = 1, "DNAs.json, row 3, Level:"),
            (() => tables.DNAWords[1].dnaids = [2, 2, 2, 2], "DNAWords.json, row 1, dnaids: the same genes spell word 2"),
            (
                () => (tables.DNAWords[3].Hp, tables.LastPoints[1].PointRaceid, tables.LastPoints[1].EnumValue) = (-50, 0, 14),
                "DNAWords.json, row 3, Hp: a blessing makes the loss"),
            (() => tables.Maps[1].PetWights[1].tianqi = 7, "Maps.json, row 1, QuYu[1]: has no wild pets in weather 0, phase 1"),
            (() => tables.Maps[2].MapImage = "Nowhere", "Maps.json, row 2, MapImage: the sprite \"Map/Nowhere\""),
            (() => tables.Maps[0].NPCS[0].nPCLists[0].English = "Nana", "Maps.json, row 0, NPCS[0], nPCLists[0], English:"),
            (() => tables.Maps[3].PetWights.Add(Wild(52)), "Tasks.json, row 0, JieDuan[2], WuPin[0], enemy:"),
            (() => tables.Maps[3].PetWights.Add(Wild(108)), "Pets.json, row 108: the species can be owned, but"),
            (() => tables.Tasks[2].JieDuan[1].WuPin[0].value = 0, "Tasks.json, row 2, JieDuan[1], WuPin: counts nothing"),
            (() => tables.Drops[3].DropItems[0].teamID = 4999, "Drops.json, row 3, DropItems[0], teamID: Items has no row 999"),
            (() => tables.FuBens[0].JieDuans[1].NextJueDuan = 0, "FuBen.json, row 0, JieDuans[1]: no way leads"),
            (() => tables.LieXiKings[1].Pets[2].BuffList = [200], "LieXi.json, allLieXiKing, row 1, Pets[2], BuffList[0]:"),
            (() => tables.FirstPoints[3].EnumValue = 4, "FirstPoint.json, EnumValue: no point has effect 3 of kind 0"),
        ];
        // Taken before planting, because the fixture's own faults have to be subtracted.
        var before = Check();

        Array.ForEach(faults, fault => fault.Plant());

        // Compares whole lines, so a fault that was there before cannot pass for a planted one.
        var added = Check().Except(before).ToList();
        // Only the start of a report is fixed, which leaves the rest of its wording free to
        // change.
        Assert.All(faults, fault => Assert.Contains(added, report => report.StartsWith(fault.Report)));
    }

    /// <summary>
    /// Each case starts with a text that fits its numbers and then breaks one side. Not every
    /// number is read directly: a BuffRount of 1 is written as 2 rounds for poison but as 1 for a
    /// stun, so raising the poison's to 2 calls for 3 in the text.
    /// </summary>
    [Fact]
    public void A_skill_text_that_disagrees_with_its_numbers_is_reported()
    {
        // Rows of the effects table that the cases share. They are set up before any skill refers
        // to them.
        const int Poison = 30, Stun = 31, Chill = 32, Sleep = 33, Fear = 34;
        (tables.Buffs[Poison].BuffName, tables.Buffs[Poison].Buffrace, tables.Buffs[Poison].GongJiLi) = ("中毒", "中毒", 25);
        (tables.Buffs[Stun].BuffName, tables.Buffs[Stun].Buffrace) = ("眩晕", "眩晕");
        (tables.Buffs[Chill].BuffName, tables.Buffs[Chill].Speed, tables.Buffs[Chill].More) = ("冻伤", -35, -10);
        (tables.Buffs[Sleep].BuffName, tables.Buffs[Sleep].Buffrace, tables.Buffs[Sleep].DamageNumber) = ("沉睡", "失控", 1);
        (tables.Buffs[Fear].BuffName, tables.Buffs[Fear].Buffrace) = ("恐惧", "失控");
        // Shared by the cases that break the chill effect or its target in different ways.
        const string Chilled = "造成100%攻击的伤害；附加冻伤1回合（受伤增加10%，速度降低35%）。";
        void Chilling(Skill skill) => (skill.BuffID, skill.BuffMubiao, skill.BuffHit, skill.BuffRount) = (Chill, "AttTar", 100, 1);
        (int Row, string Text, Action<Skill> Arrange, Action<Skill> Break, string Report)[] cases =
        [
            (100, "造成100%攻击的伤害。", _ => { }, skill => skill.AttRatio = 120, "\"N%攻击\", but AttRatio is 120"),
            (
                101, "造成2~4次100%攻击的伤害，命中90%。", skill => (skill.MinValue, skill.MaxValue, skill.Hit) = (2, 4, 90),
                skill => skill.MaxValue = 3, "says 2~4 strikes, but the record makes 2~3"),
            (
                102, "造成100%攻击的伤害；先出手时追加一击（40%攻击）。",
                skill => (skill.FirstkHand, skill.FirstkHandMore) = (40, true), skill => skill.FirstkHandMore = false,
                "should say \"先出手时再加40%攻击\""),
            (
                103, "造成100%攻击的伤害；60%几率附加中毒2回合（每回合受25%攻击的伤害）。",
                skill => (skill.BuffID, skill.BuffMubiao, skill.BuffHit, skill.BuffRount) = (Poison, "AttTar", 60, 1),
                skill => skill.BuffRount = 2, "says 中毒2回合, but BuffRount 2 makes it 3回合"),
            (
                104, "造成100%攻击的伤害；附加眩晕1回合（无法使用技能，先出手时本回合也生效）。",
                skill => (skill.BuffID, skill.BuffMubiao, skill.BuffHit, skill.BuffRount) = (Stun, "AttTar", 100, 1),
                skill => skill.BuffHit = 30, "says 100 for \"N%几率\", but BuffHit is 30"),
            (105, "造成100%攻击的伤害。", _ => { }, skill => skill.WeatherChange = "Moon", "but WeatherChange makes it 月光"),
            (106, Chilled, Chilling, _ => tables.Buffs[Chill].More = 10, "says \"受伤增加10%\" of 冻伤, which its More does not give"),
            (107, Chilled, Chilling, _ => tables.Buffs[Chill].Hit = 15, "says nothing for \"命中提高N%\" of 冻伤, but its Hit makes it 15"),
            (
                108, "造成100%攻击的伤害；附加沉睡1回合（无法行动，受伤即醒，先出手时本回合也生效）。",
                skill => (skill.BuffID, skill.BuffMubiao, skill.BuffHit, skill.BuffRount) = (Sleep, "AttTar", 100, 1),
                _ => tables.Buffs[Sleep].DamageNumber = 3, "says 1 for \"受伤N次后解除\" of 沉睡, but its DamageNumber is 3"),
            (
                109, "回复40%攻击的生命。", skill => (skill.Enemys, skill.AttRatio, skill.AttReply) = (false, 0, 40),
                skill => (skill.AttRatio, skill.AttReply) = (40, 0), "says 40 for \"N%攻击\", but AttReply is 0"),
            (110, Chilled, Chilling, skill => skill.BuffMubiao = "Enemy", "should say \"无论是否命中\""),
            (
                111, "回复10%最大生命；清除自身的减益。", skill => (skill.Enemys, skill.AttRatio, skill.HpReply, skill.JingHua, skill.BuffMubiao) = (false, 0, 10, true, "Self"),
                skill => skill.BuffMubiao = "UsAll", "BuffMubiao UsAll make it \"清除全队的减益\""),
            (
                112, "造成100%攻击的伤害；附加恐惧1回合（无法行动，先出手时本回合也生效）。",
                skill => (skill.BuffID, skill.BuffMubiao, skill.BuffHit, skill.BuffRount) = (Fear, "AttTar", 100, 1),
                _ => tables.Buffs[Fear].Buffrace = "眩晕", "says \"无法行动\" of 恐惧, but its kind 眩晕 does not do that"),
            (113, Chilled, Chilling, _ => tables.Buffs[Chill].youhai = 3, "should say \"，可叠加\""),
        ];
        foreach (var (row, text, arrange, _, _) in cases)
        {
            (tables.Skills[row].MiaoShu, tables.Skills[row].SkillRace) = (text, "Kid");
            // Runs after the text is set and gives the skill the numbers that the text states.
            arrange(tables.Skills[row]);
        }

        // Shows that the arranged texts are accepted. Without this, a report that was there from
        // the start could be taken for the result of a break.
        Assert.DoesNotContain(Check(), report => cases.Any(@case => report.StartsWith($"Skills.json, row {@case.Row},")));

        // The breaks are made together, and several change the same chill row. A skill with the
        // chill text may therefore get more than one report, so each case looks for its own words
        // on its own row.
        Array.ForEach(cases, @case => @case.Break(tables.Skills[@case.Row]));

        var reports = Check();
        Assert.All(cases, @case => Assert.Contains(
            reports,
            report => report.StartsWith($"Skills.json, row {@case.Row}, MiaoShu:") && report.Contains(@case.Report)));
    }

    /// <summary>
    /// Species 100 comes only from fusing the wild species with species 101. That needs species 101
    /// to be met, which happens only in weather 4, and a fusion stone. The test completes the chain
    /// and then breaks one link.
    /// </summary>
    [Fact]
    public void A_source_counts_only_when_every_link_of_its_chain_can_be_reached()
    {
        const string NoSource = "Pets.json, row 100, FS: the species is collectable but has no source";
        tables.Pets[FixtureAssets.WildSpecies].PetEvolutions = [new() { petid = 100, evolutiontext = "Fit", value = 101 }];
        tables.Maps[0].PetWights.Add(Wild(101, weather: 4));
        // Lets weather 4 occur on this map; without it the wild entry for species 101 is never
        // met.
        tables.Maps[0].Snow = 1;
        // Both species can be met by now, but the fusion stone still has no source, so the chain
        // stays open.
        Assert.Contains(NoSource, Check());

        // The medal buys the fusion stone.
        tables.Drops[0].DropItems[0].teamID = RewardCode.Of(RewardKind.Item, FixtureAssets.Medal).Code;
        // The medal in a drop closes the last gap, so both the species and the stone must be free
        // of complaint.
        Assert.DoesNotContain(Check(), report => report == NoSource || report.Contains("no fusion stone"));

        // Takes away the weather alone. The stone can still be had, so the report must return
        // because species 101 is out of reach.
        tables.Maps[0].Snow = 0;
        Assert.Contains(NoSource, Check());
    }

    /// <summary>
    /// The goal asks for species 100, which at first lives only on map 10, the map this task opens.
    /// Counting it there would need the task to be finished already.
    /// </summary>
    [Fact]
    public void A_task_cannot_count_on_a_map_that_it_unlocks()
    {
        const string Line = "Tasks.json, row 10, JieDuan[2], WuPin[2], enemy:";
        tables.Tasks[TaskIds.HeatProofBead].JieDuan[2].WuPin[2].enemy = 100;
        tables.Maps[10].PetWights.Add(Wild(100));
        Assert.Contains(Check(), report => report.StartsWith(Line));

        // A second home on map 9 can be reached without finishing the task, so the goal becomes
        // possible although the entry on map 10 remains.
        tables.Maps[9].PetWights.Add(Wild(100));
        Assert.DoesNotContain(Check(), report => report.StartsWith(Line));
    }

    /// <summary>
    /// A value in a skill's row is not enough for a field to count as used. Skill 50 has Suck at 30
    /// from the start, but the report goes away only when a species that can be met has the skill.
    /// </summary>
    [Fact]
    public void A_skill_field_is_used_only_by_a_skill_that_somebody_has()
    {
        const string Unused = "Skills.json, Suck: no skill that a player meets uses the field";
        tables.Skills[50].Suck = 30;
        Assert.Contains(Unused, Check());

        // The only change between the two checks, so the skill's owner alone must make the
        // difference.
        tables.Pets[FixtureAssets.WildSpecies].Skill3 = 50;
        Assert.DoesNotContain(Unused, Check());
    }

    /// <summary>
    /// One table is broken as JSON and another loses a list. The reports are cut down to their file
    /// names, so the test demands that both tables are named and that no others complain merely
    /// because they refer to Items.
    /// </summary>
    [Fact]
    public void A_malformed_table_does_not_hide_the_others_faults_or_bury_them()
    {
        var before = Check();
        tables.Texts["Items"] = "{";
        tables.Gods[1].upMasks.Clear();

        // A report goes on with a comma before a row or a colon before the message, so splitting
        // at both leaves the file name. The expected order is the order in which the reports come.
        Assert.Equal(["Gods.json", "Items.json"], Check().Except(before).Select(report => report.Split(',', ':')[0]).Distinct());
    }

    /// <summary>
    /// Makes a wild entry with a positive weight. Unless a weather is given it holds in any, so
    /// only the tests about weather need to name one.
    /// </summary>
    private static PetWight Wild(int species, int weather = PetWight.AnyWeather) =>
        new() { id = species, wight = 5, tianqi = weather };

    /// <summary>
    /// Runs the whole check again on the tables as they stand now. The result is a list of finished
    /// texts, so one kept from earlier does not change with the tables.
    /// </summary>
    private List<string> Check() => ContentCheck.Run(tables);
}
