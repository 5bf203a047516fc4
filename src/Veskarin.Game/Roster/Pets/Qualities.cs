namespace Veskarin.Game.Roster;

/// <summary>How an effective quality, 0 to 5, is shown.</summary>
public static class Qualities
{
    private static readonly string[] Names = ["普通", "优秀", "精良", "史诗", "不朽", "传说"];

    private static readonly string[] Inks = ["black", "green", "blue", "purple", "red", "orange"];

    /// <summary>A text in the quality's colour.</summary>
    public static string Paint(int quality, string text) => $"<color={Inks[quality]}>{text}</color>";

    /// <summary>In its colour, except that the plainest takes the colour of the text around it.</summary>
    public static string Name(int quality) => (PetUI.Quality)quality switch
    {
        PetUI.Quality.Normal => Names[quality],
        > PetUI.Quality.Normal and <= PetUI.Quality.Legend => Paint(quality, Names[quality]),
        _ => "",
    };

    public static Rgba Color(int quality, bool withWord = false) => (PetUI.Quality)quality switch
    {
        PetUI.Quality.Good => new(0.4f, 1, 0.5f),
        PetUI.Quality.Rare => withWord ? new(1, 1, 0.5f) : new(0.5f, 0.7f, 1),
        PetUI.Quality.Epic => withWord ? new(1, 0.47f, 0.74f) : new(0.85f, 0.5f, 1),
        PetUI.Quality.Immortality => new(1, 0.5f, 0.5f),
        PetUI.Quality.Legend => new(1, 0.65f, 0.35f),
        _ => Rgba.White,
    };
}
