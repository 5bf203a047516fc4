namespace Veskarin.Game.Core;

/// <summary>A quartermaster's reward. It is coded like a <see cref="RewardCode"/>, but remainders 0 to 3 are all pets.</summary>
public readonly record struct QuartermasterCode(int Code)
{
    /// <summary>Never souls or a gene.</summary>
    public RewardKind Kind => Plain.Kind < RewardKind.Item ? RewardKind.Pet : Plain.Kind;

    /// <summary>The species or item.</summary>
    public int Index => Plain.Index;

    /// <summary>The pet comes in its rare colour.</summary>
    public bool Light => (int)Plain.Kind is 1 or 3;

    /// <summary>The pet carries the god mark of its row.</summary>
    public bool HasRowMark => (int)Plain.Kind is 0;

    /// <summary>The pet carries the god mark of the current rift.</summary>
    public bool HasRiftMark => (int)Plain.Kind is 2 or 3;

    private RewardCode Plain => new(Code);
}
