/*
 * Checks that no save is lost or half loaded: when the game saves by itself, which files it
 * refuses, how a slow or failing write ends and how a file is replaced on disk. PassPhase moves
 * the clock on by one phase, which is what sets off an auto-save. AssertRefused loads a bad file
 * and makes sure nothing is written meanwhile. Several tests set disk.BeforeWrite, which runs
 * ahead of each write, to delay it, make it fail or forbid it.
 */
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Saves;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Saves;

public sealed class SaveSafetyTests : IDisposable
{
    private static readonly string MainFile = Slots.FileOf(Slots.Main);

    private readonly TestDisk disk = new();

    public void Dispose() => disk.Dispose();

    [Fact]
    public void OnlyAGameThatHasBegunIsAutoSaved()
    {
        using var game = disk.Open();
        // At the title screen no game has begun, so a passing phase must not create a file.
        PassPhase(game);
        Assert.Empty(Directory.GetFiles(disk.Root));

        game.Tap("StarBTN");
        game.Until(() => !game.Manage.Ui.Loading.Panel.IsOpen);
        Assert.Equal(["我：今天终于可以可以获得Brenwick资格了，赶紧去找村长爷爷看看吧。"], game.Read());
        PassPhase(game);
        Assert.Equal((int)ShiJian.晚上, disk.ReadSave().ShiJian);
        // An auto-save writes the main slot alone; only saving by hand adds the manual one.
        Assert.Single(Directory.GetFiles(disk.Root));
    }

    /// <summary>
    /// Each line breaks one thing, and the whole save must be refused for it. The first has a good
    /// pet in front of the bad one, so loading must not stop halfway and keep the good one. The
    /// time 1e39 is more than a float can hold, about 3.4e38, and the last line has text where a
    /// number belongs.
    /// </summary>
    [Theory]
    [InlineData(""" "petSaves": [{"id": 1}, {"id": 246}] """)]
    [InlineData(""" "petSaves": [{"DNA": [-1, 50]}] """)]
    [InlineData(""" "petSaves": [{"GongMingID": 27}] """)]
    [InlineData(""" "petSaves": [{"growup": 11}] """)]
    [InlineData(""" "petSaves": [{"FPointId": [-1, -1, 7], "FPointLevel": [-1, -1, 0]}] """)]
    [InlineData(""" "petSaves": [{"LPointId": [0, -1, -1], "LPointLevel": [2, -1, -1]}] """)]
    [InlineData(""" "petSaves": [{"Uniques": [{"id": 0, "value2": 384}]}] """)]
    [InlineData(""" "petSaves": [null] """)]
    [InlineData(""" "PetZooPet": [{"id": -1}] """)]
    [InlineData(""" "TaskSaves": [{"id": 1, "JieDuan": 3, "ZhuangTai": 1}] """)]
    [InlineData(""" "shijiantime": 1e39 """)]
    [InlineData(""" "level": "high" """)]
    public void ASaveThatNamesWhatDoesNotExistIsRefused(string members)
    {
        disk.WriteSave(members);
        AssertRefused("StarBTN", MainFile);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("noise inside a name")]
    [InlineData("other key")]
    [InlineData("no game")]
    [InlineData("not Base64")]
    public void AFileThatCannotBeReadIsRefused(string damage)
    {
        // A good save is written first, so that "cut" and "other key" damage a file that would
        // otherwise load.
        disk.WriteSave(""" "QiangXiaoDongChaZhiYan": true """);
        // Each kind fails at a different stage. The first 44 Base64 characters decode to 33 bytes,
        // which is no whole number of 16-byte cipher blocks. The byte 0xff is never valid UTF-8,
        // so that text decrypts but cannot be read. "{}" is proper JSON without a game in it, and
        // the last text is not Base64 at all.
        disk.Write(MainFile, damage switch
        {
            "cut" => disk.Read(MainFile)[..44],
            "noise inside a name" => System.Text.Encoding.ASCII.GetString(
                SaveCipher.SavePasswprd([.. "{\"saveLoads\": {\"pet"u8, 0xff, .. "aves\": []}}"u8], TestDisk.Key)),
            "other key" => SaveCipher.SavePasswprd(disk.ReadJson(), new string('k', 32)),
            "no game" => SaveCipher.SavePasswprd("{}", TestDisk.Key),
            _ => "存档",
        });
        AssertRefused("StarBTN", MainFile);
    }

    [Fact]
    public void AnEmptySlotBeginsNoGameOverTheMainSave()
    {
        // If the empty slot started a new game, its first auto-save would overwrite this main
        // save.
        disk.WriteSave(""" "Exp": 5 """);
        AssertRefused("LoadBeiFen", Slots.FileOf(Slots.Backup));
    }

    [Fact]
    public void TheManualSlotOutlivesLaterAutoSaves()
    {
        using var first = disk.Play();
        first.Manage.Inventory.Exp = 1;
        first.Tap("SaveM");
        first.Manage.Inventory.Exp = 2;
        // The auto-save puts 2 into the main slot and has to leave the 1 in the manual slot.
        PassPhase(first);

        using var second = disk.Open();
        second.Tap("LoadM");
        second.Begin("OK");
        // Loading the manual slot brings back 1 without writing it over the main file, which still
        // says 2.
        Assert.Equal((1, 2), (second.Manage.Inventory.Exp, disk.ReadSave().Exp));
    }

    /// <summary>
    /// The first checkpoint is taken with three pets, and one is removed while that write is still
    /// held up. An auto-save has to contain the moment it was taken, so the file shows three
    /// however the game goes on. Only a later save by hand shows two, and the older write must not
    /// land on top of it.
    /// </summary>
    [Theory]
    [InlineData("play on", 3)]
    [InlineData("close", 3)]
    [InlineData("switch account", 3)]
    [InlineData("save by hand", 2)]
    public void AnAutoSaveHoldsOneMomentAndIsNeitherLostNorLate(string then, int petsInFile)
    {
        using var game = disk.Play();
        using var slowDisk = new ManualResetEventSlim();
        var (manage, testThread) = (game.Manage, Environment.CurrentManagedThreadId);
        Veteran.Furnish(manage, pets: 3);
        // Steps no longer wait for background work, so the write stays pending while the game runs
        // on.
        game.WaitsForBackground = false;
        disk.BeforeWrite = () =>
        {
            // Only writes from other threads are held up. One made on the test's own thread, as
            // when saving by hand, passes straight through.
            if (Environment.CurrentManagedThreadId != testThread)
            {
                slowDisk.Wait();

                // Long enough for a game that did not wait for this write to get ahead of it.
                Thread.Sleep(50);
            }
        };

        manage.Checkpoints.Reach();
        manage.Owned.Remove(manage.Owned.PetCenterList[0]);
        // A checkpoint reached during a pending write must not disturb it or change what it
        // contains.
        manage.Checkpoints.Reach();
        game.Step(5);
        Assert.True(manage.Saver.saves);
        slowDisk.Set();
        switch (then)
        {
            case "close":
                // Closing has to wait for the write, since nothing after it would finish the save.
                // Switching accounts below carries the same duty.
                game.Stage.Dispose();
                break;
            case "switch account":
                game.Tap("OptionsBTN");
                game.Tap("BackId");
                game.Tap("OK");
                Assert.Equal(GameScenes.Login, game.Stage.SceneName);
                break;
            case "save by hand":
                manage.Saver.SaveM("");
                // Waits for whatever is still running in the background, so a late older write
                // would show in the count below.
                game.Stage.Platform.Background.Finish();
                break;
            default:
                game.WaitsForBackground = true;
                game.Step();
                break;
        }

        Assert.False(manage.Saver.saves);
        Assert.Equal(petsInFile, disk.ReadSave().petSaves.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedWriteIsToldAndTheNextSaveWorks(bool byHand)
    {
        using var game = disk.Play();
        disk.BeforeWrite = () => throw new IOException("The disk is full.");
        if (byHand)
        {
            game.Tap("SaveM");
        }
        else
        {
            PassPhase(game);
        }

        // No toast may claim success, whether the save came from the button or from the clock.
        Assert.Equal("", game.Toast);
        Assert.Equal([$"系统：存档失败，无法写入文件：{disk.PathOf(MainFile)}"], game.Read());
        // Once the disk works again the next phase has to save as usual, so a failure must not
        // leave saving blocked.
        disk.BeforeWrite = null;
        PassPhase(game);
        Assert.True(disk.Exists(MainFile));
    }

    [Fact]
    public void AFailedWriteLeavesNoDraftBehind()
    {
        // A directory under the save's name makes it impossible to put the file in place. GetFiles
        // does not list directories, so an empty result means no temporary file was left.
        Directory.CreateDirectory(disk.PathOf(MainFile));
        Assert.False(disk.TryWrite(MainFile, [1]));
        Assert.Empty(Directory.GetFiles(disk.Root));
    }

    /// <summary>
    /// A write that is killed at any point must leave the old save whole, so the new one is put in its place in one step:
    /// whoever still reads the old file reads all of it, and the name then leads to a file of its own.
    /// </summary>
    [Fact]
    public void AWriteReplacesTheSaveInOneStepAndTouchesNoByteOfTheOld()
    {
        // The lengths and bytes differ, so writing into the old file in place would show in what
        // the reader gets.
        byte[] old = [1, 2, 3, 4, 5, 6, 7, 8], @new = [9, 9, 9];
        disk.Write(MainFile, old);
        // Sharing for deletion lets Windows replace the file while this reader holds it open.
        using var reader = new FileStream(disk.PathOf(MainFile), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        disk.Write(MainFile, @new);

        // One byte more than the old file, so anything added to it would be noticed.
        var before = new byte[old.Length + 1];
        Assert.Equal(old, before[..reader.Read(before)]);
        Assert.Equal(@new, disk.ReadBytes(MainFile));
        Assert.Equal([disk.PathOf(MainFile)], Directory.GetFiles(disk.Root));
    }

    [Fact]
    public void OneGameAtATimeHoldsTheSaves()
    {
        Assert.True(disk.TryClaim(out var first));
        // A second directory object on the same folder is turned away too, and disposing the first
        // claim frees the folder again.
        Assert.False(new DataDirectory(disk.Root).TryClaim(out _));
        first!.Dispose();
        Assert.True(disk.TryClaim(out var second));
        second!.Dispose();
    }

    /// <summary>
    /// Moves the clock on by one whole phase, then runs three steps so that the game can notice it,
    /// save and report.
    /// </summary>
    private static void PassPhase(Driver game)
    {
        game.Manage.Clock.shijian += WorldClock.PhaseSeconds;
        game.Step(3);
    }

    /// <summary>
    /// Expects the file behind the button to be turned down: one system line ending in its path, no
    /// pets taken over and the start button usable again. The write ban is set before the game
    /// opens, so it covers the whole attempt.
    /// </summary>
    private void AssertRefused(string button, string file)
    {
        disk.BeforeWrite = () => Assert.Fail("A file was written.");
        using var game = disk.Open();
        game.Tap(button);
        Assert.False(game.CanTap(button), "A second tap would load the game twice.");
        game.Until(() => !game.Manage.Ui.Loading.Panel.IsOpen);
        var line = Assert.Single(game.Read());
        Assert.StartsWith("系统：", line);
        Assert.EndsWith(disk.PathOf(file), line);
        // Had the refused load left a game that counts as begun, this phase would auto-save and
        // trip the ban on writing.
        PassPhase(game);
        Assert.True(game.CanTap("StarBTN"));
        Assert.Empty(game.Manage.Owned.PetCenterList);
    }
}
