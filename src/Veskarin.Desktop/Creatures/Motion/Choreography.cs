/*
 * Computes a body's pose as a pure function of clip, progress and body plan. Choreography.At picks
 * a method per clip: idling and running are built from waves that close on themselves, while the
 * others ease between fixed key poses with Pose.Toward. Skills take a gathering pose and a blow
 * from Keys and time them around StrikeAt. Performance calls At for each frame and smooths the
 * change from one clip to the next, so nothing is remembered here.
 */
using Veskarin.Desktop.Creatures.Recipes;
using static Veskarin.Game.Roster.PetClip;

namespace Veskarin.Desktop.Creatures.Motion;

/// <summary>The pose of a body plan at any moment of any clip.</summary>
public static class Choreography
{
    /// <param name="progress">From 0 to 1.</param>
    /// <param name="twice">A skill clip strikes halfway to <see cref="StrikeAt"/> as well.</param>
    public static Pose At(BodyPlan plan, int clip, float progress, bool twice = false)
    {
        // The skill arm indexes the plan's moves from FirstSkill, so a plan needs a move for each
        // skill clip that is played. Doubling is applied to skills alone.
        var pose = clip switch
        {
            Run => Running(plan.Gait, progress),
            Struggle => Struggling(progress),
            >= FirstSkill and < Hurt => Skill(plan.Moves[clip - FirstSkill], twice ? Doubled(progress) : progress),
            Hurt => Flinching(progress),
            Die => Falling(plan.Gait, progress),
            _ => Resting(plan.Gait, progress),
        };
        // Cycle takes the plain progress even when the strike is doubled, so flames, orbs and
        // wheels keep an even pace.
        return pose with { Cycle = progress };
    }

    /// <summary>
    /// Performance adds an offset per species, so t can pass 1. Every wave here therefore repeats
    /// after a whole number; a term that did not would make idling jump.
    /// </summary>
    private static Pose Resting(Gait gait, float t)
    {
        var pose = new Pose
        {
            Stretch = .022f * Sin(t),
            Head = new(2.5f * Sin(t - .15f), 0, 2 * Sin(t + .2f)),
            Arms = new(3 * Sin(t), 3 * Sin(t), 4 * Sin(t - .1f)),
            Tail = 12 * Sin(t),
            Wings = 7 * Sin(t),
        };
        return gait switch
        {
            Gait.Fly => pose with { Shift = new(0, .025f * Sin(2 * t - .2f), 0), Wings = 18 * Sin(2 * t), Stretch = 0 },
            Gait.Hover => pose with { Shift = new(0, .03f * Sin(t), 0), Turn = new(0, 0, 2.5f * Sin(t + .25f)) },
            Gait.Hop => pose with { Stretch = .045f * Sin(t) },
            Gait.Slither => pose with { Turn = new(0, 0, 3 * Sin(t)) },
            _ => pose,
        };
    }

    private static Pose Running(Gait gait, float t)
    {
        (float step, float bounce) = (Sin(t), MathF.Abs(Sin(t)));
        // Trot clears the arms because Pose.Bend adds .6 of them to a foreleg: at step 1 the right
        // one would swing -38 - 24 = -62 degrees instead of -38. The last arm, for gaits not
        // named, starts from a new pose and so drops the stride and tail.
        var pose = new Pose { Stride = 38 * step, Arms = new(40 * step, -40 * step, 8), Tail = 20 * step, Wings = 22 * step };
        return gait switch
        {
            Gait.Trot => pose with { Shift = new(0, .06f * bounce, 0), Turn = new(6 * Sin(2 * t), 0, 0), Arms = default },
            Gait.Walk => pose with { Shift = new(0, .05f * bounce, 0), Turn = new(12, 7 * step, 0) },
            Gait.Stomp => pose with { Shift = new(0, .03f * bounce, 0), Turn = new(6, 0, 8 * step), Stride = 24 * step },
            Gait.Hop => pose with { Shift = new(0, .2f * Arch(t), 0), Stretch = .26f * Arch(t) - .14f, Turn = new(10, 0, 0) },
            Gait.Scuttle => pose with { Turn = new(0, 9 * Sin(2 * t), 4 * step), Stride = 28 * Sin(2 * t), Arms = new(0, 0, 15) },
            Gait.Slither => pose with { Shift = new(.06f * step, 0, 0), Turn = new(12, 16 * Sin(t + .25f), 0), Tail = 35 * step },
            _ => new Pose { Shift = new(0, .06f, 0), Turn = new(20, 0, 0), Wings = 35 * step, Arms = new(-30, -30, 15) },
        };
    }

    private static Pose Struggling(float t)
    {
        // Three shakes under an arch that is 0 at both ends, so the limbs start and finish at
        // rest. At t = .25 the wave is -1 and the arch .71, which gives -.71.
        var shake = Sin(3 * t) * Arch(t);
        return new Pose
        {
            Turn = new(0, 14 * shake, 18 * shake),
            Stretch = -.12f * Arch(t),
            Head = new(0, -25 * shake, 0),
            Arms = new(60 * shake, -60 * shake, 40 * Arch(t)),
            Stride = 35 * shake,
            Tail = 35 * shake,
            Wings = 35 * shake,
            Face = Expression.Hurt,
        };
    }

    private static Pose Flinching(float t)
    {
        // Rises to 1 by .18, stays there until .35 and sinks back to 0 at the end. The hurt face
        // shows throughout, as Toward takes the face from its goal whatever the amount.
        var recoil = Ease(t, 0, .18f) - Ease(t, .35f, 1);
        return default(Pose).Toward(
            new Pose
            {
                Shift = new(.03f * Sin(4 * t), 0, -.16f),
                Turn = new(-20, 0, 6),
                Stretch = -.12f,
                Head = new(-12, 0, 8),
                Arms = new(35, 35, 35),
                Wings = 28,
                Face = Expression.Hurt,
            },
            recoil);
    }

    private static Pose Falling(Gait gait, float t)
    {
        var reeling = new Pose { Turn = new(-16, 0, -10), Arms = new(30, 30, 50), Wings = 30, Face = Expression.Hurt };
        var down = new Pose { Head = new(-8, 0, 10), Arms = new(20, 20, 25), Wings = -25, Stride = 18, Face = Expression.Out };
        // Hoppers and scuttlers flatten where they stand; the others topple 80 degrees. Their
        // height then bounces once: -.12 until t = .7, -.02 at .85, and -.12 again at 1.
        down = gait is Gait.Hop or Gait.Scuttle
            ? down with { Stretch = -.4f, Turn = new(-6, 0, 6) }
            : down with { Turn = new(-12, 0, 80), Shift = new(.1f, -.12f + .1f * Arch(Ease(t, .7f, 1)), 0) };
        // Reeling is complete at .25 and held to .3, where the second ease starts from that same
        // pose, so the body does not jump. Only the face switches at once, to Out.
        return t < .3f ? default(Pose).Toward(reeling, Ease(t, 0, .25f)) : reeling.Toward(down, Ease(t, .3f, .72f));
    }

    /// <summary>Every move gathers itself, lands its blow at <see cref="StrikeAt"/> and recovers.</summary>
    private static Pose Skill(Move move, float t)
    {
        (Pose gather, Pose blow) = Keys(move);
        // Gathers by .36, holds to .42, reaches the blow .05 before StrikeAt, holds to .68 and
        // returns to rest. The middle ease needs StrikeAt above .47, or its range would be empty
        // or reversed.
        var pose = t < .42f ? default(Pose).Toward(gather, Ease(t, 0, .36f))
            : t < .68f ? gather.Toward(blow, Ease(t, .42f, StrikeAt - .05f))
            : blow.Toward(default, Ease(t, .68f, 1));
        var flight = Ease(t, .22f, StrikeAt);
        // Flip may overwrite Turn because neither of its key poses sets one. After StrikeAt the
        // added turn stays at 360, which looks like 0, and Toward drops whole turns, so gliding
        // out of the clip does not unwind it.
        return move switch
        {
            Move.Pounce => pose with { Shift = pose.Shift + new Vector3(0, .28f * Arch(Ease(t, .36f, StrikeAt)), 0) },
            Move.Spin => pose with { Turn = pose.Turn + new Vector3(0, 360 * flight, 0) },
            Move.Flip => pose with { Turn = new(360 * flight, 0, 0), Shift = pose.Shift + new Vector3(0, .35f * Arch(flight), 0) },
            _ => pose,
        };
    }

    /// <summary>
    /// The keys are paired as opposites, so that the swing between them carries the blow: Slash
    /// turns from 32 to -38 degrees while the right arm drops from 135 to -10. What a key leaves
    /// out is at rest.
    /// </summary>
    private static (Pose Gather, Pose Blow) Keys(Move move) => move switch
    {
        Move.Pounce => (
            new() { Shift = new(0, 0, -.12f), Stretch = -.2f, Tail = 25, Wings = 35, Face = Expression.Blink },
            new() { Shift = new(0, .02f, .34f), Turn = new(16, 0, 0), Head = new(-12, 0, 0), Arms = new(85, 85, 10), Wings = -25 }),
        Move.Ram => (
            new() { Shift = new(0, 0, -.2f), Turn = new(-14, 0, 0), Head = new(-14, 0, 0), Stride = 25, Wings = 25 },
            new() { Shift = new(0, 0, .42f), Turn = new(26, 0, 0), Head = new(14, 0, 0), Arms = new(-45, -45, 15), Wings = -20 }),
        Move.Slash => (
            new() { Turn = new(-10, 32, 0), Arms = new(135, -20, 18), Stretch = .06f, Tail = 30, Wings = 35 },
            new() { Shift = new(0, 0, .26f), Turn = new(16, -38, 0), Arms = new(-10, 25, 8), Tail = -30, Wings = -25 }),
        Move.Jab => (
            new() { Shift = new(0, 0, -.1f), Turn = new(0, -35, 0), Arms = new(45, -55, 12), Stretch = -.08f },
            new() { Shift = new(0, 0, .34f), Turn = new(10, 38, 0), Head = new(0, -25, 0), Arms = new(-35, 95, 0), Stride = -28 }),
        Move.Slam => (
            new() { Shift = new(0, .34f, .04f), Turn = new(-22, 0, 0), Arms = new(150, 150, 12), Stretch = .14f, Wings = 40 },
            new() { Shift = new(0, 0, .22f), Turn = new(12, 0, 0), Arms = new(35, 35, 20), Stretch = -.28f }),
        Move.Spin => (
            new() { Turn = new(0, -40, 0), Stretch = -.12f, Arms = new(0, 0, 30), Tail = 35 },
            new() { Shift = new(0, .08f, .24f), Turn = new(0, 25, 0), Arms = new(0, 0, 65), Tail = -45, Wings = 20 }),
        Move.Flip => (
            new() { Stretch = -.18f, Arms = new(50, 50, 0), Wings = 30, Face = Expression.Blink },
            new() { Shift = new(0, 0, .3f), Stretch = -.1f, Arms = new(0, 0, 50), Stride = 30, Wings = -20 }),
        Move.Roar => (
            new() { Turn = new(-24, 0, 0), Head = new(-20, 0, 0), Stretch = .12f, Arms = new(50, 50, 30), Wings = 38 },
            new() { Shift = new(0, 0, .14f), Turn = new(14, 0, 0), Head = new(-16, 0, 0), Arms = new(-30, -30, 40), Wings = -15 }),
        _ => (
            new() { Stretch = -.14f, Head = new(16, 0, 0), Arms = new(55, 55, -15), Wings = -25, Face = Expression.Blink },
            new() { Shift = new(0, .2f, 0), Stretch = .14f, Head = new(-14, 0, 0), Arms = new(40, 40, 75), Wings = 40 }),
    };

    /// <summary>Plays up to the blow at double speed, draws back, and arrives at the blow again.</summary>
    private static float Doubled(float t) =>
        t < StrikeAt / 2 ? 2 * t : t < StrikeAt ? StrikeAt - .2f * Arch(2 * t / StrikeAt - 1) : t;

    /// <summary>
    /// Counts in whole turns: 1 is a full wave, so whole multiples of t close over a clip.
    /// </summary>
    private static float Sin(float turns) => float.SinPi(2 * turns);

    /// <summary>
    /// Half a wave: 0 at t = 0, 1 at .5 and 0 again at 1.
    /// </summary>
    private static float Arch(float t) => float.SinPi(t);

    /// <summary>
    /// Stays at 0 before from and at 1 after to, with a smooth start and stop between. A quarter of
    /// the way gives .0625 * 2.5 = .16. The two bounds must differ, as their distance is the
    /// divisor.
    /// </summary>
    private static float Ease(float t, float from, float to)
    {
        var x = Math.Clamp((t - from) / (to - from), 0, 1);
        return x * x * (3 - 2 * x);
    }
}
