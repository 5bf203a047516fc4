/*
 * Turns each line of a play script into one action on the game or one report to the output. Do
 * splits off the first word to choose the step, and helpers parse its numbers and resolve its
 * target. Steps that succeed end by redrawing the window, if there is one. A malformed step raises
 * UsageException, while a target that cannot serve raises PlayException.
 */
using Veskarin.Desktop;
using Veskarin.DevTools.Driving;
using Veskarin.Game;

namespace Veskarin.DevTools.Play;

/// <summary>The steps of a play script, one a line. Empty lines and lines that start with # are skipped.</summary>
public sealed class Script(Driver game, GameWindow? window, TextWriter output)
{
    public void Do(string line)
    {
        // Only the first space splits, so "type hello world" types "hello world". A step with a
        // missing or surplus argument fits no pattern and falls to the default.
        var words = line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
        switch (words)
        {
            case [""] or [['#', ..], ..]:
                return;
            case ["tap", var target]:
                game.Tap(ControlOf(target));
                break;
            case ["hold", var rest]:
                var (held, seconds) = SplitNumber(rest);
                // Unlike tap, hold passes its target on without the check in ControlOf.
                game.Hold(held, Duration(seconds));
                break;
            case ["scroll", var rest]:
                var (list, units) = SplitNumber(rest);
                game.Scroll(ListOf(list), units);
                break;
            case ["type", var text]:
                game.Type(text);
                break;
            case ["wait", var duration]:
                game.Wait(Duration(Number(duration)));
                break;
            case ["read"]:
                game.Read().ForEach(output.WriteLine);
                break;
            case ["screen"]:
                PrintScreen();
                break;
            case ["shot", var file]:
                (window ?? throw new UsageException("shot needs --window.")).Screenshot(game.Stage, file);
                break;
            default:
                throw new UsageException("Not a step: use tap, hold, type, scroll, wait, read, screen or shot.");
        }

        window?.Draw(game.Stage);
    }

    /// <summary>
    /// Parsing a float can yield NaN or infinity, hence the finite check. Negative numbers pass
    /// here, and only Duration refuses them.
    /// </summary>
    private static float Number(string text) => Arguments.Parse<float>(text) is var number && float.IsFinite(number)
        ? number
        : throw new UsageException($"{text.Trim()} is not a number.");

    private static float Duration(float seconds) => seconds >= 0 ? seconds : throw new UsageException("Time cannot run backwards.");

    /// <summary>
    /// The last space divides, so names may hold spaces: "Big Button 1.5" gives "Big Button" and
    /// 1.5. A lone word has no such space and is refused.
    /// </summary>
    private static (string Target, float Number) SplitNumber(string text) => text.LastIndexOf(' ') is > 0 and var space
        ? (text[..space].Trim(), Number(text[space..]))
        : throw new UsageException("This step needs a target and a number.");

    /// <summary>A target that a tap does something to. A script that taps anything else has lost its way.</summary>
    private Node ControlOf(string target)
    {
        var reached = game.Find(target);
        // Several nodes can match the target; the first that answers and has a point to tap wins.
        return game.FindAll(target).FirstOrDefault(node => Answers(node) && node.PointOn() is not null)
            ?? throw new PlayException($"{reached} is {(reached.Enclosing<Button>() is null ? "no control" : "disabled")}.");
    }

    /// <summary>
    /// An enclosing button decides alone, so a disabled one is not rescued by a slider or the
    /// dialogue. The scene is tested before the dialogue is reached for.
    /// </summary>
    private bool Answers(Node node) => node.Enclosing<Button>() is { } button
        ? button.Answers()
        : node.Enclosing<Slider>() is { IsDraggable: true }
            || (game.Stage.SceneName == GameScenes.MainGame && node.IsWithin(game.Manage.Ui.Dialogue.DuiHuaKuangCanvas));

    /// <summary>The list that a target is, is in, or holds.</summary>
    private ScrollView ListOf(string target) =>
        game.FindAll(target).Select(node => node.Enclosing<ScrollView>() ?? node.ShownNodes().OfType<ScrollView>().FirstOrDefault())
            .LastOrDefault(list => list is not null) ?? throw new PlayException($"No list called {target} is on screen.");

    private void PrintScreen()
    {
        foreach (var label in game.Scene.Readable())
        {
            // Line breaks are written as a literal \n, so each text stays on one line of output.
            output.WriteLine($"text {label.Path}: {label.PlainText.ReplaceLineEndings("\\n")}");
        }

        foreach (var button in game.Scene.Tappable())
        {
            output.WriteLine($"tap  {button.Path}");
        }
    }
}
