/*
 * Builds one running game: the constructor creates the features in the order of their
 * dependencies, the Wire methods join buttons and events to them, and Build sets up the state
 * shown behind the start screen. After that, control enters in two ways: taps and events through
 * the wired handlers, and Update through the camera node. Features share state by holding the same
 * objects, such as Clock, Date, Place, Choice and Pets, so each of these is made once here and
 * passed on. A feature must be constructed after those it takes, and wiring must wait until both
 * ends exist.
 */
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Growth;
using Veskarin.Game.Login;
using Veskarin.Game.Roster;
using Veskarin.Game.Saves;
using Veskarin.Game.Ui;
using Veskarin.Game.World;

namespace Veskarin.Game;

/// <summary>The root of the main scene: owns the features, wires them together and runs the main loop.</summary>
public sealed class Manage
{
    /// <summary>
    /// Each thread has a slot of its own, so Instance throws on a thread that has built no scene.
    /// Build fills it, so while the constructor creates the features it is still unset or holds the
    /// former scene.
    /// </summary>
    [ThreadStatic]
    private static Manage? _instance;

    /// <summary>
    /// The statements stand in dependency order: a property read before it is assigned would pass
    /// null on. Clock, Date, Place, Studies, Choice and Checkpoints are exempt, as their
    /// initialisers run before this body. Scene must come first, since Random is read through it.
    /// </summary>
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
        Owned = new OwnedPets(new PetContext(catalog, Date, Random), Place);
        Rewards = new Rewards(catalog, Inventory, Tamer, Owned);
        Packs = new RewardPacks(catalog, Rewards, Random);
        Pets = new PlayerEnterTeam(Choice);
        Presets = new Presets(Pets);
        Clubs = new Clubs(Pets);
        Reserve = new Reserve(Owned);
        // Tasks does not exist yet, so the screen gets IsMainQuestComplete as a delegate, which
        // must not be called before Tasks is assigned further down.
        Details = new PetDetailsScreen(Ui, Owned, Choice, Inventory, Tamer, Studies, IsMainQuestComplete);
        Centre = new PetCentre(Ui, Place, Owned, Choice, Pets, Presets, Clubs, Reserve, Details);
        Atlas = new Atlas(Ui.Screens, catalog);
        Warehouse = new Warehouse(Ui, catalog, Inventory, Packs);

        // Battle
        Battles = new Battles(Ui, catalog, Pets, Place, Clock, Studies, Date);
        EnemyTeams = new EnemyTeams(Ui, catalog, Place, Clock, Studies, Pets, Battles.ToFight);

        // World
        Town = new TownView(Ui.Screens);
        Field = new FieldView(Ui.Screens, Ui.Toasts, EnemyTeams.EnemyTeamList);
        Tasks = new TaskLog(catalog);
        TaskPanel = new TaskPanel(Ui.Screens, Tasks);
        MapCards = new MapCards(catalog, Tasks, Date, Place, Random);
        RiftProgress = new RiftProgress(catalog);
        Party = new Party(catalog, Owned, Pets);
        HealAll = new HealAll(Ui, Field, Place, Party.HealEveryPet);
        Encounters = new Encounters(EnemyTeams, Place, Pets);
        Regions = new Regions(Ui, Field, Header, Place);
        // Travel and Dungeons are given the same surroundings, so both act on one header, scenery,
        // field, set of regions and encounters.
        var around = new Surroundings(Header, Scenery, Clock, Field, Regions, Encounters);
        Travel = new Travel(Ui, catalog, Place, around, Tasks, MapCards, Pets, Battles);
        Dungeons = new Dungeons(Ui, catalog, Place, around, Clubs);
        Study = new Study(Ui, Studies, Inventory, Rewards, Tasks);
        var wares = new Wares(catalog, Rewards, Ui.Tooltip);
        MasterShop = new MasterShop(Ui, catalog, Inventory, Rewards, wares, Tasks);
        Quartermaster = new Quartermaster(Ui, Date, Place, RiftProgress, Rewards, wares);
        var story = new Story(Ui, Tasks, MapCards, Party, Encounters, Tamer);
        Villagers = new Villagers(story, Study, Clock, Date, Place);
        Guide = new Guide(story);
        Scripts = new DuiHua(
            story, new(story, Place, RiftProgress), new(story, HealAll), new(story, Place, Inventory), new(story, Dungeons),
            Travel);
        // One loot and one petGains serve field and dungeon victories alike, so both kinds of win
        // draw on the same Owned.Pity.
        var loot = new Loot(catalog, Inventory, Packs, Owned.Pity, Clock, Random);
        var petGains = new PetGains(catalog, Owned, Pets, Place, Random);
        var riftSpoils = new RiftSpoils(catalog, Place, RiftProgress, loot, Encounters, Random);
        FieldVictory = new FieldVictory(Ui, Place, Tasks, loot, riftSpoils, petGains, Pets, Rewards);
        DungeonVictory = new DungeonVictory(Ui.Dialogue, Dungeons, loot, petGains, Checkpoints);

        // Growth
        Altar = new Altar(Ui, catalog, Inventory, Tamer, () => Tasks.Main.IsComplete && Date.TimeWorld == GameDate.PresentWorld);
        Blessing = new Blessing(Ui, Owned.Context, Choice, Details, Inventory, Altar, IsMainQuestComplete);
        Nurture = new Nurture(Ui, Choice, Details, Inventory, Tamer, new Mutations(Owned, Pets, Ui.Dialogue));
        Income = new HangUpIncome(Inventory, Ui);
        PetBase = new PetBase(Ui, Owned, Inventory, Studies, Clock, Income);

        // Saves
        var options = new OptionsView(Ui.Screens);
        Options = new PlayerOptions(Ui, options);
        Redemption = new Redemption(Ui, catalog, Owned, Tamer, Date);
        // Calendar needs options.DateText, which is why the options view is created before it and
        // only later handed to WireSaves.
        Calendar = new Calendar(scene, settings, catalog, Date, Place, Packs, RiftProgress, options.DateText);
        TimeTravel = new TimeTravel(Ui, Date, Owned, Tasks, MapCards);
        SaveFiles = new SaveFiles(scene.Stage.Platform.Files, settings.key);
        // Gathers the features that saving and loading work on. Saver and Loader get this same
        // object and the same SaveFiles; a feature not passed here is out of their reach unless
        // handed over separately, as Calendar and TimeTravel are to the loader.
        Live = new LiveGame(
            catalog, Clock, Date, Scenery, Studies, Tamer, Inventory, Owned, Reserve, Pets, Presets, Clubs,
            Tasks, MapCards, HealAll, RiftProgress, Income, Altar, Redemption, Battles.Speed);
        Saver = new SaveWriter(Ui, Live, SaveFiles);
        Loader = new SaveLoader(Ui, Live, SaveFiles, Calendar, TimeTravel);
        Account = new Account(Ui, Town.OpenName);

        // Wiring waits for the last constructor, because a method group such as Centre.TrainBTN
        // binds its object at once and would fail on null. WireClock must precede WireSaves, whose
        // auto save has to follow the other PhaseBegan handlers.
        WireClock();
        WireTown();
        WireField();
        WireGrowth();
        WireSaves(new StartView(Ui.Screens), options);
        Build();

        // The node is attached after Build, so the first Update finds the features made, wired and
        // in their opening state.
        var camera = new Node("Main Camera");
        scene.Root.Add(camera);
        camera.Attach(new EveryFrame(Update));
    }

    /// <summary>
    /// The main scene made last on this thread; for hosts and tools. Features get what they need by constructor.
    /// </summary>
    public static Manage Instance => _instance ?? throw new InvalidOperationException("The main scene is not loaded.");

    // Core
    public Scene Scene { get; }
    public GameRandom Random => Scene.Stage.Platform.Random;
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
    public PetCentre Centre { get; }
    public Atlas Atlas { get; }
    public Warehouse Warehouse { get; }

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
    public Party Party { get; }
    public HealAll HealAll { get; }
    public Encounters Encounters { get; }
    public Regions Regions { get; }
    public Travel Travel { get; }
    public Dungeons Dungeons { get; }
    public Study Study { get; }
    public MasterShop MasterShop { get; }
    public Quartermaster Quartermaster { get; }
    public Villagers Villagers { get; }
    public Guide Guide { get; }
    public DuiHua Scripts { get; }
    public FieldVictory FieldVictory { get; }
    public DungeonVictory DungeonVictory { get; }

    // Growth
    public Altar Altar { get; }
    public Blessing Blessing { get; }
    public Nurture Nurture { get; }
    public HangUpIncome Income { get; }
    public PetBase PetBase { get; }

    // Saves
    public PlayerOptions Options { get; }
    public Redemption Redemption { get; }
    public Calendar Calendar { get; }
    public TimeTravel TimeTravel { get; }
    public SaveFiles SaveFiles { get; }
    public LiveGame Live { get; }
    public SaveWriter Saver { get; }
    public SaveLoader Loader { get; }
    public Account Account { get; }

    /// <summary>
    /// Looks Tasks up at each call, so holders of this delegate see the main quest's completion
    /// without being told of it.
    /// </summary>
    private bool IsMainQuestComplete() => Tasks.Main.IsComplete;

    /// <summary>
    /// PhaseBegan calls its handlers in the order they were added: TianQiClear, then ChangeWeather,
    /// then the auto save from WireSaves. With the first two swapped, TianQiClear would run after
    /// the new weather is set.
    /// </summary>
    private void WireClock()
    {
        Scenery.Lit += Town.Light;
        Clock.DayBegan += Owned.ClearPetYiHua;
        Clock.PhaseBegan += Scenery.TianQiClear;
        Clock.PhaseBegan += Travel.ChangeWeather;
    }

    /// <summary>
    /// OnTap is assigned, so giving a button another action replaces this one, while the events
    /// take += and gather handlers. A chained assignment gives the town's and the field's buttons
    /// the same action.
    /// </summary>
    private void WireTown()
    {
        Town.PetCentre.OnTap = Town.Pets.OnTap = Field.Pets.OnTap = Centre.TrainBTN;
        Town.Warehouse.OnTap = Warehouse.CangKuBTN;
        Town.Atlas.OnTap = Atlas.AtlasBTN;
        Town.Tasks.OnTap = Field.Tasks.OnTap = TaskPanel.XianShiTask;
        Town.Gate.OnTap = Travel.GoOut;
        Town.Chief.OnTap = Villagers.CunZhangBTN;
        Town.Master.OnTap = Villagers.DaShiBTN;
        Town.Doctor.OnTap = Villagers.ZhiLiaoBTN;
        Town.Guide.OnTap = Guide.XiangDao;
        Town.Shop.OnTap = MasterShop.OpenMasterShop;
        // JunXuGuanBTN receives Open as a callback, so that method and not the button decides when
        // Open runs.
        Town.Quartermaster.OnTap = () => Quartermaster.JunXuGuanBTN(Quartermaster.Open);
        Choice.Changed += HintAtLead;
        Owned.ListChanged += HintAtLead;

        // Shows the hint when a lead is missing and there is a pet to choose: with three pets in
        // the list and no lead it shows, with an empty list or a lead it hides. It listens to both
        // events because a change of either the choice or the list can alter the answer.
        void HintAtLead() => Town.NoLeadHint.Active = Pets.Lead is null && Owned.PetCenterList.Count > 0;
    }

    private void WireField()
    {
        // The argument is a step through the regions: -1 for the back button, 1 for the next one.
        Field.BackQuYu.OnTap = () => Regions.ChangeMap(-1);
        Field.NaxtQuYu.OnTap = () => Regions.ChangeMap(1);
        Field.BackField.OnTap = Travel.FieldBack;
        Field.BackFuBenBTN.OnTap = Dungeons.BackFuBen;
        Field.Rest.OnTap = Travel.XiuXi;
        Field.remedy.OnTap = HealAll.Remedy;
        Regions.NpcTapped += Scripts.Run;
        // The pet choice is closed before the checkpoint is reached. The auto save listens to
        // Checkpoints.Reached, so a save set off by coming home finds the choice already closed.
        Travel.CameHome += Choice.ChangeClose;
        Travel.CameHome += Checkpoints.Reach;
        Battles.Won += Win;
        // FieldVictory is not given the altar, so the power it reports is added to GodExp here.
        FieldVictory.WorldPowerEarned += power => Altar.GodExp += power;
    }

    /// <summary>Pays a victory by the rules of the place where it was won.</summary>
    private void Win(Victory victory)
    {
        // The place is read when the win arrives, so a dungeon victory must be reported while
        // fuben is still true; otherwise it would be paid by the field's rules.
        if (Place.fuben)
        {
            DungeonVictory.Win(victory);
        }
        else
        {
            FieldVictory.Win(victory);
        }
    }

    /// <summary>
    /// The details screen owns its buttons but not their actions, which Nurture and Blessing carry
    /// out. Its Delete button is wired in PetCentre instead, since deleting also has to clear the
    /// selection there.
    /// </summary>
    private void WireGrowth()
    {
        Town.Altar.OnTap = Altar.ZhongShenBTN;
        Town.Base.OnTap = PetBase.HangUpBTN;
        Travel.LeftMapList += PetBase.Close;

        var details = Details.View;
        details.LevelUp.OnTap = Nurture.LevelUpBTN;
        details.DNACanvas.Intimacy.OnTap = Nurture.PetQinMiUp;
        details.QianLiCanvas.Talent.OnTap = Nurture.PetRandomUp;
        details.QianLiCanvas.Mutation.OnTap = Nurture.PetYiHua;
        details.QianLiCanvas.Burst.OnTap = Nurture.SetYiHua;
        details.GodCanvas.Change.OnTap = Blessing.SacBTN;
        details.GodCanvas.QiFu.OnTap = Blessing.QiFu;
    }

    /// <summary>
    /// The start and options screens share the SavePath handler but not the one for switching
    /// accounts: the start screen calls BackId, the options call AskBackId.
    /// </summary>
    private void WireSaves(StartView start, OptionsView options)
    {
        start.Start.OnTap = Loader.StarBTN;
        start.Manual.OnTap = Loader.LoadM;
        start.Backup.OnTap = Loader.LoadBeiFen;
        start.SavePath.OnTap = options.SavePath.OnTap = Loader.GetCunDang;
        start.SwitchAccount.OnTap = Account.BackId;
        options.SwitchAccount.OnTap = Account.AskBackId;
        options.Redeem.OnTap = Redemption.DuiHuanBTN;
        options.FetchDate.OnTap = Calendar.GetTime;
        Town.Options.OnTap = options.Root.XianShi;
        // The lambda supplies the message, which says that the save succeeded; the auto save below
        // goes through StartAutoSave and passes none.
        Town.Save.OnTap = () => Saver.SaveM("存档成功");
        Town.TimeKeeper.OnTap = TimeTravel.TimeMan;
        Loader.Loaded += Account.ShowName;

        // Wired last, so that the save holds all that the new phase has brought.
        Clock.PhaseBegan += AutoSave;
        Checkpoints.Reached += AutoSave;

        void AutoSave()
        {
            // The flag is read at each event, not at wiring, so a phase or checkpoint that arrives
            // while Loader.load is true starts no save.
            if (!Loader.load)
            {
                Saver.StartAutoSave();
            }
        }
    }

    /// <summary>The one-time build: the empty game that waits behind the start screen.</summary>
    private void Build()
    {
        // Set before the calls below, so that anything they reach can already use Instance. A
        // second scene on the same thread takes the slot over.
        _instance = this;
        // YCAll goes first, so that whatever it does to the screens cannot undo the three canvases
        // shown next.
        Travel.YCAll();
        Ui.Screens.TownCanvas.XianShi();
        Ui.Screens.FootCanvas.XianShi();
        Ui.Screens.StarCanvas.XianShi();
        Header.MapName.Text = TownView.Name;
        // The same order as on a new phase: TianQiClear first, then the weather, here 晴天, a clear
        // day.
        Scenery.TianQiClear();
        Scenery.SetWeather(TianQi.晴天);
        MapCards.MapUISet();
        Tamer.SetLevel(1, 0);
        Options.MusicLoad();
    }

    /// <summary>The main loop.</summary>
    private void Update(float seconds)
    {
        // The clock moves before Income and Encounters, so handlers that it sets off during its
        // update have finished when those two take their turn. Dialogue comes last and takes no
        // time step.
        Centre.PetsTab.Update(seconds);
        Clock.Update(seconds);
        Income.Update(seconds);
        Encounters.Update(seconds);
        Ui.Dialogue.Update();
    }
}
