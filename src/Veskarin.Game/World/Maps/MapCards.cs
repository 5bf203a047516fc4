using Veskarin.Game.Core;

namespace Veskarin.Game.World;

/// <summary>The maps of the current world: which are known, and the weather on each.</summary>
public sealed class MapCards(Catalog catalog, TaskLog tasks, GameDate date, Whereabouts place, GameRandom random)
{
    private readonly List<MapUI> cards = [];

    public event Action<MapUI>? Tapped;

    /// <summary>The cards, by map index.</summary>
    public IReadOnlyList<MapUI> Maps => cards;

    /// <summary>The cards of a new game, of which only the first is shown.</summary>
    public void MapUISet()
    {
        cards.Clear();
        Bind();
        Reveal(MapIds.Outskirts);
    }

    public bool IsShown(int map) => cards[map].Shown;

    public void Reveal(params int[] maps) => Array.ForEach(maps, map => cards[map].Shown = true);

    public void RollWeather() => cards.ForEach(card => card.RandomTianQi());

    /// <summary>Opens the present world, once the main quest is complete.</summary>
    public void LieXiSet()
    {
        if (tasks.Main.IsComplete)
        {
            Open(GameDate.PresentWorld, Catalog.PresentMaps);
        }
    }

    /// <summary>Returns to the world of the story.</summary>
    public void OpenPastWorld() => Open(GameDate.PastWorld, Catalog.PastMaps);

    private void Open(int world, string table)
    {
        date.TimeWorld = world;
        place.liexiID = catalog.MapJsonLoad(table, date.Today) ?? place.liexiID;
        Bind();
    }

    /// <summary>Gives every map a card and a fresh weather. Which cards are shown does not change.</summary>
    private void Bind()
    {
        for (var i = 0; i < catalog.MapList.Count; i++)
        {
            if (i == cards.Count)
            {
                cards.Add(new MapUI(catalog, random, card => Tapped?.Invoke(card)));
            }

            cards[i].SG(i);
            cards[i].RandomTianQi();
        }
    }
}
