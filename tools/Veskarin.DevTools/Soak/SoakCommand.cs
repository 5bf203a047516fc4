namespace Veskarin.DevTools.Soak;

/// <summary>Long runs that look for what the tests' few cases miss.</summary>
public static class SoakCommand
{
    public static int Run(string[] args) => args switch
    {
        ["battles", .. var rest] => BattleSoak.Run(rest),
        ["saves", .. var rest] => SaveSoak.Run(rest),
        ["taps", .. var rest] => TapSoak.Run(rest),
        _ => throw new UsageException("soak needs a subject: battles, saves or taps."),
    };
}
