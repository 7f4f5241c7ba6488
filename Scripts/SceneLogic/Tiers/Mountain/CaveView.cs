/*
 * Shows a tier's cave as a framed picture, with a stage above it for whatever stands inside.
 * TunnelPreview puts an entrance and a boss plate on that stage once, in its constructor, and its
 * Show for a mine first calls the one for the tier and then adapts both.
 */
namespace Vantorel.Deepward;

/// <summary>A close look into a tier's cave, with something standing on its floor.</summary>
public class CaveView : Widget
{
    private readonly Image _cave = Ui.Backdrop();

    public CaveView() => this.With(_cave, new Rim().Fill().Floating(), Stage.Fill().Margins(16, 16, 16, 24));

    public Widget Stage { get; } = new();

    /// <summary>
    /// The biome's name in lower case completes the path, so each biome needs a picture named after
    /// it.
    /// </summary>
    public void Show(Tier tier) =>
        _cave.Sprite = Sprite.Load($"Map/cave_{Looks.OfTier(tier.Number + 1).Biome.ToString().ToLowerInvariant()}");

    private sealed class Rim : Widget
    {
        protected override void Draw(Painter painter, Rect rect) =>
            painter.Frame(rect.Inflate(5), 16, 9, Theme.Outline);
    }
}

/// <summary>The selected mine's cave, with its entrance and who waits in the last one.</summary>
public sealed class TunnelPreview : CaveView
{
    private readonly Image _entrance = Ui.Icon(null, 150);
    private readonly Label _boss = Ui.Heading().TextSized(Theme.BodySize);
    private readonly Strip _bossPlate;

    public TunnelPreview()
    {
        _bossPlate = new Strip(BoxStyle.Glass).Tall(52).Padded(16, 0).With(Ui.Icon(Icons.Skull, 40), _boss);
        Stage.With(_entrance.Pinned(Anchor.Center, 0, -20), _bossPlate.At(Anchor.Bottom, 0, -14));
    }

    public void Show(Mine mine)
    {
        Show(mine.Tier);
        _entrance.Sprite = mine.IsLast ? Sprites.MineLastIcon : Sprites.MineIncompleteIcon;
        // The boss's name is set for every mine, but its plate appears only for the last.
        _bossPlate.Active = mine.IsLast;
        _boss.Localize($"tier_{mine.Tier.Number}_boss");
    }
}
