/*
 * Guards the rule that a row's id equals its index, on which lookups such as Rows[id] rest. Run
 * works out the highest id that the code names for a table, from constants, scripted fights or
 * entrance lists, and passes it to Rows, which checks the table's length and ids and then has
 * Names look for empty or repeated names.
 */
using System.Runtime.CompilerServices;
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Check;

/// <summary>Ids follow the rows, every id that the code names exists, and every row has a name of its own.</summary>
internal sealed class IdPass(Content content)
{
    private const int Gods = 7;

    public void Run()
    {
        ScriptedFight[] fights = [.. Scripts.Masters, .. Scripts.Challengers, Scripts.RiftCrocodile];
        var species = fights.SelectMany(fight => fight.Team).Concat(Scripts.StudySpecies).Concat(Constants(typeof(SpeciesIds)));
        var lastMap = Constants(typeof(MapIds)).Max();

        Rows(content.Buffs, Constants(typeof(BuffIds)).Max(), buff => buff.BuffID, buff => buff.BuffName);
        Rows(content.Skills, Constants(typeof(SkillIds)).Max(), skill => skill.ID, skill => skill.SkillName);
        Rows(content.Pets, species.Max(), pet => pet.id, pet => pet.name);
        Names(content.Pets, pet => pet.EnglishName, nameof(Pet.EnglishName));
        Rows(content.Tasks, Constants(typeof(TaskIds)).Max(), task => task.ID, task => task.NAME);
        Rows(content.PastMaps, lastMap, map => map.id, map => map.Name);
        // The present maps must also reach as far as the past ones: 20 past maps demand a present
        // row 19, even if the constants stop earlier.
        Rows(content.PresentMaps, Math.Max(lastMap, content.PastMaps.Rows.Count - 1), map => map.id, map => map.Name);
        Rows(content.Rifts, DuiHua.RiftEntrances.Count - 1, map => map.id, map => map.Name);
        Rows(content.Genes, GeneRules.LastGoldGene, gene => gene.ID, gene => gene.DNAName);
        Rows(content.Words, Constants(typeof(WordIds)).Max(), word => word.ID, word => word.DNAWordName);
        // A fight without a pack counts as 0, so the table needs at least its first row.
        Rows(content.Packs, fights.Max(fight => fight.Pack ?? 0), pack => pack.DropId, pack => pack.DropName);
        Rows(content.Dungeons, DuiHua.DungeonEntrances.Count - 1, dungeon => dungeon.ID, dungeon => dungeon.NAME);
        Rows(content.FirstPoints, 0, point => point.PointID);
        Rows(content.LastPoints, 0, point => point.PointID);
        Rows(content.Bosses, 0, team => team.ID, team => team.TeamName);
        Rows(content.Kings, 0, team => team.ID, team => team.TeamName);
        Rows(content.Gods, Gods - 1, god => god.ID, god => god.GodName);
        Rows(content.Items, Constants(typeof(ItemIds)).Max(), item => item.ID, item => item.ItemName);
    }

    /// <summary>
    /// Reads the public fields of a class of ids by reflection. They must all be int constants,
    /// since another kind of field would throw here.
    /// </summary>
    public static IEnumerable<int> Constants(Type ids) => ids.GetFields().Select(id => (int)id.GetRawConstantValue()!);

    private static void Rows<T>(
        Table<T> table,
        int lastNamedId,
        Func<T, int> id,
        Func<T, string>? name = null,
        [CallerArgumentExpression(nameof(id))] string readsId = "",
        [CallerArgumentExpression(nameof(name))] string readsName = "")
    {
        table.At.Require(table.Has(lastNamedId), "", $"has {table.Rows.Count} rows, but the code names row {lastNamedId}");
        foreach (var (index, (row, at)) in table.Index())
        {
            // The field to report is cut from the caller's own lambda text: "skill => skill.ID"
            // gives "ID". Selectors must therefore stay plain member accesses.
            at.Require(id(row) == index, readsId.Split('.')[^1], $"{id(row)} is out of step with the row");
        }

        if (name is not null)
        {
            Names(table, name, readsName.Split('.')[^1]);
        }
    }

    private static void Names<T>(Table<T> table, Func<T, string> name, string field)
    {
        // Case is ignored because some names become file names.
        var firstRows = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        foreach (var (index, (row, at)) in table.Index())
        {
            var text = name(row);
            at.Require(text != "", field, "is empty");
            // Only a name's first row is stored, so later repeats all point back to it. Empty
            // names are kept out, or they would also be reported as duplicates.
            if (text != "" && !firstRows.TryAdd(text, index))
            {
                at.Require(false, field, $"\"{text}\" is already the name of row {firstRows[text]}");
            }
        }
    }
}
