using Veskarin.DevTools.Driving;

namespace Veskarin.DevTools.Soak;

/// <summary>
/// Uses the mouse and the keyboard without a plan and without patience. It leans towards buttons that lead on and away
/// from those that lead out, and has tastes of its own, so that different sittings dwell in different places.
/// </summary>
internal sealed class RandomPlayer(Driver game, GameRandom dice, ButtonWatch buttons)
{
    private const float ExitWeight = 0.3f;

    /// <summary>An ordinary button's weight shrinks by this factor with every use, down to the least.</summary>
    private const float Boredom = 0.85f, LeastWeight = 0.1f;

    private static readonly float[] Tastes = [0.3f, 1, 1, 5];

    /// <summary>The buttons that matter more or less than others, by the end of their kind.</summary>
    private static readonly (string Kind, float Weight)[] Leanings =
    [
        ("/GoOut", 3), ("/Map", 4), ("/Fight", 8), ("/Scroll/BTN", 10), ("/OK", 2), ("/XiangQing", 2), ("/PetYiHua", 4),
        ("/BackId", 0.03f), ("/BattleOut", 0.05f), ("/FieldBack", 0.1f), ("/BackFuBen", 0.03f),
    ];

    private static readonly string[] Texts =
    [
        "青石古桥夜雨初晴", "晚风轻拂柳梢", "云卷舒", "一叶扁舟独钓寒江", "小", "龙", "a", " ", "{0}{",
        "\"\\\n\t\0", "<color=red>", "</size><size=999>", "\ud83d\ude00\ud83d", "\u202e\u200b\uffff", new('长', 100),
    ];

    private static readonly EditKey[] Keys = Enum.GetValues<EditKey>();

    private readonly Dictionary<string, float> weights = [];
    private readonly HashSet<string> tiring = [];

    private InputRouter Input => game.Scene.Input;

    /// <summary>Does one thing, and returns what sort of thing it was.</summary>
    public string Act()
    {
        var shown = buttons.Shown();
        if (Input.Focus is not null && dice.Percent(60))
        {
            return Type();
        }

        if (game.IsPlaying && game.Manage.Ui.Dialogue.IsOpen && dice.Percent(50))
        {
            game.Read();
            return "read";
        }

        if (IsWorthWaiting() && dice.Percent(60))
        {
            game.Until(() => !IsWorthWaiting(), seconds: 600);
            return "wait";
        }

        return dice.Range(0, 100) switch
        {
            < 70 => Tap(Aim(shown)),
            < 74 => Tap(Anywhere()),
            < 79 => Hold(Aim(shown)),
            < 83 => Flurry(Aim(shown), Aim(shown)),
            < 87 => Drag(dice.Percent(50) ? Aim(shown) : Anywhere()),
            < 94 => Scroll(),
            < 95 => Type(),
            _ => Wait(),
        };
    }

    /// <summary>A round is being played, or the field is still empty.</summary>
    private bool IsWorthWaiting() => game.IsPlaying && (game.Manage.Battles.IsRunning
        ? game.Manage.Battles.JeiDuan
        : game.Manage.Place is { mapbool: true, fuben: false } && !game.Manage.EnemyTeams.Cards.Any() && dice.Range(0, 400) > 0);

    private string Tap(Vector2 point)
    {
        game.HoldAt(point);
        return "tap";
    }

    /// <summary>The game goes on under the finger, and the keyboard and the wheel still work.</summary>
    private string Hold(Vector2 point)
    {
        game.PressAt(point);
        game.Wait(dice.Range(0f, 2.5f));
        _ = dice.Range(0, 6) switch { 0 => Type(), 1 => Wheel(), 2 => Wait(), _ => "" };
        game.Release();
        return "hold";
    }

    /// <summary>Several taps within one frame, all aimed at what was on screen before the first.</summary>
    private string Flurry(Vector2 first, Vector2 second)
    {
        foreach (var point in new[] { first, dice.Pick([first, second]), second }.Take(dice.Between(2, 3)))
        {
            Input.Move(point);
            Input.Press();
            Input.Release();
        }

        game.Step();
        return "taps within one frame";
    }

    private string Drag(Vector2 from)
    {
        game.Drag(from, dice.Percent(50) ? Anywhere() * 1.2f : from + new Vector2(dice.Range(-40f, 40), dice.Range(-600f, 600)));
        return "drag";
    }

    private string Scroll()
    {
        var lists = game.Scene.Root.ShownNodes().OfType<ScrollView>().ToList();
        Input.Move(lists.Count > 0 ? lists[^1].Bounds.Centre : Anywhere());
        return Wheel();
    }

    private string Wheel()
    {
        Input.Wheel(dice.Range(-1f, 1) * dice.Pick([300, 1500, 20_000]));
        game.Step();
        return "scroll";
    }

    private string Type()
    {
        if (dice.Percent(60))
        {
            Input.Type(dice.Pick(Texts));
        }

        if (dice.Percent(60))
        {
            Input.Press(dice.Percent(40) ? EditKey.Enter : dice.Pick(Keys));
        }

        game.Step();
        return "type";
    }

    /// <summary>Now and then for minutes, in the longest frames, so that the day moves on behind whatever is open.</summary>
    private string Wait()
    {
        var (frame, isLong) = (game.FrameSeconds, dice.Percent(8));
        game.FrameSeconds = isLong ? Scene.LongestFrame : frame;
        game.Wait(dice.Range(0f, isLong ? 300 : 3));
        game.FrameSeconds = frame;
        return "wait";
    }

    private Vector2 Anywhere() => Canvas.Rect.PointAt(new(dice.Range(0f, 1), dice.Range(0f, 1)));

    /// <summary>A point on a button in reach; while there is none, on one that is covered or disabled.</summary>
    private Vector2 Aim(List<IGrouping<string, Button>> shown)
    {
        // Sorting by these keys draws without replacement, each kind in proportion to its weight.
        foreach (var kind in shown.OrderBy(kind => -MathF.Log(1 - dice.Range(0f, 1)) / WeightOf(kind)))
        {
            var members = kind.Where(button => button.Interactable && IsInView(button)).ToList();
            if (members.Count > 0 && dice.Pick(members).PointOn() is { } point)
            {
                weights[kind.Key] *= tiring.Contains(kind.Key) && weights[kind.Key] > LeastWeight ? Boredom : 1;
                return point;
            }
        }

        return shown.Count > 0 ? dice.Pick(shown).First().Bounds.Centre : Anywhere();

        static bool IsInView(Button button) => button.Enclosing<ScrollView>()?.Bounds.Contains(button.Bounds.Centre) != false;
    }

    private float WeightOf(IGrouping<string, Button> kind)
    {
        if (!weights.TryGetValue(kind.Key, out var weight))
        {
            var leaning = Array.Find(Leanings, leaning => kind.Key.EndsWith(leaning.Kind, StringComparison.Ordinal));
            if (leaning.Kind is not null || WayOut.LeadsOut(kind.First()))
            {
                weight = leaning.Kind is null ? ExitWeight : leaning.Weight;
            }
            else
            {
                weight = dice.Pick(Tastes);
                tiring.Add(kind.Key);
            }

            weights[kind.Key] = weight;
        }

        return weight * MathF.Sqrt(kind.Count());
    }
}
