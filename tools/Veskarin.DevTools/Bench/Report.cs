namespace Veskarin.DevTools.Bench;

/// <summary>The table of figures, each beside its goal. Rows are printed as they come, since a whole run takes minutes.</summary>
public sealed class Report(TextWriter output)
{
    private int figures;
    private int skipped;

    public int Missed { get; private set; }

    /// <summary>Groups that could not run although nobody asked to leave them out: the run proves less than it claims.</summary>
    public int Unplanned { get; private set; }

    /// <summary>Groups that broke off with an error, so that some of their figures are missing.</summary>
    public int Broken { get; private set; }

    /// <summary>Every figure held and every group that was not left out by name ran to its end.</summary>
    public bool Holds => Missed == 0 && Unplanned == 0 && Broken == 0;

    public void Heading(string title) => output.WriteLine($"\n{title}");

    /// <param name="detail">What the figure was worked out from.</param>
    public void AtMost(string what, double value, double goal, string unit, string detail = "") =>
        Row(what, value, unit, $"<= {goal}", value <= goal, detail);

    /// <summary>A figure for the reader, beside no goal: it fails nothing and is not counted among those that hold.</summary>
    public void Shown(string what, double value, string unit, string detail = "") =>
        output.WriteLine(Line(what, value, unit, "", "", detail));

    public void AtLeast(string what, double value, double goal, string unit) =>
        Row(what, value, unit, $">= {goal}", value >= goal, "");

    /// <param name="asked">The group was left out by name, which fails nothing.</param>
    public void Skip(string group, string reason, bool asked = false)
    {
        skipped++;
        Unplanned += asked ? 0 : 1;
        output.WriteLine($"  {(asked ? "skipped" : "SKIPPED")} {group}: {reason}");
    }

    public void Broke(string group, string reason)
    {
        Broken++;
        output.WriteLine($"  FAILED {group}: {reason}");
    }

    public void Close() => output.WriteLine(
        $"\n{figures - Missed} of {figures} figures hold, {Missed} missed, {skipped} groups skipped"
        + $"{(Unplanned > 0 ? $", {Unplanned} of them unasked" : "")}{(Broken > 0 ? $", {Broken} broke off" : "")}.");

    private void Row(string what, double value, string unit, string goal, bool holds, string detail)
    {
        figures++;
        Missed += holds ? 0 : 1;
        output.WriteLine(Line(what, value, unit, goal, holds ? "ok" : "MISSED", detail));
    }

    private static string Line(string what, double value, string unit, string goal, string verdict, string detail)
    {
        var digits = Math.Abs(value) switch { 0 or >= 100 => "0", >= 10 => "0.0", >= 0.1 => "0.00", _ => "0.0000" };
        return $"  {what,-52}{value.ToString(digits),8} {unit,-6}{goal,-9}{verdict,-8}{detail}".TrimEnd();
    }
}
