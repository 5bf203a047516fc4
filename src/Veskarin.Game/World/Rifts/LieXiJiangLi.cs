using Veskarin.Game.Core;

namespace Veskarin.Game.World;

/// <summary>One reward of the quartermaster.</summary>
public sealed class LieXiJiangLi(QuartermasterRow row)
{
    /// <summary>What it pays, as a <see cref="QuartermasterCode"/>.</summary>
    public int item { get; set; }

    public QuartermasterCode Code => new(item);

    /// <summary>The same reward without its colour and god mark.</summary>
    public RewardCode Reward => RewardCode.Of(Code.Kind, Code.Index);

    /// <summary>The amount of an experience or item reward.</summary>
    public int value => row.value;

    /// <summary>The god mark of a plain pet reward.</summary>
    public int god => row.god;

    /// <summary>The contribution needed.</summary>
    public int gongxian => row.gongxian;

    /// <summary>Claimed this month.</summary>
    public bool huoqu { get; set; }
}
