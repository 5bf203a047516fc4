namespace Veskarin.DevTools.Bench;

/// <summary>The table of figures, each beside its goal. Rows are printed as they come, since a whole run takes minutes.</summary>
public sealed class Report(TextWriter output)
{
    private int figures;
    private int skipped;

    public int Missed { get; private set; }

    public void Heading(string title) => output.WriteLine($"\n{title}");

    /// <param name="detail">What the figure was worked out from.</param>
    public void AtMost(string what, double value, double goal, string unit, string detail = "") =>
        Row(what, value, unit, $"<= {goal}", value <= goal, detail);

    public void AtLeast(string what, double value, double goal, string unit) =>
        Row(what, value, unit, $">= {goal}", value >= goal, "");

    public void Skip(string what, string reason)
    {
        skipped++;
        output.WriteLine($"  skipped {what}: {reason}");
    }

    public void Close() =>
        output.WriteLine($"\n{figures - Missed} of {figures} figures hold, {Missed} missed, {skipped} groups skipped.");

    private void Row(string what, double value, string unit, string goal, bool holds, string detail)
    {
        figures++;
        Missed += holds ? 0 : 1;
        var digits = Math.Abs(value) switch { 0 or >= 100 => "0", >= 10 => "0.0", >= 0.1 => "0.00", _ => "0.0000" };
        var verdict = holds ? "ok" : "MISSED";
        output.WriteLine($"  {what,-52}{value.ToString(digits),8} {unit,-6}{goal,-9}{verdict,-8}{detail}".TrimEnd());
    }
}
