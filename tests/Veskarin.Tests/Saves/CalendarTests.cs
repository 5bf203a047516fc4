/*
 * Checks how the game learns the day, from the date header of a web reply, and what a new day,
 * week, month or year renews when a save is loaded. The first tests call CalendarResets,
 * NetworkDate and DateReply directly. The rest load the Finished save, or a variant of it, through
 * TestDisk and look at packs, rift progress, maps and pets. Saved months count from zero, so Month
 * 3 is April, while the dates handed to the test games are ordinary ones. The game also has a past
 * and a present world, and which one it is in decides the maps and whether blessings count.
 */
using System.Net;
using System.Net.Sockets;
using Veskarin.DevTools.Driving;
using Veskarin.Game.Core;
using Veskarin.Game.Saves;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Saves;

public sealed class CalendarTests : IDisposable
{
    /// <summary>Saved on Tuesday 29 April 2025 in the present world, with a blessed pet and everything claimed.</summary>
    private const string Finished = """
        "Year": 2025, "Month": 3, "Day": 29, "worldtime": 0, "BanBen": 48, "TaskSaves": [{"JieDuan": 12, "ZhuangTai": 2}],
        "petSaves": [{"level": 10, "FPointId": [0, -1, -1], "FPointLevel": [1, -1, -1]}],
        "GiftHave": [false, false], "dropDiaoLuos": [{"Today": 1, "Tomorrow": 2}, {"Today": 3, "Tomorrow": 4}],
        "liexigongxian": 5000, "LXJiangLi": [true]
        """;

    private readonly TestDisk disk = new();
    private readonly FixtureAssets tables = new();

    public CalendarTests()
    {
        // Pack 1 becomes weekly, so the tests can tell it from the daily pack 0.
        tables.Drops[1].upcd = "Week";
        // Each rift's first reward carries the rift's own id, so the reward shown in row 0 tells
        // which rift was chosen.
        tables.LieXiMaps.ForEach(rift => rift.JunXuGuan[0] = RewardCode.Of(RewardKind.Item, rift.id).Code);
        disk.WriteSave(Finished);
    }

    public void Dispose() => disk.Dispose();

    /// <summary>
    /// The letters name the periods that must renew: day, week, month and year. Weeks begin on
    /// Monday: from Sunday 14 January 2024 to Thursday the 18th a new week has begun, but from
    /// Monday the 15th only a new day. Monday 29 February 2016 to Wednesday 2 March crosses a month
    /// within one week. A save later than today renews nothing.
    /// </summary>
    [Theory]
    [InlineData("2023-12-31", "Mon, 01 Jan 2024", "DWMY")]
    [InlineData("2024-01-14", "Thu, 18 Jan 2024", "DW")]
    [InlineData("2024-01-15", "Thu, 18 Jan 2024", "D")]
    [InlineData("2016-02-28", "Wed, 02 Mar 2016", "DWM")]
    [InlineData("2016-02-29", "Wed, 02 Mar 2016", "DM")]
    [InlineData("2019-01-01", "Wed, 02 Jan 2019", "D")]
    [InlineData("2024-01-14", "Mon, 15 Jan 2024", "DW")]
    [InlineData("2024-01-15", "Mon, 15 Jan 2024", "")]
    [InlineData("2025-01-01", "Mon, 15 Jul 2024", "")]
    public void PeriodsRenewWhenTheyHaveBegunSinceTheSave(string saved, string today, string renewed)
    {
        var day = DateOnly.Parse(saved);
        // The month is lowered by one because Since takes it as the save stores it, counted from
        // zero.
        Assert.Equal(
            new CalendarResets(renewed.Contains('D'), renewed.Contains('W'), renewed.Contains('M'), renewed.Contains('Y')),
            CalendarResets.Since(day.Year, day.Month - 1, day.Day, NetworkDate.Parse(today + " 07:28:00 GMT")!.Value));
    }

    /// <summary>
    /// The weekday is taken as it stands, so "xyz" passes through unchecked. An unknown month name,
    /// a day the month does not have or another date layout gives no date, yet the reply still
    /// counts as being online.
    /// </summary>
    [Theory]
    [InlineData("Wed, 21 Oct 2015 07:28:00 GMT", "2015-10-21", "Wed")]
    [InlineData("xyz, 21 Oct 2015 07:28:00 GMT", "2015-10-21", "xyz")]
    [InlineData("Wed, 21 Okt 2015 07:28:00 GMT", null, null)]
    [InlineData("Wed, 31 Nov 2015 07:28:00 GMT", null, null)]
    [InlineData("Wednesday, 21-Oct-15 07:28:00 GMT", null, null)]
    [InlineData("soon", null, null)]
    public void ADateIsCutAtItsFixedPlacesAndAnAnswerCountsEvenWithoutOne(string header, string? day, string? week)
    {
        using var server = new DateServer(header);
        var reply = DateReply.Fetch(server.Url, TimeSpan.FromMinutes(1));
        Assert.True(reply.IsOnline);
        Assert.Equal(day is null ? null : new NetworkDate(DateOnly.Parse(day), week!), reply.Date);
    }

    /// <summary>
    /// With an unknown weekday the day itself is still good, so the daily pack renews. 31 April
    /// does not exist and "Wed, 07" is cut short; both leave the game on its saved day, 29 April,
    /// with the daily pack still claimed.
    /// </summary>
    [Theory]
    [InlineData("Xyz, 07 May 2025 07:28:00 GMT", "2025-05-07", true)]
    [InlineData("Wed, 31 Apr 2025 07:28:00 GMT", "2025-04-29", false)]
    [InlineData("Wed, 07", "2025-04-29", false)]
    public void AnUnknownWeekdayRenewsAllButTheWeeklyPacksAndAnUnreadableDayRenewsNothing(
        string header, string today, bool dailyRenewed)
    {
        // The weekly pack was saved as claimable, and keeps that when the week cannot be told.
        disk.WriteSave(Finished.Replace("\"GiftHave\": [false, false]", "\"GiftHave\": [false, true]"));
        // The game is opened without a date, so the only reply it resumes with is the one built
        // below.
        using var game = disk.Open(date: null, tables);
        var (date, packs) = (game.Manage.Date, game.Manage.Catalog.DropList);
        game.Manage.Calendar.Resume(disk.ReadSave(), new DateReply(Succeeded: true, header));
        Assert.Equal((true, DateOnly.Parse(today)), (date.net, date.Today));
        Assert.Equal((dailyRenewed, true), (packs[0].HuoQu, packs[1].HuoQu));
    }

    [Fact]
    public void AServerThatNeverAnswersIsGivenUp()
    {
        // Port 0 lets the system pick a free one. The listener never accepts or answers, so only
        // the time limit can end the fetch.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        Assert.False(DateReply.Fetch($"http://{silent.LocalEndpoint}/", TimeSpan.FromMilliseconds(50)).IsOnline);
    }

    [Fact]
    public void ANewMonthInTheSameWeekRenewsAllButTheWeeklyPacks()
    {
        // From Tuesday 29 April to Thursday 1 May the day and the month change, but not the week.
        using var game = disk.Play(new(2025, 5, 1), tables);
        var (manage, packs) = (game.Manage, game.Manage.Catalog.DropList);
        // The daily pack can be claimed again and its drop for tomorrow, 2, has become today's.
        // The weekly pack stays claimed and keeps its 3.
        Assert.Equal([(true, 2), (false, 3)], packs.Take(2).Select(pack => (pack.HuoQu, pack.dropDiaoLuo.Today)));
        Assert.Equal((0, false), (manage.RiftProgress.LieXiGongXian, manage.RiftProgress.Rows[0].huoqu));
        Assert.Equal((1, 1), (manage.Place.liexiID, new RewardCode(manage.RiftProgress.Rows[0].item).Index));
        // Map names with 新 in front belong to the present world.
        Assert.Equal("新地图4", manage.MapCards.Maps[4].map.Name);
        Assert.Single(manage.MapCards.Maps[4].map.PetWights, encounter => encounter.id == SpeciesIds.MayVisitor);
    }

    [Fact]
    public void LoadingIntoThePresentWorldAddsThePetsShareToTheBarAfterTheirFrame()
    {
        using var game = disk.Open(new(2025, 5, 1), tables);
        var (loading, bars) = (game.Manage.Ui.Loading, new List<float>());
        game.Tap("StarBTN");
        // The slider is read once on every check until the panel closes. The value straight after
        // the first 0.6 must be 1, with nothing in between.
        game.Until(() =>
        {
            bars.Add(loading.PanelSlider.Value);
            return !loading.Panel.IsOpen;
        });
        Assert.Equal([0.6f, 1], bars.SkipWhile(bar => bar != 0.6f).Take(2));
    }

    [Fact]
    public void WithoutADateTheGameStaysOnItsDayInThePastAndTheTimeKeeperLeadsBack()
    {
        // Month 5 is June, so the saved day becomes 29 June 2025.
        disk.WriteSave(Finished.Replace("\"Month\": 3", "\"Month\": 5"));
        using var game = disk.Play(date: null, tables);
        var (manage, pet) = (game.Manage, game.Manage.Owned.PetCenterList[0]);
        Assert.True(manage.Date is { net: false, Year: 2025, Month: 5, Day: 29, TimeWorld: GameDate.PastWorld });
        // The save holds claims for two packs only. Both stay claimed because no day has passed
        // for the game, while the third has no entry and can be claimed.
        Assert.Equal([false, false, true], manage.Catalog.DropList.Take(3).Select(pack => pack.HuoQu));
        Assert.Equal((3000, 2), (manage.RiftProgress.LieXiGongXian, new RewardCode(manage.RiftProgress.Rows[0].item).Index));

        var unblessed = pet.Hp;
        // The pet's blessing counts only in the present world: travelling there adds 20 health,
        // and going back takes it away again.
        Assert.Equal((unblessed + 20, "新地图0"), Travel("是否要回到现在？"));
        Assert.Equal((unblessed, "地图0"), Travel("你是否需要回到过去"));

        (int Hp, string Map) Travel(string question)
        {
            game.Tap("TimeMan");
            Assert.StartsWith(question, manage.Ui.queRen.Question);
            game.Tap("OK");
            // The loading panel does not open at once. Without this wait the loop below could find
            // it still closed and return before the journey has begun.
            game.Wait(0.8f);
            Assert.True(manage.Ui.Loading.Panel.IsOpen);
            game.Until(() => !manage.Ui.Loading.Panel.IsOpen);
            return (pet.Hp, manage.MapCards.Maps[0].map.Name);
        }
    }

    [Fact]
    public void AnAnswerWithoutADateKeepsTheSavedDaySoThatTheNextLoadWipesNothing()
    {
        using var game = disk.Open(date: null, tables);
        // The reply arrived but carried no header. The saved day has to stay, since the next load
        // compares against whatever day gets written.
        game.Manage.Calendar.Resume(disk.ReadSave(), new DateReply(Succeeded: true, Header: null));
        Assert.Equal(new DateOnly(2025, 4, 29), game.Manage.Date.Today);
        Assert.False(game.Manage.Catalog.DropList[0].HuoQu);
    }

    [Fact]
    public void FetchingALaterDayAndSavingDoesNotSkipThatDaysRenewal()
    {
        using var overnight = disk.Open(new(2025, 5, 1), tables);
        // The session begins on the saved day, one minute before midnight, and then fetches 1 May
        // while it runs. That fetch renews nothing by itself, so the pack is written as still
        // claimed.
        overnight.Manage.Calendar.Resume(disk.ReadSave(), new DateReply(Succeeded: true, "Tue, 29 Apr 2025 23:59:00 GMT"));
        overnight.Manage.Calendar.GetTime();
        overnight.Until(() => overnight.Manage.Date.Day == 1);
        overnight.Manage.Saver.SaveM("");
        Assert.False(disk.ReadSave().GiftHave[0]);

        // If the save had passed off 1 May as already dealt with, this load would see no new day
        // and the pack would stay claimed.
        using var morning = disk.Play(new(2025, 5, 1), tables);
        Assert.True(morning.Manage.Catalog.DropList[0].HuoQu);
    }

    [Fact]
    public void ANewGameHasNoDateAndNoTimeTravelButCanFetchTheDay()
    {
        using var game = new TestGame(options: new() { Date = new(2025, 8, 15) });
        game.Tap("TimeMan");
        Assert.Equal(["时光老人：你好，冒险者。"], game.Read());
        // The day on offer is not taken up on its own; the year stays 0 until the player asks for
        // the date.
        Assert.Equal(0, game.Manage.Date.Year);

        game.Tap("OptionsBTN");
        game.Tap("GetTime");
        game.Until(() => game.Texts.Contains("日期：2025年8月15日"));
        // Month 7 is August. Fetching the day by hand fills in the date but leaves net false.
        Assert.True(game.Manage.Date is { net: false, Month: 7, Week: "Fri" });
    }
}
