using Veskarin.Game.Battle;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>Pays a victory inside a dungeon, where there are packs and catches but no loot and no experience.</summary>
public sealed class DungeonVictory(DialogueBox dialogue, Dungeons dungeons, Loot loot, PetGains pets, Checkpoints checkpoints)
{
    private const string Won = "战斗胜利\n";

    public void Win(Victory victory)
    {
        var (enemies, prize) = (victory.Team, loot.Pack(dungeons.Dungeon.LiBao));

        // A dungeon whose prize is claimed cannot be farmed for pets or intimacy until it resets.
        var outcome = prize is { HuoQu: false }
            ? ""
            : string.Concat(Enumerable.Range(0, EnemyTeam.Slots).Select(slot => pets.Settle(victory, slot)));
        var packLine = enemies.LiBao >= 1 && loot.Pack(enemies.LiBao) is { } pack ? loot.Claim(pack, enemies.LiBaoMore) : "";

        List<Page> pages = [];
        if (dungeons.IsStageCleared)
        {
            pages = Dungeons.Pages(dungeons.Stage.DuiHuaRen, dungeons.Stage.DuiHua);
            dungeons.Proceed();
        }
        else
        {
            outcome += Won;
        }

        if (dungeons.IsComplete)
        {
            // A card without a pack of its own has a multiplier of 0.
            packLine = "恭喜你成功通关副本" + (prize is null ? "" : loot.Claim(prize, Math.Max(1, enemies.LiBaoMore)));
            checkpoints.Reach();
        }

        pages.AddRange(new[] { outcome, packLine }.Where(text => text != "").Select(Story.Notice));
        dialogue.Converse(pages.Count > 0 ? pages : [Story.Notice(Won)]);
    }
}
