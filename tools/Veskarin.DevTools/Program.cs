using Veskarin.DevTools.Check;
using Veskarin.DevTools.Music;

switch (args)
{
    case ["check", .. var rest]:
        return CheckCommand.Run(rest);
    case ["music", .. var rest]:
        return MusicCommand.Run(rest);
    default:
        Console.Error.WriteLine("commands: check, music");
        return 2;
}
