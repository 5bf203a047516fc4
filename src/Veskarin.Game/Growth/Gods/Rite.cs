using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.Growth;

/// <summary>What each of the eighteen offerings does to one pet. It neither checks nor takes the price.</summary>
public sealed class Rite
{
    private const string NothingToStrip = "无可剥离赐福";
    private const string NothingToRetier = "无可重铸赐福";
    private const string Full = "当前赐福已满，不可增幅";

    private readonly PetUI pet;
    private readonly GameRandom random;
    private readonly Action<string> log;
    private readonly PointSlots first;
    private readonly PointSlots last;

    public Rite(PetUI pet, Catalog catalog, int altarLevel, GameRandom random, Action<string> log)
    {
        (this.pet, this.random, this.log) = (pet, random, log);
        var faith = new Faith(altarLevel, pet.IsGod, catalog.GodList.ElementAtOrDefault(pet.IsGod)?.Level ?? 0);
        first = new(pet.FirstPointId, pet.FirstPointLevel, catalog.FirstPointList, faith, random);
        last = new(pet.LastPointId, pet.LastPointLevel, catalog.LastPointList, faith, random);
    }

    private bool HasPoints => first.Count + last.Count > 0;

    /// <summary>Returns null when the offering went ahead; otherwise why it was refused, and the pet is as it was.</summary>
    public string? Perform(int offering) => offering switch
    {
        ItemIds.BlessingStone => OnBoth(Reroll),
        ItemIds.ReformEssence => OnBoth(Reform),
        ItemIds.AmplifyEssence =>
            Amplify((slots, point) => slots.Walk(point, slots == first ? TierWalk.GodPassing : TierWalk.Strict), Full),
        ItemIds.IdealScroll => OnBoth(slots => slots.RetierAll(slots == first ? TierWalk.Strict : TierWalk.ForeignPassing)),
        ItemIds.RecallScroll => Redraw(first),
        ItemIds.MirrorScroll => Redraw(last),
        ItemIds.LifeEssence => Follow(Point.GodRace.Life),
        ItemIds.LifePotion => Devote(Point.GodRace.Life, "该宠物必须虔诚的信奉生命之神才可以获得此增幅"),
        ItemIds.WarEssence => Follow(Point.GodRace.Battle),
        ItemIds.WarPotion => Devote(Point.GodRace.Battle, "该宠物必须虔诚的信奉战争之神才可以获得此增幅"),
        ItemIds.SwiftEssence => Follow(Point.GodRace.Speed),
        ItemIds.SwiftPotion => Devote(Point.GodRace.Speed, "该宠物必须虔诚的信奉迅捷之神才可以获得此增幅"),
        ItemIds.StripStone => Strip(EitherWithPoints()),
        ItemIds.FirstStripStone => Strip(first),
        ItemIds.LastStripStone => Strip(last),
        ItemIds.PreciseIdealPotion => RetierOne(EitherWithPoints()),
        ItemIds.SublimeIdealEssence =>
            HasPoints ? OnBoth(slots => slots.RetierAll(TierWalk.ForeignPassing, keepBetter: true)) : NothingToRetier,
        ItemIds.PotentAmplifyEssence => Amplify((_, point) => point.PointLevels.Count - 1, Full),
        _ => throw new ArgumentOutOfRangeException(nameof(offering), offering, "Not an offering."),
    };

    private static string? Strip(PointSlots slots)
    {
        if (slots.Count == 0)
        {
            return NothingToStrip;
        }

        slots.Strip();
        return null;
    }

    private static string? RetierOne(PointSlots slots)
    {
        if (slots.Count == 0)
        {
            return NothingToRetier;
        }

        slots.Retier(slots.AnyFilledSlot(), TierWalk.ForeignPassing);
        return null;
    }

    /// <summary>Draws a first point and its tier into the next slot. False when either draw chooses nothing.</summary>
    private bool SetFirstPoint() => first.Draw(TierWalk.ForeignPassing);

    /// <summary>The same for a last point, whose walk ends at another god's tier instead of passing it.</summary>
    private bool SetLastPoint() => last.Draw(TierWalk.Strict);

    private bool SetPoint(PointSlots slots) => slots == first ? SetFirstPoint() : SetLastPoint();

    private bool Heads() => random.Range(0, 2) == 1;

    /// <summary>The slots that have something to offer; a coin decides when both have.</summary>
    private PointSlots Either(bool firstOffers, bool lastOffers) => (firstOffers, lastOffers) switch
    {
        (true, true) => Heads() ? last : first,
        (true, false) => first,
        _ => last,
    };

    private PointSlots EitherWithPoints() => Either(first.Count > 0, last.Count > 0);

    private string? OnBoth(Action<PointSlots> change)
    {
        change(first);
        change(last);
        return null;
    }

    /// <summary>Each further point needs one more toss to come up heads.</summary>
    private void Reroll(PointSlots slots)
    {
        slots.Clear();
        for (var tries = 0; tries < PointSlots.Capacity && Heads(); tries++)
        {
            if (!SetPoint(slots))
            {
                log("错误");
            }
        }
    }

    private void Reform(PointSlots slots)
    {
        slots.Clear();
        if (Heads())
        {
            SetPoint(slots);
        }
    }

    /// <summary>From none to three points, each number as likely; a draw that fails ends the filling.</summary>
    private string? Redraw(PointSlots slots)
    {
        slots.Clear();
        var wanted = random.Between(0, PointSlots.Capacity);
        while (wanted > 0 && SetPoint(slots))
        {
            wanted--;
        }

        return null;
    }

    private string? Amplify(Func<PointSlots, Point, int> tierOf, string refusal, bool devoted = false)
    {
        var (forFirst, forLast) = (first.Pick(devoted), last.Pick(devoted));
        var slots = Either(forFirst is not null, forLast is not null);
        if ((slots == first ? forFirst : forLast) is not { } point)
        {
            return refusal;
        }

        slots.Add(point, tierOf(slots, point));
        return null;
    }

    private string? Follow(Point.GodRace god)
    {
        if (pet.IsGod != GodIds.None)
        {
            return "该宠物已经有了别的信仰";
        }

        pet.IsGod = (int)god;
        return null;
    }

    private string? Devote(Point.GodRace god, string toOthers) => pet.IsGod == (int)god
        ? Amplify((slots, point) => slots.Walk(point, TierWalk.Devotion), "不可增加专属词缀", devoted: true)
        : toOthers;
}
