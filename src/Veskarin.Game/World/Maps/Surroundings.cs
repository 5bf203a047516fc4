using Veskarin.Game.Core;

namespace Veskarin.Game.World;

/// <summary>Everything that changes with the place where the player stands.</summary>
public sealed record Surroundings(
    HeaderView Header, Scenery Scenery, WorldClock Clock, FieldView Field, Regions Regions, Encounters Encounters);
