using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Check;

/// <summary>The texts written in the code: the font has their characters, and the sprites that they name exist.</summary>
public static partial class CodePass
{
    /// <summary>Resource folders that hold no sprite files.</summary>
    private static readonly string[] Unfiled = ["Prefab/", PetSprites.Folder];

    public static List<string> Run(Assets assets, Assembly code)
    {
        using var font = new GameFont(assets);
        var texts = Literals(code);
        var name = code.GetName().Name;
        return
        [
            .. from text in texts
               from character in font.Lacks(text)
               select $"{name}, \"{text.ReplaceLineEndings("\\n")}\": the font lacks U+{character.Value:X4}",
            .. from path in texts
               where SpritePath().IsMatch(path) && !Array.Exists(Unfiled, path.StartsWith) && !IsSprite(path)
               select $"{name}: the sprite \"{path}\" is missing",
        ];

        // A path may be the stem of a numbered series, as "Ui/Phase" is.
        bool IsSprite(string path) => ((string[])["", "0", "1"]).Any(number => File.Exists(assets.SpriteFile(path + number)));
    }

    /// <summary>Every string literal, and every fixed piece of an interpolated string, as the compiler stored it.</summary>
    private static List<string> Literals(Assembly code)
    {
        using var file = new PEReader(File.OpenRead(code.Location));
        var metadata = file.GetMetadataReader();
        var literals = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            literals.Add(metadata.GetUserString(handle));
        }

        return literals;
    }

    [GeneratedRegex("^[A-Z][A-Za-z]+/[A-Za-z0-9_]+$")]
    private static partial Regex SpritePath();
}
