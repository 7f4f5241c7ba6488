namespace Vantorel.Deepward;

/// <summary>The stars of an ordinary run and the skulls of a hardcore one.</summary>
public static class RatingHelper
{
    public const int MaxRating = 3;

    public static int GetRating(int currentHealth) =>
        currentHealth switch
        {
            >= 9 => 3,
            >= 6 => 2,
            _ => 1,
        };

    /// <summary>How many sections lie between the skull before and this one.</summary>
    public static int GetSectionsCountForHardcoreRating(int rating) =>
        rating is >= 1 and <= MaxRating ? MineHelper.Configs.Rating.Hardcore[rating - 1] : 0;

    public static int GetMineHardcoreRating(int currentSectionNumber)
    {
        var sectionsNeeded = 0;
        for (var rating = 1; rating <= MaxRating; rating++)
        {
            sectionsNeeded += GetSectionsCountForHardcoreRating(rating);
            if (currentSectionNumber < sectionsNeeded)
                return rating - 1;
        }
        return MaxRating;
    }
}
