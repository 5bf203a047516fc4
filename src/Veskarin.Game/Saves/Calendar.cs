using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.World;

namespace Veskarin.Game.Saves;

/// <summary>Learns the date from the network, and renews what the days, weeks, months and years renew.</summary>
public sealed class Calendar(
    Scene scene,
    GameSettings settings,
    Catalog catalog,
    GameDate date,
    Whereabouts place,
    RewardPacks packs,
    RiftProgress rifts,
    Label dateText)
{
    public Job<DateReply> Request() =>
        scene.Stage.Platform.Background.Start(() => DateReply.Fetch(settings.DateEndpoint, settings.DateTimeout));

    /// <summary>Reads the date again. It renews nothing: the next load does.</summary>
    public void GetTime()
    {
        if (!scene.Sequences.IsRunning(nameof(GteTimeing)))
        {
            scene.Sequences.Start(GteTimeing(), nameof(GteTimeing));
        }
    }

    /// <summary>For a game that asks for no date. Its packs stay as they were made, claimable.</summary>
    /// <param name="month">Whose rift stocks the quartermaster; 0 is January.</param>
    public void BeginWithoutDate(int month)
    {
        StockQuartermaster(month);
        ShowDate();
    }

    /// <summary>Goes on from a save. It stays on the saved day unless the reply names another.</summary>
    public void Resume(SaveLoad save, DateReply reply)
    {
        (date.Year, date.Month, date.Day) = (save.Year, save.Month, save.Day);
        foreach (var (index, pack) in catalog.DropList.Index())
        {
            pack.SetHuoQu(index >= save.GiftHave.Count || save.GiftHave[index]);
        }

        date.net = reply.IsOnline;
        if (reply is { IsOnline: true, Date: { } now })
        {
            Renew(CalendarResets.Since(save.Year, save.Month, save.Day, now));
            Set(now);
        }

        date.RenewedOn = date.Stamp;
        if (date.Today is { } today)
        {
            place.liexiID = Seasons.RiftOf(today);
            catalog.AddSeasonalEncounter(today);
        }

        StockQuartermaster(date.Month);
        rifts.SetLieXiGX(0);
        ShowDate();
    }

    /// <summary>Asks for the date and shows what came of it.</summary>
    private IEnumerable<Wait> GteTimeing()
    {
        dateText.Text = "正在同步日期……";
        var request = Request();
        foreach (var frame in request.Frames())
        {
            yield return frame;
        }

        if (request.Finish().Date is { } now)
        {
            Set(now);
            date.RenewedOn ??= date.Stamp;
            ShowDate();
        }
        else
        {
            dateText.Text = "无法获取网络日期";
        }
    }

    private void Renew(CalendarResets resets)
    {
        foreach (var pack in catalog.DropList.Where(pack => resets.Resets(pack.upCD)))
        {
            packs.Renew(pack);
        }

        if (resets.NewMonth)
        {
            rifts.ClearLieXiGX();
        }
    }

    private void Set(NetworkDate now) =>
        (date.Year, date.Month, date.Day, date.Week) = (now.Date.Year, now.Date.Month - 1, now.Date.Day, now.Week);

    private void StockQuartermaster(int month) =>
        rifts.StockRows(GameDate.DateOf(year: 1, month, day: 1) is { } first ? Seasons.RiftOf(first) : 0);

    private void ShowDate() =>
        dateText.Text = GameDate.DateOf(date.Year, date.Month, date.Day) is { } day ? $"日期：{day:yyyy年M月d日}" : "日期：未知";
}
