using System.Text.Json.Nodes;
using Veskarin.DevTools.Driving;
using Veskarin.DevTools.Soak;
using Veskarin.Game;
using Veskarin.Game.Saves;

namespace Veskarin.Tests.DevTools;

/// <summary>The save soak must fail on a game that loads a file other than the file says.</summary>
public class SaveSoakTests
{
    /// <summary>By a word of the complaint that it must bring.</summary>
    private static readonly Dictionary<string, Action<Manage>> Faults = new()
    {
        ["/petSaves: the file has 8 entries, the game 7"] = manage => manage.Owned.Remove([manage.Owned.PetCenterList[^1]]),
        ["/petSaves/6/HpUpMax"] = manage => manage.Owned.PetCenterList[6].HpUpMax++,
        ["/Exp"] = manage => manage.Inventory.Exp++,
        ["/TaskSaves/0/JieDuan"] = manage => manage.Tasks.TaskListJinDu[0].JieDuanChange(1),
        ["/Maps/3"] = manage => manage.MapCards.Maps[3].Shown ^= true,
    };

    public static TheoryData<string, int> Cases
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var complaint in Faults.Keys)
            {
                cases.Add(complaint, Refused);
                cases.Add(complaint, Loaded);

                // The previous version's pets keep only their kind, and an honest player's dragon joins them.
                if (!complaint.StartsWith("/petSaves"))
                {
                    cases.Add(complaint, OldLoaded);
                }
            }

            return cases;
        }
    }

    /// <summary>
    /// Seeds whose damage the loader refuses, so that the manual save is loaded, whose damage it lets through, and whose
    /// damaged file of the previous version it migrates.
    /// </summary>
    private const int Refused = 1, Loaded = 8, OldLoaded = 11;

    /// <summary>Faults of a loader that is wrong on every load, by their names.</summary>
    private static readonly Dictionary<string, Action<Manage>> EveryLoad = new()
    {
        ["drops the last pet"] = manage => manage.Owned.Remove([manage.Owned.PetCenterList[^1]]),
        ["drops the first pet"] = manage => manage.Owned.Remove([manage.Owned.PetCenterList[0]]),
        ["halves a health cap"] = manage => manage.Owned.PetCenterList[6].HpUpMax -= 1 + manage.Owned.PetCenterList[6].HpUpMax / 2,
        ["adds experience"] = manage => manage.Inventory.Exp++,
        ["zeroes the rift contribution"] = manage => manage.RiftProgress.LieXiGongXian = 0,
        ["renews every pack"] = manage => manage.Catalog.DropList.ForEach(manage.Packs.Renew),
        ["forgets the god marks"] = manage => manage.Owned.PetCenterList.ToList().ForEach(pet => pet.IsGod = 0),
        ["forgets the rift's boss count"] = manage => manage.RiftProgress.liexiBoss = 0,
        ["forgets the observation eye"] = manage => manage.Studies.MaxDongChaZhiYan = false,
        ["forgets the redeemed codes"] = manage => Array.Clear(manage.Redemption.DuiHuan),
        ["forgets the gold slots"] = manage => manage.Owned.PetCenterList.ToList().ForEach(pet => pet.Five = false),
        ["swaps the gene and fusion studies"] = manage =>
            (manage.Studies.JiYinGongCheng, manage.Studies.JingHuaRongHe) = (manage.Studies.JingHuaRongHe, manage.Studies.JiYinGongCheng),
    };

    /// <summary>Faults of a writer, by their names.</summary>
    private static readonly Dictionary<string, Action<JsonNode>> Miswrites = new()
    {
        ["leaves out the king count"] = save => save["liexiKing"] = 0,
        ["writes one god mark as none"] = save => save["petSaves"]![1]!["IsGod"] = 0,
        ["writes the speed potential for the health one"] = save =>
            save["petSaves"]!.AsArray().ToList().ForEach(pet => pet!["HpUp"] = pet["SpeedUp"]!.GetValue<int>()),
        ["writes the pet knowledge study from the insight eye"] = save => save["ChongWuXueShi"] = save["DongChaZhiYan"]!.GetValue<bool>(),
    };

    [Theory]
    [InlineData(Refused, "bit-flipped: refused")]
    [InlineData(Loaded, "mutated: loaded")]
    [InlineData(OldLoaded, "mutated old layout: loaded")]
    public void Damaged_files_load_as_they_say_or_not_at_all(int seed, string outcome)
    {
        using var files = new Fixtures.TestDisk();
        Assert.Equal(outcome, new DamagedSaves().Try(files, new(seed)));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_game_that_loads_other_than_its_file_says_fails(string complaint, int seed)
    {
        using var files = new Fixtures.TestDisk();

        var fault = Assert.Throws<PlayException>(() => new DamagedSaves(Faults[complaint]).Try(files, new(seed)));
        Assert.Contains($"was loaded wrong: at {complaint}", fault.Message);
    }

    [Theory]
    [InlineData("drops the last pet", Loaded, "new layout", "/petSaves: the file has 8 entries, the game 7")]
    [InlineData("halves a health cap", Loaded, "new layout", "/petSaves/6/HpUpMax")]
    [InlineData("drops the first pet", OldLoaded, "old layout", "/petSaves/0/")]
    [InlineData("adds experience", OldLoaded, "old layout", "/Exp")]

    // Loaded on a date before the saved one, so that neither the day's nor the month's renewals are due.
    [InlineData("zeroes the rift contribution", Loaded, "new layout", "/liexigongxian")]
    [InlineData("renews every pack", Loaded, "new layout", "/dropDiaoLuos/0/Today")]

    // Members that a long-played game may still leave at nothing.
    [InlineData("forgets the god marks", Loaded, "new layout", "/petSaves/1/IsGod")]
    [InlineData("forgets the rift's boss count", Loaded, "new layout", "/liexiBoss")]
    [InlineData("forgets the observation eye", Loaded, "new layout", "/QiangXiaoDongChaZhiYan")]
    [InlineData("forgets the redeemed codes", Loaded, "new layout", "/DuiHuanSave/1")]
    [InlineData("forgets the gold slots", Loaded, "new layout", "/petSaves/2/five")]
    [InlineData("swaps the gene and fusion studies", Loaded, "new layout", "/JiYinGongCheng")]
    public void A_loader_wrong_on_every_load_fails_on_the_sound_file(string fault, int seed, string layout, string complaint)
    {
        using var files = new Fixtures.TestDisk();

        var failure = Assert.Throws<PlayException>(() => new DamagedSaves(EveryLoad[fault], everywhere: true).Try(files, new(seed)));
        Assert.StartsWith($"Loading a sound file ({layout}, ", failure.Message);
        Assert.Contains($") changes {complaint}", failure.Message);
    }

    /// <summary>
    /// Damage to the members that the migration throws away leaves every pet to be read; damage to one it keeps leaves the
    /// pets before it.
    /// </summary>
    [Theory]
    [InlineData(32, "/petSaves: the file has 8 entries, the game 0")]
    [InlineData(164, "/petSaves: the file has 6 entries before its damage, the game 0")]
    public void A_migration_that_drops_every_pet_fails_whatever_pet_is_damaged(int seed, string complaint)
    {
        using var files = new Fixtures.TestDisk();
        var soak = new DamagedSaves(manage => manage.Owned.Remove([.. manage.Owned.PetCenterList]));

        var fault = Assert.Throws<PlayException>(() => soak.Try(files, new(seed)));
        Assert.StartsWith("The mutated old layout file, damaged at ", fault.Message);
        Assert.EndsWith($"was loaded wrong: at {complaint}.", fault.Message);
    }

    /// <summary>What a writer leaves at nothing is seen by the fixture; what it writes wrong, by the game it saved.</summary>
    [Theory]
    [InlineData("leaves out the king count", "leave members unfilled: /liexiKing: 0 in every entry.")]
    [InlineData("writes one god mark as none", "differs from the game it was saved from: at /petSaves/1/IsGod: the file has 0, the game 1.")]
    [InlineData("writes the speed potential for the health one", "unfilled: /petSaves/#/HpUp and /petSaves/#/SpeedUp: the same in every entry.")]
    [InlineData("writes the pet knowledge study from the insight eye", "unfilled: /DongChaZhiYan and /ChongWuXueShi: the same in every entry.")]
    public void A_faulty_writer_fails_before_any_load(string fault, string complaint)
    {
        var failure = Assert.Throws<PlayException>(() => new DamagedSaves(miswrite: Miswrites[fault]));
        Assert.EndsWith(complaint, failure.Message);
    }

    /// <summary>A loader that cannot see the file begins a new game over it, as one that makes a new game of what it cannot read.</summary>
    [Fact]
    public void A_new_game_over_an_unreadable_file_is_damage_unnoticed()
    {
        var files = new BlindDisk();
        try
        {
            var fault = Assert.Throws<PlayException>(() => new DamagedSaves().Try(files, new(Refused)));
            Assert.Equal("Damage went unnoticed: the bit-flipped file cannot be decrypted, yet a game was loaded.", fault.Message);
        }
        finally
        {
            Directory.Delete(files.Root, recursive: true);
        }
    }

    [Fact]
    public void A_save_killed_inside_its_write_keeps_the_game_unless_written_in_place()
    {
        using var files = new Fixtures.TestDisk();
        Assert.EndsWith(": nothing lost", new KilledSaves().Try(files, new(1)));

        var fault = Assert.Throws<PlayException>(() => new KilledSaves(inPlace: true).Try(files, new(1)));
        Assert.Matches("^SLJson is lost after a kill at byte [0-9]+ of SLJsonnew: ", fault.Message);
    }

    [Fact]
    public void A_killed_save_that_loses_a_pet_fails()
    {
        using var files = new Fixtures.TestDisk();
        var soak = new KilledSaves(manage => manage.Owned.Remove([manage.Owned.PetCenterList[^1]]));

        var fault = Assert.Throws<PlayException>(() => soak.Try(files, new(1)));
        Assert.Matches("^SLJson mixes two moments: it holds save [0-9]+ and [0-9]+ pets, not [0-9]+\\.$", fault.Message);
    }

    private sealed class BlindDisk() : DataDirectory(Directory.CreateTempSubdirectory("veskarin-test-").FullName)
    {
        public override bool Exists(string name) => name != Slots.FileOf(Slots.Main) && base.Exists(name);
    }
}
