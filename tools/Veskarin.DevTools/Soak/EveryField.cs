using System.Collections;
using System.Reflection;
using System.Text.Json;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Saves;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Soak;

/// <summary>
/// A save in which every member of the file holds something: a loader that drops a member, or puts one member's value
/// into another, then loads a game that differs from its file.
/// </summary>
public static class EveryField
{
    /// <summary>What the loader reads of a reserve pet: its kind, genes, word and intimacy. It is given nothing else.</summary>
    private static readonly string[] KeptOfReserve =
    [
        nameof(PetSave.id), nameof(PetSave.level), nameof(PetSave.pinzhi), nameof(PetSave.growup), nameof(PetSave.Light),
        nameof(PetSave.DNA), nameof(PetSave.five), nameof(PetSave.gongming), nameof(PetSave.MoreFive), nameof(PetSave.Love),
        nameof(PetSave.LoveExp), nameof(PetSave.GongMingID),
    ];

    /// <summary>Members that hold the same in every file, by what the format says of them.</summary>
    private static readonly HashSet<string> FixedByFormat =
    [
        "/petSaves/#/HpNow", "/BanBen",
        .. typeof(PetSave).GetProperties().Select(member => member.Name).Except(KeptOfReserve)
            .Select(member => $"/{nameof(SaveLoad.PetZooPet)}/#/{member}"),
    ];

    /// <summary>How many saves it takes for every pair of flags that a save holds once to differ in one of them.</summary>
    public const int Saves = 3;

    /// <summary>Gives what a long-played game may still leave at nothing a value of its own.</summary>
    /// <returns>The records that the reserve was given.</returns>
    public static List<PetSave> Fill(Manage manage)
    {
        var pets = manage.Owned.PetCenterList;
        for (var i = 0; i < pets.Count; i++)
        {
            var pet = pets[i];
            (pet.AttUp, pet.HpUp) = (Math.Min(pet.AttUpMax, 11 + i), Math.Min(pet.HpUpMax, 23 + i));
            pet.SpeedUp = Math.Min(pet.SpeedUpMax, 37 + i);
            (pet.IsGod, pet.World, pet.LoveExp) = (i % 4, i % 2, 3 + i);
            (pet.like, pet.suoding, pet.Light) = (i % 3 == 0, i % 3 == 1, i % 4 == 1);
            (pet.Year, pet.Month, pet.Day) = (2020 + (i % 3), (i + 5) % 12, 1 + i);
        }

        (pets[2].Five, pets[3].MoreFive, pets[4].GongMing) = (true, true, true);
        pets[6].SetDNAWord(1);
        pets[5].Uniques.Add(new() { id = Unique.Rename, value1 = 4, value2 = 9, name = "小白" });
        foreach (var pet in pets)
        {
            pet.UpDataDL();
        }

        List<PetSave> reserve = [pets[2].Save(0), pets[3].Save(0), pets[4].Save(0), pets[5].Save(0), pets[6].Save(0)];
        manage.Reserve.Load(reserve);
        manage.Presets.List[0].PetsUI.Fill([pets[3], pets[4], pets[5]]);
        foreach (var (task, i) in manage.Tasks.TaskListJinDu.Select((task, i) => (task, i)))
        {
            for (var line = 0; line < task.Wupin.Length; line++)
            {
                task.Wupin[line] = (i + line) % 3;
            }
        }

        Vary(manage, 0);
        (manage.Redemption.DuiHuan[1], manage.Redemption.DuiHuan[4]) = (true, true);
        var pity = manage.Owned.Pity;
        (pity.FiveDiaoLuo, pity.MoreFiveDiaoLuo, pity.GongMingDiaoLuo, pity.DNADiaoLuo) = (16, 17, 18, 19);
        (manage.RiftProgress.liexiBoss, manage.RiftProgress.liexiKing) = (RiftProgress.VictoriesPerBoss - 1, 7);
        manage.Live.Speed.speed = 4;
        manage.Clock.shiJian = ShiJian.晚上;
        manage.HealAll.SetCoolDown(250);
        manage.MapCards.Maps[^1].Shown = false;
        foreach (var (card, i) in manage.MapCards.Maps.Select((card, i) => (card, i)))
        {
            card.tianQi = (TianQi)(1 + (i % 5));
        }

        return reserve;
    }

    /// <summary>
    /// Gives the flags that the file holds once, the study flags and those of the one club, their values in the save
    /// counted from 0. Each flag is true in the saves that its bits name, and no two flags of a record name the same
    /// saves, so a loader or writer that puts one flag for another is seen in one of them.
    /// </summary>
    public static void Vary(Manage manage, int save)
    {
        var studies = manage.Studies;
        bool In(int saves) => (saves >> save & 1) == 1;
        (studies.MaxDongChaZhiYan, studies.DongChaZhiYan, studies.ChongWuXueShi) = (In(0b011), In(0b101), In(0b001));
        (studies.JiYinGongCheng, studies.JingHuaRongHe) = (In(0b110), In(0b111));

        // The club is the war club in every save.
        manage.Clubs.ClubList[0].Lock = In(0b101);
    }

    /// <summary>
    /// The first member that the reserve holds other than the record it was given, of those it keeps: the reserve is read
    /// by the loader's own code, so a fault here is the loader's, not the fixture's.
    /// </summary>
    /// <param name="held">The reserve's records, which end with those it was given.</param>
    public static string? Misread(List<PetSave> given, List<PetSave> held)
    {
        var first = held.Count - given.Count;
        return given.Zip(held[first..]).SelectMany((pair, i) => KeptOfReserve
                .Select(member => (member, Given: Member(pair.First, member), Held: Member(pair.Second, member)))
                .Where(member => !JsonElement.DeepEquals(member.Given, member.Held))
                .Select(member => $"/{nameof(SaveLoad.PetZooPet)}/{first + i}/{member.member}: given {member.Given.GetRawText()}, held {member.Held.GetRawText()}"))
            .FirstOrDefault();
    }

    private static JsonElement Member(PetSave record, string member) =>
        JsonSerializer.SerializeToElement(typeof(PetSave).GetProperty(member)!.GetValue(record));

    /// <summary>The members of the files that hold nothing in all of them, or the same as another in every entry.</summary>
    /// <param name="saveLoads">The files' <c>saveLoads</c>.</param>
    public static List<string> Unfilled(IEnumerable<JsonElement> saveLoads) =>
        [.. Walk(typeof(SaveLoad), "", [.. saveLoads.Select((save, i) => new Entry(i, save))])];

    /// <summary>A value, and which of the files, counted from 0, holds it.</summary>
    private readonly record struct Entry(int Save, JsonElement Value);

    /// <summary>Goes through the members that the record type declares, so that a member added to the file is covered too.</summary>
    private static IEnumerable<string> Walk(Type record, string path, List<Entry> entries)
    {
        var plains = new List<(string Name, List<(JsonValueKind, double)> Values)>();
        foreach (var member in record.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            var at = $"{path}/{member.Name}";
            var values = entries
                .Select(entry => entry with { Value = entry.Value.TryGetProperty(member.Name, out var value) ? value : default })
                .ToList();
            if (values.Any(value => value.Value.ValueKind == JsonValueKind.Undefined))
            {
                yield return $"{at}: not in the file";
                continue;
            }

            if (FixedByFormat.Contains(at))
            {
                continue;
            }

            var type = member.PropertyType;
            if (type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type))
            {
                var items = values.Where(value => value.Value.ValueKind == JsonValueKind.Array)
                    .SelectMany(value => value.Value.EnumerateArray().Select(item => value with { Value = item }))
                    .ToList();
                var element = type.GetGenericArguments().Single();
                var faults = IsPlain(element) ? Plain($"{at}/#", items) : Walk(element, $"{at}/#", items);
                foreach (var fault in items.Count == 0 ? [$"{at}: empty"] : faults)
                {
                    yield return fault;
                }
            }
            else if (IsPlain(type))
            {
                foreach (var fault in Plain(at, values))
                {
                    yield return fault;
                }

                if (values.All(value => value.Value.ValueKind is JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False))
                {
                    plains.Add((member.Name, [.. values.Select(value => value.Value.ValueKind is JsonValueKind.Number
                        ? (JsonValueKind.Number, value.Value.GetDouble())
                        : (value.Value.ValueKind, 0))]));
                }
            }
            else
            {
                foreach (var fault in Walk(type, at, values))
                {
                    yield return fault;
                }
            }
        }

        // A loader that puts one number or flag where another belongs is seen only where the two differ.
        foreach (var (first, i) in plains.Select((plain, i) => (plain, i)))
        {
            foreach (var second in plains.Skip(i + 1).Where(second => second.Values.SequenceEqual(first.Values)))
            {
                yield return $"{path}/{first.Name} and {path}/{second.Name}: the same in every entry";
            }
        }
    }

    /// <summary>A number, flag or text: not nothing in every entry, and where a file has several, not the same in all.</summary>
    private static IEnumerable<string> Plain(string path, List<Entry> entries)
    {
        var values = entries.ConvertAll(entry => entry.Value);
        var several = entries.CountBy(entry => entry.Save).Any(file => file.Value > 1);
        if (values.All(IsNothing))
        {
            yield return $"{path}: {(values.Count == 0 ? "no entry" : values[0].GetRawText())} in every entry";
        }
        else if (several && values.All(value => JsonElement.DeepEquals(value, values[0])))
        {
            yield return $"{path}: {values[0].GetRawText()} in every entry";
        }
    }

    private static bool IsNothing(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetDouble() == 0,
        JsonValueKind.String => value.GetString() is "",
        JsonValueKind.False or JsonValueKind.Null => true,
        _ => false,
    };

    private static bool IsPlain(Type type) => type.IsPrimitive || type == typeof(string) || type.IsEnum;
}
