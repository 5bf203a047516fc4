/*
 * Walks the content tables and reports, at the place of the row concerned, each sprite that is
 * missing and each species whose model does not build. Run derives a path from a row's field or id
 * and hands it to Sprite, which asks either IsPortrait or the disk. Without models the sculpting
 * is left out, but the sprite checks still run.
 */
using Veskarin.Desktop.Creatures.Modelling;
using Veskarin.Desktop.Creatures.Recipes;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Check;

/// <summary>Every model and sprite that a row names, or that its id implies, is there, and every model builds.</summary>
/// <param name="models">Whether to build the models, or only to look for the sprites.</param>
internal sealed class ArtPass(Content content, Assets assets, bool models)
{
    public void Run()
    {
        var book = RecipeBook.Of(assets);
        foreach (var (pet, at) in content.Pets)
        {
            // Without models the fault stays null, so the requirement below holds for the row.
            var fault = models ? ModelFault(book, pet.EnglishName) : null;
            at.Require(fault is null, nameof(pet.EnglishName), $"models/{pet.EnglishName}.json: {fault}");
            Sprite(at, nameof(pet.RaceText), PetSprites.Race(pet.race));
        }

        foreach (var (skill, at) in content.Skills)
        {
            Sprite(at, nameof(skill.SkillRace), PetSprites.SkillRace(skill.Race));
        }

        foreach (var (god, at) in content.Gods)
        {
            Sprite(at, nameof(god.ID), PetSprites.GodMark(god.ID) ?? PetSprites.Blank);
        }

        foreach (var (buff, at) in content.Buffs)
        {
            // An effect that names no icon is checked against the shared BUFFImage/None.
            Sprite(at, nameof(buff.Tubiao), buff.Tubiao == "" ? "BUFFImage/None" : buff.Tubiao);
        }

        foreach (var (gene, at) in content.Genes)
        {
            Sprite(at, nameof(gene.ID), Icons.Gene(gene.ID));
        }

        foreach (var (item, at) in content.Items)
        {
            Sprite(at, nameof(item.ID), Icons.Item(item.ID));
        }

        foreach (var (map, at) in content.WorldMaps.Concat(content.Rifts))
        {
            Sprite(at, nameof(map.MapImage), "Map/" + map.MapImage);
            // A map may leave its battle background empty; only a named one has to exist.
            if (map.FightImage != "")
            {
                Sprite(at, nameof(map.FightImage), "BattleBackground/" + map.FightImage);
            }

            foreach (var key in MapPass.NpcsOf(map))
            {
                Sprite(at, nameof(map.NPCS), "NPC/" + key);
            }
        }

        foreach (var (team, at) in content.RiftTeams)
        {
            Sprite(at, nameof(team.TeamImage), team.TeamImage);
        }

        // Flattens dungeons to stages and stages to teams, with each step passing on the nested
        // place, so that a fault points at the team itself.
        var stages = content.Dungeons.SelectMany(dungeon => dungeon.At.Each(dungeon.Row.JieDuans));
        foreach (var (card, at) in stages.SelectMany(stage => stage.At.Each(stage.Item.FuBenTeams)))
        {
            Sprite(at, nameof(card.TeamImage), card.TeamImage);
        }
    }

    /// <summary>
    /// Paths under PetSprites.Folder are not looked up as files: they pass only if they match a
    /// portrait that some pet row yields.
    /// </summary>
    private void Sprite(Place at, string field, string path) => at.Require(
        path.StartsWith(PetSprites.Folder, StringComparison.Ordinal) ? IsPortrait(path) : File.Exists(assets.SpriteFile(path)),
        field,
        $"the sprite \"{path}\" is missing");

    /// <summary>
    /// Returns null for a model that builds, or else the recipe's complaint. Only RecipeException
    /// is turned into text; another exception ends the whole pass.
    /// </summary>
    private static string? ModelFault(RecipeBook book, string species)
    {
        try
        {
            var recipe = book.Read(species);
            // The mesh below is sculpted with rare false, so the rare palette is built separately
            // to bring out its faults too.
            _ = new Palette(recipe.Rare);
            _ = CreatureMesh.Build(Sculptor.Sculpt(book, recipe, rare: false), Fineness.Small);
            return null;
        }
        catch (RecipeException fault)
        {
            return fault.Message;
        }
    }

    /// <summary>
    /// Accepts the blank picture, or the portrait of a row in either form, with or without its
    /// Light.
    /// </summary>
    private bool IsPortrait(string path) => path == PetSprites.Blank || content.Pets.Rows.Exists(pet =>
        path == PetSprites.Portrait(pet) || path == PetSprites.Portrait(pet, pet.Light));
}
