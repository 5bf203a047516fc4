/*
 * Answers every start-up with permission to play, through the callback that Init stores; before
 * Init, StartUp does nothing.
 */
using System.Threading.Tasks;

namespace Veskarin.Game.Login;

/// <summary>Asks nothing and lets everybody play.</summary>
public sealed class LocalPlayTime : IPlayTimeService
{
    private Action<PlayTimeCode>? answer;

    /// <summary>There is none.</summary>
    public int AgeLimit => 0;

    public void Init(string clientId, PlayTimeOptions options, Action<PlayTimeCode> onResult, Action<string> onError) =>
        answer = onResult;

    /// <summary>
    /// The callback runs before this returns.
    /// </summary>
    public void StartUp(bool fromStoreLogin, string userId) => answer?.Invoke(PlayTimeCode.MayPlay);
}
