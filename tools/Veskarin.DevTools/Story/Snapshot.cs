using System.Text.Json;
using System.Text.Json.Nodes;
using Veskarin.Game;
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Game.Saves;

namespace Veskarin.DevTools.Story;

/// <summary>
/// All that a save holds of a running game, to be compared with the game that its load gives. A referee's check, which may
/// look inside the game.
/// </summary>
public sealed class Snapshot(Manage manage)
{
    /// <summary>How far the clocks may run between the save and the end of the load.</summary>
    private const float Seconds = 10;

    private static readonly string[] Clocks = [nameof(SaveLoad.shijiantime), nameof(SaveLoad.remedytime)];

    private static readonly string[] RenewedByANewDay =
    [
        nameof(SaveLoad.Year), nameof(SaveLoad.Month), nameof(SaveLoad.Day), nameof(SaveLoad.Week),
        nameof(SaveLoad.GiftHave), nameof(SaveLoad.dropDiaoLuos),
    ];

    private readonly JsonObject members = JsonSerializer.SerializeToNode(manage.Live.Record(_ => true))!.AsObject();

    private readonly DateOnly? day = manage.Date.Today;

    /// <summary>Loading into the present world rolls its weather afresh.</summary>
    private readonly bool keepsWeather = manage.Date.TimeWorld == GameDate.PastWorld;

    /// <summary>Neither the pet base's next payment nor the next phase of the day is about to change anything.</summary>
    public static bool IsQuiet(Manage manage) =>
        manage.Income.HangTime < HangUpIncome.PaySeconds - Seconds && manage.Clock.shijian < WorldClock.PhaseSeconds - Seconds;

    /// <summary>The names of the members that differ although they should not.</summary>
    public List<string> LostIn(Snapshot loaded) => [.. members.Select(member => member.Key).Where(name => !IsKept(name, loaded))];

    private bool IsKept(string name, Snapshot loaded) =>
        (RenewedByANewDay.Contains(name) && day != loaded.day)
        || (name == nameof(SaveLoad.tianqi) && !keepsWeather)
        || (Clocks.Contains(name)
            ? Math.Abs((float)members[name]! - (float)loaded.members[name]!) < Seconds
            : JsonNode.DeepEquals(members[name], loaded.members[name]));
}
