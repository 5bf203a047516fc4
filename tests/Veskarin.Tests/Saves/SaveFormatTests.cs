/*
 * Pins down the save format: the cipher, the names and order of the JSON members, and how saves
 * that are old, edited or partly meaningless are brought into the game. Most tests write a save
 * through TestDisk, start a game on it, save again and compare the file or the live state with
 * what was given. Lists such as Pets, HangUp and the teams refer to pets by their index in
 * petSaves, with -1 for an empty place, so dropping a pet shifts the references after it. LoadOld
 * covers the older format, which is plain JSON under another file name.
 */
using System.Text.Json.Nodes;
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Saves;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Saves;

public sealed class SaveFormatTests : IDisposable
{
    /// <summary>A whole record by hand: every member in the file's order, and no two neighbours alike.</summary>
    private const string Foreign = """
        "DuiHuanSave": [true, false, true], "TaskSaves": [{"JieDuan": 1, "ZhuangTai": 1, "WuPin": [1], "id": 0}],
        "petSaves": [
          {"id": 5, "level": 12, "pinzhi": 2, "growup": 1, "number": 0, "HpNow": 0, "suoding": true, "like": false, "Light": true,
           "DNA": [3, 3, 3, 3], "five": false, "gongming": false, "GongMingID": 3, "Love": 4, "LoveExp": 55, "MoreFive": true,
           "AttUp": 11, "HpUp": 12, "SpeedUp": 13, "AttUpMax": 400, "HpUpMax": 22, "SpeedUpMax": 23,
           "FPointId": [1, -1, -1], "FPointLevel": [0, -1, -1], "LPointId": [-1, 2, -1], "LPointLevel": [-1, 1, -1],
           "IsGod": 2, "Year": 2024, "Month": 6, "Day": 9, "World": 1,
           "Uniques": [{"id": 2, "value1": 0, "value2": 0, "name": "阿黄"}]},
          {"id": 6, "level": 3}],
        "teamSaves": [{"numberA": 1, "numberB": -1, "numberC": 0, "teamName": "先锋"}],
        "clubSaves": [{"Teams": [{"Team": [0, -1, 1]}], "Lock": false, "war": true, "ClubName": "远征"}],
        "dropDiaoLuos": [{"Today": 17, "Tomorrow": 71}], "HouQuLists": [false, true], "Year": 2025, "Month": 2, "Day": 14,
        "QiangXiaoDongChaZhiYan": true, "DongChaZhiYan": false, "ChongWuXueShi": true, "Pets": [1, -1, 0],
        "PetZooPet": [{"id": 7, "level": 9}], "Huns": [31, 32], "Maps": [true, false, true], "remedytime": 0,
        "Exp": 501, "PlayerExp": 52, "GodExp": 503, "level": 14, "speed": 4, "GiftHave": [false, true], "ItemValue": [41, 42],
        "HangUp": [-1, 0, -1], "DNA": [61, 62], "DNAdibaos": [63, 64], "BanBen": 48, "ShiJian": 2, "shijiantime": 123.5,
        "JiYinGongCheng": false, "JinHuaRongHe": true, "tianqi": [4, 1, 3], "Week": "Fri",
        "fiveDiaoLuo": 81, "morefiveDiaoLuo": 82, "gongmingDiaoLuo": 83, "dnaDiaoLuo": 84, "GodsLevel": [0, 2, 3],
        "liexiBoss": 8, "liexiKing": 9, "worldtime": 1, "liexigongxian": 777, "LXJiangLi": [false, true]
        """;

    /// <summary>
    /// The same day as in the saves below, where Month 2 is March. Loading on it starts no new day,
    /// which would change the values being compared.
    /// </summary>
    private static readonly DateOnly SavedDay = new(2025, 3, 14);

    private readonly TestDisk disk = new();

    public void Dispose() => disk.Dispose();

    [Fact]
    public void TheCipherAgreesWithOpenssl()
    {
        // printf %s JSON | openssl enc -aes-256-ecb -K HEX_OF_KEY -a -A
        const string Json = """{"saveLoads":{"Week":"周一"}}""";
        const string File = "fCLHf6dvTW1Mw6RIlgbyi94B+Vlgmhzo4B1OYd4nvQg=";
        Assert.Equal(File, SaveCipher.SavePasswprd(Json, TestDisk.Key));
        // The line break that command line tools put at the end must not disturb decoding.
        Assert.Equal(Json, SaveCipher.LoadPasswprd(File + "\n", TestDisk.Key));
    }

    [Fact]
    public void ByteOrderMarksAndWrappedLinesOfOtherWritersAreRead()
    {
        // One byte order mark sits inside the encrypted text and another at the start of the file,
        // and the Base64 is broken after ten characters. All three have to be tolerated together.
        var text = SaveCipher.SavePasswprd("\ufeff" + """{"saveLoads": {"Exp": 5}}""", TestDisk.Key);
        disk.Write(Slots.FileOf(Slots.Main), $"\ufeff{text[..10]}\r\n{text[10..]}\r\n");
        Assert.Equal(5, disk.ReadSave().Exp);
    }

    [Fact]
    public void AForeignSaveLoadsAndIsWrittenBackWithItsNamesOrderAndValues()
    {
        disk.WriteSave(Foreign);
        using var game = disk.Play(SavedDay);
        var (manage, pets) = (game.Manage, game.Manage.Owned.PetCenterList);
        // Pets is [1, -1, 0]: the first slot holds the second saved pet, the middle one is empty
        // and the last holds the first pet.
        Assert.Equal([pets[1], null, pets[0]], manage.Pets.Members);
        // The name comes from the pet's Uniques entry. HangUp is [-1, 0, -1], so pet 0 sits in
        // place 1.
        Assert.Equal(("阿黄", 1), (pets[0].Pet.name, pets[0].EnterHang));
        Assert.Equal((14, 52, 501, 503), (manage.Tamer.Levle, manage.Tamer.MainExp, manage.Inventory.Exp, manage.Altar.GodExp));
        // Huns is [31, 32], and the gold soul is read from its second entry.
        Assert.Equal((32, 64), (manage.Inventory.GoldSouls(0).value, manage.Inventory.DNAItemList[1].dibao));
        Assert.Equal(("晚上", "远征"), (manage.Header.TimeSTR.Label.Text, manage.Clubs.StarWarClub?.ClubName));
        // These members have other names in the file: QiangXiaoDongChaZhiYan fills
        // MaxDongChaZhiYan, and JinHuaRongHe fills JingHuaRongHe.
        Assert.True(manage.Studies is { MaxDongChaZhiYan: true, DongChaZhiYan: false, JingHuaRongHe: true });

        // The clock ran on while the game loaded, so a little more than the saved time is
        // accepted. It is then set back, or the written time would differ from the given one.
        Assert.InRange(manage.Clock.shijian, 123.5f, 125);
        manage.Clock.shijian = 123.5f;
        manage.Saver.SaveM("");
        var given = JsonNode.Parse($"{{{Foreign}}}")!.AsObject();
        var written = JsonNode.Parse(disk.ReadJson())!["saveLoads"]!.AsObject();
        // The keys are compared as a sequence, so a member that is renamed, added or moved fails
        // here.
        Assert.Equal(given.Select(member => member.Key), written.Select(member => member.Key));
        // The first pet is written out in full above, so its text has to match down to the order
        // of its members.
        Assert.Equal(given["petSaves"]![0]!.ToJsonString(), written["petSaves"]![0]!.ToJsonString());
        AssertHolds(given, written);
        // Three entries were given for each list; the file is filled up to the length the game
        // uses.
        Assert.Equal((12, 11), (written["Maps"]!.AsArray().Count, written["tianqi"]!.AsArray().Count));
        // Saving by hand writes the main and the manual slot with the same content.
        Assert.Equal(disk.ReadJson(), disk.ReadJson(Slots.Manual));

        // The game writes more entries than were given, but changes none.
        static void AssertHolds(JsonNode given, JsonNode written)
        {
            // The walk follows the given side, by index in arrays and by name in objects, and
            // compares only single values. A value missing from a written object arrives as null
            // and fails. A null on the given side would be passed over.
            if (given is JsonValue)
            {
                Assert.True(JsonNode.DeepEquals(given, written), $"{given.GetPath()} came back as {written}");
            }

            (given as JsonArray)?.Index().ToList().ForEach(entry => AssertHolds(entry.Item!, written[entry.Index]!));
            (given as JsonObject)?.ToList().ForEach(member => AssertHolds(member.Value!, written[member.Key]!));
        }
    }

    [Fact]
    public void ALongPlayedGameComesBackTheSame()
    {
        disk.WriteSave(""" "Year": 2025, "Month": 2, "Day": 14, "worldtime": 1 """);
        using var first = disk.Play(SavedDay);
        Veteran.Furnish(first.Manage, pets: 90);
        // The file is captured before the second game loads it, since both games write to the same
        // disk.
        var before = Snapshot(first);

        using var second = disk.Play(SavedDay);
        Assert.Equal(before, Snapshot(second));
        // These are read from the live pets, so a value that is saved correctly but loaded or
        // calculated differently still shows.
        Assert.Equal(Stats(first), Stats(second));

        string Snapshot(Driver game)
        {
            // The running time differs between the two games and would make equal saves look
            // different.
            game.Manage.Clock.shijian = 0;
            game.Manage.Saver.SaveM("");
            return disk.ReadJson();
        }

        static IEnumerable<(string, int, int, int)> Stats(Driver game) =>
            game.Manage.Owned.PetCenterList.Select(pet => (pet.petnamestr(), pet.HpNow, pet.Att, pet.Speed));
    }

    [Fact]
    public void WhatIsBeyondTheGameOrNamesNothingIsIgnored()
    {
        // Unlike the saves that are refused as a whole, this one has to load, with the parts that
        // lead nowhere dropped or put into range.
        disk.WriteSave($$"""
            "petSaves": [{"id": 1, "level": 1, "DNA": null, "FPointId": [99, 99], "GongMingID": -4}], "Week": null, "level": -3,
            "Pets": [0, 0], "HangUp": [5, -1, 0], "teamSaves": [{"numberA": 7, "numberB": -9, "numberC": 0, "teamName": null}],
            "clubSaves": [{"Teams": [{"Team": [4]}]}], "ItemValue": [{{string.Join(',', Enumerable.Repeat(2, 99))}}], "ShiJian": 9,
            "TaskSaves": [{"id": 99, "JieDuan": 99}, {"id": 1, "JieDuan": 99, "ZhuangTai": 2}], "unknown": 1,
            "PetZooPet": [{"id": 2, "LPointId": [99, -1, -1], "LPointLevel": [0, -1, -1]}]
            """);
        using var game = disk.Play();
        game.Tap("SaveM");
        var saved = disk.ReadSave();
        // Pets names pet 0 twice and comes back empty. HangUp loses the 5, which has no pet behind
        // it, but keeps the 0.
        Assert.Equal([-1, -1, -1], saved.Pets);
        Assert.Equal([-1, -1, 0], saved.HangUp);
        // Level -3 is raised to 1 and time of day 9 falls back to 0. ItemValue was given 99
        // entries; the surplus is ignored and the last real one still holds its 2.
        Assert.True(saved is { level: 1, ShiJian: 0, teamSaves: [{ numberA: -1, numberB: -1, numberC: 0 }], ItemValue: [.., 2] });
        Assert.Equal([-1, -1, -1], saved.clubSaves[0].Teams[0].Team);
        Assert.Equal([-1, -1, -1], saved.PetZooPet[0].LPointId);
    }

    /// <summary>
    /// Every mark is saved as true. Versions before 48 lose the third redemption mark, so 47 clears
    /// it and 48 keeps it. The last reward row is cleared for 39 but already kept for 47.
    /// </summary>
    [Theory]
    [InlineData(39, false, false)]
    [InlineData(47, false, true)]
    [InlineData(48, true, true)]
    public void OlderVersionsLoseTheSummerMarkAndTheLastRow(int version, bool summerCodeUsed, bool lastRowClaimed)
    {
        var all = $"[{string.Join(',', Enumerable.Repeat("true", 13))}]";
        disk.WriteSave($""" "BanBen": {version}, "DuiHuanSave": {all}, "LXJiangLi": {all} """);
        using var game = disk.Play();
        Assert.Equal([true, true, summerCodeUsed, true], game.Manage.Redemption.DuiHuan[..4]);
        Assert.Equal([true, lastRowClaimed], game.Manage.RiftProgress.Rows.TakeLast(2).Select(row => row.huoqu));
    }

    /// <summary>
    /// Species 26 is the pet that cannot be collected. Without it the second pet moves from index 1
    /// to 0, so Pets [0, 1, -1] becomes [-1, 0, -1] and HangUp [1, 0, -1] becomes [0, -1, -1]. The
    /// pet numbers close up as well and run on into the zoo, which gives 0 and 1.
    /// </summary>
    [Fact]
    public void TheManualSaveLeavesOutAPetThatCannotBeCollectedAndEveryReferenceToIt()
    {
        disk.WriteSave("""
            "petSaves": [{"id": 26, "level": 1}, {"id": 1, "level": 1, "number": 1}], "PetZooPet": [{"id": 2}],
            "Pets": [0, 1, -1], "HangUp": [1, 0, -1], "teamSaves": [{"numberA": 0, "numberB": 1, "numberC": -1}]
            """);
        using var game = disk.Play();
        game.Tap("SaveM");
        Assert.Equal("存档成功", game.Toast);
        Assert.True(disk.ReadSave() is
        {
            petSaves: [{ id: 1, number: 0 }], PetZooPet: [{ number: 1 }],
            Pets: [-1, 0, -1], HangUp: [0, -1, -1], teamSaves: [{ numberA: -1, numberB: 0 }],
        });
    }

    [Fact]
    public void AnEditedOldSaveIsRepairedAndItsReferencesStillNameTheRightPets()
    {
        // Species 26 cannot be obtained, level 30 is out of bounds here and species 70 is beyond
        // the game. Each of these finds adds its own part to the message.
        var (manage, said) = LoadOld("""
            "petSaves": [{"id": 26, "level": 5}, {"id": 1, "level": 30}, {"id": 2, "level": 5}, {"id": 70}, {"id": 3}],
            "Pets": [2, 0, 4]
            """);
        Assert.Equal(
            "Holmbrack：检测到您拥有不可获取宠物,检测到您拥的宠物等级异常,检测到您拥有超出当前版本的宠物,以后不要再改存档了，初次检测不作处罚了，下次可就严重啦!",
            said);
        // The pet at level 30 stays but falls back to level 1, while the one at level 5 is left
        // alone.
        Assert.Equal([(1, 1), (2, 5)], manage.Owned.PetCenterList.Select(pet => (pet.Pet.id, pet.Level)));
        // Pets was [2, 0, 4]. Index 2 meant species 2, which now stands at index 1 and still leads
        // the team. The other two pets are gone, so their slots are empty.
        Assert.Equal([2, null, null], manage.Pets.Members.Select(pet => pet?.Pet.id));
        Assert.True(manage.Loader.zuobi);
    }

    [Fact]
    public void AnHonestOldSaveEarnsTheDragonAndAsksForNoDate()
    {
        var (manage, said) = LoadOld(""" "level": 9, "Exp": 70, "Huns": [4], "worldtime": 0 """);
        Assert.Contains("【光明巨龙】", said);
        // The dragon arrives at level 9, the level in the save.
        Assert.True(manage.Owned.PetCenterList is [{ Pet.id: SpeciesIds.LightDragon, Level: 9, QualitY: PetUI.Quality.Epic }]);
        // The first redemption mark is set together with the gift.
        Assert.True(manage.Redemption.DuiHuan[0]);
        Assert.Equal((70, 4), (manage.Inventory.Exp, manage.Inventory.Souls(0).value));
        // A day was on offer when the game was opened, yet the old save stays in the past world
        // and offline.
        Assert.True(manage.Date is { net: false, TimeWorld: GameDate.PastWorld });
    }

    /// <summary>
    /// Writes the members as plain JSON under the old file name, starts the game and waits until
    /// the loader is done. Exactly one line may be said. The game is disposed on return, so callers
    /// only look at the state left in Manage.
    /// </summary>
    private (Game.Manage Manage, string Said) LoadOld(string members)
    {
        const string Begun = """ "TaskSaves": [{"JieDuan": 1, "ZhuangTai": 1}] """;
        disk.Write(Slots.OldFileOf(Slots.Main), $$$"""{"saveLoads": { {{{Begun}}}, {{{members}}} }}""");
        using var game = disk.Open(SavedDay);
        game.Tap("StarBTN");
        game.Until(() => !game.Manage.Loader.load);
        return (game.Manage, Assert.Single(game.Read()));
    }
}
