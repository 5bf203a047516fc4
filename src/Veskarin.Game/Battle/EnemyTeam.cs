using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Battle;

public enum TeamType { Ordinary, RiftBoss, RiftKing }

/// <summary>An opposing team of up to three pets, and its card on the field. The arrays are by team slot.</summary>
public sealed class EnemyTeam : Node
{
    public const int Slots = 3;
    public const int NoPack = -1;
    public const float Height = 340;

    private readonly EnemyTeams owner;
    private readonly Image godMark;
    private readonly List<int>[] buffidLists = [[], [], []];

    /// <summary>The growth vector of the slot filled last, which a slot without a growth type inherits.</summary>
    private GrowthVector Grow;

    internal EnemyTeam(EnemyTeams owner) : base("EnemyTeam")
    {
        this.owner = owner;
        this.With(
            Frame = new Image("Frame", Theme.Frame) { Controls.Wash(rim: 9) }.Pin(Align.Bottom, 0, 44, 0, 116),
            PetsImage = new Button("PetImage", () => FightButton!.OnTap?.Invoke()).Pin(Align.Bottom, 0, 140, 196, 196),
            godMark = new Image("God").Pin(Align.BottomLeft, 0, 140, 60, 60),
            PetsText = new Label("PetText", Theme.Caption).Pin(Align.Bottom, 0, 94, 0, 46),
            FightButton = Controls.Main("Fight", "战斗").Pin(Align.Bottom, 0, 2, 156, 88));
    }

    /// <summary>The plate that the lead pet stands on, in its quality's colour for those who can see it.</summary>
    public Image Frame { get; }

    public TextButton FightButton { get; }

    /// <summary>The card's picture. A tap on it is a tap on the button.</summary>
    public Image PetsImage { get; }

    /// <summary>The card's label.</summary>
    public Label PetsText { get; }

    /// <summary>The catalog's own species records; null for an empty slot.</summary>
    public Pet?[] Pets { get; } = new Pet?[Slots];

    public Pet.GrowUp[] GrowUps { get; } = new Pet.GrowUp[Slots];

    public int[] Level { get; } = new int[Slots];

    /// <summary>The qualities, 0 to 5.</summary>
    public int[] Pinzhi { get; } = new int[Slots];

    public int[] Hp { get; } = new int[Slots];

    public int[] Att { get; } = new int[Slots];

    public int[] Speed { get; } = new int[Slots];

    /// <summary>The pet has the rare colour.</summary>
    public bool[] Light { get; } = new bool[Slots];

    /// <summary>The folder prefix of a scripted pet's model, such as "NoHave/".</summary>
    public string[] FangZuoBi { get; } = ["", "", ""];

    /// <summary>A wild team: it may have rare colours, and beating it pays souls and genes.</summary>
    public bool DiaoLuo { get; private set; }

    /// <summary>The reward pack that beating it pays, or <see cref="NoPack"/>.</summary>
    public int LiBao { get; private set; } = NoPack;

    /// <summary>The multiplier of that pack's amounts.</summary>
    public int LiBaoMore { get; private set; }

    /// <summary>The god mark that a pet caught from it in a rift receives; 0 for none.</summary>
    public int God { get; set; }

    public TeamType TeamType { get; set; }

    /// <summary>Binds the card's button to <see cref="Fight"/>.</summary>
    public void Sta() => FightButton.OnTap = Fight;

    internal void SetWidth(float width) =>
        (Size, Frame.Size, PetsText.Size) = (new(width, Height), Frame.Size with { X = width }, PetsText.Size with { X = width - 16 });

    public void Dress(string label, string sprite) => (PetsText.Text, PetsImage.Sprite) = (label, sprite);

    /// <summary>
    /// Rolls a wild team for the present region, weather and day phase. Where nothing lives, the card removes itself.
    /// </summary>
    public void SG(Map map, bool diaoluo)
    {
        Sta();
        (DiaoLuo, LiBao) = (diaoluo, NoPack);
        var (place, clock) = (owner.Place, owner.Clock);
        var candidates = map.PetWights.FindAll(entry => entry.Appears(place.QuYu, (int)clock.tianQi, (int)clock.shiJian));
        if (candidates.Count == 0)
        {
            owner.Ui.Dialogue.Say("该区域还没有宠物刷新，敬请期待呦");
            Destroy();
            return;
        }

        for (var slot = 0; slot < Slots; slot++)
        {
            RollPet(slot, map, candidates);
        }

        if (place.liexi)
        {
            for (var slot = 0; slot < Slots; slot++)
            {
                buffidLists[slot] = BuffLists();
            }

            God = owner.Random.Range(0, 20) < 1 ? place.RiftGod : 0;
        }

        Dress(Pets[0]!.name, PetSprites.Portrait(Pets[0]!, Light[0]));
        if (owner.Studies.MaxDongChaZhiYan)
        {
            Frame.Color = Qualities.Color(Pinzhi[0]);
            godMark.Sprite = PetSprites.GodMark(God);
        }
    }

    /// <summary>
    /// Fills a slot with a scripted pet. It clears the reward pack, so <see cref="SetLiBao"/> comes after the last call.
    /// </summary>
    public void Set(int number, int id, int level, int pinzhi, Pet.GrowUp growUp, bool light, string fangzuobi)
    {
        (DiaoLuo, LiBao) = (false, NoPack);
        var species = owner.Catalog.PetList[id];
        (Light[number], FangZuoBi[number]) = (species.Light && light, fangzuobi);
        Fill(number, species, level, pinzhi, growUp, wild: false);
    }

    /// <summary>Sets the permanent effects that a slot's pet starts the battle with.</summary>
    public void SetBuff(int id, List<int> buffidList)
    {
        if (id is >= 0 and < Slots)
        {
            buffidLists[id] = buffidList;
        }
    }

    public IReadOnlyList<int> BuffsOf(int slot) => buffidLists[slot];

    /// <summary>Sets the reward pack and its multiplier.</summary>
    public void SetLiBao(int i, int more) => (LiBao, LiBaoMore) = (i, more);

    /// <summary>One or two of the present rift's effects.</summary>
    public List<int> BuffLists()
    {
        List<int> kept = [.. owner.Place.InMap?.BuffIdList ?? []];
        for (var keep = owner.Random.Range(1, 3); kept.Count > keep;)
        {
            kept.RemoveAt(owner.Random.Range(0, kept.Count));
        }

        return kept;
    }

    public void Fight()
    {
        if (!owner.Team.LeadIsReady)
        {
            owner.Ui.Toasts.TIP("首个出战宠物未上阵或已死亡，请更换首位出战宠物");
            return;
        }

        owner.ToFight(this);
    }

    private void RollPet(int slot, Map map, List<PetWight> candidates)
    {
        var (random, team) = (owner.Random, owner.Team);
        var (id, rare) = WildRolls.Encounter(candidates, random);
        var species = owner.Catalog.PetList[id];
        var level = random.Range(map.MinLevel, map.MaxLevel);
        var growth = random.Pick(species.growUp);
        Light[slot] = species.Light && DiaoLuo && random.Range(0, 50) < team.MoreLight + 1;
        var quality = WildRolls.Quality(rare, team.MoreEpic, team.MoreImmortality, team.MoreLegend, random);
        Fill(slot, species, level, quality, growth, wild: true);
    }

    private void Fill(int slot, Pet species, int level, int quality, Pet.GrowUp growth, bool wild)
    {
        (Pets[slot], Level[slot], Pinzhi[slot], GrowUps[slot]) = (species, level, quality, growth);
        Grow = growth == Pet.GrowUp.None ? Grow : EnemyStats.Growth(growth, wild);
        (Hp[slot], Att[slot], Speed[slot]) = EnemyStats.Of(species, level, quality, Grow);
    }
}
