/*
 * Draws one tier as a pressable picture with its number, an entrance and the machine, which starts
 * hidden. The constructor builds the button and hangs it in the tunnel. A press passes the tier's
 * number to the callback and changes nothing here, so whoever handles it has to set IsWorked and
 * call the fades.
 */
namespace Vantorel.Deepward;

/// <summary>A tier that the auto-miner can be sent to. The one being dug shows the machine.</summary>
public sealed class AutoMinerSceneTier : Stratum
{
    private const float FadedAlpha = 0.5f;
    private const float EntranceSize = 140;

    private readonly Image _machine = Ui.Icon(SpriteHelper.GetFeaturePicture(FeaturesType.AutoMiner), 120).Hidden();
    private readonly Panel _selectedBorder = new Panel(
        new(Tone.Flat(Theme.GoldText.WithAlpha(0.2f))) { Line = 6, LineColor = Theme.GoldText }
    ).Hidden();

    public AutoMinerSceneTier(Tier tier, Action<int> onClick)
        : base(tier)
    {
        var entrance = tier.IsOpen ? Sprites.MineCompleteIcon : Sprite.Load("Map/mine_locked");
        // Tier numbers count from zero: tier 0 is captioned 1, while a click on it passes 0.
        Button = Ui.Pressable(
                _selectedBorder.Fill(),
                Ui.Heading().Showing("tier_number".Localized(tier.Number + 1)).At(Anchor.Top, 0, -14),
                Ui.Row(_machine, Ui.Icon(entrance, EntranceSize)).Spaced(Theme.SmallGap).At(Anchor.Bottom, 0, 10)
            )
            .OnClick(() => onClick(tier.Number));
        Tunnel.Add(Button.Sized(330, 260).OnPicture(296, Floor + 20, Anchor.Bottom));
    }

    public Pressable Button { get; }

    public bool IsWorked
    {
        // The setter switches border and machine together, so reading the border is enough.
        get => _selectedBorder.Active;
        set => _selectedBorder.Active = _machine.Active = value;
    }

    public void FadeIn() => Button.Alpha = 1;

    public void FadeOut() => Button.Alpha = FadedAlpha;
}
