using Veskarin.DevTools.Driving;

namespace Veskarin.DevTools.Soak;

/// <summary>Follows one game from scene to scene, and tells the tally which buttons it has, shows and runs.</summary>
internal sealed class ButtonWatch(Driver game, Tally tally, Trail trail)
{
    private readonly Dictionary<Button, string> kinds = [];
    private Scene? watched;
    private string lastTap = "";

    /// <summary>The buttons now shown, covered or not, by their kinds.</summary>
    public List<IGrouping<string, Button>> Shown()
    {
        if (watched != game.Scene)
        {
            Watch(watched = game.Scene);
        }

        return [.. game.Scene.Root.ShownNodes().OfType<Button>().GroupBy(KindOf)];
    }

    /// <summary>A tile that only shows a pet is no button to the player, and OK is counted by what asks.</summary>
    private static bool IsCounted(Button button) => button.Name != "OK" && TakesPointer(button);

    private static string NameOf(Button button) =>
        button.OnTap is null ? $"{Tally.KindOf(button.Path)} (has no handler)" : button.Path;

    private static bool TakesPointer(Node? node) => node is null || (!node.IgnoresPointer && TakesPointer(node.Parent));

    private void Watch(Scene scene)
    {
        kinds.Clear();
        scene.Input.Tapped += Note;
        NoteAll(scene.Root);
        if (game.IsInMainScene)
        {
            var manage = game.Manage;
            manage.Battles.Won += victory => tally.Count("victories: " + manage.Place switch
            {
                { fuben: true } => manage.Dungeons.IsComplete ? "at the end of a dungeon" : "in a dungeon",
                { liexi: true } => $"in a rift, {victory.Team.TeamType}",
                _ => "on a map",
            });
        }

        void NoteAll(Node node)
        {
            if (node is Button button && IsCounted(button))
            {
                tally.NoteButton(NameOf(button), isShown: false);
            }

            node.ToList().ForEach(NoteAll);
        }
    }

    private string KindOf(Button button)
    {
        if (!kinds.TryGetValue(button, out var kind))
        {
            kinds[button] = kind = Tally.KindOf(button.Path);
            if (IsCounted(button))
            {
                tally.NoteButton(NameOf(button), isShown: true);
            }
        }

        return kind;
    }

    /// <summary>The confirm box's OK counts as a button of its own for everything that asks.</summary>
    private void Note(Button button)
    {
        var path = button.Name == "OK" ? $"{lastTap} > OK" : button.Path;
        if (button.OnTap is not null)
        {
            tally.NoteTap(path);
        }

        lastTap = button.Name == "CloseDuiHua" ? lastTap : button.Path;
        trail.Add(button.Name == "OK" ? "OK" : $"{button.Parent?.Name}/{button.Name}");
    }
}

/// <summary>The last taps of a game, which another thread may read while the game is in the middle of one.</summary>
internal sealed class Trail
{
    private const int Length = 8;

    private readonly Queue<string> taps = [];
    private volatile string text = "";

    public void Add(string tap)
    {
        taps.Enqueue(tap);
        if (taps.Count > Length)
        {
            taps.Dequeue();
        }

        text = string.Join(", ", taps);
    }

    public override string ToString() => text;
}
