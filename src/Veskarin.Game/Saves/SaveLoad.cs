using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.World;

namespace Veskarin.Game.Saves;

/// <summary>The root of a save file.</summary>
public sealed class SL
{
    public SaveLoad? saveLoads { get; set; }
}

/// <summary>A whole game. The members are written under these names and in this order; pets are named by save number.</summary>
public sealed class SaveLoad
{
    /// <summary>The <see cref="BanBen"/> of every file written.</summary>
    public const int Version = 48;

    /// <summary>By code: it has been redeemed.</summary>
    public List<bool> DuiHuanSave { get; set; } = [];

    public List<TaskSave> TaskSaves { get; set; } = [];

    /// <summary>The owned pets. A pet's position here is its save number.</summary>
    public List<PetSave> petSaves { get; set; } = [];

    /// <summary>The team presets.</summary>
    public List<TeamSave> teamSaves { get; set; } = [];

    public List<ClubSaveLoad> clubSaves { get; set; } = [];

    /// <summary>By reward pack: its two rolls.</summary>
    public List<DropDiaoLuo> dropDiaoLuos { get; set; } = [];

    /// <summary>By species: it has been obtained.</summary>
    public List<bool> HouQuLists { get; set; } = [];

    public int Year { get; set; }

    /// <summary>0 is January.</summary>
    public int Month { get; set; }

    public int Day { get; set; }

    /// <summary>The study skill "observation eye".</summary>
    public bool QiangXiaoDongChaZhiYan { get; set; }

    /// <summary>The study skill "insight eye".</summary>
    public bool DongChaZhiYan { get; set; }

    /// <summary>The study skill "pet knowledge".</summary>
    public bool ChongWuXueShi { get; set; }

    /// <summary>The active team's three slots.</summary>
    public List<int> Pets { get; set; } = [];

    /// <summary>The reserve pets.</summary>
    public List<PetSave> PetZooPet { get; set; } = [];

    /// <summary>The soul counts.</summary>
    public List<int> Huns { get; set; } = [];

    /// <summary>By map: its card is shown.</summary>
    public List<bool> Maps { get; set; } = [];

    /// <summary>Seconds left of the heal-all cool-down.</summary>
    public float remedytime { get; set; }

    /// <summary>The pet experience purse.</summary>
    public int Exp { get; set; }

    /// <summary>The tamer's experience.</summary>
    public int PlayerExp { get; set; }

    /// <summary>World power.</summary>
    public int GodExp { get; set; }

    /// <summary>The tamer's level.</summary>
    public int level { get; set; }

    /// <summary>The battle speed.</summary>
    public int speed { get; set; }

    /// <summary>By reward pack: it can be claimed.</summary>
    public List<bool> GiftHave { get; set; } = [];

    public List<int> ItemValue { get; set; } = [];

    /// <summary>The three hang-up slots.</summary>
    public List<int> HangUp { get; set; } = [];

    /// <summary>The gene counts.</summary>
    public List<int> DNA { get; set; } = [];

    /// <summary>The genes' pity counters.</summary>
    public List<int> DNAdibaos { get; set; } = [];

    /// <summary>The format's version.</summary>
    public int BanBen { get; set; }

    /// <summary>The phase of the day.</summary>
    public int ShiJian { get; set; }

    /// <summary>Seconds into that phase.</summary>
    public float shijiantime { get; set; }

    /// <summary>The gene lab is built.</summary>
    public bool JiYinGongCheng { get; set; }

    /// <summary>The evolution lab is built.</summary>
    public bool JinHuaRongHe { get; set; }

    /// <summary>The weather of the first eleven maps.</summary>
    public List<int> tianqi { get; set; } = [];

    public string Week { get; set; } = "";

    /// <summary>This and the next three are the <see cref="PityCounters"/>.</summary>
    public int fiveDiaoLuo { get; set; }

    public int morefiveDiaoLuo { get; set; }

    public int gongmingDiaoLuo { get; set; }

    public int dnaDiaoLuo { get; set; }

    public List<int> GodsLevel { get; set; } = [];

    /// <summary>Rift victories counted towards the next boss.</summary>
    public int liexiBoss { get; set; }

    /// <summary>Beaten bosses counted towards the next king.</summary>
    public int liexiKing { get; set; }

    /// <summary>The era.</summary>
    public int worldtime { get; set; }

    /// <summary>The rift contribution.</summary>
    public int liexigongxian { get; set; }

    /// <summary>By quartermaster row: it has been claimed.</summary>
    public List<bool> LXJiangLi { get; set; } = [];
}
