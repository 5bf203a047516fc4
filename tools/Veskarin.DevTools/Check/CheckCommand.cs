namespace Veskarin.DevTools.Check;

/// <summary><c>check [ASSETS]</c>: lists every fault of the content, by table, row and field.</summary>
public static class CheckCommand
{
    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var assets = arguments.Next() is { } folder ? new Assets(folder) : Assets.Shipped;
        arguments.End();

        var faults = ContentCheck.Run(assets);
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }
}
