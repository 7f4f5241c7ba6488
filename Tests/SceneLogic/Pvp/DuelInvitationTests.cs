/*
 * Covers duel invitations that come to nothing, withdrawn by the inviter or refused by the invited
 * player. No second player is needed, as the tests publish the network events themselves through
 * EventManager and then look at the windows. Both end with an explanation on screen.
 */
namespace Vantorel.Tests;

public sealed class DuelInvitationTests
{
    private static readonly PvpArenaUserInfo Inviter = new()
    {
        Id = "inviter",
        Name = "Quarry_Queen",
        Rating = 420,
    };

    [Fact]
    public void AWithdrawnInvitationIsExplainedAndHeardOnlyWhileItIsShown()
    {
        using var game = TestGame.InArena(Profiles.Middle.WithArenaRecord(rating: 200));
        EventManager.Instance.Publish(new PvpArenaGetInvitedEvent(Inviter, "match"));
        game.Window<WindowPvpArenaGetInvitation>();

        EventManager.Instance.Publish(new PvpArenaGetCancelInviteEvent(Inviter, TimeOut: false));

        Assert.False(game.IsOpen<WindowPvpArenaGetInvitation>());
        Assert.True(game.Shows("pvp_invite_denied") && game.Shows("pvp_invite_denied_disc"));
        game.Click("window_place_for_chest_button", game.Window<WindowInformation>());

        // With the invitation already gone, the same event must open nothing, so its window may no
        // longer be listening.
        EventManager.Instance.Publish(new PvpArenaGetCancelInviteEvent(Inviter, TimeOut: false));
        Assert.False(game.IsOpen<WindowInformation>());
    }

    [Fact]
    public void ARefusedDuelIsExplainedAndTheWaitEnds()
    {
        using var game = TestGame.InArena(Profiles.Middle.WithArenaRecord(rating: 200));
        // A match is found first, so that the null check below shows the refusal clearing it.
        game.FindMatch();
        WindowManager.Instance.Show<WindowPvpArenaVersusScreen>();

        EventManager.Instance.Publish(new PvpArenaGetDeniedInviteEvent());

        Assert.Null(PvpArenaNetworkController.GetMatchData());
        game.WaitForLobby();
        Assert.True(game.Shows("pvp_invite_denied_disc"));
    }
}
