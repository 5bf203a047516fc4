/*
 * Covers the atlas, the warehouse and the effects of skill clips. The first three tests work
 * through the screens, with table values or stock set beforehand so that the expected texts are
 * known. The last one places a pet model straight into the scene and records its particle states
 * whenever the animator fires.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Roster;

public class CollectionTests
{
    [Fact]
    public void The_atlas_describes_any_collectable_species_but_shows_only_the_obtained()
    {
        // Species 1 is made uncollectable and must be missing from the atlas. Species 2 gets
        // values that show up in its text: a fractional health and two growth codes that become
        // two possible traits.
        using var game = new TestGame(tables =>
            (tables.Pets[1].FS, tables.Pets[2].Hp, tables.Pets[2].DNA, tables.Pets[2].GROWUP) = (false, 12.5f, 49, "HH,SB"));
        game.Manage.Rewards.GivePet(3);
        game.Tap("AtlasBTN");
        Assert.DoesNotContain("宠物1", game.Texts);

        game.Tap("宠物2");
        Assert.Contains(
            "野外\n生命：12.5  攻击：3  速度：3\n专属技能：技能3\n一技能：技能0\n二技能：技能1\n三技能：技能2\n可能的特性：\u00a0憨厚\u00a0灵敏", game.Texts);
        // Species 2 was never obtained, so its pictures are drawn in black, while species 3, given
        // above, appears in white.
        Assert.Equal([(Rgba.Black, 1f), (Rgba.Black, 1f)], Looks("Portraits/Light", "AtlasPet/Portrait"));
        game.Tap("宠物3");
        Assert.Equal([(Rgba.White, 1f)], Looks("Portraits/Light"));

        game.Tap("AtlasBTN");
        Assert.True(game.CanTap("CangKuBTN"));

        // A node that is not an image yields the default pair, whose opacity of 0 fails the
        // comparison.
        IEnumerable<(Rgba, float)> Looks(params string[] pictures) =>
            pictures.Select(picture => game.Find(picture) is Image image ? (image.Color, image.Opacity) : default);
    }

    [Fact]
    public void A_gene_in_the_warehouse_explains_itself_and_decomposes_into_fragments()
    {
        using var game = new TestGame();
        var inventory = game.Manage.Inventory;
        // One gene is in stock and turns into 9 fragments. Tapping it again with none left gives
        // only a toast.
        inventory.DNAItemList[9].Change(1);
        game.Tap("CangKuBTN");
        game.Tap("TeShuBTN");
        Assert.Equal("攻击增加10%", game.TooltipOf("基因9"));
        Assert.Contains("1", game.Texts);

        game.Tap("基因9");
        game.Tap("OK");
        Assert.Equal(["系统：获得了【物品18】x9"], game.Read());
        Assert.Equal((0, 9), (inventory.DNAItemList[9].value, inventory.Items[ItemIds.GeneFragment].value));
        Assert.DoesNotContain("1", game.Texts);

        game.Tap("基因9");
        Assert.Equal("基因不足", game.Toast);
    }

    [Fact]
    public void The_open_warehouse_follows_the_purse_and_the_packs()
    {
        using var game = new TestGame();
        var manage = game.Manage;
        manage.Catalog.DropList[0].SetHuoQu(false);
        game.Tap("CangKuBTN");
        Assert.Contains("今日已获取", game.Texts);

        // Both changes are made behind the open screen, which must show them after one step
        // without being reopened.
        manage.Inventory.ChangeExp(77);
        manage.Packs.Renew(manage.Catalog.DropList[0]);
        game.Step();
        Assert.Contains("宠物经验 77", game.Texts);
        Assert.DoesNotContain("今日已获取", game.Texts);
    }

    [Fact]
    public void A_skill_clip_glows_until_its_strike_and_bursts_until_it_is_left()
    {
        // Only slot 1 of species 0 gets a middle strike, so skill 0 fires one strike and skill 1
        // fires two.
        using var game = new TestGame(tables => tables.MidStrikes.Add(new() { Species = 0, Slots = [1] }));
        var catalog = game.Manage.Catalog;
        var model = PetModels.Instantiate(catalog, catalog.PetList[0], light: false, game.Scene.Root);
        var strikes = new List<(string, bool, bool)>();
        // The particles are sampled inside the event, because the test is about their state at the
        // moment of the strike.
        model.Animator.Fired += due => strikes.Add((due.Name, model.Particles[0].IsPlaying, model.Particles[1].IsPlaying));

        foreach (var slot in new[] { 0, 1 })
        {
            model.Animator.Animation = PetClip.Skill(slot);
            game.Wait(0.6f);
        }

        // Particle 0 is the glow and particle 1 the burst. The burst begun by the first skill is
        // off again at the middle strike of the second, which shows that leaving a clip ends it.
        Assert.Equal(
            [(PetClip.OverAtt, false, true), (PetClip.MidAtt, true, false), (PetClip.OverAtt, false, true)],
            strikes.Where(strike => strike.Item1 is PetClip.MidAtt or PetClip.OverAtt));
    }
}
