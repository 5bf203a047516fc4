namespace Veskarin.Game.Roster;

/// <summary>The clubs, of which one may be the war club: the roster that dungeons are fought with.</summary>
public sealed class Clubs(PlayerEnterTeam team)
{
    private readonly List<Club> clubs = [];
    private Handle<Club> open;

    public IReadOnlyList<Club> ClubList => clubs;

    /// <summary>The club whose details are open, or were when the clubs tab was left.</summary>
    public Club? EnterClub
    {
        get => open.Value;
        set => open = value;
    }

    /// <summary>The war club.</summary>
    public Club? StarWarClub { get; internal set; }

    /// <summary>A new last club, empty.</summary>
    public Club ClubAdd()
    {
        clubs.Add(new Club(this, team));
        return clubs[^1];
    }

    public List<ClubSaveLoad> Save() => clubs.ConvertAll(club => club.Save());

    public void Load(IEnumerable<ClubSaveLoad> records, IReadOnlyList<PetUI?> PetUILists)
    {
        foreach (var record in records)
        {
            ClubAdd().Load(record, PetUILists);
        }
    }

    internal void Remove(Club club)
    {
        club.IsGone = true;
        clubs.Remove(club);
    }
}

/// <summary>Five rows of three pets, in which a pet stands at most once.</summary>
public sealed class Club : IRemovable
{
    public const int Rows = 5;

    private readonly Clubs clubs;

    internal Club(Clubs clubs, PlayerEnterTeam team)
    {
        this.clubs = clubs;
        ClubTeams = [.. Enumerable.Range(0, Rows).Select(_ => new ClubTeam(this, team))];
    }

    public bool IsGone { get; internal set; }

    public IReadOnlyList<ClubTeam> ClubTeams { get; }

    /// <summary>The pets of all rows.</summary>
    public IEnumerable<PetUI> Members => ClubTeams.SelectMany(row => row.PetUIs).OfType<PetUI>();

    public string ClubName { get; private set; } = "我的团队";

    /// <summary>A locked club cannot be deleted.</summary>
    public bool Lock { get; set; }

    /// <summary>It is the war club.</summary>
    public bool war { get; private set; }

    public void SetName(string namestr) => ClubName = namestr;

    /// <summary>Makes it the war club in place of any other.</summary>
    public void StarWar()
    {
        clubs.StarWarClub?.BackWar();
        (clubs.StarWarClub, war) = (this, true);
    }

    /// <summary>Takes a pet out of the club, wherever it stands.</summary>
    public void FindPet(PetUI petUI)
    {
        foreach (var row in ClubTeams)
        {
            row.PetUIs.Fill(row.PetUIs.Select(pet => pet == petUI ? null : pet));
        }
    }

    public ClubSaveLoad Save() => new()
    {
        Teams = [.. ClubTeams.Select(row => new ClubSaveLoad2 { Team = row.PetUIs.Save() })],
        Lock = Lock,
        war = war,
        ClubName = ClubName,
    };

    public void Load(ClubSaveLoad load, IReadOnlyList<PetUI?> PetUILists)
    {
        (Lock, ClubName) = (load.Lock, load.ClubName);
        foreach (var (row, saved) in ClubTeams.Zip(load.Teams))
        {
            row.PetUIs.Load(saved.Team, PetUILists);
        }

        if (load.war)
        {
            StarWar();
        }
    }

    private void BackWar() => war = false;
}

/// <summary>One row of a club.</summary>
public sealed class ClubTeam(Club club, PlayerEnterTeam team)
{
    public PetRow PetUIs { get; } = new();

    /// <summary>Fills the row from the active team, whose pets leave their other places in the club.</summary>
    public void SaveTeam()
    {
        foreach (var pet in team.Members.OfType<PetUI>())
        {
            club.FindPet(pet);
        }

        PetUIs.Fill(team.Members);
    }

    /// <summary>
    /// Makes the row's pets that have not fainted the active team, without gaps. It goes by their hit points: the training
    /// after a victory clears <see cref="PetUI.del"/> of the fallen too, and a dungeon offers no other way to change the lead.
    /// </summary>
    public void GoWar() => team.Send(PetUIs.Where(pet => pet is { HpNow: > 0 }));
}
