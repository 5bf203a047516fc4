using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Battle;

/// <summary>
/// The battle machine: the state of the running battle and the parts that work on it, which all reach each other
/// through here. A round goes from <see cref="Buttons"/> through <see cref="Turns"/> to <see cref="RoundEnd"/>.
/// </summary>
public sealed class Battles
{
    private readonly Whereabouts place;
    private readonly BattleSetUp setUp;

    public Battles(
        GameUi ui, Catalog catalog, PlayerEnterTeam team, Whereabouts place, WorldClock clock, StudySkills studies, GameDate date)
    {
        (Ui, Catalog, this.place) = (ui, catalog, place);
        Buttons = new ActionButtons(this);
        Speed = new BattleSpeed(this);
        View = new BattleView(this, studies, clock, place);
        (Player, Enemy) = BattleSide.Opposed(View.Player, View.Enemy);
        setUp = new BattleSetUp(this, team, date);
        Turns = new Turns(this);
        Hp = new HitPoints(this);
        Stats = new LiveStats(this);
        Switching = new Switching(this);
        RoundEnd = new RoundEnd(this);
        Choice = new EnemyChoice(this);
        Actions = new Preparation(this);
        Strikes = new Strikes(this);
        Capture = new Capture(this);
    }

    /// <summary>Raised once when the enemy side is beaten, after the battle has been left.</summary>
    public event Action<Victory>? Won;

    /// <summary>The team being fought; none outside a battle.</summary>
    public EnemyTeam? EnemyEnterTeam { get; private set; }

    public bool IsRunning => EnemyEnterTeam is not null;

    public BattleSide Player { get; }

    public BattleSide Enemy { get; }

    /// <summary>The player's fighters by team slot.</summary>
    public IReadOnlyList<PetEvent?> PlayerPetEvent => Player.PetEvents;

    /// <summary>The enemy's fighters by team slot.</summary>
    public IReadOnlyList<PetEvent?> EnemyPetEvent => Enemy.PetEvents;

    public BattleWeather Weather { get; } = new();

    /// <summary>The number of the round, from 1.</summary>
    public int RoundText { get; set; }

    /// <summary>The turn lock: while it is set, the player has nothing to choose.</summary>
    public bool JeiDuan { get; set; }

    public BattleView View { get; }
    public ActionButtons Buttons { get; }
    public BattleSpeed Speed { get; }
    public Turns Turns { get; }
    public HitPoints Hp { get; }
    public LiveStats Stats { get; }
    public Switching Switching { get; }
    public RoundEnd RoundEnd { get; }
    public EnemyChoice Choice { get; }
    public Preparation Actions { get; }
    public Strikes Strikes { get; }
    public Capture Capture { get; }

    /// <summary>The pets of both sides, slot by slot, the player's first.</summary>
    public IEnumerable<PetEvent> Fighters
    {
        get
        {
            for (var slot = 0; slot < BattleSide.Size; slot++)
            {
                if (PlayerPetEvent[slot] is { } ally)
                {
                    yield return ally;
                }

                if (EnemyPetEvent[slot] is { } enemy)
                {
                    yield return enemy;
                }
            }
        }
    }

    internal GameUi Ui { get; }

    internal Catalog Catalog { get; }

    internal GameRandom Random => Ui.Scene.Stage.Platform.Random;

    /// <summary>Chooses the background of the battles to come; an empty name keeps the present one.</summary>
    public void SetBackground(string fightImage)
    {
        if (fightImage != "")
        {
            View.Background.Sprite = "BattleBackground/" + fightImage;
        }
    }

    /// <summary>Starts a battle against a team, unless one is running.</summary>
    public void ToFight(EnemyTeam enemyTeam)
    {
        if (IsRunning)
        {
            return;
        }

        (EnemyEnterTeam, JeiDuan, RoundText, place.xiuxi) = (enemyTeam, true, 1, true);
        Ui.Screens.FieldCanvas.YinCang();
        Start(setUp.ToFights(enemyTeam));
    }

    /// <summary>Leaves the battle: won, lost or fled. There is no fleeing while a round is being played.</summary>
    public void BattleOut(bool win)
    {
        if (EnemyEnterTeam is not { } enemies || (JeiDuan && !win))
        {
            return;
        }

        foreach (var pet in Fighters)
        {
            pet.Owned?.HPChange(pet.HpNow);
            pet.BuffList.Clear();
            pet.Model.Destroy();
        }

        // A dungeon's guards and a rift's bosses and kings wait for another try.
        if (win || (!place.fuben && enemies.TeamType == TeamType.Ordinary))
        {
            enemies.Destroy();
        }

        EnemyEnterTeam = null;
        Weather.Clear();
        View.Close();
        Ui.Tooltip.Hide();
        Ui.Screens.FieldCanvas.XianShi();
        Ui.Scene.Stage.Platform.ReleaseUnusedAssets();
    }

    internal void Win()
    {
        var victory = new Victory(EnemyEnterTeam!, EnemyPetEvent);
        BattleOut(win: true);
        Won?.Invoke(victory);
    }

    internal void Lose()
    {
        Ui.Toasts.TIP("战斗失败，退出战斗");
        JeiDuan = false;
        BattleOut(win: false);
    }

    internal void Start(IEnumerable<Wait> steps) => Ui.Scene.Sequences.Start(steps);
}
