using Veskarin.Game.BattleActor;

namespace Veskarin.Game.Battle;

/// <summary>
/// The player's pets or the enemy's. A pet keeps its team slot for the whole battle, while switches change its
/// battle position: 0 is the active pet, 1 and 2 are the standbys.
/// </summary>
public sealed class BattleSide
{
    public const int Size = 3;

    private BattleSide(bool isPlayer, SideView view) => (IsPlayer, Places) = (isPlayer, view.Places);

    public bool IsPlayer { get; }

    public BattleSide Other { get; private set; } = null!;

    /// <summary>The places on the screen, by battle position.</summary>
    public IReadOnlyList<BattlePlace> Places { get; }

    /// <summary>The pets by team slot; null for an empty one.</summary>
    public PetEvent?[] PetEvents { get; private set; } = new PetEvent?[Size];

    /// <summary>The team slot at each battle position.</summary>
    public int[] number { get; private set; } = [0, 1, 2];

    /// <summary>The action chosen last. It stays from round to round, which is how a continuing skill repeats.</summary>
    public BattleAction ZhuangTai { get; set; }

    public PetEvent Active => At(0)!;

    /// <summary>The pets by battle position, the fallen included.</summary>
    public IEnumerable<PetEvent> Lineup => number.Select(slot => PetEvents[slot]).OfType<PetEvent>();

    public IEnumerable<PetEvent> LivingStandbys => Lineup.Where(pet => !pet.IsActive && !pet.die);

    public PetEvent? FirstLivingStandby => LivingStandbys.FirstOrDefault();

    public static (BattleSide Player, BattleSide Enemy) Opposed(SideView player, SideView enemy)
    {
        var (ours, theirs) = (new BattleSide(isPlayer: true, player), new BattleSide(isPlayer: false, enemy));
        (ours.Other, theirs.Other) = (theirs, ours);
        return (ours, theirs);
    }

    public PetEvent? At(int position) => PetEvents[number[position]];

    /// <summary>Empties the side for a new battle. Whoever holds the last battle's pets keeps them.</summary>
    public void Reset() => (PetEvents, number, ZhuangTai) = (new PetEvent?[Size], [0, 1, 2], default);
}
