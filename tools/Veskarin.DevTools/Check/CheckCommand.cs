using Veskarin.Game.World;

namespace Veskarin.DevTools.Check;

/// <summary><c>check [ASSETS]</c>: lists every fault of the content, by table, row and field.</summary>
public static class CheckCommand
{
    public static int Run(string[] args)
    {
        if (args.Length > 1)
        {
            Console.Error.WriteLine("usage: check [ASSETS]");
            return 2;
        }

        var faults = ContentCheck.Run(args is [var folder] ? new Assets(folder) : Assets.Shipped, DuiHua.Keys);
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }
}
