/*
 * Picks the bot for a match and rolls its gear to suit the player's progress. CreateBotSide calls
 * the three pickers in PvpHelper; each filters a list from the static data, takes a random entry
 * and has a fallback for when nothing fits. PvpBotHelper holds the rolls on a bot's own record,
 * used for the wall times and for a new rating.
 */
namespace Vantorel.Deepward;

// Who the opponent is, and what it carries.
public static partial class PvpHelper
{
    /// <summary>
    /// Both ends of a bot's rating range count as inside. If no range holds the rating, the last
    /// bot in the list steps in, so null comes back only when the list is empty.
    /// </summary>
    public static PvpBot? GetPvpBotAccordingLeague(Player player, StaticData data) =>
        data.PvpBots.FindAll(bot => bot.Fights(player.Pvp.Rating)) is { Count: > 0 } fitting
            ? fitting.RandomElement()
            : data.PvpBots.LastOrDefault();

    public static Static.Pickaxe GetBotRandomPickAxe(Player player, StaticData data)
    {
        // The band comes from the player's last open tier, not from the bot's rating.
        var band = GetSuiteSettings(data, player.Dungeon.LastOpenTierNumber);
        var fitting = data.Pickaxes.FindAll(pickaxe =>
            pickaxe.Type != PickaxeType.Mythical
            && pickaxe.RequiredTierNumber >= band.TierMin
            && pickaxe.RequiredTierNumber <= band.TierMax
        );
        return fitting.Count > 0 ? fitting.RandomElement() : PvpBotHelper.GetRandomCommonPickaxe(data);
    }

    public static Static.Torch GetRandomTorch(Player player, StaticData data)
    {
        // The league number counts from 0 and one more is taken off, but never below 1: number 3
        // admits torches from league 2 upwards. Torches may need one fortune level more than the
        // player has. If none fits, the whole list is drawn from.
        var minLeague = Math.Max(GetLeagueNumberByRating(data, player.Pvp.Rating) - 1, 1);
        var fitting = data.Torches.FindAll(torch =>
            torch.LeagueId >= minLeague && torch.RequiredFortuneLevel <= player.Skills.Fortune.Number + 1
        );
        return (fitting.Count > 0 ? fitting : data.Torches).RandomElement();
    }
}

/// <summary>The rolls that a bot's record stands for.</summary>
public static class PvpBotHelper
{
    /// <summary>Whether it is matched with players of this rating.</summary>
    public static bool Fights(this PvpBot bot, int rating) =>
        bot.MinRatingOffset <= rating && rating <= bot.MaxRatingOffset;

    /// <summary>Whole seconds for an average wall.</summary>
    public static int GetSectionPassSpeed(PvpBot bot, Static.Pickaxe equipPickAxe)
    {
        var seconds = Rng.Shared.Range(bot.BreakWallTimeMin, bot.BreakWallTimeMax);
        return equipPickAxe.Type == PickaxeType.Donate
            ? (int)(seconds * PvpLocalConfig.BotDonatePickaxeExtraDamage)
            : seconds;
    }

    public static int GetRandomRating(PvpBot bot) => Rng.Shared.Range(bot.MinRatingOffset, bot.MaxRatingOffset);

    public static Static.Pickaxe GetRandomCommonPickaxe(StaticData data) =>
        data
            .Pickaxes.FindAll(pickaxe => pickaxe.Type is PickaxeType.Blacksmith or PickaxeType.Ad or PickaxeType.Reward)
            .RandomElement();
}
