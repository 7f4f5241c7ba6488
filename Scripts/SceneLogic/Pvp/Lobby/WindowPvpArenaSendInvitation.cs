/*
 * Prepares the invitation window and judges the name in it. Initialize resets the input and lists
 * the recent opponents; a typed name and a clicked card both end in OnEndEdit, whose verdict is
 * seen only as the warning icon.
 */
namespace Vantorel.Deepward;

/// <summary>Takes the name of somebody to duel. It checks the name; there is nobody online to send it to.</summary>
public sealed partial class WindowPvpArenaSendInvitation : WindowBase
{
    public void Initialize()
    {
        _inputField.Text = "";
        _warningIcon.Active = false;
        _arenaName.Localize(PvpHelper.GetArenaKey(Game.Player.Pvp.CurrentLeagueLvl));

        var names = Game
            .Player.Pvp.LastTimePlayed.Select(opponent => opponent.PlayerName)
            .Where(name => !string.IsNullOrEmpty(name))
            .ToList();
        // Old cards go first, so a second call does not stack the list twice.
        _opponents.ClearChildObjects();
        _opponents.AddRange(names.Select(OpponentEntry));
        _noOpponents.Active = names.Count == 0;
    }

    protected override void OnCreate()
    {
        _inputField.EditingEnded += OnEndEdit;
        _inputField.Changed += _ => _warningIcon.Active = false;
    }

    private void OnClickPlayer(string name)
    {
        // The text is set before the check, so that a Changed event raised by it cannot hide the
        // fresh warning.
        _inputField.Text = PvpHelper.WithoutBotMark(name);
        OnEndEdit(name);
    }

    private void OnEndEdit(string text)
    {
        // Upper case lets the bot mark be removed however it was typed.
        var name = text.Trim();
        _warningIcon.Active =
            name.Length is < WindowNickname.ShortestName or > WindowNickname.LongestName
            || name.Equals(Game.Player.Id, StringComparison.OrdinalIgnoreCase)
            || !PvpHelper.WithoutBotMark(name.ToUpperInvariant()).CheckText();
    }
}
