/*
 * Compares parts of the game's state that must agree with one another, and reports a disagreement
 * with a message that says which rule broke. Check takes the Manage and goes through counts, pets,
 * screens and slots, then clubs; CheckDrawable takes the Scene and looks at what is shown. Team
 * and hang-up slots share CheckSlots, which differs only in how a pet tells its own slot.
 */
using System.Collections.Concurrent;
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using static Veskarin.DevTools.Soak.SaveSoak;

namespace Veskarin.DevTools.Soak;

/// <summary>What holds whatever the player does.</summary>
public static class Invariants
{
    /// <summary>
    /// Keyed by file path and kept for the life of the process, so the disk is asked about a sprite
    /// once rather than at every check. A file added after it was found missing still counts as
    /// missing.
    /// </summary>
    private static readonly ConcurrentDictionary<string, bool> SpriteExists = [];

    public static void Check(Manage manage)
    {
        CheckCounts(manage);
        CheckPets(manage);
        CheckScreens(manage);
        // A pet knows its team slot only through enterteam, so the position of that entry in the
        // list of slots stands for the number.
        CheckSlots("team", [.. manage.Pets.Members], pet => manage.Pets.Pets.ToList().IndexOf(pet.enterteam!), manage);
        CheckSlots("hang-up", [.. manage.Income.PetHangUp.Select(slot => slot.petUI)], pet => pet.EnterHang, manage);
        foreach (var club in manage.Clubs.ClubList)
        {
            // Only a repeat within one club is refused; the same pet may stand in several clubs.
            Require(club.Members.Distinct().Count() == club.Members.Count(), "A pet stands twice in a club.");
        }

        // Having no war club at all passes.
        Require(manage.Clubs.StarWarClub is not { IsGone: true }, "The war club has been deleted.");
    }

    /// <summary>Does the part of drawing that needs no window: sets every text, and looks for every sprite.</summary>
    public static void CheckDrawable(Scene scene)
    {
        foreach (var node in scene.Root.ShownNodes())
        {
            // The layout is read only for the work that reading it does; a node that is not a
            // label is skipped.
            _ = (node as Label)?.Layout;
            // Images without a sprite and those under PetSprite/ are not looked up.
            if (node is Image { Sprite: { } sprite } && !sprite.StartsWith("PetSprite/", StringComparison.Ordinal)
                && !SpriteExists.GetOrAdd(scene.Stage.Platform.Assets.SpriteFile(sprite), File.Exists))
            {
                throw new PlayException($"{node} shows the sprite {sprite}, which does not exist.");
            }
        }
    }

    private static void CheckCounts(Manage manage)
    {
        var (inventory, rifts, pity) = (manage.Inventory, manage.RiftProgress, manage.Owned.Pity);
        NoneNegative("items", inventory.Items.Select(Value));
        NoneNegative("souls", inventory.HunList.Select(Value));
        NoneNegative("genes", inventory.DNAItemList.Select(Value));
        NoneNegative("purses", [inventory.Exp, manage.Tamer.MainExp, manage.Altar.GodExp]);

        // Not the count towards a rift's boss, which starts again from below zero.
        NoneNegative("rift counts", [rifts.LieXiGongXian, rifts.liexiKing]);
        NoneNegative("pity counts", [pity.FiveDiaoLuo, pity.MoreFiveDiaoLuo, pity.GongMingDiaoLuo, pity.DNADiaoLuo]);
        NoneNegative("task counts", manage.Tasks.TaskListJinDu.SelectMany(task => task.Wupin));

        static int Value(Counter counter) => counter.value;
    }

    private static void CheckPets(Manage manage)
    {
        // Indexed by species id, so ids must run from 0 to one less than the length of the
        // catalog's list.
        var counts = new int[manage.Catalog.PetList.Count];
        foreach (var pet in manage.Owned.PetCenterList)
        {
            counts[pet.Pet.id]++;
            Require(!pet.IsGone, "A pet that is gone is still owned.");
            Require(pet.Pet.FS, "A pet is owned that the manual save would leave out.");
            Require(pet.Level is >= 1 and <= PetUI.MaxLevel && pet.Hp > 0, "A pet's level or full hit points are out of range.");
            Require(pet.HpNow <= pet.Hp, "A pet has more than its full hit points.");

            // Not its potentials: a risky mutation may leave those below zero.
            NoneNegative("numbers of a pet", [pet.HpNow, pet.Att, pet.Speed, pet.Love, pet.LoveExp]);
        }

        // Runs after the loop because it needs the full tally. A species with no owned pet must
        // have Value 0, and three owned against a Value of 2 is reported as 3 owned, 2 counted.
        if (manage.Catalog.PetList.Find(species => species.Value != counts[species.id]) is { } miscounted)
        {
            throw new PlayException($"{counts[miscounted.id]} of {miscounted.name} are owned, but {miscounted.Value} are counted.");
        }
    }

    private static void CheckScreens(Manage manage)
    {
        var (screens, isFighting, onMap) = (manage.Ui.Screens, manage.Battles.IsRunning, manage.Place.mapbool);
        Require(screens.BattleCanvas.IsOpen == isFighting, "The battle and its screen disagree.");
        // A battle fought on a map hides the field, so being on the map is not enough.
        Require(screens.FieldCanvas.IsOpen == (onMap && !isFighting), "The field is not shown exactly while the player is on it.");
        Require(onMap || !manage.EnemyTeams.Cards.Any(), "A team has followed the player off its map.");
        Require(manage.Scene.Input.IsDown || !manage.Ui.Tooltip.ZhuShi.Active, "The tooltip stays after the press.");
    }

    /// <param name="slotOf">The slot in which a pet believes itself to be; negative for none.</param>
    private static void CheckSlots(string kind, List<PetUI?> slots, Func<PetUI, int> slotOf, Manage manage)
    {
        // Empty slots are dropped from held, or two of them would look like a repeated pet, but
        // stay in slots, where position matters.
        var (owned, held) = (manage.Owned.PetCenterList, slots.OfType<PetUI>().ToList());
        Require(held.Distinct().Count() == held.Count, $"A pet is in two {kind} slots.");
        Require(held.TrueForAll(owned.Contains), $"A {kind} slot holds a pet that is not owned.");
        // IndexOf finds only the first match, so the check for repeats has to come before. A pet
        // in the third slot must answer 2, and one in no slot exactly -1.
        Require(owned.All(pet => slotOf(pet) == slots.IndexOf(pet)), $"A pet and the {kind} slots disagree about its place.");
    }

    private static void NoneNegative(string what, IEnumerable<int> counts)
    {
        if (counts.Any(count => count < 0))
        {
            // The number is counted from zero: 5, 0, -2 gives 2. The sequence is walked twice, so
            // it must yield the same values both times.
            throw new PlayException($"Among the {what}, number {counts.TakeWhile(count => count >= 0).Count()} is negative.");
        }
    }
}
