namespace Vantorel.Deepward;

/// <summary>A pickaxe or torch on the backdrop of its rarity, or its silhouette under a padlock.</summary>
public sealed class GearPicture(float size) : View
{
    private const float UnmadeAlpha = 0.3f;

    private readonly Image _rarityBackground = Ui.Picture();
    private readonly Image _icon = Ui.Picture();
    private readonly Image _locked = Ui.Icon(Icons.Lock, size * 0.36f);

    /// <summary>Shows what is not made yet as a pale outline of itself, as the lists do.</summary>
    public bool FadesUnmade { get; init; }

    public void Show(GearState gear)
    {
        _rarityBackground.Sprite = gear.IsKnown ? gear.Backdrop : Sprites.Simple;
        _rarityBackground.Greyed = _locked.Active = !gear.IsKnown;
        _icon.Sprite = SpriteHelper.GetIcon(gear.Id);
        _icon.Color = gear.IsKnown ? Color.White : Color.Black;

        var isFaded = FadesUnmade && gear is { IsUnlocked: true, IsCreated: false };
        _icon.Alpha = isFaded ? UnmadeAlpha : 1;
    }

    protected override Widget Layout() =>
        Ui.Stack(
                _rarityBackground.Fill(),
                _icon.Fill().Margins(size * 0.09f),
                _locked.At(Anchor.BottomRight, -size * 0.04f, size * 0.05f)
            )
            .Sized(size);
}
