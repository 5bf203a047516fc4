using Veskarin.Desktop;
using Veskarin.Desktop.Drawing;
using Veskarin.Engine;
using Veskarin.Game;
using Veskarin.Game.Core;
using Task = System.Threading.Tasks.Task;

try
{
    var platform = new Platform { Assets = Assets.Shipped, Files = DataDirectory.OfUser("Veskarin") };
    if (!platform.Files.TryClaim(out var claim))
    {
        // Each would save its own game over the other's.
        return FatalError.Report($"it is already running on the saves in {platform.Files.Root}.");
    }

    using var claimed = claim;

    // Reading the tables takes as long as opening the window, so the two go side by side.
    var starting = Task.Run(() => GameScenes.Start(platform, GameSettings.Load(AppContext.BaseDirectory, platform.Files)));
    SvgPicture.WarmUp(platform.Assets.SpriteFile(GameWindow.IconSprite));
    using var window = new GameWindow(platform);
    using var stage = starting.GetAwaiter().GetResult();
    window.Run(stage);
    return 0;
}
catch (Exception error) when (error is TableException or InvalidDataException || DataDirectory.IsFileError(error))
{
    return FatalError.Report(error.Message);
}
catch (DllNotFoundException error)
{
    return FatalError.Report($"a native library is missing on this system: {error.Message.Split('\n')[0]}");
}
