using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Saves;
using static Veskarin.DevTools.Soak.SaveSoak;

namespace Veskarin.DevTools.Soak;

/// <summary>Loads a good save that has been cut short, had bits flipped or had fields changed.</summary>
public sealed class DamagedSaves
{
    private const int Pets = 8;

    /// <summary>The day the good game is saved on: the loads fall before it, on it and after it.</summary>
    private static readonly DateOnly SavedOn = new(2025, 6, 15);

    /// <summary>
    /// What loading a sound file sets anew, by kind: with a date, the day and the week; without one, the world of the story
    /// and the day of the week, which only a date tells; always the clock, which runs on while the game loads. The good
    /// game is in the world of the story, whose maps keep their weather.
    /// </summary>
    private static readonly HashSet<string> SetOnLoadingToday = ["/shijiantime", "/Year", "/Month", "/Day", "/Week"];

    /// <summary>What a load renews on a day after the saved one: the packs of the day and the week.</summary>
    private static readonly string[] RenewedDaily = ["/dropDiaoLuos/#/Today", "/dropDiaoLuos/#/Tomorrow", "/GiftHave/#"];

    /// <summary>What a load renews in a month after the saved one: the rift's contribution and its claims.</summary>
    private static readonly string[] RenewedMonthly = ["/liexigongxian", "/LXJiangLi/#"];

    private static readonly string[] SavedDate = ["/Year", "/Month", "/Day"];

    private static readonly HashSet<string> SetOnLoadingOffline = ["/shijiantime", "/worldtime", "/Week"];

    /// <summary>What a file of the previous version keeps of each pet: its species, level, quality, growth and light.</summary>
    private static readonly HashSet<string> KeptOfPet =
        [nameof(PetSave.id), nameof(PetSave.level), nameof(PetSave.pinzhi), nameof(PetSave.growup), nameof(PetSave.Light)];

    /// <summary>
    /// A file of the previous version keeps only what it keeps of its pets, the tasks, teams, slots, souls, maps, tamer and
    /// studies; the rest of each pet is made afresh, and the rest of the game is a new game's.
    /// </summary>
    private static readonly HashSet<string> SetOnMigrating =
    [
        .. typeof(PetSave).GetProperties().Select(member => member.Name).Except(KeptOfPet)
            .Select(member => $"/{nameof(SaveLoad.petSaves)}/#/{member}"),
        "/shijiantime", "/ShiJian", "/Year", "/Month", "/Day", "/Week", "/worldtime", "/tianqi", "/GiftHave", "/dropDiaoLuos",
        "/DuiHuanSave", "/HouQuLists", "/ItemValue", "/DNA", "/DNAdibaos", "/PetZooPet", "/clubSaves", "/GodsLevel", "/GodExp",
        "/LXJiangLi", "/liexigongxian", "/liexiBoss", "/liexiKing", "/fiveDiaoLuo", "/morefiveDiaoLuo", "/gongmingDiaoLuo",
        "/dnaDiaoLuo", "/JiYinGongCheng", "/JinHuaRongHe",
    ];

    private readonly string key;

    /// <summary>The good game saved with each set of flags that the fixture gives.</summary>
    private readonly string[] goodFiles = new string[EveryField.Saves];

    /// <summary>The good game as a player of the previous version had it, whose pets are all of species that version knew.</summary>
    private readonly string oldFile;

    private readonly ConcurrentDictionary<string, Lazy<string?>> soundLoads = [];
    private readonly Action<Manage>? plant;
    private readonly bool plantEverywhere;

    /// <param name="plant">Changes each game once it has loaded, as a faulty loader would: for showing that the checks fire.</param>
    /// <param name="everywhere">The plant also reaches the games that load the sound files, as an always wrong loader would.</param>
    /// <param name="miswrite">Changes the good save's <c>saveLoads</c> as a faulty writer would: for showing the same.</param>
    public DamagedSaves(Action<Manage>? plant = null, bool everywhere = false, Action<JsonNode>? miswrite = null)
    {
        (this.plant, plantEverywhere) = (plant, everywhere);
        using (var game = new Driver(new() { Date = SavedOn }))
        {
            game.Begin();
            game.Manage.Calendar.GetTime();
            game.Until(() => game.Manage.Date.RenewedOn is not null);
            Veteran.Furnish(game.Manage, Pets);
            game.Manage.Owned.PetCenterList[0].Uniques.Add(new() { id = Unique.ReplaceSkill, value2 = SkillIds.AutumnEvent });
            var reserve = EveryField.Fill(game.Manage);
            if (EveryField.Misread(reserve, game.Manage.Reserve.Save(0)) is { } misread)
            {
                throw new PlayException($"The loader reads a reserve pet other than its record: at {misread}.");
            }

            var files = game.Stage.Platform.Files;
            key = GameSettings.Load(AppContext.BaseDirectory, files).key;
            var saved = new List<(JsonDocument File, JsonElement Game)>();
            try
            {
                for (var i = 0; i < EveryField.Saves; i++)
                {
                    EveryField.Vary(game.Manage, i);
                    game.Manage.Saver.SaveM("");
                    goodFiles[i] = files.Read(Slots.FileOf(Slots.Main));
                    if (miswrite is not null)
                    {
                        var written = JsonNode.Parse(SaveCipher.LoadPasswprd(goodFiles[i], key))!;
                        miswrite(written[nameof(SL.saveLoads)]!);
                        goodFiles[i] = SaveCipher.SavePasswprd(written.ToJsonString(), key);
                    }

                    saved.Add((JsonDocument.Parse(SaveCipher.LoadPasswprd(goodFiles[i], key)), HeldByGame.Reading(game.Manage)));
                }

                if (EveryField.Unfilled(saved.Select(save => SaveLoads(save.File))) is [_, ..] unfilled)
                {
                    throw new PlayException($"The good saves leave members unfilled: {string.Join("; ", unfilled)}.");
                }

                // Held to the game itself, so that what the writer leaves out or misplaces is seen.
                foreach (var ((file, held), i) in saved.Select((save, i) => (save, i)))
                {
                    if (AsWritten.Differences(SaveLoads(file), held, new HashSet<string>(), []).FirstOrDefault() is { } unsaved)
                    {
                        throw new PlayException($"The good save {i} differs from the game it was saved from: at {unsaved}.");
                    }
                }
            }
            finally
            {
                saved.ForEach(save => save.File.Dispose());
            }
        }

        using (var game = new Driver())
        {
            game.Begin();
            var manage = game.Manage;
            var random = manage.Scene.Stage.Platform.Random;
            var known = manage.Catalog.PetList.FindAll(species => species.FS && KeptByMigration(species.id));
            for (var i = 0; i < Pets; i++)
            {
                var species = random.Pick(known).id;
                var (level, quality) = (random.Between(1, PetUI.MaxLevel), random.Between(0, (int)PetUI.Quality.Epic));
                manage.Owned.NewPets(level, species, quality, Pet.GrowUp.None, light: random.Percent(20), load: false);
                manage.Catalog.MarkObtained(species);
            }

            // The pets are there already, so that the teams and slots are made of them.
            Veteran.Furnish(manage, pets: 0);
            manage.Saver.SaveM("");
            oldFile = SaveCipher.LoadPasswprd(game.Stage.Platform.Files.Read(Slots.FileOf(Slots.Main)), key);
        }
    }

    /// <returns>What was done to the file, and what the game made of it.</returns>
    public string Try(DataDirectory files, GameRandom random) => Try(files, random, good: 0);

    /// <param name="good">Which good save, counted from 0 below <see cref="EveryField.Saves"/>, is damaged.</param>
    public string Try(DataDirectory files, GameRandom random, int good)
    {
        var goodFile = goodFiles[good];
        var (main, manual) = (Slots.FileOf(Slots.Main), Slots.FileOf(Slots.Manual));
        HashSet<string> damaged = [];
        var (damage, file, content) = random.Range(0, 10) switch
        {
            0 or 1 => ("truncated", main, Encoding.ASCII.GetBytes(goodFile[..random.Range(0, goodFile.Length)])),
            2 or 3 => ("bit-flipped", main, SaveDamage.Flipped(Encoding.ASCII.GetBytes(goodFile), random)),
            4 => ("mutated old layout", Slots.OldFileOf(Slots.Main), SaveDamage.Mutated(oldFile, random, damaged)),
            _ => ("mutated", main, SaveCipher.SavePasswprd(SaveDamage.Mutated(SaveCipher.LoadPasswprd(goodFile, key), random, damaged), key)),
        };
        files.Write(file, content);
        files.Write(manual, goodFile);

        DateOnly? date = random.Percent(50) ? new(2025, random.Between(1, 12), 15) : null;
        using var game = new Driver(new() { Files = files, Date = date });
        game.Tap("StarBTN");
        game.Until(() => !game.Manage.Ui.Loading.Panel.IsOpen);
        var (said, refused) = (game.Read(), game.Manage.Loader.load);
        Require(Directory.GetFiles(files.Root).Length == 2 && files.Read(manual) == goodFile, "Loading wrote a file.");
        Require(File.ReadAllBytes(files.PathOf(file)).SequenceEqual(content), "Loading changed its file.");
        if (refused)
        {
            Require(said is [var line] && line.Contains(files.PathOf(file)), "The refusal does not name the file.");
            Require(game.Manage.Owned.PetCenterList.Count == 0, "A refused file left pets behind.");
            game.Tap("LoadM");
            game.Begin("OK");
        }

        plant?.Invoke(game.Manage);
        if (!refused)
        {
            if (damage is "truncated" or "bit-flipped")
            {
                // A loader that makes a new game of a file it cannot read loses the player's game in silence.
                var reading = Decrypted(files.Read(file));
                Require(reading is not null, $"Damage went unnoticed: the {damage} file cannot be decrypted, yet a game was loaded.");
                Require(reading == SaveCipher.LoadPasswprd(goodFile, key), "Damage went unnoticed.");
            }
        }

        var loaded = refused
            ? new LoadedFile(Encoding.ASCII.GetBytes(goodFile), Encrypted: true, [])
            : new(content, Encrypted: file == main, damaged);
        if (Differences(game.Manage, loaded, date, good).FirstOrDefault() is { } fault)
        {
            var source = refused ? "The manual save, loaded after the refusal," : $"The {damage} file, damaged at {string.Join(" ", damaged)},";
            throw new PlayException($"{source} was loaded wrong: at {fault}.");
        }

        PlayOn(game);
        return $"{damage}: {(refused ? "refused" : "loaded")}";
    }

    /// <summary>Where a game that has just loaded a file holds other than the file says.</summary>
    private IEnumerable<string> Differences(Manage manage, LoadedFile file, DateOnly? date, int good)
    {
        var setOnLoading = SetOnLoading(file.Encrypted, date, file.Damaged);
        var occasion = $"{(file.Encrypted ? $"new layout, good save {good}" : "old layout")}, {date?.ToString("O") ?? "offline"}";
        var sound = SetOnLoading(file.Encrypted, date, []);
        if (soundLoads.GetOrAdd(occasion, _ => new(() => SoundLoadFault(file.Encrypted, date, sound, good))).Value is { } fault)
        {
            throw new PlayException($"Loading a sound file ({occasion}) changes {fault}.");
        }

        // The previous version's reading stops at, skips or mends a pet whose kept members were edited, and the pets after
        // it move up; the pets before it stay as they are.
        Dictionary<string, int> heads = [];
        if (!file.Encrypted && FirstReread(file.Damaged) is { } first)
        {
            setOnLoading = [.. setOnLoading, .. AsWritten.PetPlaces];
            heads[$"/{nameof(SaveLoad.petSaves)}"] = first;
        }

        using var document = Read(file.Content, file.Encrypted);
        return AsWritten.Differences(
            SaveLoads(document), Record(manage, document, file.Encrypted), setOnLoading, file.Damaged, heads);
    }

    /// <summary>
    /// What loading on that date sets anew. A load renews what the days and the months that have begun since the saved
    /// date renew, and any of it when that date is damaged.
    /// </summary>
    private static HashSet<string> SetOnLoading(bool encrypted, DateOnly? date, IEnumerable<string> damaged)
    {
        if (!encrypted)
        {
            return SetOnMigrating;
        }

        if (date is not { } today)
        {
            return SetOnLoadingOffline;
        }

        var unknown = damaged.Any(path => SavedDate.Contains(AsWritten.KindOf(path)));
        return
        [
            .. SetOnLoadingToday,
            .. unknown || SavedOn < today ? RenewedDaily : [],
            .. unknown || SavedOn < new DateOnly(today.Year, today.Month, 1) ? RenewedMonthly : [],
        ];
    }

    /// <summary>
    /// The first place in the previous version's list of pets whose reading the damage can change: the list itself, a
    /// whole pet, or a member that the migration keeps. Damage to the members it throws away changes nothing.
    /// </summary>
    private static int? FirstReread(IEnumerable<string> damaged)
    {
        var places = damaged.Select(path => path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            .Where(steps => steps[0] == nameof(SaveLoad.petSaves))
            .Select(steps => steps switch
            {
                [_] => 0,
                [_, var place] => int.Parse(place),
                [_, var place, var member, ..] when KeptOfPet.Contains(member) => int.Parse(place),
                _ => (int?)null,
            })
            .OfType<int>()
            .ToList();
        return places.Count > 0 ? places.Min() : null;
    }

    /// <summary>The first place where a game that has loaded the sound file on that date holds other than it says, if any.</summary>
    private string? SoundLoadFault(bool encrypted, DateOnly? date, HashSet<string> setOnLoading, int good)
    {
        var folder = Directory.CreateTempSubdirectory("veskarin-soak-");
        try
        {
            var files = new DataDirectory(folder.FullName);
            var content = encrypted ? Encoding.ASCII.GetBytes(goodFiles[good]) : Encoding.UTF8.GetBytes(oldFile);
            files.Write(encrypted ? Slots.FileOf(Slots.Main) : Slots.OldFileOf(Slots.Main), content);
            using var game = new Driver(new() { Files = files, Date = date });
            game.Tap("StarBTN");
            game.Until(() => !game.Manage.Ui.Loading.Panel.IsOpen);
            game.Read();
            if (plantEverywhere)
            {
                plant?.Invoke(game.Manage);
            }

            using var file = Read(content, encrypted);
            return AsWritten.Differences(SaveLoads(file), Record(game.Manage, file, encrypted), setOnLoading, []).FirstOrDefault();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>What the game holds, less the dragon that thanks a player of the previous version whose file was honest.</summary>
    private static JsonElement Record(Manage manage, JsonDocument file, bool encrypted)
    {
        var record = manage.Live.Record(_ => true);
        var written = SaveLoads(file).TryGetProperty(nameof(SaveLoad.petSaves), out var pets) && pets.ValueKind == JsonValueKind.Array
            ? pets.GetArrayLength()
            : 0;
        if (!encrypted && record.petSaves.Count == written + 1 && record.petSaves[^1].id == SpeciesIds.LightDragon)
        {
            record.petSaves.RemoveAt(record.petSaves.Count - 1);
        }

        return JsonSerializer.SerializeToElement(record);
    }

    /// <summary>Whether a file of the previous version keeps a pet of this species.</summary>
    private static bool KeptByMigration(int species) =>
        OldLayout.Review([new PetSave { id = species, level = 1 }]) is { Pets: [not null], Notice: "" };

    /// <summary>The JSON of a file text; none when it cannot be decrypted.</summary>
    private string? Decrypted(string content)
    {
        try
        {
            return SaveCipher.LoadPasswprd(content, key);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private JsonDocument Read(byte[] content, bool encrypted) =>
        JsonDocument.Parse(encrypted ? SaveCipher.LoadPasswprd(Encoding.ASCII.GetString(content), key) : Encoding.UTF8.GetString(content));

    private static JsonElement SaveLoads(JsonDocument file) => file.RootElement.GetProperty(nameof(SL.saveLoads));

    /// <summary>A game is whole if its screens open and it saves a file that loads.</summary>
    private static void PlayOn(Driver game)
    {
        var manage = game.Manage;
        foreach (var pet in manage.Owned.PetCenterList)
        {
            manage.Choice.EnterPetUI = pet;
            foreach (var tab in Enum.GetValues<DetailsTab>())
            {
                manage.Details.PetDetails(tab);
                game.Step();
            }
        }

        manage.Details.PetDetailsBack();
        var town = manage.Town;
        foreach (var button in new[] { town.Pets, town.Warehouse, town.Atlas, town.Tasks, town.Base, town.Altar, town.Gate })
        {
            button.OnTap?.Invoke();
            game.Step();
            game.Scene.Root.ShownNodes();
        }

        manage.Saver.Save("", Slots.Backup);
        var saved = manage.SaveFiles.Read(Slots.FileOf(Slots.Backup), encrypted: true);
        Require(saved is not null && new SaveCheck(manage.Catalog).FaultOf(saved) is null, "Its next save would be refused.");
    }

    /// <param name="Damaged">The paths of the members that were changed or dropped.</param>
    private sealed record LoadedFile(byte[] Content, bool Encrypted, IEnumerable<string> Damaged);
}
