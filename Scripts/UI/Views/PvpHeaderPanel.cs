/*
 * Draws a league's banner: a ribbon with the label at the bottom and the league's emblem floating
 * at the top. Initialize sets colours, text and emblem together, and can be called again for
 * another league.
 */
namespace Vantorel.Deepward;

/// <summary>A league's banner, in its colours and crowned by its emblem.</summary>
public sealed class PvpHeaderPanel : View
{
    private readonly Label _label = Ui.Title().TextSized(44);
    private readonly Widget _extraAttribute = Ui.Stack();
    private readonly Ribbon _header;

    /// <summary>
    /// Built here because a field initialiser cannot refer to another instance field.
    /// </summary>
    public PvpHeaderPanel() => _header = new Ribbon(_label);

    public void Initialize(int league, string label)
    {
        SetColors(league);
        _label.Text = label;
        LoadLeagueAttribute(league);
    }

    public void SetColors(int league)
    {
        _header.Tone = Tone.Of(PvpHelper.GetLeagueFlagColor(league));
        _label.Color = PvpHelper.GetLeagueTextColor(league);
    }

    public void LoadLeagueAttribute(int league)
    {
        // Without this, a second call would pile a new emblem onto the old one.
        _extraAttribute.ClearChildObjects();
        _extraAttribute.Add(PvpHelper.GetHeaderAttributeTemplate(league));
    }

    protected override Widget Layout() =>
        Ui.Stack(_extraAttribute.At(Anchor.Top).Floating(), _header.At(Anchor.Bottom)).Padded(70, 62, 70, 22);
}
