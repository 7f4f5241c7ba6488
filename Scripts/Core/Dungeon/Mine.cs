namespace Core;

/// <summary>The player's results in one mine. They only ever improve.</summary>
/// <param name="isPassed">A later mine of the tier is complete, so this one was too.</param>
public sealed class Mine(Tier tier, int number, Saved.Mine data, bool isPassed)
{
    public Tier Tier { get; } = tier;
    public int Number { get; } = number;
    public bool IsComplete { get; private set; } = data.IsComplete || isPassed;
    public int Rating { get; private set; } = Math.Clamp(data.Rating, 0, RatingHelper.MaxRating);
    public int HardcoreRating { get; private set; } = Math.Clamp(data.HardcoreRating, 0, RatingHelper.MaxRating);
    public int Highscore { get; private set; } = data.HighScore;
    public bool IsHardcoreOn { get; private set; } = data.IsHardcoreOn;
    public bool IsGhostAppear { get; private set; } = data.IsGhostAppear;

    public bool IsOpen => Tier.IsOpen && (Number == 0 || Tier.Mines[Number - 1].IsComplete);
    public bool IsLast => Number == Tier.MinesCount - 1;

    public void Complete()
    {
        IsComplete = true;
        EventManager.Instance.Publish(new MineCompleteEvent(this));
        Game.Analytics.UserLevelUp(StaticHelper.GetProgressLevel(Tier.Number, Number, Game.Player.Prestige));
    }

    /// <summary>Keeps a better star rating. A mine is rated only once it is complete.</summary>
    public void SetRating(int newValue, bool isHardcore)
    {
        if (!IsComplete || newValue <= (isHardcore ? HardcoreRating : Rating))
            return;
        if (isHardcore)
            HardcoreRating = newValue;
        else
            Rating = newValue;
    }

    public void SetHighscore(int score)
    {
        if (score <= Highscore)
            return;
        Highscore = score;
    }

    public void SetGhost()
    {
        IsGhostAppear = true;
    }

    public void ToggleHardcore(bool isOn) => IsHardcoreOn = isOn;
}
