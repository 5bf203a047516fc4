using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Game.Roster;
using Veskarin.Game.Saves;
using Veskarin.Game.Ui;
using Veskarin.Game.World;

namespace Veskarin.Game;

/// <summary>The root of the main scene: owns the features, wires them together and runs the main loop.</summary>
public sealed class Manage
{
    [ThreadStatic]
    private static Manage? _instance;

    public Manage(Scene scene, Catalog catalog, GameSettings settings)
    {
        // Core
        Scene = scene;
        Catalog = catalog;
        Ui = new GameUi(scene);
        Header = new HeaderView(Ui.Screens);
        Scenery = new Scenery(Ui, Header, Clock, Place);
        Tamer = new TamerLevel(Header, Ui.Toasts);
        Inventory = new Inventory(catalog, Ui.Toasts);

        // Roster
        Owned = new OwnedPets(new PetContext(catalog, Date, scene.Stage.Platform.Random), Place);
        Rewards = new Rewards(catalog, Inventory, Tamer, Owned);
        Packs = new RewardPacks(catalog, Rewards, scene.Stage.Platform.Random);
        Pets = new PlayerEnterTeam(Choice);
        Presets = new Presets(Pets);
        Clubs = new Clubs(Pets);
        Reserve = new Reserve(Owned);
        Details = new PetDetailsScreen(Ui, Owned, Choice, Inventory, Tamer, Studies, IsMainQuestComplete);

        // Battle
        Battles = new Battles();
        EnemyTeams = new EnemyTeams(Ui, catalog, Place, Clock, Studies, Pets, Battles.ToFight);

        // World
        Town = new TownView(Ui.Screens);
        Field = new FieldView(Ui.Screens);
        Tasks = new TaskLog(catalog);
        TaskPanel = new TaskPanel(Ui.Screens, Tasks);
        MapCards = new MapCards(catalog, Tasks, Date, Place, scene.Stage.Platform.Random);
        RiftProgress = new RiftProgress(catalog);
        HealAll = new HealAll(Ui, Field, Place, () => { });

        // Growth
        Altar = new Altar(Ui, catalog, Inventory, Tamer, () => Tasks.Main.IsComplete && Date.TimeWorld == GameDate.PresentWorld);
        Income = new HangUpIncome(Inventory, Ui);

        // Saves
        _ = new StartView(Ui.Screens, Ui.Screens.StarCanvas.YinCang);

        WireClock();
        WireTown();
        Build();

        var camera = new Node("Main Camera");
        scene.Root.Add(camera);
        camera.Attach(new EveryFrame(Update));
    }

    /// <summary>The main scene made last on this thread; for hosts and tools. Features get what they need by constructor.</summary>
    public static Manage Instance => _instance ?? throw new InvalidOperationException("The main scene is not loaded.");

    // Core
    public Scene Scene { get; }
    public Catalog Catalog { get; }
    public GameUi Ui { get; }
    public HeaderView Header { get; }
    public WorldClock Clock { get; } = new();
    public GameDate Date { get; } = new();
    public Whereabouts Place { get; } = new();
    public StudySkills Studies { get; } = new();
    public Scenery Scenery { get; }
    public TamerLevel Tamer { get; }
    public Inventory Inventory { get; }

    // Roster
    public OwnedPets Owned { get; }
    public Rewards Rewards { get; }
    public RewardPacks Packs { get; }
    public PetChoice Choice { get; } = new();
    public PlayerEnterTeam Pets { get; }
    public Presets Presets { get; }
    public Clubs Clubs { get; }
    public Reserve Reserve { get; }
    public PetDetailsScreen Details { get; }

    // Battle
    public Battles Battles { get; }
    public EnemyTeams EnemyTeams { get; }

    // World
    public TownView Town { get; }
    public FieldView Field { get; }
    public Checkpoints Checkpoints { get; } = new();
    public TaskLog Tasks { get; }
    public TaskPanel TaskPanel { get; }
    public MapCards MapCards { get; }
    public RiftProgress RiftProgress { get; }
    public HealAll HealAll { get; }

    // Growth
    public Altar Altar { get; }
    public HangUpIncome Income { get; }

    // Saves

    private bool IsMainQuestComplete() => Tasks.Main.IsComplete;

    private void WireClock()
    {
        Scenery.Lit += Town.Light;
        Clock.DayBegan += Owned.ClearPetYiHua;
        Clock.PhaseBegan += Scenery.TianQiClear;
    }

    private void WireTown()
    {
        Town.Altar.OnTap = Altar.ZhongShenBTN;
        Town.Tasks.OnTap = Field.Tasks.OnTap = TaskPanel.XianShiTask;
    }

    /// <summary>The one-time build: the empty game that waits behind the start screen.</summary>
    private void Build()
    {
        _instance = this;
        Ui.Screens.TownCanvas.XianShi();
        Ui.Screens.FootCanvas.XianShi();
        Ui.Screens.StarCanvas.XianShi();
        Header.MapName.Text = TownView.Name;
        Scenery.TianQiClear();
        Scenery.SetWeather(TianQi.晴天);
        MapCards.MapUISet();
        Tamer.SetLevel(1, 0);
    }

    /// <summary>The main loop.</summary>
    private void Update(float seconds)
    {
        Clock.Update(seconds);
        Income.Update(seconds);
        Ui.Dialogue.Update();
    }
}
