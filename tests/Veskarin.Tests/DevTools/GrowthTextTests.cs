/*
 * Proves that ContentCheck and StatLines notice mistakes in the growth tables and in the wording
 * that describes them. The two lists of edits go through Unreported, which runs the whole check
 * once for each edit over an EditedTables that alters the table as it is read. An edit passes only
 * if a report on the expected row contains the expected phrase. The remaining tests hand StatLines
 * a word's stat lines directly, wrong ones first and then those the game writes.
 */
using System.Text.Json.Nodes;
using Veskarin.DevTools.Check;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Tests.DevTools;

/// <summary>
/// The blessing points and resonance words as shipped, with one field or one word of a text changed at a time. The
/// shipped tables are sound, so every report comes from the change, and every change must bring its own.
/// </summary>
public class GrowthTextTests
{
    /// <summary>Changes to the numbers and choices of the tables, a row each, with the row that must then be reported and what it says.</summary>
    private static readonly (string Table, int Row, Action<JsonObject> Change, string Reported, string Phrase)[] Fields =
    [
        ("FirstPoint", 0, row => row["EnumValue"] = 1, "FirstPoint.json, row 0", "effect 1 of kind 0"),
        ("FirstPoint", 4, row => Tier(row, 0)["Value"] = 140, "FirstPoint.json, row 4", "must lie within 151"),
        ("FirstPoint", 7, row => row["PointRaceid"] = 0, "FirstPoint.json, row 7", "effect 3 of kind 0"),
        ("FirstPoint", 12, row => row["EnumValue"] = 21, "FirstPoint.json, row 12", "effect 21 of kind 1"),
        ("FirstPoint", 16, row => Tier(row, 2)["Value"] = 6, "FirstPoint.json, row 16", "must rise from tier to tier"),
        ("FirstPoint", 22, row => row["EnumValue"] = 3, "FirstPoint.json, row 22", "effect 3 of kind 3"),
        ("FirstPoint", 30, row => row["EnumValue"] = 18, "FirstPoint.json, row 30", "effect 18 of kind 2"),
        ("LastPoint", 4, row => Tier(row, 1)["Value"] = 50, "LastPoint.json, row 4", "must fall from tier to tier"),
        ("LastPoint", 13, row => row["EnumValue"] = 18, "LastPoint.json, row 13", "effect 18 of kind 1"),
        ("LastPoint", 20, row => row["EnumValue"] = 11, "LastPoint.json, row 20", "effect 11 of kind 2"),
        ("LastPoint", 23, row => row["EnumValue"] = 1, "LastPoint.json, row 23", "effect 1 of kind 4"),
        ("LastPoint", 26, row => Tier(row, 0)["Value"] = 2, "LastPoint.json, row 26", "no rule reads it, so it is 1"),
        ("LastPoint", 32, row => row["EnumValue"] = 15, "LastPoint.json, row 32", "effect 15 of kind 0"),
        ("Skills", 34, row => row["NoChange"] = true, "Skills.json, row 34", "spares the skill from the skill-changing points"),
        ("Skills", 111, row => row.Remove("NoChange"), "Skills.json, row 111", "must be set"),
        ("DNAWords", 1, row => row["ValueO"] = 3, "DNAWords.json, row 1", "kind None reads no value"),
        ("DNAWords", 4, row => row["ValueO"] = 45, "DNAWords.json, row 4", "kind Hit with value 45"),
        ("DNAWords", 5, row => row["ValueO"] = 35, "DNAWords.json, row 5", "kind Life with value 35"),
        ("DNAWords", 6, row => row["ValueO"] = 2, "DNAWords.json, row 6", "kind TianQi with value 2"),
        ("DNAWords", 8, row => row["ValueO"] = 11, "DNAWords.json, row 8", "kind ZhuangTai with value 11"),
        ("DNAWords", 11, row => row["DNAWordName"] = "稳如泰山", "LastPoint.json, row 7", "稳如泰山"),
        ("DNAWords", 16, row => row["ValueO"] = 3, "DNAWords.json, row 16", "kind Level with value 3"),
        ("DNAWords", 20, row => row["ValueO"] = 1, "DNAWords.json, row 20", "kind One reads no value"),
        ("DNAWords", 21, row => row["ValueO"] = 20, "DNAWords.json, row 21", "kind Shield with value 20"),
        ("DNAWords", 22, row => row["dnaRace"] = "All", "DNAWords.json, row 22", "kind All with value 0"),
        ("DNAWords", 23, row => row["ValueO"] = 1, "DNAWords.json, row 23", "kind All reads no value"),
        ("DNAWords", 24, row => row["ValueO"] = 2, "DNAWords.json, row 24", "kind Add with value 2"),
        ("DNAWords", 26, row => row["dnaRace"] = "TianQi", "DNAWords.json, row 26", "kind TianQi with value 9"),
        ("DNAWords", 28, row => row["ValueO"] = 20, "DNAWords.json, row 28", "kind Suck with value 20"),
        ("DNAWords", 31, row => row["ValueO"] = 30, "DNAWords.json, row 31", "kind BuffHit with value 30"),
        ("DNAWords", 32, row => row["ValueO"] = 1, "DNAWords.json, row 32", "kind Up reads no value"),
        ("DNAWords", 37, row => row["ValueO"] = 15, "DNAWords.json, row 37", "kind Low with value 15"),
    ];

    /// <summary>One word or number of a text changed, or a claim added, in every kind of point and word.</summary>
    private static readonly (string Table, int Row, string Was, string Becomes)[] Texts =
    [
        ("FirstPoint", 0, "{1}点", "{1}%"),
        ("FirstPoint", 5, "每一击", "每次命中"),
        ("FirstPoint", 7, "（身上有反弹效果时不生效，以该效果为准）", ""),
        ("FirstPoint", 12, "剩余{1}回合", "剩余{1}回合，可叠加"),
        ("FirstPoint", 20, "传说", "不朽"),
        ("FirstPoint", 25, "只算1次", "只算2次"),
        ("FirstPoint", 28, "不带状态效果的", ""),
        ("LastPoint", 0, "提高", "降低"),
        ("LastPoint", 7, "不动如山、", ""),
        ("LastPoint", 8, "（身上有反弹效果时不生效，以该效果为准）", ""),
        ("LastPoint", 18, "最多5次", "最多6次"),
        ("LastPoint", 23, "Brenwick师经验", "宠物经验"),
        ("LastPoint", 28, "（含负加成）", ""),
        ("LastPoint", 33, "共鸣攻击", "共鸣速度"),
        ("LastPoint", 35, "出招动作自带一击的技能", "双段技能"),
        ("DNAWords", 1, "", "命中提高5%"),
        ("DNAWords", 4, "40%", "45%"),
        ("DNAWords", 5, "阵亡也能复苏", "阵亡也能复苏，并清除减益"),
        ("DNAWords", 6, "下雨", "沙尘"),
        ("DNAWords", 8, "流血", "中毒"),
        ("DNAWords", 11, "20%", "25%"),
        ("DNAWords", 16, "提升2等级", "提升3等级"),
        ("DNAWords", 20, "；回合结束时追加的一击照旧", ""),
        ("DNAWords", 21, "22%", "20%"),
        ("DNAWords", 22, "先手", "后手"),
        ("DNAWords", 23, "（五连击及以上除外）", ""),
        ("DNAWords", 24, "1击", "2击"),
        ("DNAWords", 26, "（只限无论是否命中都附加或留下它的技能，五连击及以上除外）", ""),
        ("DNAWords", 26, "、火海", ""),
        ("DNAWords", 28, "25%", "20%"),
        ("DNAWords", 31, "35%", "30%"),
        ("DNAWords", 32, "翻倍", "三倍"),
    ];

    /// <summary>
    /// The expected row is stated apart from the edited one because a change may surface elsewhere:
    /// renaming the word in row 11 of DNAWords must be reported at row 7 of LastPoint. Comparing
    /// with an empty string makes a failure list all the missed edits at once.
    /// </summary>
    [Fact]
    public void A_changed_number_or_choice_of_a_point_or_word_is_reported() =>
        Assert.Equal("", Unreported(Fields.Select(field => ((field.Table, field.Row, field.Change), field.Reported, field.Phrase))));

    /// <summary>
    /// The report must quote the new wording, or the removed wording when the edit only deletes.
    /// Changing 最多5次 to 最多6次 looks for 最多6次, while deleting 不动如山、 looks for 不动如山、 itself.
    /// </summary>
    [Fact]
    public void A_changed_word_of_a_point_or_word_text_is_reported() =>
        Assert.Equal("", Unreported(Texts.Select(text => ((text.Table, text.Row, Change(text.Table, text.Was, text.Becomes)), $"{text.Table}.json, row {text.Row}", text.Becomes == "" ? text.Was : text.Becomes))));

    /// <summary>
    /// The word raises attack by 70 and lowers health by 20. In turn the rows put a minus sign
    /// after 降低, leave out the (独立) mark, write 75 for 70, omit the recovery line, add a speed line
    /// the word has no value for, and turn the attack gain into a loss.
    /// </summary>
    [Theory]
    [InlineData("攻击增加70%\n生命降低-20%(独立)\n回复降低-20%\n")]
    [InlineData("攻击增加70%\n生命降低20%\n回复降低20%\n")]
    [InlineData("攻击增加75%\n生命降低20%(独立)\n回复降低20%\n")]
    [InlineData("攻击增加70%\n生命降低20%(独立)\n")]
    [InlineData("攻击增加70%\n生命降低20%(独立)\n回复降低20%\n速度增加5%\n")]
    [InlineData("攻击降低70%\n生命降低20%(独立)\n回复降低20%\n")]
    public void A_word_s_stat_lines_that_misstate_it_are_reported(string misread) =>
        Assert.NotEmpty(StatLines.Misreadings(new DNAWord { ID = 20, Att = 70, Hp = -20 }, misread));

    /// <summary>
    /// The counterpart of the theory above, which a checker that rejects everything would also
    /// pass. Here the text comes from GeneTexts.Bonuses, with gains, losses and a word that changes
    /// nothing, and no misreading may be found.
    /// </summary>
    [Theory]
    [InlineData(70, -20, 0)]
    [InlineData(-10, 15, -5)]
    [InlineData(0, 0, 0)]
    public void The_game_writes_a_word_s_gains_and_losses_as_they_are(int att, int hp, int speed)
    {
        var word = new DNAWord { ID = 1, Att = att, Hp = hp, Speed = speed };
        Assert.Empty(StatLines.Misreadings(word, GeneTexts.Bonuses(word)));
    }

    /// <summary>
    /// Hands back the node inside the parsed row, not a copy, so that assigning to it edits the
    /// table. Tiers count from zero: Tier(row, 2) is the third.
    /// </summary>
    private static JsonObject Tier(JsonObject point, int tier) => point["PointLevels"]![tier]!.AsObject();

    /// <summary>Replaces a part of the row's text, or adds to an empty one.</summary>
    private static Action<JsonObject> Change(string table, string was, string becomes) => row =>
    {
        // The words keep their text in a different field from the two point tables.
        var field = table == "DNAWords" ? "MiaoShu" : "GodPointName";
        var text = (string?)row[field] ?? "";
        // An edit whose old wording is no longer in the row would change nothing, and the missing
        // report would then be blamed on the check. This stops it with the wording that was not
        // found. An empty old wording demands an empty text.
        Assert.True(was == "" ? text == "" : text.Contains(was, StringComparison.Ordinal), $"{table} has no \"{was}\"");
        // Replace throws on an empty search string, so filling an empty text is a case of its own.
        // Otherwise all occurrences in the row are replaced.
        row[field] = was == "" ? becomes : text.Replace(was, becomes, StringComparison.Ordinal);
    };

    /// <summary>
    /// Checks the tables with each edit alone, side by side, leaving out the models, which no edit here touches; a line
    /// for each edit that brings no report of the phrase on its row.
    /// </summary>
    private static string Unreported(IEnumerable<((string Table, int Row, Action<JsonObject> Change) Edit, string Row, string Phrase)> cases) =>
        string.Join('\n', cases.AsParallel().AsOrdered().Select(@case =>
        {
            // The comma or colon after the row label closes the number; without it, reports on row
            // 12 would also count for row 1. The cases can run side by side because each has its
            // own EditedTables and parses its own tree.
            var reports = ContentCheck.Run(new EditedTables([@case.Edit]), models: false).Where(report =>
                report.StartsWith(@case.Row + ",", StringComparison.Ordinal) || report.StartsWith(@case.Row + ":", StringComparison.Ordinal)).ToList();
            // A null marks an edit that was reported, and OfType drops it. For the others the line
            // shows what was reported on that row instead, which tells a changed message from a
            // silent check.
            return reports.Exists(report => report.Contains(@case.Phrase, StringComparison.Ordinal)) ? null : $"{@case.Row} \"{@case.Phrase}\": {string.Join(" | ", reports)}";
        }).OfType<string>());

    /// <summary>The shipped tables, with rows changed as they are read.</summary>
    private sealed class EditedTables(IEnumerable<(string Table, int Row, Action<JsonObject> Change)> edits) : Assets(Shipped.Root)
    {
        /// <summary>
        /// The initializer reads the constructor parameter of the same name, while ReadTable sees
        /// this list. Copying once keeps a lazy sequence from being run again at each table read.
        /// </summary>
        private readonly List<(string Table, int Row, Action<JsonObject> Change)> edits = [.. edits];

        public override byte[] ReadTable(string name)
        {
            var bytes = base.ReadTable(name);
            // Tables without an edit keep their shipped bytes and skip the round trip through
            // JSON.
            if (!edits.Exists(edit => edit.Table == name))
            {
                return bytes;
            }

            // The rows are the array under the root's first member, whatever its name. An edit's
            // row number is a position in that array, counted from zero, and not the row's ID.
            var root = JsonNode.Parse(bytes)!.AsObject();
            var rows = root.First().Value!.AsArray();
            // Edits to the same table are applied in order to one tree, so a later one sees what
            // an earlier one changed.
            foreach (var (_, row, change) in edits.Where(edit => edit.Table == name))
            {
                change(rows[row]!.AsObject());
            }

            // The serializer escapes the Chinese letters, so the bytes differ from the shipped
            // ones even where the content does not; reading them as JSON gives the same text back.
            return System.Text.Encoding.UTF8.GetBytes(root.ToJsonString());
        }
    }
}
