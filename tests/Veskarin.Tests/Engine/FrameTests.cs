/*
 * Tests what a frame does: it runs updates and sequences, plays clips and fires their events,
 * reports errors, drops destroyed nodes and changes scenes. Each test builds a BareStage from a
 * few nodes and moves time on with Step or Stroke, so nothing happens between those calls but what
 * the test itself sets. Logs and counters then show the order and number of calls.
 */
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Engine;

public class FrameTests
{
    /// <summary>
    /// The time of an event is a share of its clip's length: strike comes at 0.6 of 0.5 s, which is
    /// 0.3 s into each round, and over comes at the very end of clip 2.
    /// </summary>
    private static readonly Dictionary<int, Clip> Clips = new()
    {
        [0] = new(1, Loops: true),
        [1] = new(0.5f, Loops: true, new(0.3f, "mid"), new(0.6f, "strike")),
        [2] = new(0.2f, Loops: false, new ClipEvent(1, "over")),
    };

    [Fact]
    public void ASequenceRunsAtOnceToItsFirstWaitAndStopsByNameOrWithItsOwner()
    {
        var (owner, log) = (new Node("Owner"), new List<string>());
        var stage = new BareStage(owner);
        var starter = owner.Attach(new EveryFrame(_ =>
        {
            // The update runs in each frame, so without this guard it would start two more
            // sequences every time. One sequence has only a name and the other only an owner,
            // which tests the two ways of stopping apart.
            if (log.Count == 0)
            {
                stage.Scene.Sequences.Start(Count("a"), "A");
                stage.Scene.Sequences.Start(Count("b"), owner: owner);
            }
        }));

        stage.Step();
        Assert.Equal(["a0", "b0"], log);
        stage.Step(2);
        stage.Scene.Sequences.Stop("A");
        stage.Step(2);
        starter.Node.Destroy();
        stage.Step(5);
        Assert.Equal(["a0", "b0", "a1", "b1", "b2"], log);

        IEnumerable<Wait> Count(string name)
        {
            for (var i = 0; ; i++)
            {
                log.Add(name + i);
                yield return Wait.Seconds(0.2f);
            }
        }
    }

    [Fact]
    public void ErrorsAreReportedAndTheFrameGoesOn()
    {
        var (node, updates) = (new Button("Button", () => throw new InvalidOperationException("tap")).Sized(100, 100), 0);
        // The throwing update is attached before the counting one, so a count of 1 shows that the
        // error did not cut the frame short.
        node.Attach(new EveryFrame(_ => throw new InvalidOperationException("update")));
        node.Attach(new EveryFrame(_ => updates++));
        var stage = new BareStage(node);
        stage.Scene.Sequences.Start(Failing());

        stage.Stroke(Vector2.Zero);
        Assert.Equal(["tap", "update", "sequence"], stage.Errors.Select(error => error.Message));
        Assert.Equal(1, updates);

        static IEnumerable<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("sequence");
        }
    }

    [Theory]
    [InlineData(144, 1)]
    [InlineData(15, 4)]
    [InlineData(3, 4)]
    public void EventsOfDifferentModelsKeepTheirOrderAtAnyFrameRate(int framesPerSecond, int speed)
    {
        // In clip time strike falls at 0.3 s, the target's over at 0.5 s and the next mid at 0.65
        // s. At 3 frames a second and speed 4 one frame covers 1.33 s, more than two rounds, and
        // the order must still hold. Two seconds at speed 1 make four rounds, hence 4 * speed
        // strikes.
        Model attacker = new("A", false, Clips), target = new("B", false, Clips);
        var (stage, log) = (new BareStage(attacker, target), new List<string>());
        attacker.Animator.Speed = target.Animator.Speed = speed;
        attacker.Animator.Fired += due =>
        {
            log.Add(due.Name);
            target.Animator.Animation = due.Name == "strike" ? 2 : 0;
        };
        target.Animator.Fired += due => log.Add(due.Name);

        attacker.Animator.Animation = 1;
        stage.Step(2 * framesPerSecond, 1f / framesPerSecond);
        Assert.Equal(["mid", "strike", "over", "mid", "strike", "over"], log.Take(6));
        Assert.Equal(4 * speed, log.Count(name => name == "strike"));
    }

    [Fact]
    public void OnlyAChangedValueRestartsAClip()
    {
        var model = new Model("A", false, Clips);
        var (stage, fired) = (new BareStage(model), 0);
        model.Animator.Fired += _ => fired++;
        model.Animator.Animation = 2;
        stage.Step(5);
        model.Animator.Animation = 2;
        stage.Step(5);
        Assert.Equal(1, fired);

        // Passing through 0 is enough to restart the clip, even with no frame in between.
        model.Animator.Animation = 0;
        model.Animator.Animation = 2;
        stage.Step(5);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void ADestroyedNodeLeavesWalksAtOnceAndStaysReadable()
    {
        var parent =
            new Column("Parent") { new Node("A").Sized(10, 10), new Node("B").Sized(10, 20), new Node("C").Sized(10, 30) };
        var stage = new BareStage(parent);
        var (second, walked) = (parent.ElementAt(1), "");
        // The second child is destroyed while the walk stands on the first, and once more on the
        // third, so a repeated Destroy must do no harm. The height of 40 is 10 + 30, without B.
        foreach (var child in parent)
        {
            second.Destroy();
            walked += child.Name;
        }

        Assert.Equal(("AC", 2, 40, "Parent/B"), (walked, parent.ChildCount, parent.Bounds.Size.Y, second.Path));
        stage.Step();
        Assert.Equal(2, parent.ChildCount);
    }

    [Fact]
    public void ALoadedSceneWaitsForItsGate()
    {
        var (stage, unloaded) = (new BareStage(), 0);
        stage.Scene.Unloading += () => unloaded++;
        var load = stage.Stage.LoadSceneAsync("Second");
        // While the gate is shut the load gets as far as Ready, but the old scene stays and is not
        // told to unload. Once it opens, a single step makes the change.
        load.AllowActivation = false;
        stage.Step(3);
        Assert.Equal(("First", SceneLoad.Ready, 0), (stage.Stage.SceneName, load.Progress, unloaded));

        load.AllowActivation = true;
        stage.Step();
        Assert.Equal(("Second", 1), (stage.Stage.SceneName, unloaded));
    }
}
