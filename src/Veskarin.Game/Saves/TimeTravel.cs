using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;
using Veskarin.Game.World;

namespace Veskarin.Game.Saves;

/// <summary>The time keeper, who leads between the world of the story and the world after it.</summary>
public sealed class TimeTravel(GameUi ui, GameDate date, OwnedPets owned, TaskLog tasks, MapCards maps)
{
    private const int PetsPerFrame = 200;

    /// <summary>Seconds. A few pets are fitted within two frames, and the era's picture would only flicker.</summary>
    private const float ShortestJourney = 1;

    /// <summary>The time keeper's button: offers the other era once the main quest is complete.</summary>
    public void TimeMan()
    {
        if (!tasks.Main.IsComplete)
        {
            ui.Dialogue.Say("你好，冒险者。", "时光老人");
        }
        else if (date.TimeWorld == GameDate.PastWorld)
        {
            Offer("是否要回到现在？", GameDate.PresentWorld);
        }
        else
        {
            Offer("你是否需要回到过去挑战以前的大师和副本？\n<color=red>（过去的时间里世界还没有众神的赐福）</color>", GameDate.PastWorld);
        }
    }

    /// <summary>
    /// Fits the pets and the maps to the era just set. The journey shows how far it has come before each batch's frame;
    /// a load goes on from where its bar stands and adds each batch's share after the frame.
    /// </summary>
    internal IEnumerable<Wait> EnterEra(bool loading)
    {
        var (pets, bar) = (owned.PetCenterList, ui.Loading.PanelSlider);
        foreach (var (index, batch) in pets.Chunk(PetsPerFrame).Index())
        {
            if (!loading)
            {
                bar.Value = (float)index * PetsPerFrame / pets.Count;
            }

            yield return Wait.Frame;
            bar.Value += loading ? (float)PetsPerFrame / pets.Count : 0;
            Array.ForEach(batch, pet => pet.UpData(true));
        }

        if (date.TimeWorld == GameDate.PresentWorld)
        {
            maps.LieXiSet();
        }
        else
        {
            maps.OpenPastWorld();
        }
    }

    private void Offer(string question, int world) => ui.queRen.Ask(question, () =>
    {
        date.TimeWorld = world;
        ui.Scene.Sequences.Start(TimeChange());
    });

    /// <summary>The journey, behind the picture of the era that it leads to.</summary>
    private IEnumerable<Wait> TimeChange()
    {
        ui.Loading.Show($"BackGround/{date.TimeWorld}");
        var (bar, stage) = (ui.Loading.PanelSlider, ui.Scene.Stage);
        var departure = stage.Time;
        foreach (var frame in EnterEra(loading: false))
        {
            yield return frame;
        }

        do
        {
            yield return Wait.Frame;
            bar.Value = Math.Max(bar.Value, (float)(stage.Time - departure) / ShortestJourney);
        }
        while (stage.Time - departure < ShortestJourney);

        ui.Loading.Hide();
    }
}
