namespace Veskarin.Game.Ui;

/// <summary>One page of a conversation.</summary>
public readonly record struct Page(string Speaker, string Line);

public static class Speakers
{
    public const string System = "系统";
    public const string Player = "我";
}

/// <summary>Shows every line of story, notice and summary, page by page, with a typewriter.</summary>
public sealed class DialogueBox
{
    private const float SecondsPerStep = 0.1f;

    private readonly Scene scene;
    private readonly DialogueView view;

    /// <summary>The typewriter now writing.</summary>
    private Sequence? enumerator;

    public DialogueBox(Scene scene)
    {
        this.scene = scene;
        view = new DialogueView(scene.Root, CloseDuiHua);
    }

    /// <summary>The box itself.</summary>
    public Panel DuiHuaKuangCanvas => view.Root;

    /// <summary>The box's text: the speaker's line, then as much of the spoken line as is written.</summary>
    public Label DuiHuaNeiRong => view.Text;

    /// <summary>The line now shown, without its speaker.</summary>
    public string duihauneirong { get; private set; } = "";

    /// <summary>The speaker now shown, with the colon and line break that follow the name.</summary>
    public string duihuanpc { get; private set; } = "";

    /// <summary>The lines of the current conversation.</summary>
    public IReadOnlyList<string> duihauneirongList { get; private set; } = [];

    /// <summary>The speaker of each of those lines.</summary>
    public IReadOnlyList<string> duihuanpcList { get; private set; } = [];

    /// <summary>The index of the current page.</summary>
    public int paper { get; private set; }

    public bool IsOpen => view.Root.IsOpen;

    /// <summary>Shows a lone line; the tap after it closes the box.</summary>
    public void Say(string line, string speaker = Speakers.System) => Converse(new Page(speaker, line));

    /// <summary>Starts a conversation at its first page.</summary>
    public void Converse(params IReadOnlyList<Page> pages)
    {
        duihauneirongList = [.. pages.Select(page => page.Line)];
        duihuanpcList = [.. pages.Select(page => page.Speaker)];
        paper = 0;
        ChuFa(duihauneirongList[0], duihuanpcList[0]);
    }

    /// <summary>Starts writing a line. The pages still held, if any, follow it.</summary>
    public void ChuFa(string neirong, string npc)
    {
        enumerator?.Stop();
        duihauneirong = neirong;
        duihuanpc = npc + "：\n";
        view.Show(npc, duihuanpc + neirong);
        DuiHuaNeiRong.Text = duihuanpc;
        enumerator = scene.Sequences.Start(DuiHua(neirong));
    }

    /// <summary>
    /// Any press while the box is open is a tap on it, except one on a button: that has opened it or will close it.
    /// </summary>
    public void Update()
    {
        if (IsOpen && scene.Input.JustPressed is { } pressed && pressed.Enclosing<Button>() is null)
        {
            DuiHuaWanCheng();
        }
    }

    /// <summary>A tap on the open box: completes the line, or turns the page, or closes after the last.</summary>
    public void DuiHuaWanCheng()
    {
        enumerator?.Stop();
        if (DuiHuaNeiRong.Text != duihuanpc + duihauneirong)
        {
            Complete();
        }
        else if (paper >= duihauneirongList.Count - 1)
        {
            CloseDuiHua();
        }
        else
        {
            paper++;
            ChuFa(duihauneirongList[paper], duihuanpcList[paper]);
        }
    }

    /// <summary>Closes the box, read to its end or not.</summary>
    public void CloseDuiHua() => view.Root.YinCang();

    private void Complete()
    {
        DuiHuaNeiRong.Text = duihuanpc + duihauneirong;
        view.More.Active = true;
    }

    /// <summary>The typewriter. A span from an opening tag to the end of its closing tag is one step.</summary>
    private IEnumerable<Wait> DuiHua(string neirong)
    {
        yield return Wait.Frame;
        var tagsToClose = 0;
        for (var i = 0; i < neirong.Length; i++)
        {
            tagsToClose = neirong[i] switch
            {
                '<' when tagsToClose == 0 => 2,
                '>' when tagsToClose > 0 => tagsToClose - 1,
                _ => tagsToClose,
            };
            if (tagsToClose == 0)
            {
                yield return Wait.Seconds(SecondsPerStep);
                DuiHuaNeiRong.Text = duihuanpc + neirong[..(i + 1)];
            }
        }

        view.More.Active = true;
    }
}
