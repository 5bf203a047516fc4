using System.Text.Json.Serialization;
using Veskarin.Game.Core;

namespace Veskarin.Game.Login;

/// <summary>The remembered account.</summary>
public sealed class IDSave
{
    /// <summary>Empty when no account is remembered.</summary>
    public string playerid { get; set => field = value ?? ""; } = "";

    /// <summary>The identifier was verified the quick way, through the store's account.</summary>
    public bool kuaijie { get; set; }

    public string playername { get; set => field = value ?? ""; } = "";
}

public static class AccountFile
{
    public const string Name = "/PlayerIDSavenew";

    /// <summary>A missing or unreadable file remembers nobody.</summary>
    public static IDSave Read(DataDirectory files) => files.ReadRecord(Name, AccountJson.Default.IDSave) ?? new IDSave();

    public static bool Write(DataDirectory files, IDSave account) => files.WriteRecord(Name, account, AccountJson.Default.IDSave);
}

[JsonSerializable(typeof(IDSave))]
[JsonSerializable(typeof(StoreProfile))]
internal sealed partial class AccountJson : JsonSerializerContext;
