namespace Vantorel.Deepward;

/// <summary>The player's arena rating, above a window where it matters. It takes no clicks.</summary>
public sealed class WindowRating : WindowBase
{
    private readonly Label _ratingText = Ui.Amount();

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating);
        _ratingText.Text = Game.Player.Pvp.Rating.Grouped();
    }

    // Clear of a page's back button on the left, and of its title in the middle.
    protected override Widget Layout() => Ui.Pill(Ui.Icon(Icons.Trophy), _ratingText).At(Anchor.TopLeft, 180, -24);
}
