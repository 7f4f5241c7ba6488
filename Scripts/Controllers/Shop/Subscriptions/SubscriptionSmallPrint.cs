/*
 * Fills in the subscription's conditions with the weekly price and opens the link that the player
 * clicks. Link writes the addresses into the text as tags, and OnPointerClick reads them back from
 * the clicked spot.
 */
namespace Vantorel.Deepward;

/// <summary>The conditions of the weekly subscription, with links to the terms and the privacy policy.</summary>
public sealed class SubscriptionSmallPrint : View, IPointerTarget
{
    private readonly Label _description = Ui.Hint();
    private readonly Label _luaPp = Ui.Hint().Blocking();

    public void Initialize(Product week)
    {
        _description.Localize("window_crystals_subscription_offer_description", week.PriceText);
        _luaPp.Localize(
            "window_crystals_subscription_offer_lua_pp",
            Link(GameSettings.TermsOfUseUrl, "window_crystals_subscription_offer_lua"),
            Link(GameSettings.PrivacyPolicyUrl, "window_crystals_subscription_offer_pp")
        );
    }

    public void OnPointerClick(PointerEvent e)
    {
        // A click beside a link gives null and does nothing. Removing spaces strips the one that
        // Link puts before the closing quote.
        if (_luaPp.LinkAt(e.Position) is { } address)
            Application.OpenUrl(address.Replace(" ", ""));
    }

    protected override Widget Layout() => Ui.Column(_description, _luaPp).Spaced(4);

    private static string Link(string address, string key) =>
        $"<link=\"{address} \"><color=#FFFFFF><u>{key.Localized()}</u></color></link>";
}
