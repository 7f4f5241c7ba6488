namespace Vantorel.Deepward;

/// <summary>The arena's look-ups.</summary>
public static partial class PvpHelper
{
    public static Color GetLeagueTextColor(int league) => Colors.LeagueTextColors[league];

    public static Color GetLeagueFlagColor(int league) => Colors.LeagueHeaderColors[league];

    /// <summary>The emblem above a league's banner: every third league has grander wings, and each adds a star.</summary>
    public static Widget GetHeaderAttributeTemplate(int league)
    {
        const int leaguesPerCrest = 3;
        const int crests = 4;
        var crest = Sprite.Load($"Ui/Parts/crest_{Math.Min(league / leaguesPerCrest, crests - 1) + 1}");
        var stars = league % leaguesPerCrest + 1;
        return Ui.Stack(
            Ui.Picture(crest).Tinted(Color.Lerp(GetLeagueFlagColor(league), Color.White, 0.3f)),
            new RatingView(32, stars).Initialize(stars).At(Anchor.Center, 0, 2)
        );
    }
}
