using System.Buffers;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Veskarin.Game.Saves;

/// <summary>The save slots. Each has an encrypted file and, from the previous version, perhaps a plain one.</summary>
public static class Slots
{
    /// <summary>Written by every save.</summary>
    public const string Main = "SLJson";

    /// <summary>Written by the manual save.</summary>
    public const string Manual = "SLJsonM";

    /// <summary>For a file that the player puts there.</summary>
    public const string Backup = "BeiFen";

    public static string FileOf(string slot) => $"/{slot}new";

    public static string OldFileOf(string slot) => $"/{slot}";
}
