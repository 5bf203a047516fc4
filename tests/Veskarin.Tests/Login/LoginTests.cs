/*
 * Runs the login scene against a temporary disk and a fake store, and checks the status text, the
 * saved account file and the checks sent to the play-time service. Start builds a game on the
 * shared disk, so a second game in the same test sees what the first one saved. FakeStore serves
 * as both login and play-time service. A test completes its Token to finish a login and calls
 * Answer to deliver a verdict.
 */
using System.Threading.Tasks;
using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Login;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Login;

public sealed class LoginTests : IDisposable
{
    private const string Remembered = """{"playerid":"X","kuaijie":true,"playername":"小明"}""";

    private readonly TestDisk disk = new();
    private readonly FakeStore store = new();

    /// <summary>
    /// Whitespace is removed so that the comparison does not depend on how the JSON is laid out.
    /// </summary>
    private string Account => string.Concat(disk.Read(AccountFile.Name).Where(c => !char.IsWhiteSpace(c)));

    public void Dispose() => disk.Dispose();

    [Fact]
    public void WithTheLocalServicesAPlayerTapsOnceAndNeverAgainUntilSwitchingAccount()
    {
        // A file that cannot be parsed must not block the start; the player simply begins without
        // an account.
        disk.Write(AccountFile.Name, "unreadable");
        using var first = Start(services: null);
        first.Wait(1);
        first.Tap("HuoQuXinXi");
        first.Until(() => first.Stage.SceneName == GameScenes.MainGame);
        first.Begin();
        var account = AccountFile.Read(disk);
        Assert.Contains($"昵称：{account.playername}\nID：{account.playerid}", first.Texts);

        // The second game reads the same disk and reaches the main scene without a tap. Switching
        // account then empties the file, while the screen still greets the former player.
        using var second = Start(services: null);
        second.Until(() => second.Stage.SceneName == GameScenes.MainGame);
        second.Tap("BackId");
        Assert.Equal("""{"playerid":"","kuaijie":false,"playername":""}""", Account);
        Assert.Contains($"欢迎登录Veskarin：{account.playername}\n您的ID为：{account.playerid}", second.Texts);
    }

    [Fact]
    public void ManualVerificationWaitsForTheLoginAndMarksTheIdentifierOnce()
    {
        using var game = Start(new(store, store));
        // This tap comes before the login has finished and must send no check. The two later taps
        // send one each, both with XSD: the suffix is added to X once and not again.
        game.Tap("RenZheng");
        store.Token.SetResult("secret");
        game.Step();
        game.Tap("HuoQuYear");
        Assert.Contains("16", game.Texts);
        game.Tap("RenZheng");
        game.Tap("RenZheng");
        Assert.Equal([(false, "XSD"), (false, "XSD")], store.Checks);

        store.Answer(PlayTimeCode.MayPlay);
        Assert.Contains("玩家登录后判断当前玩家可以进行游戏", game.Texts);
        Assert.Equal("""{"playerid":"XSD","kuaijie":false,"playername":"小明"}""", Account);
        game.Until(() => game.Stage.SceneName == GameScenes.MainGame);
    }

    [Theory]
    [InlineData(1000, "退出认证")]
    [InlineData(1001, "点击切换账号按钮（v1.0.2 新增）")]
    [InlineData(1030, "未成年玩家当前无法进行游戏")]
    [InlineData(1095, "未成年玩家当前无法进行游戏")]
    [InlineData(9002, "实名过程中点击了关闭实名窗，请重新认证")]
    [InlineData(777, "")]
    public void ARefusalForgetsTheAccountAndAnUnknownCodeChangesNothing(int code, string status)
    {
        disk.Write(AccountFile.Name, Remembered);
        using var game = Start(new(store, store));
        Assert.Equal([(true, "X")], store.Checks);

        // After a known refusal the saved identity is emptied, so the next tap sends no further
        // check and the count stays at 1. Code 777 leaves the file as it was, and the same tap
        // sends a second check.
        store.Answer((PlayTimeCode)code);
        game.Tap("HuoQuXinXi");
        game.Wait(1);
        Assert.Equal(status, Status(game));
        Assert.Equal(status == "" ? Remembered : """{"playerid":"","kuaijie":true,"playername":""}""", Account);
        Assert.Equal(status == "" ? 2 : 1, store.Checks.Count);
    }

    [Theory]
    [InlineData(80002, "登陆失败请重新登陆。")]
    [InlineData(1, "")]
    public void AFailedLoginCanBeTriedAgain(int code, string status)
    {
        using var game = Start(new(store, store));
        store.Token.SetException(new StoreException(code, "no"));
        game.Step();
        Assert.Equal(status, Status(game));

        // A TaskCompletionSource can be completed only once, so the retry needs a new one before
        // the button is tapped.
        store.Token = new();
        store.Token.SetResult("secret");
        game.Tap("LoginBTN");
        Assert.Equal("欢迎登录Veskarin：小明\n您的ID为：X", Status(game));
    }

    /// <summary>
    /// Single makes the test fail if the status label is missing or appears twice.
    /// </summary>
    private static string Status(Driver game) => ((Label)game.FindAll("TangKuang").Single()).Text;

    private Driver Start(StoreServices? services) =>
        new(new() { Assets = new FixtureAssets(), Files = disk, Scene = null, Store = services });

    private sealed class FakeStore : IStoreLogin, IPlayTimeService
    {
        public TaskCompletionSource<string> Token { get; set; } = new();

        public List<(bool Quick, string Id)> Checks { get; } = [];

        /// <summary>
        /// Holds the game's own callback from Init on; before that it is null, so a test must start
        /// the game before it answers.
        /// </summary>
        public Action<PlayTimeCode> Answer { get; private set; } = null!;

        public int AgeLimit => 16;

        public void Init(string clientId) => Assert.Equal(18, clientId.Length);

        public Task<string> LogIn() => Token.Task;

        public Task<StoreProfile> FetchProfile() => Task.FromResult(new StoreProfile("X", "小明"));

        public void Init(string clientId, PlayTimeOptions options, Action<PlayTimeCode> onResult, Action<string> onError) =>
            Answer = onResult;

        /// <summary>
        /// Only records the request. The verdict comes when the test calls Answer, which lets it
        /// look at the state in between.
        /// </summary>
        public void StartUp(bool fromStoreLogin, string userId) => Checks.Add((fromStoreLogin, userId));
    }
}
