namespace Veskarin.Game.Core;

/// <summary>The kind of a status effect.</summary>
public enum Buffrace
{
    None,

    /// <summary>Dodge.</summary>
    闪避,

    /// <summary>Undying: the carrier cannot fall below 1 HP.</summary>
    不死,

    /// <summary>Barrier: absorbs whole hits.</summary>
    屏障,

    /// <summary>Block.</summary>
    格挡,

    /// <summary>Loss of control: the carrier's action becomes a skip.</summary>
    失控,

    /// <summary>Stun: a chosen skill becomes a skip.</summary>
    眩晕,

    /// <summary>Imprisonment: the carrier cannot be switched out.</summary>
    禁锢,

    /// <summary>Blindness: a lower hit chance.</summary>
    致盲,

    /// <summary>Burning: damage at round end.</summary>
    燃烧,

    /// <summary>Bleeding: damage at round end.</summary>
    流血,

    /// <summary>Poison: damage at round end.</summary>
    中毒,

    /// <summary>An extra attack when the effect runs out.</summary>
    额外攻击,

    /// <summary>Reflects damage.</summary>
    反弹伤害,

    /// <summary>Life steal.</summary>
    吸血,

    /// <summary>Whoever hits the carrier steals life.</summary>
    攻击者吸血,

    /// <summary>Raised maximum HP.</summary>
    生命提高,

    /// <summary>A burst at round end.</summary>
    BooM,

    /// <summary>Regeneration.</summary>
    回血,

    /// <summary>Doom: the carrier falls when it runs out.</summary>
    必死,

    /// <summary>Sure hit.</summary>
    必中,

    /// <summary>Continuous loss of HP.</summary>
    持续掉血,

    /// <summary>Trap: hurts the pet that is switched in.</summary>
    陷阱,

    /// <summary>Slow.</summary>
    减速,

    /// <summary>An extra effect at round end.</summary>
    额外,

    /// <summary>Hits on the carrier give no life steal.</summary>
    NoSuck,

    /// <summary>Poisoned blood: life stolen from the carrier turns into damage.</summary>
    毒血,

    /// <summary>Damage to the opponents at round end.</summary>
    对敌伤害,

    /// <summary>Immunity to the attacks of one race.</summary>
    免疫,

    /// <summary>Shield wall: protects the standby pets.</summary>
    盾墙,

    /// <summary>Protection against loss of control.</summary>
    免疫失控,

    /// <summary>Healing when hit.</summary>
    受伤回复,

    /// <summary>Armour break.</summary>
    破甲,
}

/// <summary>Who receives a skill's status effect.</summary>
public enum BuffTar
{
    None,

    /// <summary>The user.</summary>
    Self,

    /// <summary>Every pet of the user's side.</summary>
    UsAll,

    /// <summary>The opposing active pet.</summary>
    Enemy,

    /// <summary>Every opposing pet.</summary>
    EnemyAll,

    /// <summary>The opposing pets that the action hit.</summary>
    AttTar,
}

/// <summary>Harmfulness: decides what purifying removes, and whether a second application stacks or renews.</summary>
public enum YouHai
{
    /// <summary>Harmful.</summary>
    YouHai,

    /// <summary>Harmless.</summary>
    WuHai,

    /// <summary>Neither.</summary>
    None,

    /// <summary>Harmful and stacking.</summary>
    DieJiaYouHai,

    /// <summary>Harmless and stacking.</summary>
    DieJiaWuHai,
}
