namespace Veskarin.Engine;

/// <summary>How a scene is made.</summary>
/// <param name="Prepare">Does the slow, invisible part, such as reading tables, and returns what fills the scene.</param>
public sealed record SceneRecipe(string Name, Func<Action<Scene>> Prepare);

/// <summary>A scene on its way in. It waits at 0.9 until it is allowed to take over.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    internal SceneLoad(SceneRecipe recipe) => Recipe = recipe;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    internal SceneRecipe Recipe { get; }

    internal Action<Scene>? Build { get; set; }
}

/// <summary>
/// Runs one scene at a time. Scenes change between frames; an error in making one reaches the caller of
/// <see cref="Step"/>, since there is no game to go on with.
/// </summary>
public sealed class Stage : IDisposable
{
    private readonly IReadOnlyList<SceneRecipe> recipes;
    private SceneLoad? loading;

    /// <summary>Starts in the named scene, or in scene 0.</summary>
    public Stage(Platform platform, IReadOnlyList<SceneRecipe> recipes, string? first = null)
    {
        Platform = platform;
        this.recipes = recipes;
        var recipe = first is null ? recipes[0] : Find(first);
        SceneName = recipe.Name;
        recipe.Prepare()(Scene = new Scene(this));
    }

    public Platform Platform { get; }

    public Scene Scene { get; private set; }

    public string SceneName { get; private set; }

    /// <summary>Game seconds since the start, through all scenes.</summary>
    public double Time { get; private set; }

    /// <summary>Replaces the running scene when this frame ends.</summary>
    public void LoadScene(int index) => loading = new SceneLoad(recipes[index]);

    /// <summary>Prepares a scene while the running one goes on.</summary>
    public SceneLoad LoadSceneAsync(string name) => loading = new SceneLoad(Find(name));

    public void Step(float seconds)
    {
        seconds = Math.Clamp(seconds, 0, Scene.LongestFrame);
        Time += seconds;
        Scene.Step(seconds);
        if (loading is not { } load)
        {
            return;
        }

        load.Build ??= load.Recipe.Prepare();
        load.Progress = SceneLoad.Ready;
        if (load.AllowActivation)
        {
            loading = null;
            Scene.Unload();
            SceneName = load.Recipe.Name;
            load.Build(Scene = new Scene(this));
            load.Progress = 1;
            Platform.ReleaseUnusedAssets();
        }
    }

    /// <summary>Ends the running scene, which lets it finish what must not be lost.</summary>
    public void Dispose() => Scene.Unload();

    private SceneRecipe Find(string name) =>
        recipes.FirstOrDefault(recipe => recipe.Name == name) ?? throw new ArgumentException($"There is no scene called {name}.");
}
