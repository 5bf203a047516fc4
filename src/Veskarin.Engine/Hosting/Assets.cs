namespace Veskarin.Engine;

/// <summary>The files that ship with the game, addressed by resource path.</summary>
public class Assets(string root)
{
    /// <summary>The assets folder beside the program.</summary>
    public static Assets Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string Root { get; } = root;

    /// <summary>The UTF-8 text of a data table such as "Pets".</summary>
    /// <exception cref="IOException">There is no such table.</exception>
    public virtual byte[] ReadTable(string name) => File.ReadAllBytes(Path.Combine(Root, "data", name + ".json"));

    public string FontFile => Path.Combine(Root, "fonts", "NotoSansSC-Medium.ttf");

    /// <summary>The file of a sprite such as "Map/Rain".</summary>
    public string SpriteFile(string path) => Path.Combine(Root, "sprites", path + ".svg");
}
