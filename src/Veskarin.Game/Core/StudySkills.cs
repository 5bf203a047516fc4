namespace Veskarin.Game.Core;

/// <summary>The five study skills; each is learned once and for good.</summary>
public sealed class StudySkills
{
    /// <summary>Insight eye: a battle shows the enemies' qualities.</summary>
    public bool DongChaZhiYan { get; set; }

    /// <summary>Observation eye: wild teams' cards show their quality and god mark.</summary>
    public bool MaxDongChaZhiYan { get; set; }

    /// <summary>Pet knowledge: the details screen shows the growth type.</summary>
    public bool ChongWuXueShi { get; set; }

    /// <summary>The gene lab is built.</summary>
    public bool JiYinGongCheng { get; set; }

    /// <summary>The evolution lab is built.</summary>
    public bool JingHuaRongHe { get; set; }
}
