namespace Veskarin.Game.Roster;

/// <summary>Something that can stop existing while others still refer to it.</summary>
public interface IRemovable
{
    bool IsGone { get; }
}

/// <summary>
/// A reference to a pet or a club that reads as empty once that is gone. Whatever remembers one holds it this way.
/// </summary>
public readonly struct Handle<T>(T? target) where T : class, IRemovable
{
    public T? Value => target is { IsGone: false } ? target : null;

    public static implicit operator Handle<T>(T? target) => new(target);
}
