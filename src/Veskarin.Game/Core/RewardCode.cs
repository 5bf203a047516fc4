namespace Veskarin.Game.Core;

/// <summary>What a reward pays. The first five are a code's remainder by 5.</summary>
public enum RewardKind { Pet, GoldSouls, Souls, Gene, Item, TamerExp, PetExp, Nothing }

/// <summary>A reward of a pack or the shop: 5 × index + kind, or -1 for tamer experience and -2 for pet experience.</summary>
public readonly record struct RewardCode(int Code)
{
    private const int Kinds = 5;
    private const int TamerExp = -1, PetExp = -2, Nothing = -3;

    public RewardKind Kind => Code switch
    {
        TamerExp => RewardKind.TamerExp,
        PetExp => RewardKind.PetExp,
        < 0 => RewardKind.Nothing,
        _ => (RewardKind)(Code % Kinds),
    };

    /// <summary>The species, gene or item.</summary>
    public int Index => Code / Kinds;

    public static RewardCode Of(RewardKind kind, int index = 0) => new(kind switch
    {
        RewardKind.TamerExp => TamerExp,
        RewardKind.PetExp => PetExp,
        RewardKind.Nothing => Nothing,
        _ => Kinds * index + (int)kind,
    });
}
