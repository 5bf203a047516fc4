/*
 * Puts the two dungeon entrances behind a confirmation, one of them also behind a minimum level,
 * and sets up the training fight.
 */
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.World;

/// <summary>The dungeons' entrances and the training dummy.</summary>
public sealed class PlaceActions(Story story, Dungeons dungeons)
{
    /// <summary>
    /// The ids must match the order of DuiHua.DungeonEntrances, which is indexed by dungeon id.
    /// </summary>
    private const int SecretBase = 0, LostNest = 1;
    public const int SecretBaseLevel = 25;

    /// <summary>
    /// Common runs once and Repeat hands out that one object, so all slots share the same pet.
    /// </summary>
    public static ScriptedTeam Dummies { get; } =
        new([.. Enumerable.Repeat(
            ScriptedTeam.Common(SpeciesIds.TrainingDummy, 50, PetUI.Quality.Immortality, Pet.GrowUp.HH), EnemyTeam.Slots)]);

    /// <summary>The bandits' secret base.</summary>
    public void MiMiJiDi()
    {
        // Level 25 passes and 24 does not. The notice spells the number out, so it has to change
        // together with the constant.
        if (story.TamerLevel < SecretBaseLevel)
        {
            story.Converse(Story.Notice("这里太危险了，还是等到25级之后再来吧。"));
            return;
        }

        OfferEntry("秘密基地", SecretBase);
    }

    /// <summary>The lost nest.</summary>
    public void ShiLuoChaoXue() => OfferEntry("失落的巢穴", LostNest);

    /// <summary>The training dummy.</summary>
    public void MuZhuang() => story.Challenge(
        "饱经风霜的木桩", Dummies, story.Party.Team.LeadIsReady, "冒险者，快来进行训练吧！", "冒险者，麻烦您训练的时候也要认真一点呀！");

    private void OfferEntry(string name, int dungeon) =>
        story.Ask($"是否进入{name}？\n（该操作将清除野外刷新宠物）", () => dungeons.GoFuBen(dungeon));
}
