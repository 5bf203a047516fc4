namespace Veskarin.DevTools.Check;

/// <summary>The passes that hold the texts of genes, status effects and items to their records.</summary>
internal static class RecordTexts
{
    public static void Run(Content content)
    {
        new GeneTextPass(content).Run();
        new EffectTooltipPass(content).Run();
        new ItemTextPass(content).Run();
    }
}
