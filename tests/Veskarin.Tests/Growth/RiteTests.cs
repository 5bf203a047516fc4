/*
 * Checks what offerings do to a pet's two rows of blessings, given fixed draws. Blessed turns a
 * short text into a pet, Perform runs one Rite on it with the loaded dice, and Blessings turns the
 * pet back into text for comparison. Perform returns null when the offering acted and the refusal
 * message otherwise. The last test leaves the rite aside and asks the tier walks directly which
 * tier a draw selects.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Game.Roster;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Growth;

/// <summary>
/// A pet's blessings are written "first|last", each point as "id:tier". Points 0 to 3 are general, 4 to 6 the gods'.
/// </summary>
public sealed class RiteTests
{
    private const string Full = "0:0 1:0 2:0|0:0 1:0 2:0";

    private readonly LoadedDice dice = new();
    /// <summary>
    /// Belongs to a single test case, as the class is constructed anew for each; one test changes a
    /// point's tier in it.
    /// </summary>
    private readonly Catalog catalog = new(new FixtureAssets());
    private readonly List<string> log = [];

    /// <summary>
    /// The draws follow the order in which the rite asks for them, and their number depends on the
    /// state. StripStone draws a row and a slot when both rows are filled, but only a slot when one
    /// is. LastStripStone with draw 1 takes 1:0 out of 0:0 1:0 2:1, and 2:1 moves up.
    /// PotentAmplifyEssence draws only the point, 10 giving point 1 at weights of 10, and its tier
    /// is 1 without a draw.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.BlessingStone, Full, new[] { 1, 15, 10, 1, 10, 0, 0, 0 }, "1:1 2:0|")]
    [InlineData(ItemIds.BlessingStone, "|", new[] { 0, 1, 0, 0, 1, 0, 0, 1, 19, 19 }, "|0:0 1:0 3:1")]
    [InlineData(ItemIds.ReformEssence, Full, new[] { 0, 1, 39, 9 }, "|3:0")]
    [InlineData(ItemIds.AmplifyEssence, "0:1|", new[] { 0, 0, 0, 10 }, "0:1 1:1|")]
    [InlineData(ItemIds.AmplifyEssence, "0:1|", new[] { 0, 20, 1, 0 }, "0:1|2:0")]
    [InlineData(ItemIds.AmplifyEssence, "0:0 1:0 2:0|", new[] { 30, 0 }, "0:0 1:0 2:0|3:0")]
    [InlineData(ItemIds.IdealScroll, "0:1 1:0|2:1", new[] { 0, 10, 9 }, "0:0 1:1|2:0")]
    [InlineData(ItemIds.RecallScroll, Full, new[] { 2, 30, 10, 0, 0 }, "3:1 0:0|0:0 1:0 2:0")]
    [InlineData(ItemIds.MirrorScroll, Full, new[] { 0 }, "0:0 1:0 2:0|")]
    [InlineData(ItemIds.StripStone, "0:0|1:1", new[] { 1, 0 }, "0:0|")]
    [InlineData(ItemIds.StripStone, "0:0 1:1|", new[] { 1 }, "0:0|")]
    [InlineData(ItemIds.FirstStripStone, "0:0 1:1 2:0|3:1", new[] { 0 }, "1:1 2:0|3:1")]
    [InlineData(ItemIds.LastStripStone, "3:1|0:0 1:0 2:1", new[] { 1 }, "3:1|0:0 2:1")]
    [InlineData(ItemIds.PreciseIdealPotion, "|0:1 1:1", new[] { 1, 0 }, "|0:1 1:0")]
    [InlineData(ItemIds.SublimeIdealEssence, "0:1|1:0", new[] { 0, 10 }, "0:1|1:1")]
    [InlineData(ItemIds.PotentAmplifyEssence, "|0:0 1:0 2:0", new[] { 10 }, "1:1|0:0 1:0 2:0")]
    public void AnOfferingFollowsItsDraws(int offering, string before, int[] draws, string after)
    {
        var pet = Blessed(before);
        dice.Next(draws);
        Assert.Null(Perform(pet, offering));
        Assert.Equal(after, Blessings(pet));
    }

    /// <summary>
    /// No draws are loaded, since a refusal comes before any outcome is rolled. FirstStripStone
    /// refuses although the other row holds a blessing, so it looks at its own row only.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.AmplifyEssence, Full, 0, "当前赐福已满，不可增幅")]
    [InlineData(ItemIds.PotentAmplifyEssence, Full, 0, "当前赐福已满，不可增幅")]
    [InlineData(ItemIds.LifeEssence, "|", 5, "该宠物已经有了别的信仰")]
    [InlineData(ItemIds.WarPotion, "|", 1, "该宠物必须虔诚的信奉战争之神才可以获得此增幅")]
    [InlineData(ItemIds.LifePotion, "4:0|4:0", 1, "不可增加专属词缀")]
    [InlineData(ItemIds.StripStone, "|", 0, "无可剥离赐福")]
    [InlineData(ItemIds.FirstStripStone, "|0:0", 0, "无可剥离赐福")]
    [InlineData(ItemIds.PreciseIdealPotion, "|", 0, "无可重铸赐福")]
    [InlineData(ItemIds.SublimeIdealEssence, "|", 0, "无可重铸赐福")]
    public void ARefusedOfferingChangesNothing(int offering, string blessings, int god, string refusal)
    {
        var pet = Blessed(blessings);
        pet.IsGod = god;
        Assert.Equal(refusal, Perform(pet, offering));
        Assert.Equal((blessings, god), (Blessings(pet), pet.IsGod));
    }

    [Theory]
    [InlineData(ItemIds.LifeEssence, ItemIds.LifePotion, "4:1|")]
    [InlineData(ItemIds.WarEssence, ItemIds.WarPotion, "5:1|")]
    [InlineData(ItemIds.SwiftEssence, ItemIds.SwiftPotion, "6:1|")]
    public void AFollowerGetsThePointOfItsOwnGod(int essence, int potion, string after)
    {
        var pet = Blessed("|");
        // The essence has to come first: it sets the god that the potion then asks for, and a
        // follower of another god is refused.
        Perform(pet, essence);
        dice.Next(9, 9, 0, 10);
        Perform(pet, potion);
        Assert.Equal(after, Blessings(pet));
    }

    [Fact]
    public void APointWhoseWalkChoosesNothingLeavesNoGap()
    {
        // Tier 1 of point 0 now belongs to a foreign god. The draws 0 and 15 lead to just that
        // tier, so no point is added and an error is logged. The next point, 1:0, must then stand
        // in the first slot.
        catalog.FirstPointList[0].PointLevels[1].GodId = 2;
        var pet = Blessed(Full);
        dice.Next(1, 0, 15, 1, 10, 0, 0, 0);
        Perform(pet, ItemIds.BlessingStone);
        Assert.Equal("1:0|", Blessings(pet));
        Assert.Equal(["错误"], log);
    }

    /// <summary>Tiers of weight 10: general and open, foreign, own and closed, own and open, general and closed.</summary>
    [Theory]
    [InlineData(nameof(TierWalk.Strict), 9, 0)]
    [InlineData(nameof(TierWalk.Strict), 49, 0)]
    [InlineData(nameof(TierWalk.ForeignPassing), 10, 1)]
    [InlineData(nameof(TierWalk.GodPassing), 19, 3)]
    [InlineData(nameof(TierWalk.GodPassing), 20, 3)]
    [InlineData(nameof(TierWalk.Devotion), 0, 1)]
    public void EachWalkStopsAtItsOwnClosedTiers(string name, int draw, int tier)
    {
        (int God, int Demand)[] tiers = [(0, 5), (2, 0), (1, 4), (1, 3), (0, 6)];
        var point = new Point();
        point.PointLevels.AddRange(tiers.Select(t => new PointLevel { GodId = t.God, Demand = t.Demand, Weight = 10 }));
        // The walk is fetched by field name because attribute arguments must be constants and
        // cannot hold a TierWalk.
        var walk = (TierWalk)typeof(TierWalk).GetField(name)!.GetValue(null)!;
        Assert.Equal(tier, walk.Choose(point, new Faith(AltarLevel: 5, God: 1, GodLevel: 3), draw));
    }

    private static string Blessings(PetUI pet) =>
        Write(pet.FirstPointId, pet.FirstPointLevel) + "|" + Write(pet.LastPointId, pet.LastPointLevel);

    /// <summary>A gap, or half of a point, shows as a -1.</summary>
    private static string Write(List<int> ids, List<int> tiers) =>
        string.Join(' ', ids.Zip(tiers).Reverse().SkipWhile(slot => slot == (-1, -1)).Reverse()
            .Select(slot => $"{slot.First}:{slot.Second}"));

    private string? Perform(PetUI pet, int offering) => new Rite(pet, catalog, altarLevel: 0, dice, log.Add).Perform(offering);

    private PetUI Blessed(string blessings)
    {
        // The rows of the new pet already have their slots, which Fill overwrites by index; slots
        // without a point keep their empty value.
        var pet = new OwnedPets(new(catalog, new(), dice), new()).NewPets(1, 0, 0, Pet.GrowUp.HH, light: false, load: true);
        Fill(blessings.Split('|')[0], pet.FirstPointId, pet.FirstPointLevel);
        Fill(blessings.Split('|')[1], pet.LastPointId, pet.LastPointLevel);
        return pet;

        static void Fill(string points, List<int> ids, List<int> tiers)
        {
            // A point is read by position, characters 0 and 2, so id and tier must be single
            // digits.
            foreach (var (slot, point) in points.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            {
                (ids[slot], tiers[slot]) = (point[0] - '0', point[2] - '0');
            }
        }
    }
}
