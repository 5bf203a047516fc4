using System.Threading.Tasks;

namespace Veskarin.Game.Login;

/// <summary>The two services of an app store that stand between the player and the game.</summary>
public sealed record StoreServices(IStoreLogin Login, IPlayTimeService PlayTime)
{
    /// <summary>Stand-ins that need no store and no network.</summary>
    public static StoreServices Local(DataDirectory files) => new(new LocalLogin(files), new LocalPlayTime());
}

/// <summary>The store's account login.</summary>
public interface IStoreLogin
{
    void Init(string clientId);

    /// <summary>Completes with an access token, or fails with a <see cref="StoreException"/>.</summary>
    Task<string> LogIn();

    Task<StoreProfile> FetchProfile();
}

public sealed record StoreProfile(string OpenId, string Name);

public sealed class StoreException(int code, string message) : Exception(message)
{
    /// <summary>The login did not go through and may be tried again.</summary>
    public const int LoginFailed = 80002;

    public int Code { get; } = code;
}

/// <summary>The store's service that decides whether a minor may play now. It calls back on the main thread.</summary>
public interface IPlayTimeService
{
    /// <summary>The current user's age limit.</summary>
    int AgeLimit { get; }

    void Init(string clientId, PlayTimeOptions options, Action<PlayTimeCode> onResult, Action<string> onError);

    /// <param name="fromStoreLogin">The identifier is that of the store's own login.</param>
    void StartUp(bool fromStoreLogin, string userId);
}

public readonly record struct PlayTimeOptions(bool TimeLimit, bool PaymentLimit, bool SwitchAccountButton);

/// <summary>The answers of the play-time service that the game knows; it may give others.</summary>
public enum PlayTimeCode
{
    MayPlay = 500,
    LoggedOut = 1000,
    SwitchAccount = 1001,
    OutsideAllowedHours = 1030,
    TimeUsedUp = 1095,
    VerificationClosed = 9002,
}
