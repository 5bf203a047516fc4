/*
 * Picks a command by the first argument, hands it the rest and returns its result as the exit
 * code. Bad usage, including no command at all, prints its message to standard error and exits
 * with 2; a failed play, table or data file exits with 1. Other exceptions are not caught here.
 */
using Veskarin.DevTools;
using Veskarin.DevTools.Bench;
using Veskarin.DevTools.Check;
using Veskarin.DevTools.Driving;
using Veskarin.DevTools.Music;
using Veskarin.DevTools.Play;
using Veskarin.DevTools.Shots;
using Veskarin.DevTools.Soak;
using Veskarin.DevTools.Story;
using Veskarin.Game.Core;

// Kept by hand beside the switch below, so a new command needs an entry in both.
const string Usage = """
    check [ASSETS]
    play --data DIR [--seed N] [--date YYYY-MM-DD] [--scene MainGame] [--window]
    shots DIR [PART] [--height PIXELS]
    soak battles [COUNT] [--seed N] [--steady]
    soak saves [--files N] [--kills N] [--seed N]
    soak taps [COUNT] [--seed N]
    story [--seed N] [--saves DIR]
    story --novice [--seed N | --seeds FROM-TO] [--verbose]
    bench [GROUP...] [--skip GROUP]
    music FILE.wav
    """;

try
{
    return args switch
    {
        ["check", .. var rest] => CheckCommand.Run(rest),
        ["play", .. var rest] => PlayCommand.Run(rest),
        ["shots", .. var rest] => ShotsCommand.Run(rest),
        ["soak", .. var rest] => SoakCommand.Run(rest),
        ["story", .. var rest] => StoryCommand.Run(rest),
        ["bench", .. var rest] => BenchCommand.Run(rest),
        ["music", .. var rest] => MusicCommand.Run(rest),
        _ => throw new UsageException($"Commands:\n{Usage}"),
    };
}
catch (UsageException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 2;
}
catch (Exception fault) when (fault is PlayException or TableException or InvalidDataException)
{
    // A play failure with an underlying cause prints that exception in full as well.
    Console.Error.WriteLine(fault is PlayException { InnerException: { } cause } ? $"{fault.Message}\n{cause}" : fault.Message);
    return 1;
}
