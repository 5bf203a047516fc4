/*
 * Tests the creatures from recipe to motion. Recipes are sculpted into figures and built into
 * meshes, whose size, shape and error messages are checked. Body plans are then posed through
 * their skill clips, and one model is played frame by frame to see that its burst appears.
 */
using Veskarin.Desktop.Creatures.Modelling;
using Veskarin.Desktop.Creatures.Motion;
using Veskarin.Desktop.Creatures.Recipes;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Desktop;

public class CreatureTests
{
    /// <summary>
    /// Sculpt passes this list for both colour arguments of a Recipe, so the tests here that use it
    /// do not depend on the choice between them.
    /// </summary>
    private const string Colours = "#ff8000 #ffffff #804000 #008000";

    private readonly RecipeBook book = RecipeBook.Of(Assets.Shipped);

    [Fact]
    public void Every_species_is_a_sound_mesh_of_its_own_within_the_budget()
    {
        // Holds triangle count and bounds as text. Add returns false for a repeat, so two species
        // with the same outline fail even if their colours differ.
        HashSet<string> shapes = [];
        Assert.All(new Catalog(Assets.Shipped).PetList, pet =>
        {
            var mesh = CreatureMesh.Build(book, "NoHave/" + pet.EnglishName, rare: true, Fineness.Small);
            // One identity matrix for each joint measures the mesh with no joint moved.
            var bounds = mesh.Measure([.. mesh.Figure.Joints.Select(_ => Matrix4x4.Identity)]);

            Assert.InRange(mesh.Triangles, 500, CreatureMesh.TriangleBudget);
            Assert.InRange(bounds.Max.Y, .5f, 1.6f);
            Assert.InRange(bounds.Min.Y, -.15f, .35f);
            Assert.All(mesh.Vertices.ToArray(), vertex => Assert.InRange(vertex.Normal.Length(), .99f, 1.01f));
            Assert.True(shapes.Add($"{mesh.Triangles} {bounds}"), "It differs from another species by paint alone.");
        });
    }

    /// <summary>
    /// Each row puts one bad line on a plan. Sculpting and building both run inside the asserted
    /// call, so the fault may come from either. The last two rows differ in kind: 40 moving copies
    /// exceed the moving parts, 200 still ones the shapes.
    /// </summary>
    [Theory]
    [InlineData("blob", "ball", "unknown body plan 'blob'")]
    [InlineData("cub", "ears-cow", "unknown shape or feature 'ears-cow'")]
    [InlineData("cub", "ball mauve", "unknown colour 'mauve' in \"ball mauve\"")]
    [InlineData("cub", "ball at=1,x", "'x' is not a number in \"ball at=1,x\"")]
    [InlineData("cub", "ball big=2", "unknown setting 'big=2'")]
    [InlineData("cub", "ball size=1,0", "a size of 0")]
    [InlineData("cub", "ball moves=knee", "'knee' is none of body, head")]
    [InlineData("cub", "ball on=horn", "nothing is named 'horn'")]
    [InlineData("cub", "set name=haed size=2", "no part of that name")]
    [InlineData("cub", "oval size=10", "paint needs a shape to be on")]
    [InlineData("cub", "lathe", "the path is missing")]
    [InlineData("cub", "stroke on=head", "the path is missing")]
    [InlineData("cub", "ball copies=40 moves=float", "too many moving parts")]
    [InlineData("cub", "ball copies=200", "too many shapes")]
    public void A_faulty_recipe_says_what_is_wrong(string plan, string line, string message)
    {
        var fault = Assert.Throws<RecipeException>(() => CreatureMesh.Build(Sculpt(plan, line), Fineness.Small));

        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void What_sits_on_a_part_follows_its_proportions_and_its_side()
    {
        // Gives the position of the last shape in the figure, so the shape to be measured must be
        // the last one added.
        Vector3 Place(params string[] lines) => Sculpt("folk", lines).Shapes[^1].World.Translation;
        var (centre, top) = (Place("ball on=head"), Place("ball on=head at=0,1,0"));

        // A head of twice the size must carry the ball twice as far from the old centre, since at=
        // is measured in the part's proportions and not in fixed units.
        Assert.Equal(2 * (top.Y - centre.Y), Place("ball on=head at=0,1,0", "set name=head size=2").Y - centre.Y, 1e-4f);
        Assert.True(Place("sword").X > 0);
        Assert.Equal(-Place("sword").X, Place("sword left").X, 1e-4f);
    }

    [Fact]
    public void Every_body_plan_has_three_different_moves_that_loop_from_rest_to_rest()
    {
        Assert.All(book.Plans.Values, plan =>
        {
            var skills = Enumerable.Range(0, 3).Select(PetClip.Skill).ToList();

            // The poses are compared at the moment of the strike, because the clips come back to
            // rest at their end and could not be told apart there.
            Assert.Distinct(skills.Select(clip => Choreography.At(plan, clip, PetClip.StrikeAt)));
            Assert.All(skills, clip => Assert.True(Choreography.At(plan, clip, 1).Shift.Length() < 1e-4f));
        });
    }

    [Fact]
    public void A_burst_is_seen_even_when_the_blow_ends_its_clip_within_the_frame()
    {
        var (catalog, holder, performance) = (new Catalog(new FixtureAssets()), new Node("Holder"), new Performance());
        var stage = new BareStage(holder);
        var model = PetModels.Instantiate(catalog, catalog.PetList[0], light: false, holder);
        // The blow's end switches the clip to idle from inside the animator's event, while other
        // events start the skill again.
        model.Animator.Fired += due => model.Animator.Animation = due.Name == PetClip.OverAtt ? PetClip.Idle : PetClip.FirstSkill;
        model.Animator.Animation = PetClip.FirstSkill;

        // Step may already have switched the clip to idle when Advance looks at the model. The
        // loop ends after that very Advance, so the burst must appear although the skill is no
        // longer playing. Before that frame no burst may be seen.
        while (model.Animator.Animation != PetClip.Idle)
        {
            Assert.False(performance.HasBurst);
            stage.Step();
            performance.Advance(Sculpt("cub"), model, fromBehind: false, small: false);
        }

        Assert.True(performance.HasBurst);
    }

    private Figure Sculpt(string plan, params string[] lines) =>
        Sculptor.Sculpt(book, new Recipe(plan, Colours, Colours, lines), rare: false);
}
