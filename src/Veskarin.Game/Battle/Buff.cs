using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Veskarin.Game.Core;

namespace Veskarin.Game.Battle;

/// <summary>One status effect on one pet.</summary>
public sealed class Buff
{
    public const int Permanent = -1;

    public Buff(BuffRace buffrace, int att, int rount) => Set(buffrace, att, rount, dob: false);

    /// <summary>The effect's record.</summary>
    public BuffRace buffRace { get; private set; }

    public string buffname => buffRace.BuffName;

    public Buffrace Kind => buffRace.Buffraces;

    /// <summary>The round ends that it still survives; below 0 it never runs out.</summary>
    public int Rount { get; set; }

    /// <summary>Its strength.</summary>
    public int Value { get; private set; }

    /// <summary>Its flat adjustment of the damage that the carrier takes.</summary>
    public int AddValue { get; private set; }

    /// <summary>Hits on the carrier left; it ends when this steps from 1 to 0.</summary>
    public int DamageNumber { get; set; }

    /// <summary>Attacks by the carrier left; it ends when this steps from 1 to 0.</summary>
    public int AttNumber { get; set; }

    public string Sprite => buffRace.Tubiao is "" ? "BUFFImage/None" : buffRace.Tubiao;

    public string Explanation
    {
        get
        {
            object[] numbers = Kind == Buffrace.格挡
                ? [AttNumber < 0 ? DamageNumber : Math.Min(AttNumber, DamageNumber)]
                : [Value, Math.Abs(AddValue)];
            var text = string.Format(CultureInfo.InvariantCulture, $"{buffname}\n{buffRace.MiaoShu}", numbers);
            return Rount < 0 ? text : $"{text}\n剩余：{Rount}回合";
        }
    }

    /// <summary>Fills it afresh.</summary>
    /// <param name="att">The attack of whoever applies it.</param>
    /// <param name="dob">Doubles its strength.</param>
    [MemberNotNull(nameof(buffRace))]
    public void Set(BuffRace buffrace, int att, int rount, bool dob)
    {
        (buffRace, Rount, DamageNumber, AttNumber) = (buffrace, rount, buffrace.DamageNumber, buffrace.AttNumber);
        Value = Percentages.Rounded(buffrace.GongJiLi, att) * (dob ? 2 : 1);
        AddValue = Percentages.Rounded(buffrace.ADD, att);
    }
}
