using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.BattleActor;

/// <summary>A fighting pet: what it is in the middle of, how its model moves, and how it answers its clips' events.</summary>
public sealed class PetEvent : Fighter
{
    /// <summary>The <see cref="x"/> of an action that a fall or a forced switch has ended.</summary>
    public const int CutOff = -1;

    private const int SkillSlots = 3;

    /// <summary>
    /// From home to the opponent, which is also the way covered in a second at speed 1. The enemy runs it backwards.
    /// </summary>
    private static readonly Vector3 Stride = new(160, 240, 0);

    private readonly Battles battle;

    /// <summary>An attacker is waiting for the end of its flinch. A flinch from a trap keeps nobody waiting.</summary>
    private bool struck;

    public PetEvent(Battles battle, BattleSide side, int slot, Model model)
    {
        (this.battle, Side, Slot, Model) = (battle, side, slot, model);
        model.Tag = side.IsPlayer ? "Player" : "Enemy";
        model.Attach(this);
        model.Animator.Fired += OnClipEvent;
        GodSG();
    }

    public BattleSide Side { get; }

    /// <summary>Its team slot, which it keeps wherever it stands.</summary>
    public int Slot { get; }

    public Model Model { get; }

    /// <summary>The owned pet that it is; none for an enemy.</summary>
    public PetUI? Owned { get; init; }

    /// <summary>An enemy's quality.</summary>
    public PetUI.Quality Quality { get; init; }

    /// <summary>An enemy's script, which turns as it is used.</summary>
    public List<int> Ai { get; init; } = [];

    /// <summary>Its battle position: 0 for the active pet, 1 or 2 for a standby.</summary>
    public int Position => Array.IndexOf(Side.number, Slot);

    public bool IsActive => Side.number[0] == Slot;

    /// <summary>The other side's active pet.</summary>
    public PetEvent Opponent => Side.Other.Active;

    /// <summary>The clip that it plays; see <see cref="PetClip"/>.</summary>
    public int Animation
    {
        get => Model.Animator.Animation;
        set => Model.Animator.Animation = value;
    }

    /// <summary>It is running up to its opponent.</summary>
    public bool att { get; private set; }

    /// <summary>It is running home.</summary>
    public bool back { get; private set; }

    /// <summary>It has acted this round, or may not.</summary>
    public bool Ting { get; set; }

    /// <summary>It is imprisoned this round.</summary>
    public bool JinGu { get; set; }

    /// <summary>It acts first this round.</summary>
    public bool xianshou { get; set; }

    /// <summary>It has been caught.</summary>
    public bool BuZhuo { get; set; }

    /// <summary>The struggles that it has won against the present capture.</summary>
    public int jump { get; set; }

    /// <summary>Rounds before each skill can be used again.</summary>
    public int[] CD { get; } = new int[SkillSlots];

    /// <summary>Percent of attack that each skill has gained by being used.</summary>
    public int[] SkillAdd { get; } = new int[SkillSlots];

    /// <summary>Turns for which its continuing skill still runs.</summary>
    public int Number { get; set; }

    /// <summary>The skill of its present or last action; none until it has acted.</summary>
    public Skill? skill { get; set; }

    /// <summary>The clip of that skill.</summary>
    public int skillvalue { get; set; }

    /// <summary>The strikes that the action began with.</summary>
    public int attvalue { get; set; }

    /// <summary>The strikes left, or <see cref="CutOff"/>.</summary>
    public int x { get; set; }

    /// <summary>The damage of one strike, before critical hits, spread and weather.</summary>
    public int damage { get; set; }

    /// <summary>The heal of one strike.</summary>
    public int reply { get; set; }

    /// <summary>The action's strikes cannot miss.</summary>
    public bool Must { get; set; }

    /// <summary>Added to the chance of the skill's status effect.</summary>
    public int BuffMust { get; set; }

    /// <summary>A bonus strike is due at the action's end.</summary>
    public bool allattadd { get; set; }

    /// <summary>Mid-clip strikes still count.</summary>
    public bool attover { get; set; }

    /// <summary>The strike to come is an extra attack.</summary>
    public bool AddAtt { get; set; }

    /// <summary>The action is an extra attack, and so has no side effects.</summary>
    public bool setbuff { get; set; }

    /// <summary>By opposing battle position: the action has landed a hit there.</summary>
    public bool[] mingzhong { get; } = new bool[BattleSide.Size];

    /// <summary>Its fall has been played to the end.</summary>
    public bool LiesStill { get; private set; }

    /// <summary>It runs, strikes or flinches, and will hand over when it is done.</summary>
    public bool IsBusy => !die && Animation != PetClip.Idle;

    /// <summary>The active pet has left its place.</summary>
    public bool IsAway => Advance > 0.1f;

    /// <summary>Its model's scale where it now stands.</summary>
    public float FullScale => pet.Size * (IsActive ? 1 : Stance.StandbyScale);

    private float Heading => Side.IsPlayer ? 1 : -1;

    private float Advance => Model.Position.X * Heading;

    /// <summary>
    /// Puts the model at rest in the place of its battle position. A pet that leaves the field ends what it was doing.
    /// </summary>
    public void TakePlace()
    {
        Side.Places[Position].Receive(this);
        (IsActive ? Stance.Home(Side) : Stance.Standby).ApplyTo(Model);
        Model.Scale = FullScale;
        (att, back, Number) = (false, false, 0);
        if (Animation == PetClip.Run)
        {
            Animation = PetClip.Idle;
        }
    }

    public void Float(string text, float speed = 1, int size = 70) => Side.Places[Position].Float(text, speed, size);

    /// <summary>Starts the prepared action's clip, after a run-up or where it stands.</summary>
    public void Begin(bool runUp) => (Ting, att, Animation) = (true, runUp, runUp ? PetClip.Run : skillvalue);

    /// <summary>Sends it home; its arrival hands the turn over.</summary>
    public void BackAnimator()
    {
        if (die)
        {
            return;
        }

        (back, Animation) = (true, PetClip.Run);
        if (IsAway)
        {
            Model.Euler = Stance.Home(Side.Other).Euler;
        }
    }

    /// <summary>Takes its opponent's strike, with a flinch or without, and then lets the opponent go on.</summary>
    public void Answer(bool flinch)
    {
        struck = true;
        if (flinch)
        {
            Animation = PetClip.Hurt;
        }
        else
        {
            OverDamage();
        }
    }

    /// <summary>Falls at once, past every rule that saves a pet.</summary>
    public void Fall() => (HpNow, die, Animation) = (0, true, PetClip.Die);

    public override void Update(float seconds)
    {
        if (die || !(att || back))
        {
            return;
        }

        var step = Stride * (Heading * seconds * battle.Speed.speed);
        if (att)
        {
            RunUp(skill!.XianSshou ? 2 * step : step);
        }
        else
        {
            RunHome(step);
        }
    }

    private void RunUp(Vector3 step)
    {
        Model.LocalPosition += step;
        if (Advance - Stride.X > 0.1f)
        {
            Model.LocalPosition = (Stride * Heading) with { Z = Side.IsPlayer ? -250 : -100 };
            (att, Animation) = (false, skillvalue);
        }
    }

    private void RunHome(Vector3 step)
    {
        Model.LocalPosition -= step;
        if (!IsAway)
        {
            Stance.Home(Side).ApplyTo(Model);
            (back, Animation) = (false, PetClip.Idle);
            battle.Turns.HandOver(returned: this);
        }
    }

    private void OnClipEvent(ClipEvent due)
    {
        switch (due.Name)
        {
            case PetClip.OverAtt:
                battle.Strikes.OverAtt(this);
                break;
            case PetClip.MidAtt:
                battle.Strikes.MidAtt(this);
                break;
            case PetClip.OverDamage:
                OverDamage();
                break;
            case PetClip.OverJump:
                battle.Capture.OverJump(this);
                break;
            case PetClip.OverDie:
                OverDie();
                break;
        }
    }

    /// <summary>The end of a flinch: the attacker strikes again or goes home.</summary>
    private void OverDamage()
    {
        var attacker = Opponent;
        if (struck && attacker.x >= 1)
        {
            attacker.Animation = attacker.skillvalue;
        }
        else if (struck)
        {
            Array.Clear(attacker.mingzhong);
            attacker.BackAnimator();
        }

        (struck, Animation) = (false, PetClip.Idle);
        battle.Turns.HandOver();
    }

    /// <summary>The end of a fall. Only an active pet's holds the battle up.</summary>
    private void OverDie()
    {
        LiesStill = true;
        if (IsActive)
        {
            (Ting, x, Opponent.x) = (false, CutOff, CutOff);
            battle.Turns.HandOver();
        }
    }
}
