using System.Threading.Tasks;
using Veskarin.Game.Core;
using Task = System.Threading.Tasks.Task;

namespace Veskarin.Game.Login;

/// <summary>Signs in to nothing: makes up an identifier and a nickname once, and keeps them on this machine.</summary>
public sealed class LocalLogin(DataDirectory files) : IStoreLogin
{
    public const string FileName = "/LocalProfile";

    public void Init(string clientId)
    {
    }

    public Task<string> LogIn() => Task.FromResult("");

    public Task<StoreProfile> FetchProfile()
    {
        if (files.ReadRecord(FileName, AccountJson.Default.StoreProfile) is not { OpenId.Length: > 0, Name: not null } profile)
        {
            var id = $"{Random.Shared.Next(100_000_000, 1_000_000_000)}";
            profile = new StoreProfile(id, "冒险者" + id[^4..]);

            // A profile that cannot be kept still serves this once; no save depends on it.
            files.WriteRecord(FileName, profile, AccountJson.Default.StoreProfile);
        }

        return Task.FromResult(profile);
    }
}
