/*
 * Copies the arena counters of a live Core.Pvp into plain settable properties; the parameterless
 * constructor leaves them at their defaults, to be filled in one by one.
 */
namespace CommonDLL.Dto;

/// <summary>The player's arena record.</summary>
public sealed class Pvp
{
    public Pvp() { }

    public Pvp(Core.Pvp data)
    {
        Rating = data.Rating;
        Chests = data.Chests;
        Win = data.Win;
        Loose = data.Loose;
        Games = data.Games;
        InviteDisable = data.InviteDisable;
        // The live data is not consulted here: a snapshot starts with an empty list, while the
        // parameterless constructor leaves null.
        LastTimePlayed = [];
    }

    public int Rating { get; set; }
    public int Chests { get; set; }
    public int Win { get; set; }
    public int Loose { get; set; }
    public int Games { get; set; }
    public bool InviteDisable { get; set; }
    public List<LastTimePlayed>? LastTimePlayed { get; set; }
}

public sealed record LastTimePlayed(string PlayerName);
