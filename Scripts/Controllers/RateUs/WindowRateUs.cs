/*
 * Takes a star count and acts on it. Each press goes through SetStars to ShowStars, which keeps
 * the count and redraws the window from it. Rate then reads that count to choose between thanks
 * and the store page, and closes the window in both cases.
 */
namespace Vantorel.Deepward;

/// <summary>Asks for one to five stars. Five lead to the store page; fewer, to a word of thanks.</summary>
public sealed partial class WindowRateUs : WindowBase
{
    private const int MaxStars = 5;
    private const int HopefulMood = 4;

    private int _starsCount;

    public override void OnShow(bool withPause = false, bool withCurrencies = false, bool withRating = false)
    {
        base.OnShow(withPause, withCurrencies);
        // Starts from no stars, so the rate button stays hidden until one is pressed.
        ShowStars(0);
        Game.Analytics.CustomEvent("show_window_rate_us");
    }

    public void SetStars(int count)
    {
        Sounds.Click.Play();
        ShowStars(count);
        _characterHeadImage.PunchScale(0.1f, 0.3f).Unscaled();
    }

    public void Rate()
    {
        if (_starsCount < MaxStars)
            WindowManager
                .Instance.Show<WindowInformation>()
                .Initialize(
                    "window_rate_us_thank_you_header",
                    "window_rate_us_thank_you_description",
                    "window_rate_us_thank_you_button"
                );
        else
            Application.OpenUrl(UrlHelper.GetMarketUrl());
        Close();
    }

    /// <summary>
    /// For 3, the first three stars are full, the face is mood_3 and the button is active. For 0,
    /// the hint takes the button's place and the face is mood_4.
    /// </summary>
    private void ShowStars(int count)
    {
        _starsCount = count;
        _rateButton.Active = count > 0;
        _hint.Active = count == 0;
        _characterHeadImage.Sprite = Sprite.Load($"Ui/Moods/mood_{(count > 0 ? count : HopefulMood)}");
        for (var i = 0; i < _stars.Length; i++)
            _stars[i].Sprite = i < count ? Icons.Star : Icons.StarEmpty;
    }
}
